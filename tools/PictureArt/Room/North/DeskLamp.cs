/*
 * Paints the lamp from back to front in fixed units mapped onto the caller's bounds: foot, bent
 * arm, joints, then the tilted shade over the arm's top end.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The desk lamp with its teal shade, on a round foot, switched off.</summary>
public static class DeskLamp
{
    public const float Width = 70, Height = 170;

    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height);
        using var foot = Shapes.Oval(new SKRect(6, 152, 64, 170));
        p.Shadow(foot, 4, 5, 0.3f);
        p.Shape(foot, Brush.Vertical(new SKRect(0, 152, 0, 170), Ink.Teal.Lighter(0.1f), Ink.TealDark));
        using var lower = Shapes.Polyline(35, 160, 16, 98, 40, 44);
        // The wide dark stroke must come first: the narrower steel one leaves 0.7 of Ink.Weight
        // showing on each side as an outline.
        p.Outline(lower, Ink.Weight * 2.6f, Ink.Line);
        p.Outline(lower, Ink.Weight * 1.2f, Ink.Steel);
        foreach (var (x, y) in new[] { (16f, 98f), (35f, 158f), (40f, 44f) })
        {
            using var joint = Shapes.Circle(x, y, 4.5f);
            p.Shape(joint, Ink.Steel, Ink.Fine);
        }
        // The shade is laid out upright and turned about (42, 52), which this shift carries to
        // (40, 44), the arm's top joint; move them together.
        using (p.Translate(-2, -8))
        using (p.Rotate(-24, 42, 52))
        {
            // Once tilted, its lower right corner lands near x = 79, so it overhangs Width.
            using var shade = Shapes.Polygon(30, 30, 58, 30, 74, 76, 14, 76);
            p.Shadow(shade, 4, 6, 0.3f);
            p.Shape(shade, Brush.Horizontal(new SKRect(14, 0, 74, 0), Ink.Teal.Lighter(0.2f).Sunlit(0.1f), Ink.TealDark));
            // Centred on y = 76, the oval hides the shade's straight lower edge.
            using var mouth = Shapes.Oval(new SKRect(14, 70, 74, 82));
            p.Shape(mouth, Ink.TealDark.Darker(0.3f), Ink.Fine);
            using var bulb = Shapes.Oval(new SKRect(34, 72, 54, 82));
            p.Fill(bulb, Ink.Paper.Alpha(0.8f));
            using var cap = Shapes.Round(36, 22, 16, 10, 3);
            p.Shape(cap, Ink.Steel, Ink.Fine);
        }
    }
}
