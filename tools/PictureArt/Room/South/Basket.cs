/*
 * Paints a cat basket and a toy mouse in layers from back to front, since only the drawing order
 * decides what hides what. Draw goes from the floor shadow through the far rim and cushion to the
 * bowl, then the front rim that covers the bowl's upper edge. Both methods are independent: each
 * uses Within to map a small design box onto the caller's bounds, so their coordinates are design
 * units and not picture positions.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The cat's wicker basket by heater 2, its teal cushion dented where the cat sleeps, and the felt toy
/// mouse that lies beside it.</summary>
public static class Basket
{
    static readonly SKColor Wicker = Ink.Honey.Mix(Ink.HoneyLight, 0.3f);

    /// <summary>The basket filling <paramref name="bounds"/> (100 × 72 in proportion), seen from the front and a
    /// little above.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 100, 72, uniform: true);
        bool fine = p.Detail > 2.5f;

        using (var shadow = Shapes.Oval(new SKRect(6, 58, 100, 80)))
            p.Shadow(shadow, 2, 5, 0.35f);

        // The back of the rim and the basket's inside.
        using (var inside = Shapes.Oval(new SKRect(6, 10, 94, 40)))
            p.Shape(inside, Brush.Vertical(new SKRect(0, 10, 0, 40), Ink.HoneyDark.Darker(0.25f), Ink.HoneyDark));

        using var back = new SKPath();
        // Angles run clockwise from the right because y points down, so 180 plus a sweep of 180 is
        // the upper half of the oval.
        back.AddArc(new SKRect(3, 8, 97, 44), 180, 180);
        // The dark stroke must come first: the honey one over it is 1.6 weights narrower, leaving
        // 0.8 of a weight as an edge on either side.
        p.Outline(back, p.WeightOf(5), Ink.Line);
        p.Outline(back, p.WeightOf(5) - Ink.Weight * 1.6f, Ink.Honey);

        // The cushion, puffed up over the back of the rim, dented in the middle where the cat sleeps.
        using (var cushion = Shapes.Blob(10, 30, 16, 14, 34, 6, 66, 6, 84, 14, 90, 30, 70, 38, 30, 38))
        {
            p.Fill(cushion, Brush.Vertical(new SKRect(0, 6, 0, 38), Ink.Teal.Lighter(0.2f), Ink.Teal));
            p.Outline(cushion);
        }
        using (var piping = Shapes.Blob(17, 28, 22, 17, 36, 11, 64, 11, 78, 17, 83, 28, 66, 34, 34, 34))
            p.Outline(piping, Ink.Fine, Ink.Teal.Lighter(0.45f));
        using (var dent = Shapes.Oval(new SKRect(29, 17, 71, 31)))
            p.Fill(dent, Brush.Vertical(new SKRect(0, 17, 0, 31), Ink.TealDark.Darker(0.15f), Ink.Teal.Darker(0.05f)));
        using (var lip = new SKPath())
        {
            lip.AddArc(new SKRect(29, 17, 71, 31), 20, 140);
            p.Outline(lip, Ink.Fine, Ink.Teal.Lighter(0.4f));
        }
        using (var rimLight = new SKPath())
        {
            rimLight.AddArc(new SKRect(17, 6.5f, 83, 30), 205, 130);
            p.Outline(rimLight, Ink.Weight, Ink.Sunlight.Lighter(0.2f));
        }

        // The woven bowl in front.
        using var bowl = new SKPath();
        bowl.MoveTo(3, 27);
        bowl.CubicTo(4, 52, 18, 68, 50, 68);
        bowl.CubicTo(82, 68, 96, 52, 97, 27);
        // Closes the bowl along the same curve the front rim follows in reverse; change both
        // together or a gap opens between them.
        bowl.CubicTo(80, 40, 20, 40, 3, 27);
        bowl.Close();
        p.Fill(bowl, Brush.Vertical(new SKRect(0, 30, 0, 68), Wicker, Ink.HoneyDark.Darker(0.15f)));
        using (p.Clip(bowl))
        {
            // Bands sit 5 units apart and overshoot the bowl at both ends, relying on the clip to
            // trim them.
            for (int row = 0; row < 7; row++)
            {
                float y = 36 + row * 5;
                using var band = new SKPath();
                band.MoveTo(-2, y - 6);
                band.QuadTo(50, y + 8, 102, y - 6);
                p.Outline(band, Ink.Fine, Ink.HoneyDark.Darker(0.2f).Alpha(0.7f));
                if (!fine) continue;
                for (int k = 0; k < 16; k++)
                {
                    // Odd rows shift by 3, half the strand spacing, so strands are staggered. Here
                    // t runs from -1 to 1 across the band's full width of 104.
                    float x = 4 + k * 6 + (row % 2) * 3, t = (x - 50) / 52;
                    // Follows the band's curve, one unit lower. In row 0 at x = 50, y is 36 and
                    // the band is at 37, so yy is 38 and the strand spans 38.4 to 41.6, ending
                    // just above the next band at 42.
                    float yy = y - 6 + 14 * (1 - t * t) / 2 + 1;
                    float lean = row % 2 == 0 ? 1.4f : -1.4f;
                    p.Line(new(x, yy + 0.4f), new(x + lean, yy + 3.6f), Ink.HoneyLight.Alpha(0.75f), Ink.Weight);
                }
            }
        }
        // Drawn after the clip ends, which would otherwise cut off the outer half of the line.
        p.Outline(bowl);

        // The rolled rim.
        using var rim = new SKPath();
        rim.MoveTo(3, 27);
        rim.CubicTo(20, 40, 80, 40, 97, 27);
        p.Outline(rim, p.WeightOf(7), Ink.Line);
        p.Outline(rim, p.WeightOf(7) - Ink.Weight * 1.6f, Ink.HoneyLight);
        using var glint = new SKPath();
        // Lights the far rim, but is drawn this late so that the cushion cannot cover it.
        glint.AddArc(new SKRect(4, 7, 96, 43), 195, 150);
        p.Outline(glint, Ink.Fine, Ink.Sunlight.Lighter(0.3f));
    }

    /// <summary>The grey felt mouse lying on the floor, filling <paramref name="bounds"/> (100 × 50), nose to the left.</summary>
    public static void ToyMouse(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 100, 50, uniform: true);
        var felt = Ink.Steel.Mix(Ink.Cat, 0.3f);
        using (var body = Shapes.Blob(8, 34, 30, 16, 62, 12, 82, 24, 80, 42, 40, 44))
        {
            p.Shadow(body, 3, 4, 0.3f);
            // The tail goes over the shadow but under the body, whose fill and outline then cover
            // its root.
            using var tail = new SKPath();
            tail.MoveTo(80, 36);
            tail.CubicTo(94, 40, 96, 26, 88, 22);
            tail.CubicTo(82, 18, 92, 8, 99, 12);
            p.Outline(tail, Ink.Weight, Ink.CatPink.Darker(0.2f));
            p.Fill(body, Brush.Vertical(new SKRect(0, 12, 0, 44), felt.Lighter(0.15f), felt.Darker(0.1f)));
            p.Outline(body);
        }
        using (var ear = Shapes.Oval(new SKRect(34, 6, 52, 24)))
            p.Shape(ear, Ink.CatPink);
        using (var eye = Shapes.Circle(24, 26, 2.4f))
            p.Fill(eye, Ink.Line);
        using (var nose = Shapes.Circle(9, 33, 2.6f))
            p.Fill(nose, Ink.CatPink.Darker(0.1f));
        p.Line(new(30, 40), new(70, 38), Ink.Line.Alpha(0.4f), Ink.Fine);
    }
}
