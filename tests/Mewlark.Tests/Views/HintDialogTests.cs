/*
 * Plays the hint dialog as a player would, from opening it to the picture or message it ends with.
 * Each test launches one DialogScreen, opens the dialog, clicks controls by handler name and then
 * reads the topmost dialog, the sounds, the saved data and the log of input switches. Questions,
 * messages and pictures open on top of the hint dialog, so a test has to close them in order
 * before the hint dialog is on top again.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class HintDialogTests : IDisposable
{
    /// <summary>
    /// Null until a test calls Launch, which is why Dispose tolerates null.
    /// </summary>
    DialogScreen? screen;

    public void Dispose() => screen?.Dispose();

    /// <summary>
    /// Keeps the screen in the field for Dispose, so a test launches once; a second launch would
    /// drop the first screen undisposed.
    /// </summary>
    DialogScreen Launch(bool ads = false, bool serves = true, bool online = true) =>
        screen = new DialogScreen(ads, serves, online);

    // A fresh game unveils the first puzzle's picture.
    static HintImageButton[] Buttons(DialogScreen screen) =>
        screen.TopDialog<HintDialog>()!.Node.GetComponentsInChildren<HintImageButton>().ToArray();

    /// <summary>
    /// How the request for a video turns out. The theory turns each value into three switches:
    /// NoneOnline, for instance, is ads on, nothing served and online, while NoneOffline differs
    /// from it just in being offline.
    /// </summary>
    public enum Video { Watched, ClosedEarly, NoneOnline, NoneOffline, AdsOff }

    /// <summary>
    /// The message is null where a video plays, since no text is then expected between the question
    /// and the outcome. AdsOff ends like NoneOnline: the message appears and the picture still
    /// unlocks.
    /// </summary>
    [Theory]
    [InlineData(Video.Watched, null, true)]
    [InlineData(Video.ClosedEarly, null, false)]
    [InlineData(Video.NoneOnline, LocalizeResource.MovieNotFound, true)]
    [InlineData(Video.NoneOffline, LocalizeResource.CanNotPlayMovieOffline, false)]
    [InlineData(Video.AdsOff, LocalizeResource.MovieNotFound, true)]
    public void ALockedPictureUnlocksByTheVideoOrFreeWithoutOneButNeverOffline(
        Video video, LocalizeResource? message, bool unlocks)
    {
        var s = Launch(ads: video != Video.AdsOff, serves: video is Video.Watched or Video.ClosedEarly,
            online: video != Video.NoneOffline);
        s.Open(PrefabNames.HintDialog);
        Assert.Equal(AudioNames.Knock, s.Sounds[^1]);
        var button = Assert.Single(Buttons(s));
        Assert.Equal(HintImage.HintPuzzle01, button.Hint);
        Assert.False(button.IsUnlocked);

        s.Click(button.Node, "OnClicked");
        Assert.Equal(s.Text(LocalizeResource.MovieAdInstruction), s.TopMessage);
        // Option 0 agrees to the video; the next test sends 1 to refuse.
        s.Click("OnButtonClicked", 0);

        if (video is Video.Watched or Video.ClosedEarly)
        {
            // The music has to be silent while the video shows and audible again within two frames
            // of its closing, whether or not it was watched to the end.
            s.StepUntil(() => s.IsVideoShowing, "the video");
            Assert.True(ViewBase.Sound.MusicSource.Mute);
            s.CloseVideo(watched: video == Video.Watched);
            s.Step(2);
            Assert.False(ViewBase.Sound.MusicSource.Mute);
        }
        // The message lies over the hint dialog and must be closed before the flow can go on.
        if (message is { } shown)
        {
            Assert.Equal(s.Text(shown), s.TopMessage);
            s.Click(MainView.CloseHandler);
        }
        s.StepSeconds(0.4);

        // Data and sound are checked together: a refused unlock must neither record the hint nor
        // play its sound.
        Assert.Equal(unlocks, s.Data.UnlockHints.Contains(HintImage.HintPuzzle01));
        Assert.Equal(unlocks, s.Sounds.Contains(AudioNames.Hint));
        // The picture opens once its pixels have loaded, on a worker.
        if (unlocks) s.StepUntil(() => s.TopDialog<ImageDialog>() is not null, "the hint picture");
        var image = s.TopDialog<ImageDialog>();
        Assert.Equal(unlocks, image is not null);
        if (image is not null)
        {
            // Same instance, not an equal one: the dialog has to show the loaded full-size picture
            // itself.
            Assert.Same(s.Resources.HintImages[HintImage.HintPuzzle01], image.Node.Find("Panel/Preview")!.GetComponent<Image>()!.Texture);
            s.Click(MainView.CloseHandler);
        }
        Assert.NotNull(s.TopDialog<HintDialog>());
        // This button was fetched before the unlock, so the open dialog must have updated it in
        // place.
        Assert.Equal(unlocks, button.IsUnlocked);
        Assert.Equal(unlocks, button.Node.Find("Unlocked")!.ActiveSelf);
        // The last entry in the input log is the present state: input has been given back.
        Assert.True(s.Input[^1]);
    }

    [Fact]
    public void NoToTheFirstQuestionChangesNothingAndAnUnlockedPictureOpensWithoutTheQuestion()
    {
        var s = Launch();
        s.Open(PrefabNames.HintDialog);
        s.Click(Buttons(s)[0].Node, "OnClicked");
        s.Click("OnButtonClicked", 1);
        Assert.Empty(s.Data.UnlockHints);
        Assert.NotNull(s.TopDialog<HintDialog>());
        Assert.True(s.Input[^1]);
        s.Click(MainView.CloseHandler);
        s.Step();

        // Already unlocked: the unveiled picture still leads, and each picture has one button.
        s.Data.UnlockHints.UnionWith([HintImage.HintPuzzle07, HintImage.HintPuzzle01]);
        // The set is changed directly and saved before the dialog opens again, because the buttons
        // are read from the newly opened dialog.
        s.Data.SaveUnlockHints();
        s.Open(PrefabNames.HintDialog);
        var buttons = Buttons(s);
        Assert.Equal([HintImage.HintPuzzle01, HintImage.HintPuzzle07], buttons.Select(b => b.Hint));
        Assert.All(buttons, b => Assert.True(b.IsUnlocked));
        // The buttons show the small copies; the dialog opened from one, the picture itself.
        Assert.Same(s.Resources.HintThumbnails[HintImage.HintPuzzle01], buttons[0].Node.Find("Picture")!.GetComponent<Image>()!.Texture);

        s.Click(buttons[1].Node, "OnClicked");
        s.StepUntil(() => s.TopDialog<ImageDialog>() is not null, "the hint picture");
        Assert.Same(s.Resources.HintImages[HintImage.HintPuzzle07],
            s.Top.Find("Panel/Preview")!.GetComponent<Image>()!.Texture);
    }

    [Fact]
    public void ALockedPictureOnceAnotherIsUnlockedSkipsTheQuestion()
    {
        var s = Launch();
        // One unlocked hint, even for a different puzzle, is enough to skip the question. Ads are
        // off by default in Launch, so the click leads straight to the message that no video was
        // found.
        s.Data.UnlockHints.Add(HintImage.HintPuzzle07);
        s.Open(PrefabNames.HintDialog);
        s.Click(Buttons(s)[0].Node, "OnClicked");

        Assert.Equal(s.Text(LocalizeResource.MovieNotFound), s.TopMessage);
    }

    [Fact]
    public void AMessageHintCountsOnceAndBeingToldToLookAroundNever()
    {
        var s = Launch();
        s.Open(PrefabNames.HintDialog);

        // With SeeMath still false there is no puzzle hint to give, so the player is told to move
        // on and ConfirmHints stays empty.
        s.Click("OnSeeMessageHintButtonClicked");
        Assert.Equal(AudioNames.Meow2, s.Sounds[^1]);
        Assert.Equal(s.Text(LocalizeResource.HintNeedMove), s.TopMessage);
        Assert.False(s.Input[^1]);
        s.Click(MainView.CloseHandler);
        Assert.Empty(s.Data.ConfirmHints);
        Assert.True(s.Input[^1]);

        // SeeMath makes the first puzzle's message available. It is asked for twice, yet
        // ConfirmHints must hold one entry, so a repeat is not counted again.
        s.Data.SeeMath = true;
        for (int i = 0; i < 2; i++)
        {
            s.Click("OnSeeMessageHintButtonClicked");
            Assert.Equal(s.Text(LocalizeResource.HintPuzzle01), s.TopMessage);
            s.Click(MainView.CloseHandler);
        }
        Assert.Equal([LocalizeResource.HintPuzzle01], s.Data.ConfirmHints);
        Assert.NotNull(s.TopDialog<HintDialog>());
        Assert.True(s.Input[^1]);
    }
}
