using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.UI;

/// <summary>A slider set by a press, a drag and the keyboard's steps; the fill follows.</summary>
public class SliderTests
{
    // A 400-pixel track centred on the window's centre: from x = 160 to 560.
    static (HeadlessHost Host, Slider Slider, Node Fill, List<float> Changes) Make()
    {
        var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var track = Fixtures.AddImage(canvas, "Track", Vector2.Zero, new Vector2(400, 40));
        var fill = track.AddChild("Fill");
        fill.Stretch();
        var slider = track.AddComponent<Slider>();
        slider.Fill = fill;
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;
        host.Step();
        return (host, slider, fill, changes);
    }

    [Fact]
    public void APressSetsTheValueWhereItLandsAndADragMovesItClampedToTheEnds()
    {
        var (host, slider, fill, changes) = Make();
        using var _ = host;

        host.PressWindow(new Vector2(260, 640));
        host.Step();
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Assert.Equal(0.25f, fill.AnchorMax.X, 0.001f);

        // Dragged past the right end, still held: the value stops at 1.
        host.MovePointer(new Vector2(900, 700));
        Assert.Equal(1, slider.Value);
        host.ReleaseWindow(new Vector2(900, 700));
        host.Step();
        // Moving after the release changes nothing.
        host.MovePointer(new Vector2(200, 640));
        Assert.Equal(1, slider.Value);
        Assert.Equal([0.25f, 1f], changes, new ToleranceComparer());
    }

    [Fact]
    public void StepsMoveByATenthAndANonInteractableSliderStaysPut()
    {
        var (host, slider, _, changes) = Make();
        using var _ = host;

        slider.Nudge(3);
        slider.Nudge(-1);
        Assert.Equal(0.2f, slider.Value, 0.001f);

        slider.Interactable = false;
        slider.Nudge(5);
        host.TapWindow(new Vector2(500, 640));
        Assert.Equal(0.2f, slider.Value, 0.001f);
        Assert.Equal(2, changes.Count);
        // Set from code: shown, not reported.
        slider.Value = 0.5f;
        Assert.Equal(2, changes.Count);
    }

    sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 0.001f;
        public int GetHashCode(float v) => 0;
    }
}
