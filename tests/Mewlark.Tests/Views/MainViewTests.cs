using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

[Collection(RegistryCollection.Name)]
public sealed class MainViewTests : IDisposable
{
    ShellHost shell = null!;

    public void Dispose() => shell?.Dispose();

    StubPage Start(int width = 720, int height = 1280)
    {
        StubPage.Log.Clear();
        shell = new ShellHost(width, height);
        return shell.StartToFirstPage();
    }

    Node Viewport => shell.Main.Viewport;
    CanvasScaler Scaler => shell.Main.Node.GetComponent<CanvasScaler>()!;

    // The viewport's lower-left and upper-right offsets, then the scaler's reference (canvas units) and match.
    static readonly float[] Wide = [1101.0019f, 363.6271f, -1101.0019f, -181.8136f, 2922.0038f, 1643.6271f, 0];

    public static TheoryData<int, int, float[]> Layouts => new()
    {
        // Narrower than the design: match the height; the canvas grows to the window's height.
        { 720, 1600, [0, 294.4f, 0, -275.2f, 720, 1600, 1] },
        // Exactly the design's aspect takes the narrow branch.
        { 540, 960, [0, 134.4f, 0, 0, 720, 1280, 1] },
        // Wider: match the width; the design area is centred with bars at the sides.
        { 1280, 720, Wide },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheLayoutFitsTheDesignIntoTheWindow(int width, int height, float[] expected)
    {
        Start(width, height);

        AssertLayout(expected);
        Assert.Same(Viewport, DependencyContainer.Instance.Resolve<Node>());
    }

    [Fact]
    public void ResizingTheWindowLaysTheScreenAgainInTheSameFrame()
    {
        Start(540, 960);

        shell.Host.Resize(1280, 720);
        shell.Host.Step();

        AssertLayout(Wide);
        // Not stretched: the viewport keeps the design's width in canvas units, centred in the window.
        var bounds = Viewport.ScreenBounds;
        Assert.Equal(640, bounds.Center.X, 0.5f);
        Assert.Equal(720 * Scaler.ScaleFactor, bounds.Width, 0.5f);
    }

    void AssertLayout(float[] expected)
    {
        Assert.Equal(new Vector2(expected[0], expected[1]), Viewport.OffsetMin, new VectorComparer());
        Assert.Equal(new Vector2(expected[2], expected[3]), Viewport.OffsetMax, new VectorComparer());
        Assert.Equal(new Vector2(expected[4], expected[5]), Scaler.ReferenceResolution, new VectorComparer());
        Assert.Equal(expected[6], Scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void ANavigationHidesDestroysCreatesAndRevealsWithInputOffThroughout()
    {
        var title = Start();
        StubPage.Log.Clear();
        shell.Host.Loop.MakeCurrent();

        shell.Main.NavigateTo("Prefabs/Pages/OpeningPage", fade: true, showInterstitial: true);
        var frames = new List<(bool Interactable, float CoverAlpha, bool TitleAlive, bool OpeningAlive)>();
        var group = shell.Cover.GetComponent<CanvasGroup>()!;
        do
        {
            shell.Host.Step();
            var current = shell.Main.Current!;
            frames.Add((current is { IsDestroyed: false } && current != title && CanvasGroup.IsInteractable(current.Node) && !shell.Cover.ActiveInHierarchy,
                shell.Cover.ActiveInHierarchy ? group.Alpha : 0,
                !title.IsDestroyed, current != title));
        } while ((shell.Cover.ActiveInHierarchy || frames.Count < 3) && frames.Count < 600);

        Assert.Equal(["destroyed TitlePage", "created OpeningPage"], StubPage.Log);
        Assert.Equal("OpeningPage", shell.Main.Current!.Node.Name);
        // The cover closes over the old page, which goes only once it is opaque; then it opens over the new one.
        int destroyedAt = frames.FindIndex(f => !f.TitleAlive);
        Assert.True(destroyedAt > 1);
        Assert.Equal(frames[..destroyedAt].Select(f => f.CoverAlpha), frames[..destroyedAt].Select(f => f.CoverAlpha).Order());
        Assert.Equal(1, frames[destroyedAt].CoverAlpha);
        Assert.False(frames[destroyedAt].OpeningAlive); // the interstitial's frame, under the cover
        Assert.All(frames[(destroyedAt + 1)..], f => Assert.True(f.OpeningAlive));
        Assert.All(frames[..^1], f => Assert.False(f.Interactable));
        Assert.True(frames[^1].Interactable);
        Assert.Equal(2, Viewport.Children.Count);
    }

    [Fact]
    public void TheInteractionSwitchStopsThePageButNotDialogs()
    {
        var page = Start();
        var pageButton = page.Node.Find("Button")!;

        shell.Model.ChangeInteractable(false);
        shell.Host.Tap(pageButton);
        var message = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Locked."));
        shell.Host.Tap(ShellHost.Control(shell.Topmost, MainView.CloseHandler).Node);
        shell.Host.Step();

        Assert.True(message.IsCompleted);
        Assert.Equal(0, page.Clicks);
        shell.Model.ChangeInteractable(true);
        shell.Host.Tap(pageButton);
        Assert.Equal(1, page.Clicks);
    }

    [Fact]
    public void ADialogThatPublishesTwiceEndsWithTheFirstValue()
    {
        Start();
        var task = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Pick.", [LocalizeResource.Yes, LocalizeResource.No]));
        var dialog = shell.Topmost.GetComponent<DialogBase>()!;

        dialog.Close.OnNext(1);
        dialog.Close.OnNext(0);
        shell.Host.Step();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(1, task.Result);
        Assert.Equal(2, Viewport.Children.Count);
        Assert.Empty(shell.Host.Errors);
    }

    [Theory]
    [InlineData(PrefabNames.MessageDialog, false)]
    [InlineData(PrefabNames.ImageDialog, true)]
    public void OnlyDialogsThatDoNotSuppressItPlayTheCloseSound(string path, bool expectSound)
    {
        Start();
        object parameter = path == PrefabNames.MessageDialog ? new MessageRequest("Hello.") : new Texture("hint", 4, 4, null);
        var task = shell.Open(path, parameter);

        shell.Host.Tap(ShellHost.Control(shell.Topmost, MainView.CloseHandler).Node);
        shell.Host.Step();

        Assert.True(task.IsCompleted);
        Assert.Null(task.Result);
        Assert.Equal(expectSound, shell.Played.Any(v => v.Clip.Name == AudioNames.Close));
    }

    [Fact]
    public void EscapeClosesTheTopmostDialogOnlyAndIgnoresAMessageWithOptions()
    {
        var page = Start();
        var image = shell.Open(PrefabNames.ImageDialog, new Texture("hint", 4, 4, null));
        var message = shell.Open(PrefabNames.MessageDialog, new MessageRequest("Over the picture."));

        shell.Host.PressKey(Key.Escape);
        shell.Host.Step();
        Assert.True(message.IsCompleted);
        Assert.False(image.IsCompleted);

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
        Assert.Equal(0, page.Backs);

        // With no dialog left, the keys go to the page.
        shell.Host.PressKey(Key.Escape);
        shell.Host.PressKey(Key.Right);
        Assert.Equal(1, page.Backs);
        Assert.Equal([true], page.Turns);
    }

    [Fact]
    public void AMessageShowsItsTextsAndOptionsInTheCurrentLanguage()
    {
        Start();
        var resources = DependencyObject.Resources!;
        resources.ChangeLanguage(Language.English);
        shell.Open(PrefabNames.MessageDialog, new MessageRequest("Main text.", [LocalizeResource.Yes, LocalizeResource.No], "Small text."));
        var dialog = shell.Topmost;

        Assert.Equal("Main text.", dialog.Find("Panel/Message")!.GetComponent<Text>()!.Content);
        Assert.True(dialog.Find("Panel/SubMessageGroup")!.ActiveInHierarchy);
        Assert.Equal("Small text.", dialog.Find("Panel/SubMessageGroup/SubMessage")!.GetComponent<Text>()!.Content);
        var labels = new[] { "Option0", "Option1" }.Select(n => dialog.Find("Panel/Options/" + n + "/Label")!.GetComponent<Text>()!);
        Assert.Equal([LocalizedTexts.English[LocalizeResource.Yes], LocalizedTexts.English[LocalizeResource.No]], labels.Select(t => t.Content));
        Assert.All(labels, t => Assert.Same(resources.Fonts[Language.English], t.Font));
    }

    [Fact]
    public void PauseAndResumeReachTheGameModel()
    {
        Start();
        var heard = new List<string>();
        using var paused = shell.Model.Paused.Subscribe(_ => heard.Add("paused"));
        using var resumed = shell.Model.Resumed.Subscribe(_ => heard.Add("resumed"));

        shell.Host.Loop.SetPaused(true);
        shell.Host.Loop.SetPaused(false);

        Assert.Equal(["paused", "resumed"], heard);
    }

    sealed class VectorComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
