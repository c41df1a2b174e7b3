/*
 * Draws two small desk objects, each laid out in its own unit grid: the mug in 40 by 60 units, the
 * notebook in 100 by 40. Painter.Within fits the grid to the caller's bounds until the method
 * returns. Both methods paint back to front, so the order of the calls decides what covers what.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The mug of pencils beside the drawer box, and the open notebook next to it.</summary>
public static class PencilMug
{
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 40, 60);
        SKColor[] colors = [Ink.Honey, Ink.Teal, Ink.Blue, Ink.HoneyLight];
        for (int i = 0; i < 4; i++)
        {
            // The tilts are -14, -5, 4 and 13 degrees about one pivot at (20, 30), so the pencils
            // fan out of the mug. Leaving the block undoes the turn before the next pencil.
            using (p.Rotate(-14 + i * 9, 20, 30))
            {
                float x = 10 + i * 6;
                using var pencil = Shapes.Rect(x, 2, 4.5f, 34);
                p.Shape(pencil, colors[i], Ink.Fine);
                using var tip = Shapes.Polygon(x, 2, x + 2.25f, -4, x + 4.5f, 2);
                p.Shape(tip, SKColor.Parse("#F1D6A8"), Ink.Fine);
            }
        }
        // Painted after the pencils: they reach down to y 36 and the mug starts at 24, so it hides
        // their lower ends.
        using var mug = Shapes.Round(4, 24, 32, 36, 5);
        p.Shadow(mug, 3, 4, 0.3f);
        p.Shape(mug, Brush.Horizontal(new SKRect(4, 0, 36, 0), Ink.Paper, Ink.PaperShade.Darker(0.05f)));
        using var stripe = Shapes.Rect(4, 36, 32, 6);
        p.Fill(stripe, Ink.Blue.Lighter(0.1f));
        using var handle = Shapes.Ring(37, 40, 8, 4.5f);
        p.Shape(handle, Ink.Paper, Ink.Fine);
    }

    /// <summary>An open notebook lying on the desk, its two pages ruled.</summary>
    public static void Notebook(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 100, 40);
        using var cover = Shapes.Polygon(8, 0, 92, 0, 100, 40, 0, 40);
        p.Shadow(cover, 3, 4, 0.3f);
        p.Shape(cover, Ink.Blue.Lighter(0.2f));
        using var pages = Shapes.Polygon(11, 2, 89, 2, 96, 37, 4, 37);
        p.Shape(pages, Ink.Paper, Ink.Fine);
        p.Line(new(50, 2), new(50, 37), Ink.Line.Alpha(0.5f), Ink.Fine);
        for (int i = 1; i < 5; i++)
        {
            float y = 2 + i * 7;
            // The page edge moves out 1.4 units for each 7 units down, and the rule keeps 4 units
            // inside it: it starts at x 13.6 for i = 1 and at 9.4 for i = 4.
            p.Line(new(11 - i * 1.4f + 4, y), new(46, y), Ink.Blue.Alpha(0.35f), Ink.Fine);
            p.Line(new(54, y), new(89 + i * 1.4f - 4, y), Ink.Blue.Alpha(0.35f), Ink.Fine);
        }
    }
}
