/*
 * Checks which node a pointer position hits and what presses, releases and taps then do to buttons
 * and the selection. The scenes use a canvas scaled 1:1 to a 720×1280 window, so a node's offset
 * from the canvas centre is also its offset in window pixels. The first tests ask the raycast
 * directly after a step; the later ones send pointer input through the host and count clicks or
 * record deselections.
 */
using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Input;

public class HitTestTests
{
    /// <summary>
    /// Half of 720×1280: the window point over a node whose anchored position is zero.
    /// </summary>
    static readonly Vector2 Centre = new(360, 640);

    [Theory]
    [InlineData("none", "Top")]                 // the later sibling is on top
    [InlineData("top-not-target", "Bottom")]    // a graphic that is no raycast target lets presses through
    [InlineData("top-inactive", "Bottom")]
    [InlineData("group-passes", "Bottom")]      // a group that doesn't block raycasts is transparent to the pointer
    [InlineData("cover", "Cover")]              // an invisible full-screen cover stops everything below
    [InlineData("top-first", "Bottom")]         // moving a sibling first puts it below
    public void TheTopmostRaycastTargetIsHit(string setup, string expected)
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        Fixtures.AddImage(canvas, "Bottom", Vector2.Zero, new Vector2(200, 200));
        var top = Fixtures.AddImage(canvas, "Top", Vector2.Zero, new Vector2(200, 200));
        // "none" matches no case and leaves the two overlapping images as built, with Top added
        // last.
        switch (setup)
        {
            case "top-not-target": top.GetComponent<Image>()!.RaycastTarget = false; break;
            case "top-inactive": top.SetActive(false); break;
            case "group-passes": top.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "top-first": top.SetAsFirstSibling(); break;
            case "cover":
                var cover = canvas.AddChild("Cover");
                cover.Stretch();
                cover.AddComponent<Image>().Color = Color.Clear;
                break;
        }
        host.Step();

