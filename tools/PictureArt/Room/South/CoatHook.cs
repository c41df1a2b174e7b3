/*
 * Paints a board with two hooks and a scarf in a 60 by 110 unit space fitted into the caller's
 * bounds. Painting runs back to front, so the order of steps decides what hides what: the scarf
 * covers the lower part of the left hook. Spot01_3 places it with SouthWall.CoatHook.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The walnut coat hook above heater 1, a teal scarf hanging from it.</summary>
public static class CoatHook
{
    /// <summary>The hook board and scarf filling <paramref name="bounds"/> (60 × 110 in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 60, 110, uniform: true);
        using (var board = Shapes.Round(2, 0, 56, 11, 2.5f))
        {
            p.Shadow(board, 3, 3, 0.3f);
            p.Shape(board, Brush.Vertical(new SKRect(0, 0, 0, 11), Ink.WalnutLight, Ink.WalnutDark));
        }
        foreach (var x in new[] { 14f, 46 })
        {
            using var hook = new SKPath();
            hook.MoveTo(x, 6);
            hook.LineTo(x, 15);
            hook.QuadTo(x, 19, x + 4, 17);
            // The same path is stroked twice: the dark stroke is wider by Ink.Weight, so half of
            // that shows as a border on each side of the brass.
            p.Outline(hook, p.WeightOf(2.6f), Ink.Line);
            p.Outline(hook, p.WeightOf(2.6f) - Ink.Weight, Ink.Brass);
        }

        // The scarf, folded over the left hook, its two ends hanging unevenly with fringes.
        var wool = Brush.Vertical(new SKRect(0, 12, 0, 100), Ink.Teal.Lighter(0.1f), Ink.TealDark);
        using (var back = Shapes.Polygon(16, 14, 28, 18, 30, 88, 18, 90))
        {
            p.Shadow(back, 3, 4, 0.25f);
            p.Shape(back, Brush.Vertical(new SKRect(0, 12, 0, 90), Ink.TealDark, Ink.TealDark.Darker(0.15f)));
        }
        // Painted after the back end, which it overlaps between x 16 and 20.
        using (var front = Shapes.Polygon(6, 16, 16, 12, 20, 18, 16, 100, 4, 98))
        {
            p.Shadow(front, 3, 4, 0.25f);
            p.Shape(front, wool);
        }
        for (int stripe = 0; stripe < 2; stripe++)
        {
            float y = 78 + stripe * 6;
            p.Line(new(4.5f, y), new(16.5f, y + 0.8f), Ink.Paper.Alpha(0.8f), Ink.Weight);
        }
        // Each pass adds one thread per end, starting just inside the sloping hems: x 5 to 15.4 in
        // front, 19 to 28.2 behind.
        for (int f = 0; f < 5; f++)
        {
            float x = 5 + f * 2.6f;
            p.Line(new(x, 99), new(x - 0.3f, 106), Ink.TealDark, Ink.Fine);
            float xb = 19 + f * 2.3f;
            p.Line(new(xb, 89.5f), new(xb + 0.3f, 95), Ink.TealDark.Darker(0.1f), Ink.Fine);
        }
        p.Line(new(16, 12), new(20, 18), Ink.Sunlight, Ink.Fine);
    }
}
