using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The honey-wood side table in the south-west corner: its top, legs and lower shelf with a plant pot
/// and a stack of paper. Drawn in the west wall's picture units; the things on it are drawn by the wall.</summary>
public static class SideTable
{
    /// <summary>The top's back and front edges and the front legs' feet, in the wall picture's units.</summary>
    public const float TopBack = 331, TopFront = 344, Edge = 352, ShelfY = 394, Feet = 420;

    public static void Draw(Painter p)
    {
        // Legs, back ones first (shaded), with the lower shelf between them.
        using (var floorShadow = Shapes.Oval(new SKRect(-20, Feet - 8, 200, Feet + 6))) p.Shadow(floorShadow, 6, 6, 0.3f);
        using (var back = Shapes.Rect(154, Edge, 8, Feet - 12 - Edge)) p.Shape(back, Ink.HoneyDark.Darker(0.1f));

        using (var shelfTop = Shapes.Polygon(-10, ShelfY - 8, 160, ShelfY - 8, 168, ShelfY, -10, ShelfY))
            p.Shape(shelfTop, Brush.Horizontal(new SKRect(0, 0, 170, 0), Ink.HoneyLight.Sunlit(0.2f), Ink.Honey));
        using (var shelfEdge = Shapes.Rect(-10, ShelfY, 178, 5)) p.Shape(shelfEdge, Ink.HoneyDark);

        PlantPot(p, new SKRect(16, 362, 52, ShelfY - 4));
        PaperStack(p, new SKRect(96, 380, 150, ShelfY - 4));

        foreach (var x in new[] { 2f, 162f })
        {
            using var leg = Shapes.Polygon(x, Edge, x + 9, Edge, x + 8, Feet, x + 1, Feet);
            p.Shape(leg, Brush.Horizontal(new SKRect(x, 0, x + 9, 0), Ink.HoneyLight, Ink.HoneyDark));
        }

        // The top: a slab seen a little from above, its far-left end beyond the corner.
        using var top = Shapes.Polygon(-10, TopBack, 170, TopBack, 176, TopFront, -10, TopFront);
        p.Shadow(top, 3, 4, 0.22f);
        p.Shape(top, Brush.Horizontal(new SKRect(0, 0, 176, 0), Ink.HoneyLight.Sunlit(0.35f), Ink.Honey));
        using var edge = Shapes.Polygon(-10, TopFront, 176, TopFront, 176, Edge, -10, Edge);
        p.Shape(edge, Brush.Vertical(new SKRect(0, TopFront, 0, Edge), Ink.Honey, Ink.HoneyDark));
        if (p.Detail > 3)
            for (int i = 0; i < 5; i++)
                p.Line(new(8 + i * 34, TopBack + 4 + i % 2 * 4), new(30 + i * 34, TopBack + 4 + i % 2 * 4), Ink.HoneyDark.Alpha(0.35f), Ink.Fine);
    }

    static void PlantPot(Painter p, SKRect r)
    {
        float cx = r.MidX;
        // Leaves first, fanning up out of the pot.
        foreach (var turn in new[] { -35f, 30f, 0f, -65f, 60f })
        {
            using (p.Rotate(turn, cx, r.Top + 14))
            using (var leaf = Shapes.Blob(cx, r.Top + 14, cx - 5, r.Top - 2, cx, r.Top - 20, cx + 5, r.Top - 2))
                p.Shape(leaf, Brush.Vertical(SKRect.Create(cx - 5, r.Top - 20, 10, 34), Ink.TagGreen.Mix(Ink.Teal, 0.6f).Lighter(0.15f), Ink.TealDark), Ink.Fine);
        }
        using var pot = Shapes.Polygon(r.Left, r.Top + 10, r.Right, r.Top + 10, r.Right - 5, r.Bottom, r.Left + 5, r.Bottom);
        p.Shadow(pot, 3, 3, 0.25f);
        p.Shape(pot, Brush.Horizontal(r, SKColor.Parse("#D9835A").Lighter(0.2f), SKColor.Parse("#B5643F")));
        using var rim = Shapes.Rect(r.Left - 2, r.Top + 8, r.Width + 4, 6);
        p.Shape(rim, SKColor.Parse("#C8724C"), Ink.Fine);
    }

    static void PaperStack(Painter p, SKRect r)
    {
        for (int i = 0; i < 4; i++)
        {
            float y = r.Bottom - (i + 1) * (r.Height / 4);
            using var sheet = Shapes.Polygon(r.Left + i % 2 * 2, y, r.Right - 2 + i % 2 * 2, y - 1, r.Right + i % 2 * 2, y + r.Height / 4, r.Left + 1 + i % 2 * 2, y + r.Height / 4);
            p.Shape(sheet, i % 2 == 0 ? Ink.Paper : Ink.PaperShade, Ink.Fine);
        }
    }
}