        var (hit, _) = host.Loop.Input.Raycast(Centre);
        Assert.Equal(expected, hit?.Node.Name);
    }

    [Fact]
    public void ALaterCanvasWithAHigherOrderIsHitFirst()
    {
        using var host = new HeadlessHost();
        var (scene, canvas) = Fixtures.CanvasScene(host);
        var overlay = scene.CreateRoot("Overlay");
        // The overlay is created after the canvas but has the lower order, so the sort order must
        // outweigh the order of creation.
        overlay.AddComponent<Canvas>().SortOrder = -1;
        Fixtures.AddImage(overlay, "Under", Vector2.Zero, new Vector2(100, 100));
        Fixtures.AddImage(canvas, "Over", Vector2.Zero, new Vector2(100, 100));
        host.Step();
        Assert.Equal("Over", host.Loop.Input.Raycast(Centre).Hit?.Node.Name);
    }

    [Fact]
    public void HitTestingFollowsScaleRotationAndPivot()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var bar = Fixtures.AddImage(canvas, "Bar", Vector2.Zero, new Vector2(200, 20));
        bar.Rotation = 90; // now 20 wide and 200 tall
        host.Step();
        // The turned bar reaches 100 from the centre vertically and 10 sideways, so an offset of
        // 90 hits on one axis and misses on the other.
        Assert.Equal("Bar", host.Loop.Input.Raycast(Centre + new Vector2(0, 90)).Hit?.Node.Name);
        Assert.Null(host.Loop.Input.Raycast(Centre + new Vector2(90, 0)).Hit);

        bar.Rotation = 0;
        bar.LocalScale = new Vector2(2, 1);
        // With the pivot on its left edge and a width of 200 × 2, the bar runs from the centre 400
        // to the right: 390 hits and -5 misses. The hit at x = 750 lies beyond the 720 wide
        // window, so the raycast is not cut to the window.
        bar.Pivot = new Vector2(0, 0.5f);
        host.Step();
        Assert.Equal("Bar", host.Loop.Input.Raycast(Centre + new Vector2(390, 0)).Hit?.Node.Name);
        Assert.Null(host.Loop.Input.Raycast(Centre + new Vector2(-5, 0)).Hit);
    }

    [Fact]
    public void AClickReachesOnlyTheControlPressedWhenTheReleaseIsStillOverIt()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var left = Fixtures.AddButton(canvas, "Left", new Vector2(-200, 0), new Vector2(100, 100));
        var right = Fixtures.AddButton(canvas, "Right", new Vector2(200, 0), new Vector2(100, 100));
        int leftClicks = 0, rightClicks = 0;
        left.Clicked += () => leftClicks++;
        right.Clicked += () => rightClicks++;
        host.Step();

        // The buttons' centres in the window: 360 - 200 = 160 and 360 + 200 = 560.
        var leftWindow = new Vector2(160, 640);
        var rightWindow = new Vector2(560, 640);
        host.TapWindow(leftWindow);
        host.PressWindow(leftWindow);
        host.ReleaseWindow(rightWindow); // dragged off: neither
        host.Step(2);
        // Clear of both buttons, which cover 110..210 and 510..610 across, so the release over the
        // right one has no press to complete.
        host.PressWindow(new Vector2(10, 10));
        host.ReleaseWindow(rightWindow); // pressed on nothing
        host.Step(2);

        // The one click comes from the full tap; the drag and the press on nothing add none.
        Assert.Equal(1, leftClicks);
        Assert.Equal(0, rightClicks);
    }

    [Theory]
    [InlineData("button-off")]
    [InlineData("group-off")]
    public void NonInteractableControlsAndGroupsTakeNoClicks(string setup)
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var panel = canvas.AddChild("Panel");
        panel.Stretch();
        var group = panel.AddComponent<CanvasGroup>();
        var button = Fixtures.AddButton(panel, "Button", Vector2.Zero, new Vector2(100, 100));
        var behind = Fixtures.AddButton(canvas, "Behind", Vector2.Zero, new Vector2(300, 300));
        // Added after the panel, so it has to be moved first to lie below it. At 300 × 300 it
        // covers the whole area of the front button and would get any press let through.
        behind.Node.SetAsFirstSibling();
        int clicks = 0;
        button.Clicked += () => clicks++;
        // Adds 100 where the front button adds 1, so the total tells which of them was clicked.
        behind.Clicked += () => clicks += 100;
        if (setup == "button-off") button.Interactable = false;
        else group.Interactable = false;
        host.Step();

        host.Tap(button.Node);

        Assert.Equal(0, clicks); // blocked, and nothing behind gets it either
        if (setup == "group-off")
        {
            // Switching the group back on is enough for the same tap to click, so nothing else was
            // holding it back.
            group.Interactable = true;
            host.Tap(button.Node);
            Assert.Equal(1, clicks);
        }
    }

    [Fact]
    public void APressElsewhereDeselectsAndTheEventNamesWhatThatPressHit()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var first = Fixtures.AddButton(canvas, "First", new Vector2(-200, 0), new Vector2(100, 100));
        var second = Fixtures.AddButton(canvas, "Second", new Vector2(200, 0), new Vector2(100, 100));
        var plain = Fixtures.AddImage(canvas, "Plain", new Vector2(0, 300), new Vector2(100, 100));
        // Holds null for a press that hit no node.
        var deselections = new List<string?>();
        first.Deselected += e => deselections.Add(e.PressedNode?.Name);
        second.Deselected += e => deselections.Add(e.PressedNode?.Name);
        host.Step();

        host.Tap(first.Node);
        Assert.Same(first.Node, host.Loop.Input.Selected);
        host.Tap(second.Node);
        Assert.Same(second.Node, host.Loop.Input.Selected);
        // The image is hit but is no control, so the press clears the selection and nothing takes
        // its place.
        host.Tap(plain);
        Assert.Null(host.Loop.Input.Selected);
        host.Tap(first.Node);
        host.TapWindow(new Vector2(5, 5));

        // Five taps give three entries: the first and fourth find nothing selected and so deselect
        // nothing. The last, at (5, 5), hits no node and gives the null.
        Assert.Equal(["Second", "Plain", null], deselections);
    }
}
