using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>The game page's own fade over the picture when the state changes, frame by frame.</summary>
public sealed class PictureFadeTests : IDisposable
{
    readonly GameScreen screen = new();
    readonly GamePage page;
    readonly Node fade;

    public PictureFadeTests()
    {
        page = screen.StartNewGame();
        fade = page.Node.Find("Content/Picture/Fade")!;
    }

    public void Dispose() => screen.Dispose();

    // From the test's own thread context, the redraw's awaits must resume on the loop.
    void Change(State state)
    {
        screen.Host.Loop.MakeCurrent();
        screen.Model.ChangeState(state);
    }

    // The cover's 8-bit alpha, or null while it is switched off.
    int? Cover => fade.ActiveSelf ? (int)MathF.Round(fade.GetComponent<DummyGraphic>()!.Color.A * 255) : null;

    Texture? BaseLayer => page.Node.Find("Content/Picture")!.GetComponent<LayeredImage>()!.Materials[0].GetTexture(Material.Slots[0]);

    // The base picture of the state that is current now.
    Texture? CurrentPicture => DependencyObject.Resources.StateImages[screen.Model.CurrentState.GetImages()[0]];

    // What each frame shows until the redraw gives input back: the cover, and whether the new picture is in.
    List<(int? Cover, bool NewPicture)> FramesUntilInput(int limit = 60)
    {
        var frames = new List<(int?, bool)>();
        while (!page.IsInteractable && frames.Count < limit)
        {
            screen.Host.Step();
            frames.Add((Cover, BaseLayer == CurrentPicture));
        }
        return frames;
    }

    [Fact]
    public void AChangeOfStateCoversThePictureInEightFramesSwapsItAndUncoversItInEight()
    {
        Change(State.Zoom05);
        Assert.Equal(0, Cover);
        Assert.False(page.IsInteractable);

        (int?, bool)[] expected =
        [
            (32, false), (64, false), (96, false), (128, false), (160, false), (192, false), (224, false),
            (255, true), (223, true), (191, true), (159, true), (127, true), (95, true), (63, true), (31, true),
            (null, true),
        ];
        Assert.Equal(expected, FramesUntilInput());
        Assert.True(page.IsInteractable);
        Assert.Equal(0, fade.GetComponent<DummyGraphic>()!.Color.A);
    }

    [Fact]
    public void ATurnRedrawsWithoutACoverOnceItsPicturesHaveLoaded()
    {
        screen.Click("OnRightButtonClicked");

        Assert.All(FramesUntilInput(), frame => Assert.Null(frame.Cover));
        Assert.True(page.IsInteractable);
        Assert.Equal(CurrentPicture, BaseLayer);
    }

    [Fact]
    public void AFadeStartedWhileAnotherRunsCarriesOnFromWhereTheCoverIsAndTheLaterStateWins()
    {
        Change(State.Zoom05);
        screen.Host.Step(3); // covered to 96
        Change(State.Zoom01);

        var frames = FramesUntilInput();

        // Never uncovered and never given input back half-way: one cover rises on to opaque, then falls.
        int?[] expected = [128, 160, 192, 224, 255, 223, 191, 159, 127, 95, 63, 31, null];
        Assert.Equal(expected, frames.Select(f => f.Cover));
        Assert.True(frames[4].NewPicture);
        Assert.False(frames[3].NewPicture);
        Assert.Equal(CurrentPicture, BaseLayer);
        screen.Host.Step(20);
        Assert.True(page.IsInteractable);
        Assert.Null(Cover);
    }

    [Fact]
    public void AFadeStartedWhileTheLastOneUncoversRisesFromThereAndEndsWithInputOn()
    {
        Change(State.Zoom05);
        screen.Host.Step(10); // swapped at 8, falling: 191
        Change(State.Zoom01);

        var frames = FramesUntilInput();

        int?[] expected = [223, 255, 223, 191, 159, 127, 95, 63, 31, null];
        Assert.Equal(expected, frames.Select(f => f.Cover));
        Assert.Equal(CurrentPicture, BaseLayer);
        screen.Host.Step(20);
        Assert.True(page.IsInteractable);
    }

    [Fact]
    public void LeavingThePageMidFadeStopsTheRedrawQuietly()
    {
        Change(State.Zoom05);
        screen.Host.Step(3);
        screen.Main.NavigateTo(PrefabNames.TitlePage, fade: false, showInterstitial: false);
        screen.Shell.WaitForPage<TitlePage>();
        screen.Host.Step(20);

        Assert.True(page.IsDestroyed);
        Assert.Empty(screen.Host.Errors);
    }

    [Fact]
    public void APlaceShowsOnceItsPicturesAndItsLayersHaveLoadedAndFarPlacesStayUnloaded()
    {
        var resources = DependencyObject.Resources;
        Assert.DoesNotContain(resources.PicturesOfPlace(StateImage.Zoom05), picture => picture!.IsLoaded);

        Change(State.Zoom05);
        var frames = FramesUntilInput();

        // The cover is full before the new picture goes in, and by then every layer the place may show is there.
        Assert.Equal((255, true), frames.First(frame => frame.NewPicture));
        Assert.All(resources.PicturesOfPlace(StateImage.Zoom05), picture => Assert.True(picture!.IsLoaded, picture.Name));
        Assert.False(resources.StateImages[StateImage.Zoom30]!.IsLoaded);
    }
}
