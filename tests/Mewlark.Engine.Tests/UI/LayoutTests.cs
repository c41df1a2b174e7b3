/*
 * Checks canvas layout from the scale factor down to the draw commands. The scaler's arithmetic is
 * called directly, while the other tests build a canvas scene in a headless host, set up nodes,
 * step the loop and then read the laid-out bounds or the last frame's commands. The step has to
 * come before those reads, because it lays the tree out and records the frame.
 */
using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The two ratios are width / 720 and height / 1280, and match picks between them. For 1440 ×
    /// 640 they are 2 and 0.5, whose geometric blend at one half is 1; a plain average would give
    /// 1.25 and fail.
    /// </summary>
    [Theory]
    // width, height, match, expected scale for a 720×1280 reference
    [InlineData(720, 1280, 0f, 1f)]
    [InlineData(360, 640, 1f, 0.5f)]
    [InlineData(1440, 1280, 0f, 2f)]      // match width
    [InlineData(1440, 1280, 1f, 1f)]      // match height
    [InlineData(1440, 640, 0.5f, 1f)]     // geometric blend of 2 and 0.5
    [InlineData(0, 0, 0f, 1f)]            // a minimised window keeps a sane scale
    public void TheScalerMatchesWidthHeightOrABlend(int width, int height, float match, float expected)
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(720, 1280), MatchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ComputeScale(width, height), 4);
    }

    [Fact]
    public void ACanvasFillsTheScreenInItsUnitsAndChildrenFollowTheirAnchors()
    {
        using var host = new HeadlessHost(1440, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var scaler = canvas.GetComponent<CanvasScaler>()!;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        // Matching height alone gives 1280 / 1280 = 1, so a canvas unit is one pixel and the
        // canvas is 1440 units wide, not the reference's 720.
        scaler.MatchWidthOrHeight = 1;
        var strip = canvas.AddChild("Strip");
        strip.AnchorMin = new Vector2(0, 0);
        strip.AnchorMax = new Vector2(1, 0);
        strip.Pivot = new Vector2(0.5f, 0);
        // Anchored along the whole bottom edge, the strip is inset by 10 at both sides: 1440 - 20
        // = 1420 wide and 90 high.
        strip.OffsetMin = new Vector2(10, 0);
        strip.OffsetMax = new Vector2(-10, 90);
        host.Step();

        Assert.Equal(new Vector2(1440, 1280), canvas.Rect.Size);
        Assert.Equal(new Rect(10, 0, 1420, 90), strip.ScreenBounds);
        Assert.Equal(new Vector2(10, 0), strip.OffsetMin);
        Assert.Equal(new Vector2(-10, 90), strip.OffsetMax);
    }

    [Fact]
    public void ResizingTheWindowReLaysTheTreeOnTheNextFrame()
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = 1;
        var full = canvas.AddChild("Full");
        full.Stretch(left: 20);
        // The second step runs with an unchanged size, so Changed must have dropped back to false.
        host.Step(2);
        Assert.False(host.Loop.Screen.Changed);

        host.Resize(360, 640);
        host.Step();
        Assert.True(host.Loop.Screen.Changed);
        // The scale falls to 640 / 1280 = 0.5, so the inset of 20 units is 10 pixels and leaves
        // 360 - 10 = 350.
        Assert.Equal(new Rect(10, 0, 350, 640), full.ScreenBounds);
    }

    [Fact]
    public void GroupsMultiplyAlphaIntoTheDrawsBelowThemAndSkipInvisibleSubtrees()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var outer = canvas.AddChild("Outer");
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Fixtures.AddImage(outer, "Inner", Vector2.Zero, new Vector2(10, 10));
        inner.GetComponent<Image>()!.Color = new Color(1, 1, 1, 0.5f);
        var hidden = canvas.AddChild("Hidden");
        hidden.AddComponent<CanvasGroup>().Alpha = 0;
        Fixtures.AddImage(hidden, "Unseen", Vector2.Zero, new Vector2(10, 10));
        host.Step();

        var draws = host.Backend.Graphics.LastFrame!.Commands.ToArray();
        // A single command proves both halves: the image under the zero-alpha group issues none,
        // and the other carries 0.5 × 0.5 = 0.25.
        var only = Assert.Single(draws);
        Assert.Equal(0.25f, only.Color.A, 4);
        Assert.Same(inner, only.Source);
    }

    [Fact]
    public void AQuadIsDrawnInWindowPixelsWithYDown()
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var corner = canvas.AddChild("Corner");
        corner.AnchorMin = corner.AnchorMax = new Vector2(0, 1); // upper left
        corner.Pivot = new Vector2(0, 1);
        corner.SizeDelta = new Vector2(100, 50);
        corner.AddComponent<Image>();
        host.Step();

        // Anchors count y upwards, so y = 1 is the top, while commands count it downwards from
        // there.
        var quad = host.Backend.Graphics.LastFrame!.Commands[0];
        Assert.Equal(new Vector2(0, 0), quad.TopLeft);
        Assert.Equal(new Vector2(100, 0), quad.TopRight);
        Assert.Equal(new Vector2(100, 50), quad.BottomRight);
        Assert.Equal(new Vector2(0, 50), quad.BottomLeft);
    }

    [Fact]
    public void ALayeredImageDrawsItsSlotsInOrderAndSkipsEmptyOnes()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var picture = canvas.AddChild("Picture").AddComponent<LayeredImage>();
        Texture T(string name) => new(name, 4, 4);
        picture.Materials[0].SetTexture("_Part1Tex", T("base"));
        picture.Materials[0].SetTexture("_Part3Tex", T("lamp"));
        picture.Materials[1].SetTexture("_Part2Tex", T("door"));
        host.Step();

        // Order goes by material first, then by slot: the second material's part 2 follows the
        // first one's part 3.
        var names = host.Backend.Graphics.LastFrame!.Commands.ToArray().Select(c => c.Texture!.Name).ToArray();
        Assert.Equal(["base", "lamp", "door"], names);
        Assert.Throws<ArgumentException>(() => picture.Materials[0].SetTexture("_Part4Tex", null));
    }
}
