/*
 * Plays the game's own pages from the title to the ending by clicking handlers and tapping the
 * picture, then checks the page shown, the saved data, the texts and the sounds. Launch makes a
 * GameScreen, optionally preparing its data or asset folder first, and Dispose closes the screens
 * a test collected. A restart is played as a second screen whose data folder is filled with the
 * first one's files. Since handlers and dialogs finish over several frames, the tests step the
 * host or wait for a page before they look at a result.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class PagesTests : IDisposable
{
    /// <summary>
    /// A list, because the restart tests have two screens alive at once. A screen made without
    /// Launch has to be added by hand to be disposed of.
    /// </summary>
    readonly List<GameScreen> screens = [];

    public void Dispose()
    {
        foreach (var screen in screens) screen.Dispose();
    }

    GameScreen Launch(Action<string>? prepareData = null, Action<string>? prepareAssets = null)
    {
        var screen = new GameScreen(prepareData: prepareData, prepareAssets: prepareAssets);
        screens.Add(screen);
        return screen;
    }

    [Fact]
    public void ANewGameGoesThroughTheOpeningToTheGameAndLeavesASavedGame()
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        // With no saved game there is nothing to continue, so the button is there but cannot be
        // pressed.
        Assert.False(screen.Control("OnContinueButtonClicked").Interactable);

        screen.Click("OnNewGameButtonClicked");
        screen.Shell.WaitForPage<OpeningPage>();
        Assert.True(screen.Data.ExistsSaveData);
        // The opening is not shown before the room's resources are loaded.
        Assert.True(DependencyObject.Resources.IsLoadCompleted);

        screen.Click("OnNextButtonClicked");
        screen.Shell.WaitForPage<GamePage>();
        // One-shot sounds go into the same list, so the last looping one is taken as the music.
        Assert.Equal(AudioNames.Bgm, screen.Shell.Played.Last(v => v.Loop).Clip.Name);
        screen.CloseStartMessage();
        Assert.True(screen.Data.ConfirmStartMessage);
    }

    [Fact]
    public void ContinuingAfterARestartKeepsTheStateTheDirectionTheItemsAndTheWayBack()
    {
        var first = Launch();
        var page = first.StartNewGame();
        // A new game faces north, so one turn to the right gives the east that is expected after
        // the restart.
        first.Click("OnRightButtonClicked");
        first.WaitUntilSettled(page);
        first.Data.GetItem(Item.Ear, true);
        first.Model.AddItem(Item.Ear);
        first.TapPicture(page, 315, 315); // the spot of the east wall's shelf
        Assert.Equal(State.Zoom18, first.Data.CurrentState);
        // Nothing here asks for a save: the files must already hold what was played so far. They
        // are read as bytes while the first game is still open.
        var saved = Directory.GetFiles(first.Shell.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        // The files are put in the folder before the second game reads it, as a restart would find
        // them.
        var second = Launch(folder =>
        {
            foreach (var (name, bytes) in saved) File.WriteAllBytes(Path.Combine(folder, name!), bytes);
        });
        second.Shell.WaitForPage<TitlePage>();
        second.Click("OnContinueButtonClicked");
        page = second.Shell.WaitForPage<GamePage>();
        second.WaitUntilSettled(page);

        Assert.Equal(State.Zoom18, second.Data.CurrentState);
        Assert.Equal(Item.Ear, page.Node.Find("Items/Slot0")!.GetComponent<ItemButton>()!.Item);
        // The way back has to survive the restart too: from the enlarged shelf it leads to the
        // first spot, still facing east.
        Assert.True(second.Control("OnBackButtonClicked").Interactable);
        Assert.Null(second.Shell.Topmost.GetComponent<MessageDialog>()); // the start message was seen already
        second.Click("OnBackButtonClicked");
        second.WaitUntilSettled(page);
        Assert.Equal((State.Spot01, Direction.East), (second.Data.CurrentState, second.Data.CurrentDirection));
    }

    /// <summary>
    /// Hint pictures and hint messages are added up: 1 picture and 2 messages make 3, and none of
    /// either gives the wording without a number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "(Clear with No Hint)", "(ノーヒントでクリア)")]
    [InlineData(1, 2, "(Clear with 3 Hint)", "(3ヒントでクリア)")]
    public void TheEndingCountsTheHintsUsedInEitherLanguage(int pictures, int messages, string english, string japanese)
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        // None is an enum value as well, so it is left out before taking; otherwise a case with
        // one picture could unlock nothing.
        screen.Data.UnlockHints = [.. Enum.GetValues<HintImage>().Where(h => h != HintImage.None).Take(pictures)];
        screen.Data.ConfirmHints = [.. new[] { LocalizeResource.HintPuzzle01, LocalizeResource.HintPuzzle07 }.Take(messages)];
        var resources = DependencyObject.Resources;
        resources.ChangeLanguage(Language.English);

        screen.Main.NavigateTo(PrefabNames.EndingPage);
        var page = screen.Shell.WaitForPage<EndingPage>();
        // Lets the ending get as far as its hint count and its sound before they are read.
        screen.Host.StepMilliseconds(1000);
        var count = page.Node.Find("HintCount")!.GetComponent<Text>()!;

        Assert.Equal(english, count.Content);
        Assert.Equal(AudioNames.Dora, screen.Shell.Played[^1].Clip.Name);
        // The label follows the language while it is on the screen, with no need to open the page
        // again.
        resources.ChangeLanguage(Language.Japanese);
        Assert.Equal(japanese, count.Content);
    }

    /// <summary>
    /// The dialog's parameter tells where it was opened from: the title's name hides the way back,
    /// and no parameter, as from the game, shows it.
    /// </summary>
    [Theory]
    [InlineData(PrefabNames.TitlePage, false)]
    [InlineData(null, true)]
    public void TheSettingsOfferTheWayBackToTheTitleOnlyFromTheGame(string? parameter, bool offered)
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        screen.Shell.Open(PrefabNames.SettingsDialog, parameter);

        Assert.Equal(offered, screen.Shell.Topmost.Find("Panel/BackToTitle")!.ActiveSelf);
    }

    [Fact]
    public void TheSettingsSwitchTheLanguageTheVolumesAndTheWindowAndCloseWithNoResult()
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        var resources = DependencyObject.Resources;
        resources.ChangeLanguage(Language.English);
        // The task is kept because it completes when the dialog closes, and its result is checked
        // at the end.
        var closed = screen.Shell.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);
        var dialog = screen.Shell.Topmost;
        // Button 0 is Japanese and button 1 English; the one for the current language cannot be
        // pressed.
        Assert.False(screen.Control("OnLanguageButtonClicked", 1).Interactable);

        screen.Click("OnLanguageButtonClicked", 0);
        Assert.Equal((Language.Japanese, Language.Japanese), (resources.Language, screen.Data.Language));
        Assert.False(screen.Control("OnLanguageButtonClicked", 0).Interactable);
        Assert.True(screen.Control("OnLanguageButtonClicked", 1).Interactable);
        // The title under the open dialog has to change its texts as well.
        Assert.Equal(LocalizedTexts.Japanese[LocalizeResource.NewGame],
            screen.Main.Current!.Node.Find("NewGameButton/Label")!.GetComponent<Text>()!.Content);

        // A slider's left end mutes; a press elsewhere sets the volume there and unmutes.
        var music = dialog.Find("Panel/MusicVolume/Track")!;
        var sound = dialog.Find("Panel/SoundVolume/Track")!;
        PressAlong(screen, music, 0);
        PressAlong(screen, sound, 0);
        Assert.True(screen.Data.MuteBGM && screen.Data.MuteSound);
        Assert.True(ViewBase.Sound.MusicSource.Mute && ViewBase.Sound.SoundSource.Mute);
        // The middle of the track should give about 50; the range of 45 to 55 leaves room for the
        // inset and for rounding.
        PressAlong(screen, music, 0.5f);
        Assert.False(screen.Data.MuteBGM);
        Assert.InRange(screen.Data.BgmVolume, 45, 55);
        Assert.False(ViewBase.Sound.MusicSource.Mute);
        // The data holds a percentage and the source a fraction, so 50 becomes 0.5.
        Assert.Equal(screen.Data.BgmVolume / 100f, ViewBase.Sound.MusicSource.Volume, 0.001f);
        // The volume is in the file while the dialog is still open, so saving does not wait for it
        // to close.
        Assert.Contains($"\"bgmVolume\": {screen.Data.BgmVolume}", File.ReadAllText(Path.Combine(screen.Shell.DataFolder, KeyValueStore.FileName)));

        // The switches and the version.
        var window = screen.Host.Backend.Window;
        screen.Click("OnFullScreenButtonClicked");
        Assert.True(window.IsFullScreen);
        Assert.False(dialog.Find("Panel/FullScreenButton/Off")!.ActiveSelf);
        screen.Click("OnFullScreenButtonClicked");
        Assert.False(window.IsFullScreen);
        screen.Click("OnTapPlacesButtonClicked");
        Assert.True(screen.Data.ShowTapPlaces);
        Assert.False(dialog.Find("Panel/TapPlacesButton/Off")!.ActiveSelf);
        Assert.Equal(string.Format(LocalizedTexts.Japanese[LocalizeResource.VersionFormat], DependencyObject.Settings.Version),
            dialog.Find("Panel/Version")!.GetComponent<Text>()!.Content);
        Assert.False(screen.Host.Loop.QuitRequested);

        screen.Click(MainView.CloseHandler);
        // Closing is finished in the next frame: the task completes and the dialog's node is
        // destroyed.
        screen.Host.Step();
        Assert.True(closed.IsCompletedSuccessfully);
        Assert.Null(closed.Result);
        Assert.True(dialog.IsDestroyed);
        Assert.IsType<TitlePage>(screen.Main.Current);
    }

    // A new game over a saved one is asked about first: yes.
    static void StartOverTheSavedGame(GameScreen screen, string start)
    {
        screen.Click(start);
        // Continue asks nothing, so for it the click is the whole job.
        if (start != "OnNewGameButtonClicked") return;
        screen.Host.StepUntil(() => screen.Shell.Topmost.GetComponent<MessageDialog>() is not null, what: "the question");
        // Option 0 is yes and option 1 is no, in the order the dialog shows them.
        screen.Host.Tap(ShellHost.Control(screen.Shell.Topmost, "OnButtonClicked", 0).Node);
    }

    /// <summary>
    /// The press is kept 1 inside either end so that it still hits the track. With X 10 and width
    /// 102, fraction 0 presses at 11, 0.5 at 61 and 1 at 111, where the track ends at 112.
    /// </summary>
    static void PressAlong(GameScreen screen, Node track, float fraction)
    {
        var bounds = track.ScreenBounds;
        screen.Host.TapScreen(new Vector2(bounds.X + 1 + fraction * (bounds.Width - 2), bounds.Center.Y));
    }

    [Fact]
    public void QuitFromTheMenuEndsTheApp()
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        screen.Click("OnSettingsButtonClicked");
        screen.Host.Step();

        screen.Click("OnQuitButtonClicked");

        Assert.True(screen.Host.Loop.QuitRequested);
    }

    [Theory]
    [InlineData(1, true)]    // No: the saved game stays, and Continue with it
    [InlineData(null, true)] // Escape, no answer: the same
    [InlineData(0, false)]   // Yes: a new game
    public void ANewGameOverASavedOneAsksFirst(int? answer, bool keeps)
    {
        var screen = Launch();
        var page = screen.StartNewGame();
        // Turned away from north on purpose: a new game faces north, so the direction tells below
        // whether the saved game was kept or replaced.
        screen.Click("OnRightButtonClicked");
        screen.WaitUntilSettled(page);
        screen.Click("OnSettingsButtonClicked");
        screen.Host.Step();
        screen.Click("OnBackToTitleButtonClicked");
        screen.Shell.WaitForPage<TitlePage>();
        var direction = screen.Data.CurrentDirection;

        screen.Click("OnNewGameButtonClicked");
        screen.Host.StepUntil(() => screen.Shell.Topmost.GetComponent<MessageDialog>() is not null, what: "the question");
        Assert.Equal(DependencyObject.Resources.CurrentLocalizeTexts[LocalizeResource.NewGameConfirm],
            screen.Shell.Topmost.Find("Panel/Message")!.GetComponent<Text>()!.Content);
        // A number taps that option; null stands for closing the question by Escape without an
        // answer.
        if (answer is { } option) screen.Host.Tap(ShellHost.Control(screen.Shell.Topmost, "OnButtonClicked", option).Node);
        else screen.Host.PressKey(Key.Escape);
        // Gives the dialog time to close and a new game, if one was wrongly started, time to touch
        // the data before it is checked.
        screen.Host.Step(3);

        if (keeps)
        {
            Assert.IsType<TitlePage>(screen.Main.Current);
            Assert.Equal(direction, screen.Data.CurrentDirection);
            Assert.True(screen.Data.ExistsSaveData);
            Assert.True(screen.Control("OnContinueButtonClicked").IsInteractable());
        }
        else
        {
            screen.Shell.WaitForPage<OpeningPage>();
            Assert.Equal(Direction.North, screen.Data.CurrentDirection);
        }
    }

    [Theory]
    [InlineData("OnContinueButtonClicked")]
    [InlineData("OnNewGameButtonClicked")]
    public void GoingBackToTheTitleLetsGoOfTheSelectedItem(string start)
    {
        var screen = Launch();
        var page = screen.StartNewGame();
        screen.Model.AddItem(Item.Barr);
        screen.Host.Step();
        screen.Click(MainView.CloseHandler); // the item shown enlarged
        screen.Host.Step();
        // The item is the first one held, so it sits in slot 0. It has to be selected before
        // leaving, or there would be nothing to let go of.
        screen.Click("OnItemButtonClicked", 0);
        Assert.Equal(Item.Barr, screen.Model.SelectedItem);

        screen.Click("OnSettingsButtonClicked");
        screen.Host.Step();
        screen.Click("OnBackToTitleButtonClicked");
        screen.Shell.WaitForPage<TitlePage>();
        StartOverTheSavedGame(screen, start);
        if (start == "OnNewGameButtonClicked")
        {
            screen.Shell.WaitForPage<OpeningPage>();
            screen.Click("OnNextButtonClicked");
        }
        page = screen.Shell.WaitForPage<GamePage>();
        if (start == "OnNewGameButtonClicked")
            screen.CloseStartMessage();
        screen.WaitUntilSettled(page);
        // Held again without a new pick-up, which would clear the selection by itself.
        screen.Data.GetBarr = true;
        screen.Model.RestoreItems();
        // The item must really be back: with empty slots the two checks below would pass without
        // showing anything.
        Assert.Contains(Item.Barr, screen.Data.Items);

        Assert.Equal(Item.None, screen.Model.SelectedItem);
        Assert.All(page.Node.GetComponentsInChildren<ItemButton>(), slot => Assert.False(slot.IsSelected));
    }

    // The room's assets with the ending's clip broken: the second loading phase fails on it.
    static void BreakTheEndingClip(string assets)
    {
        var link = Path.Combine(assets, "Animations");
        // Animations is a link to the real folder, and its target has to be read before the link
        // is deleted.
        var real = new DirectoryInfo(link).LinkTarget!;
        // Removes just the link and not what it points to. A real folder of links to the single
        // files takes its place, so that one clip can be changed for this game alone.
        Directory.Delete(link);
        Directory.CreateDirectory(link);
        foreach (var file in Directory.GetFiles(real))
            File.CreateSymbolicLink(Path.Combine(link, Path.GetFileName(file)), file);
        // The link has to go before the text is written, as writing through it would overwrite the
        // real clip.
        File.Delete(Path.Combine(link, "Ending.anim"));
        File.WriteAllText(Path.Combine(link, "Ending.anim"), "this is no clip\n");
    }

    [Theory]
    [InlineData("OnNewGameButtonClicked")]
    [InlineData("OnContinueButtonClicked")]
    public void AFailedRoomLoadIsToldKeepsTheSavedGameAndIsTriedAgain(string start)
    {
        // Filled in by the callback that prepares the assets, so that the clip can be mended later
        // in the same folder.
        string? assets = null;
        var screen = Launch(folder => GameScreen.SavedGame(folder, State.Zoom18, data => data.SeeMath = true), folder =>
        {
            assets = folder;
            BreakTheEndingClip(folder);
        });
        screen.Shell.WaitForPage<TitlePage>();

        StartOverTheSavedGame(screen, start);
        // The question about a new game is a MessageDialog too, so the wait looks for a message
        // with a second text, which the failed load has.
        screen.Host.StepUntil(() => screen.Shell.Topmost.GetComponent<MessageDialog>() is { } m
                && ((MessageRequest)m.Parameter!).SubMessage is not null, maxFrames: 1_000_000,
            what: "the message of the failed load");

        var message = (MessageRequest)screen.Shell.Topmost.GetComponent<MessageDialog>()!.Parameter!;
        Assert.Equal(DependencyObject.Resources.CurrentLocalizeTexts[LocalizeResource.LoadFailed], message.Message);
        Assert.Contains("Animations/Ending", message.SubMessage);
        // The failed load must not leave the navigation waiting: the title is still current and
        // can start another try.
        Assert.False(screen.Main.IsLoading);
        Assert.IsType<TitlePage>(screen.Main.Current);
        // A fresh model reads the files themselves, so this checks what is on the disk. Choosing a
        // new game must not have replaced the saved one before the load succeeded.
        var kept = new DataModel(new Mewlark.Engine.KeyValueStore(screen.Shell.DataFolder), Language.English);
        kept.Load();
        Assert.Equal((State.Zoom18, true, true), (kept.CurrentState, kept.SeeMath, kept.ConfirmStartMessage));

        var clip = Path.Combine(assets!, "Animations", "Ending.anim");
        // Puts the good clip back as a link, in place of the broken file, so that the next try can
        // succeed.
        File.Delete(clip);
        File.CreateSymbolicLink(clip, Path.Combine(AssetStoreRoot, "Animations", "Ending.anim"));
        screen.Click(MainView.CloseHandler);
        screen.Host.StepUntil(() => DependencyObject.Resources.IsLoadCompleted, maxFrames: 1_000_000, what: "the retried load");
        // The same button tries again, and for a new game the question is answered again, since
        // the saved game is still there.
        StartOverTheSavedGame(screen, start);

        if (start == "OnNewGameButtonClicked")
        {
            screen.Shell.WaitForPage<OpeningPage>();
            // Once the load has succeeded, the new game does replace the old data: back at the
            // first spot, with SeeMath cleared.
            Assert.Equal((State.Spot01, false), (screen.Data.CurrentState, screen.Data.SeeMath));
        }
        else
        {
            screen.Shell.WaitForPage<GamePage>();
            Assert.Equal(State.Zoom18, screen.Data.CurrentState);
        }
    }

    static string AssetStoreRoot => Mewlark.Engine.AssetStore.FindDefaultRoot();

    [Fact]
    public void TheChosenLanguageButtonShowsAsChosenAndNotGreyedOut()
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        DependencyObject.Resources.ChangeLanguage(Language.English);
        screen.Shell.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);

        void Shows(int chosen)
        {
            for (int language = 0; language < 2; language++)
            {
                var button = screen.Control("OnLanguageButtonClicked", language);
                Assert.Equal(language == chosen, button.Node.Find("Chosen")!.ActiveSelf);
                // The colors are read from the last frame drawn, so a frame has to be drawn after
                // the choice has changed.
                screen.Host.Step();
                var face = screen.Host.Backend.Graphics.LastFrame!.Commands.ToArray().Where(draw => draw.Source == button.Node).ToList();
                // Assert.All passes on an empty list, so the button must first be shown to have
                // drawn something.
                Assert.NotEmpty(face);
                Assert.All(face, draw => Assert.Equal(1f, draw.Color.A));
            }
        }
        Shows(1);
        screen.Click("OnLanguageButtonClicked", 0);
        Shows(0);
    }

    [Fact]
    public void TheStartMessageComesBeforeTheRoomTakesItsFirstTapAndTheTapAfterItReachesTheRoom()
    {
        var screen = Launch();
        screen.Shell.WaitForPage<TitlePage>();
        screen.Click("OnNewGameButtonClicked");
        screen.Shell.WaitForPage<OpeningPage>();
        screen.Click("OnNextButtonClicked");
        var page = screen.Shell.WaitForPage<GamePage>();
        // The check sits inside the condition so that it runs each time the wait looks: a page
        // that takes input even briefly before the message appears fails the test.
        screen.Host.StepUntil(() =>
        {
            Assert.False(page.IsInteractable, "the room took input before the start message showed");
            return screen.Shell.Topmost.GetComponent<MessageDialog>() is not null;
        }, what: "the start message");

        screen.CloseStartMessage();
        screen.WaitUntilSettled(page);
        // A single tap has to be enough here: it must not be swallowed by the message that was
        // just closed.
        screen.TapPicture(page, 125, 260);
        Assert.Equal(State.Zoom05, screen.Data.CurrentState);
    }

    [Fact]
    public void ContinuingAFinishedGameShowsItsEndingAndNotTheLastLock()
    {
        var first = Launch();
        first.StartNewGame();
        first.Model.ChangeState(State.Puzzle14);
        // As the ending leaves it.
        first.Data.SolvedPuzzle14 = true;
        // As with the other restart, nothing asks for a save, so both the state and the solved
        // flag must have reached the files by themselves.
        var saved = Directory.GetFiles(first.Shell.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        var second = Launch(folder =>
        {
            foreach (var (name, bytes) in saved) File.WriteAllBytes(Path.Combine(folder, name!), bytes);
        });
        second.Shell.WaitForPage<TitlePage>();
        second.Click("OnContinueButtonClicked");
        // The saved state is still the last lock, so it is the solved flag that sends Continue to
        // the ending instead of the game page.
        second.Shell.WaitForPage<EndingPage>();
        Assert.Empty(second.Host.Errors);
    }

    [Theory]
    [InlineData("DE", true)]
    [InlineData("GB", true)]
    [InlineData("CH", true)]
    [InlineData("de", false)] // region codes are compared exactly
    [InlineData("Gb", false)]
    [InlineData("US", false)]
    [InlineData("JP", false)]
    [InlineData("", false)]
    public void TheTitleOffersTheConsentOnlyInTheRegionsThatNeedIt(string region, bool offered)
    {
        // Launch takes no region, so the screen is made directly and added to the list for
        // Dispose.
        var screen = new GameScreen(region: region, prepareData: folder => GameScreen.SavedGame(folder, State.Spot01));
        screens.Add(screen);
        screen.Shell.WaitForPage<TitlePage>();

        Assert.Equal(offered, screen.Main.Current!.Node.Find("Optout")!.ActiveSelf);
        // The button on the title and the advertising service have to agree on whether the region
        // needs consent.
        Assert.Equal(offered, ViewBase.Advertising.RequiredConsent);
    }
}
