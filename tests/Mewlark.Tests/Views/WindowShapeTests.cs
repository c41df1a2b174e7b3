/*
 * Resizes the window of a running game and compares the screen bounds of its controls, picture and
 * puzzle layer. One test walks from the title through the game page, the dialogs, the ending and
 * the consent page, handing each to CheckEveryShape, which resizes, steps a frame and calls
 * AssertControlsFit. The others start a new game and check the landscape layout and the mapping
 * between picture and screen points. Bounds are compared with a shared tolerance of half a pixel.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>Every page and dialog at every shape of window: its controls inside the viewport and apart.</summary>
public sealed class WindowShapeTests : IDisposable
{
    // Phones upright, the design itself, very narrow and very tall, square, desktop monitors, ultra-wide.
    static readonly (int Width, int Height)[] Shapes =
    [
        (540, 960), (278, 845), (720, 1600), (600, 1000), (1000, 1000), (1024, 768), (1280, 720),
        (1920, 1080), (1440, 900), (2560, 1080), (640, 300),
    ];

    readonly GameScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void EveryControlOfEveryPageAndDialogStaysInsideTheViewportAndApartAtEveryShape()
    {
        var shell = screen.Shell;
        shell.WaitForPage<TitlePage>();
        CheckEveryShape("the title", () => shell.Main.Current!.Node);

        screen.Click("OnNewGameButtonClicked");
        shell.WaitForPage<OpeningPage>();
        CheckEveryShape("the opening", () => shell.Main.Current!.Node);

        screen.Click("OnNextButtonClicked");
        shell.WaitForPage<GamePage>();
        screen.CloseStartMessage();
        CheckEveryShape("the game page", () => shell.Main.Current!.Node);

        (string Path, object? Parameter)[] dialogs =
        [
            (PrefabNames.SettingsDialog, null),
            (PrefabNames.InstructionDialog, null),
            (PrefabNames.HintDialog, null),
            (PrefabNames.ImageDialog, DependencyObject.Resources.ItemImages.Values.First()),
            (PrefabNames.MessageDialog, new MessageRequest(LocalizeResource.StartGame, [LocalizeResource.Yes, LocalizeResource.No])),
        ];
        foreach (var (path, parameter) in dialogs)
        {
            shell.Open(path, parameter);
            var dialog = shell.Topmost;
            // Waits until a button that leaves the dialog is active, since the same button is
            // needed to close it before the next one opens.
            shell.Host.StepUntil(() => CloseControl(dialog) is not null, what: $"{path}'s close control");
            CheckEveryShape(path, () => dialog);
            shell.Host.Tap(CloseControl(dialog)!.Node);
            shell.Host.Step(2);
        }

        shell.Main.NavigateTo(PrefabNames.EndingPage, fade: false, showInterstitial: false);
        shell.WaitForPage<EndingPage>();
        CheckEveryShape("the ending", () => shell.Main.Current!.Node);
        shell.Main.NavigateTo(PrefabNames.OptoutPage, fade: false, showInterstitial: false);
        shell.WaitForPage<OptoutPage>();
        CheckEveryShape("the consent", () => shell.Main.Current!.Node);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 900)]
    public void ALandscapeWindowShowsThePictureAtLeastFourFifthsOfItsHeightAndTextAsLargeAsUpright(int width, int height)
    {
        var page = screen.StartNewGame();
        // Canvas units (in which text is sized) per share of the window's height, upright first.
        var scaler = screen.Main.Node.GetComponent<CanvasScaler>()!;
        // Taken before the resize, so it depends on the screen starting with an upright window.
        float upright = scaler.ScaleFactor / screen.Host.Backend.Window.Height;
        screen.Host.Resize(width, height);
        screen.Host.Step();
        Assert.True(scaler.ScaleFactor / height >= upright * 0.999f, $"text is {scaler.ScaleFactor / height / upright:P0} of its upright size");

        var picture = page.Node.Find("Content/Picture")!.ScreenBounds;
        // The picture's width is compared with the window's height: in 1280x720 it must be at
        // least 576 pixels.
        Assert.True(picture.Width >= 0.8f * height, $"the picture is {picture.Width} px wide in a {width}x{height} window");
        // The puzzle views, laid out for the upright picture, are scaled onto it exactly.
        var puzzles = page.Node.Find("Content/Picture/PuzzleLayer")!.ScreenBounds;
        Assert.Equal([picture.X, picture.Y, picture.Width, picture.Height], [puzzles.X, puzzles.Y, puzzles.Width, puzzles.Height], new Near());
        // Beside the picture, not under it: the slots and the turn row.
        Assert.True(page.Node.Find("Items/Slot0")!.ScreenBounds.X >= picture.XMax);
        Assert.True(page.Node.Find("Navigation/LeftButton")!.ScreenBounds.X >= picture.XMax);
    }

    /// <summary>
    /// Points lie at the middle of a picture pixel, apart from one at the corner. The cast to int
    /// drops the half, so 511.5 must come back as 511, and small rounding errors on the way do not
    /// change the pixel.
    /// </summary>
    public static TheoryData<int, int, float, float> PictureShapes => new()
    {
        { 540, 960, 0, 0 }, { 540, 960, 511.5f, 511.5f }, { 278, 845, 100.5f, 259.5f }, { 720, 1600, 366.5f, 375.5f },
        { 1280, 720, 0.5f, 0.5f }, { 1280, 720, 511.5f, 0.5f }, { 1280, 720, 125.5f, 259.5f }, { 1920, 1080, 0.5f, 511.5f },
    };

    [Theory]
    [MemberData(nameof(PictureShapes))]
    public void APointOfThePictureMapsBackToItselfInEveryLayout(int width, int height, float x, float y)
    {
        var page = screen.StartNewGame();
        screen.Host.Resize(width, height);
        screen.Host.Step();

        var point = GameScreen.PictureToScreen(page, x, y);

        Assert.Equal(((int)x, (int)y), page.ToPicturePoint(point));
    }

    // A message that asks shows no close control and is left by its last option.
    static Button? CloseControl(Node dialog)
    {
        // Hidden buttons are left out, so the result is null until a fitting one is active. The
        // close handler wins over the option buttons wherever it stands in the list.
        var shown = dialog.GetComponentsInChildren<Button>().Where(b => b.Node.ActiveInHierarchy).ToList();
        return shown.FirstOrDefault(b => b.ClickBinding?.Name == MainView.CloseHandler)
            ?? shown.LastOrDefault(b => b.ClickBinding?.Name == "OnButtonClicked");
    }

    void CheckEveryShape(string what, Func<Node> root)
    {
        var host = screen.Host;
        // The first shape comes again at the end. This checks that the layout recovers from the
        // low 640x300 window, and leaves the next page or dialog to start upright at 540x960.
        foreach (var (width, height) in Shapes.Append(Shapes[0]))
        {
            host.Resize(width, height);
            host.Step();
            // The root is asked for again after each resize, so the check reads the page that is
            // current then.
            AssertControlsFit(root(), $"{what} in {width}x{height}");
        }
    }

    void AssertControlsFit(Node root, string where)
    {
        var viewport = screen.Main.Viewport.ScreenBounds;
        var window = new Rect(0, 0, screen.Host.Backend.Window.Width, screen.Host.Backend.Window.Height);
        Assert.True(Inside(viewport, window), $"{where}: the viewport {viewport} leaves the window");
        var controls = root.GetComponentsInChildren<Button>().Where(b => b.Node.ActiveInHierarchy).Select(b => b.Node).ToList();
        // Without this a page with no active button would pass, as both checks below would have
        // nothing to compare.
        Assert.True(controls.Count > 0, $"{where}: no controls");
        foreach (var control in controls)
            Assert.True(Inside(control.ScreenBounds, viewport), $"{where}: {control.Path} {control.ScreenBounds} leaves the viewport {viewport}");
        // Starting j at i + 1 takes each pair once. A button nested in another overlaps it by
        // design, so such pairs are skipped.
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                Node a = controls[i], b = controls[j];
                if (IsWithin(a, b) || IsWithin(b, a)) continue;
                Assert.False(Overlap(a.ScreenBounds, b.ScreenBounds), $"{where}: {a.Path} and {b.Path} overlap");
            }
    }

    /// <summary>
    /// In screen pixels; absorbs the rounding of scaled layouts in the containment, overlap and
    /// equality checks.
    /// </summary>
    const float Tolerance = 0.5f;

    sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= Tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves for them all.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance
        && inner.XMax <= outer.XMax + Tolerance && inner.YMax <= outer.YMax + Tolerance;

    /// <summary>
    /// The smaller far edge minus the larger near edge is the shared length on an axis, negative
    /// when the two are apart. Both axes must share more than the tolerance: boxes ending at 100
    /// and starting at 99.6 share 0.4 and only touch.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > Tolerance && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > Tolerance;

    /// <summary>
    /// Starts at the parent, so a node does not count as within itself.
    /// </summary>
    static bool IsWithin(Node node, Node ancestor)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}
