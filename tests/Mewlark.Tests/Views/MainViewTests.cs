/*
 * Checks the main view that holds the pages and dialogs: how it fits the window, swaps pages under
 * a cover, stacks and closes dialogs, hands out keys and passes on pauses. Start creates a shell
 * with stub pages that count what reaches them; the minimising test uses a DialogScreen instead,
 * because it needs advertisements. Tests act through the host with taps, keys and resizes, then
 * step frames so that closings and layouts take effect before they are checked.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

public sealed class MainViewTests : IDisposable
{
    /// <summary>
    /// Null until a test has created its shell, which Dispose allows for; the properties below it
    /// need the shell to exist.
    /// </summary>
    ShellHost shell = null!;

    public void Dispose() => shell?.Dispose();

    /// <summary>
    /// The default window is the portrait design's own size, so one canvas unit is one pixel. The
    /// returned stub page records clicks, backs and page turns.
    /// </summary>
    StubPage Start(int width = 720, int height = 1280)
    {
        shell = new ShellHost(width, height);
        return shell.StartToFirstPage();
    }

    Node Viewport => shell.Main.Viewport;
    CanvasScaler Scaler => shell.Main.Node.GetComponent<CanvasScaler>()!;

    // The viewport in window pixels (x, y up, width, height), whether the screen is laid out in landscape, and
    // the scaler's reference (canvas units): the design (720 x 1280, or 1950 x 1280 in landscape, with a banner
    // strip of 89.6 units at the bottom, the same share of the height in both) as large as it fits, centred above
    // the banner.
    public static TheoryData<int, int, float[], bool> Layouts => new()
    {
        // The design's own shape: the whole window.
        { 540, 960, [0, 67.2f, 540, 892.8f, 720, 1280], false },
        // Taller: the width sets the scale; the design stands centred above the banner.
        { 720, 1600, [0, 249.6f, 720, 1190.4f, 720, 1600], false },
        // Wider but not landscape: the height sets it, with bars at the sides.
        { 1000, 1100, [190.6f, 77f, 618.7f, 1023f, 1163.6f, 1280f], false },
        // Landscape: the height sets the scale and the viewport spans the window.
        { 1280, 720, [0, 50.4f, 1280, 669.6f, 2275.6f, 1280f], true },
        // Landscape but narrower than its design: the width sets it, centred above the banner.
        { 1100, 1000, [0, 199.2f, 1100, 671.5f, 1950, 1772.7f], true },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheLayoutFitsTheDesignIntoTheWindow(int width, int height, float[] expected, bool landscape)
    {
        Start(width, height);

        AssertLayout(expected, landscape);
        // The session reached through the loop must hold this same viewport node, not another of
        // equal size.
        Assert.Same(Viewport, GameSession.Of(shell.Host.Loop).Viewport);
    }

    /// <summary>
    /// One step follows each resize, so a layout that came a frame late would fail. Going to
    /// landscape and back to portrait shows that the switch works both ways.
    /// </summary>
    [Fact]
    public void ResizingTheWindowLaysTheScreenAgainInTheSameFrame()
    {
        Start(540, 960);

        shell.Host.Resize(1280, 720);
        shell.Host.Step();

        AssertLayout([0, 50.4f, 1280, 669.6f, 2275.6f, 1280f], true);
        shell.Host.Resize(720, 1600);
        shell.Host.Step();
        AssertLayout([0, 249.6f, 720, 1190.4f, 720, 1600], false);
    }

    /// <summary>
    /// The first four numbers are the viewport's rectangle and the last two the scaler's reference.
    /// For 720 x 1600 the scale is 1: the design leaves 320 units free, half of them below it, so
    /// the viewport starts at 160 + 89.6 = 249.6.
    /// </summary>
    void AssertLayout(float[] expected, bool landscape)
    {
        var bounds = Viewport.ScreenBounds;
        Assert.Equal(expected[..4], [bounds.X, bounds.Y, bounds.Width, bounds.Height], new FloatComparer(0.1f));
        Assert.Equal(new Vector2(expected[4], expected[5]), Scaler.ReferenceResolution, new VectorComparer(0.1f));
        // At 1 the scale follows the height alone. A window whose width is the limit therefore
        // gets a taller reference, such as 1600 in place of 1280, rather than a different match.
        Assert.Equal(1, Scaler.MatchWidthOrHeight);
        Assert.Equal(landscape, shell.Main.IsLandscape.CurrentValue);
    }

    [Fact]
    public void ANavigationHidesDestroysCreatesAndRevealsWithInputOffThroughout()
    {
        var title = Start();
        shell.LoadSecondPhase();
        // Drops the entries from starting up, so the log compared below holds just this
        // navigation.
        shell.PageLog.Clear();
        // The navigation is started from the test and not from within a frame, so the loop is made
        // current first.
        shell.Host.Loop.MakeCurrent();

        shell.Main.NavigateTo("Prefabs/Pages/OpeningPage", fade: true, showInterstitial: true);
        var frames = new List<(bool Interactable, float CoverAlpha, bool TitleAlive, bool OpeningAlive)>();
        var group = shell.Cover.GetComponent<CanvasGroup>()!;
        // Takes one sample per frame until the cover is gone. At least three are taken, since the
        // cover need not be up at the start, and the limit of 600 keeps a navigation that hangs
        // from looping forever.
        do
        {
            shell.Host.Step();
            var current = shell.Main.Current!;
            // In the frame that destroys the title, Current still refers to it, so a page counts
            // as taking input only if it is alive, is not the title and is no longer covered.
            frames.Add((current is { IsDestroyed: false } && current != title && CanvasGroup.IsInteractable(current.Node) && !shell.Cover.ActiveInHierarchy,
                shell.Cover.ActiveInHierarchy ? group.Alpha : 0,
                !title.IsDestroyed, current != title));
        } while ((shell.Cover.ActiveInHierarchy || frames.Count < 3) && frames.Count < 600);

        Assert.Equal(["destroyed TitlePage", "created OpeningPage"], shell.PageLog);
        Assert.Equal("OpeningPage", shell.Main.Current!.Node.Name);
        // The cover closes over the old page, which goes only once it is opaque; then it opens over the new one.
        int destroyedAt = frames.FindIndex(f => !f.TitleAlive);
        // Also fails if the title was never destroyed, as FindIndex then gives -1.
        Assert.True(destroyedAt > 1);
        // A list equal to its own sorted copy does not decrease: the cover may pause while closing
        // but not open again.
        Assert.Equal(frames[..destroyedAt].Select(f => f.CoverAlpha), frames[..destroyedAt].Select(f => f.CoverAlpha).Order());
        Assert.Equal(1, frames[destroyedAt].CoverAlpha);
        Assert.False(frames[destroyedAt].OpeningAlive); // the interstitial's frame, under the cover
        Assert.All(frames[(destroyedAt + 1)..], f => Assert.True(f.OpeningAlive));
        // The last sample is the one that ended the loop with the cover gone, so it alone may take
        // input.
        Assert.All(frames[..^1], f => Assert.False(f.Interactable));
        Assert.True(frames[^1].Interactable);
        // A title left behind would make a third child.
        Assert.Equal(2, Viewport.Children.Count);
    }

    [Fact]
    public void TheInteractionSwitchStopsThePageButNotDialogs()
    {
        var page = Start();
        var pageButton = page.Node.Find("Button")!;

        // The switch is turned off before the dialog opens, so the dialog's close control has to
        // work in spite of it.
        shell.Model.ChangeInteractable(false);
        shell.Host.Tap(pageButton);
        var message = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Locked."));
        shell.Host.Tap(ShellHost.Control(shell.Topmost, MainView.CloseHandler).Node);
        shell.Host.Step();

        Assert.True(message.IsCompleted);
        Assert.Equal(0, page.Clicks);
        shell.Model.ChangeInteractable(true);
        // A count of 1 rather than 2 shows that the earlier tap was dropped and not kept for
        // later.
        shell.Host.Tap(pageButton);
        Assert.Equal(1, page.Clicks);
    }

    [Fact]
    public void ADialogThatPublishesTwiceEndsWithTheFirstValue()
    {
        Start();
        var task = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Pick.", [LocalizeResource.Yes, LocalizeResource.No]));
        var dialog = shell.Topmost.GetComponent<DialogBase>()!;

        // Both values arrive before a frame is stepped. The first is 1, so a result of 0 would
        // mean that the second had replaced it.
        dialog.Close.OnNext(1);
        dialog.Close.OnNext(0);
        shell.Host.Step();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(1, task.Result);
        Assert.Equal(2, Viewport.Children.Count);
        Assert.Empty(shell.Host.Errors);
    }

    /// <summary>
    /// The message dialog is the one that suppresses the sound; the image dialog plays it.
    /// </summary>
    [Theory]
    [InlineData(PrefabNames.MessageDialog, false)]
    [InlineData(PrefabNames.ImageDialog, true)]
    public void OnlyDialogsThatDoNotSuppressItPlayTheCloseSound(string path, bool expectSound)
    {
        Start();
        shell.LoadSecondPhase();
        // Each dialog takes its own kind of parameter: a request for the message, a texture for
        // the picture.
        object parameter = path == PrefabNames.MessageDialog ? new MessageRequest("Hello.") : new Texture("hint", 4, 4, null);
        var task = shell.Open(path, parameter);

        shell.Host.Tap(ShellHost.Control(shell.Topmost, MainView.CloseHandler).Node);
        shell.Host.Step();

        Assert.True(task.IsCompleted);
        // Closing without a choice completes the task with null, which callers can tell from
        // option 0.
        Assert.Null(task.Result);
        Assert.Equal(expectSound, shell.Played.Any(v => v.Clip.Name == AudioNames.Close));
    }

    [Fact]
    public void EscapeClosesTheTopmostDialogOnlyAndIgnoresAMessageWithOptions()
    {
        var page = Start();
        shell.LoadSecondPhase();
        var image = shell.Open(PrefabNames.ImageDialog, new Texture("hint", 4, 4, null));
        // Opened second, so it lies on top and the first Escape belongs to it, leaving the picture
        // open.
        var message = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Over the picture."));

        shell.Host.PressKey(Key.Escape);
        shell.Host.Step();
        Assert.True(message.IsCompleted);
        Assert.False(image.IsCompleted);

        // A message with options needs an answer. Escape must leave it open and must not fall
        // through to the picture beneath it either.
        var question = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Sure?", [LocalizeResource.Yes, LocalizeResource.No]));
        shell.Host.PressKey(Key.Escape);
        shell.Host.Step();
        Assert.False(question.IsCompleted);
        shell.Host.Tap(ShellHost.Control(shell.Topmost, "OnButtonClicked", 1).Node);
        shell.Host.Step();
        Assert.True(question.IsCompletedSuccessfully);
        Assert.Equal(1, question.Result);

        shell.Host.PressKey(Key.Escape);
        shell.Host.Step();
        Assert.True(image.IsCompleted);
        // Three Escapes have been pressed so far and none reached the page, not even the one the
        // question ignored.
        Assert.Equal(0, page.Backs);

        // With no dialog left, the keys go to the page.
        shell.Host.PressKey(Key.Escape);
        shell.Host.PressKey(Key.Right);
        Assert.Equal(1, page.Backs);
        Assert.Equal([true], page.Turns);
    }

    /// <summary>
    /// With options the player has to choose, so the close control is hidden; without them it is
    /// the way out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageShowsItsCloseControlOnlyWhenItCanBeClosedWithoutAChoice(bool options)
    {
        Start();
        shell.Open(PrefabNames.MessageDialog, options ? new MessageRequest("Sure?", [LocalizeResource.Yes, LocalizeResource.No]) : new MessageRequest("Hello."));

        Assert.Equal(!options, shell.Topmost.Find("Panel/CloseButton")!.ActiveInHierarchy);
    }

    // The title's question over a saved game breaks only where its text does, in either language.
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void AQuestionBreaksOnlyAtItsOwnLineBreaks(Language language)
    {
        Start();
        var resources = DependencyObject.Resources;
        resources.ChangeLanguage(language);
        var content = resources.CurrentLocalizeTexts[LocalizeResource.NewGameConfirm];
        shell.Open(PrefabNames.MessageDialog, new MessageRequest(content, [LocalizeResource.Yes, LocalizeResource.No]));
        // Brings the line layout up to date with the new text before its lines are counted.
        shell.Host.Loop.Rendering.Layout();

        var text = shell.Topmost.Find("Panel/Message")!.GetComponent<Text>()!;
        // A text with one line break must give two lines; a third would mean that the width had
        // forced a wrap.
        Assert.Equal(content.Split('\n').Length, text.Layout.Lines.Count);
    }

    [Fact]
    public void AMessageShowsItsTextsAndOptionsInTheCurrentLanguage()
    {
        Start();
        var resources = DependencyObject.Resources;
        resources.ChangeLanguage(Language.English);
        shell.Open(PrefabNames.MessageDialog, new MessageRequest("Main text.", [LocalizeResource.Yes, LocalizeResource.No], "Small text."));
        var dialog = shell.Topmost;

        Assert.Equal("Main text.", dialog.Find("Panel/Message")!.GetComponent<Text>()!.Content);
        Assert.True(dialog.Find("Panel/SubMessageGroup")!.ActiveInHierarchy);
        Assert.Equal("Small text.", dialog.Find("Panel/SubMessageGroup/SubMessage")!.GetComponent<Text>()!.Content);
        // Option nodes are numbered in the order of the request, so Option0 carries Yes and
        // Option1 carries No. These numbers are also the dialog's results.
        string[] options = ["Option0", "Option1"];
        var labels = options.Select(n => dialog.Find("Panel/Options/" + n + "/Label")!.GetComponent<Text>()!);
        Assert.Equal([LocalizedTexts.English[LocalizeResource.Yes], LocalizedTexts.English[LocalizeResource.No]], labels.Select(t => t.Content));
        Assert.All(labels, t => Assert.Same(resources.Fonts[Language.English], t.Font));
    }

    [Fact]
    public void PauseAndResumeReachTheGameModel()
    {
        Start();
        var heard = new List<string>();
        // Subscribed before the pause, so that both events are heard, and released when the test
        // ends.
        using var paused = shell.Model.Paused.Subscribe(_ => heard.Add("paused"));
        using var resumed = shell.Model.Resumed.Subscribe(_ => heard.Add("resumed"));

        shell.Host.Loop.SetPaused(true);
        shell.Host.Loop.SetPaused(false);

        Assert.Equal(["paused", "resumed"], heard);
    }

    [Fact]
    public void MinimisingStopsTheGamesTimeAndTheMusicAndRestoringBringsThemBackWithoutAnAdvertisement()
    {
        shell?.Dispose();
        // Advertisements are on so that an interstitial view exists; its absence at the end then
        // says something.
        using var screen = new DialogScreen(ads: true);
        shell = screen.Shell;
        var loop = screen.Host.Loop;
        loop.MakeCurrent();
        ViewBase.Sound.PlayMusic(AudioNames.Bgm);
        screen.Step();
        // The looping voice is the music.
        var music = screen.Shell.Played.Last(v => v.Loop);
        // A wait of 100 milliseconds on the loop's clock. The second stepped while paused is ten
        // times that, so an unfinished wait proves that the game's time stood still.
        var wait = loop.DelayAsync(100);

        loop.SetPaused(true);
        screen.StepSeconds(1);
        Assert.False(wait.IsCompleted);
        Assert.True(music.IsPaused);

        loop.SetPaused(false);
        // Twenty frames, a third of a second at 60 a second, are enough for the wait to run out.
        screen.Step(20);
        Assert.True(wait.IsCompleted);
        Assert.False(music.IsPaused);
        Assert.False(screen.Kit!.Views!.Interstitial.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Values within the tolerance count as equal, and no ordinary hash would agree with that, so
    /// the hash is one constant.
    /// </summary>
    sealed class VectorComparer(float tolerance = 0.01f) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }

    sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < tolerance;
        public int GetHashCode(float v) => 0;
    }
}
