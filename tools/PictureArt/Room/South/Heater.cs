using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>
/// One of the three cream oil-filled heaters along the south wall: a row of rounded fins, the control box with
/// its teal knob at the left end, feet on castors. Seen against the window, their fronts lie in soft shade and a
/// warm rim of light runs along their tops.
/// </summary>
public static class Heater
{
    static readonly SKColor Enamel = Ink.Paper.Mix(Ink.WallShade, 0.4f);
    static readonly SKColor EnamelShade = Ink.PaperShade.Mix(Ink.WallShade, 0.6f).Darker(0.06f);
    static readonly SKColor Rim = Ink.Sunlight.Lighter(0.35f);

    /// <summary>The heater standing in <paramref name="bounds"/> (feet at its bottom edge), with
    /// <paramref name="fins"/> fins; <paramref name="sunlit"/> lays a warm patch of sun across them.</summary>
    public static void Draw(Painter p, SKRect bounds, int fins, bool sunlit = false)
    {
        float h = 100 * bounds.Height / bounds.Width;
        using var _ = p.Within(bounds, 100, h);
        bool fine = p.Detail > 3;

        // Its shadow comes towards the viewer over the floor.
        using (var shadow = Shapes.Polygon(6, h - 5, 96, h - 5, 108, h + 16, -4, h + 16))
            p.Shadow(shadow, 1, 6, 0.4f);

        float top = 3, bottom = h - 9, left = 17, width = 100 - left, finWidth = width / fins;

        // The two pipes that join the fins show in the gaps between them.
        foreach (var y in new[] { top + 9, bottom - 12 })
        {
            using var pipe = Shapes.Round(left + 2, y, width - 4, 6, 3);
            p.Shape(pipe, EnamelShade.Darker(0.15f), Ink.Fine);
        }

        using var allFins = new SKPath();
        for (int i = 0; i < fins; i++)
        {
            float x = left + i * finWidth + 0.7f, w = finWidth - 1.4f;
            using var fin = Shapes.Round(x, top, w, bottom - top, w * 0.45f);
            allFins.AddPath(fin);
            p.Fill(fin, Brush.Linear(new(x, 0), new(x + w, 0),
                [EnamelShade, Enamel, Enamel.Lighter(0.1f), EnamelShade.Darker(0.05f)], [0, 0.35f, 0.55f, 1]));
            using var shade = Shapes.Round(x, top, w, bottom - top, w * 0.45f);
            p.Fill(shade, Brush.Vertical(new SKRect(0, top, 0, bottom),
                Ink.Sunlight.Alpha(0.35f), Ink.Shadow.Alpha(0.16f)));
            if (fine)
                foreach (var f in new[] { 0.3f, 0.7f })
                    p.Line(new(x + w * f, top + w * 0.7f), new(x + w * f, bottom - w * 0.7f), Ink.Paper.Alpha(0.55f), Ink.Fine);
            p.Outline(fin);
            // Rim light along the fin's rounded top.
            using var rim = new SKPath();
            rim.AddArc(new SKRect(x + 1, top + 1, x + w - 1, top + w * 0.9f), 200, 140);
            p.Outline(rim, Ink.Weight, Rim);
        }

        if (sunlit)
        {
            using (p.Clip(allFins))
            using (var patch = Shapes.Polygon(left + width * 0.25f, top, 104, top, 104, h * 0.75f, left + width * 0.55f, bottom))
                p.Fill(patch, Brush.Linear(new(left + width * 0.4f, top), new(100, bottom),
                    Ink.Sunlight.Alpha(0.65f), Ink.Sunlight.Alpha(0.2f)));
        }

        // The control box at the left end, its knob and a small pilot lamp.
        float boxTop = h * 0.2f, boxBottom = h * 0.66f;
        using (var box = Shapes.Round(1, boxTop, left, boxBottom - boxTop, 3))
        {
            p.Fill(box, Brush.Vertical(new SKRect(0, boxTop, 0, boxBottom), Enamel.Sunlit(0.2f), EnamelShade));
            p.Outline(box);
        }
        p.Line(new(2.5f, boxTop + 1), new(left - 1, boxTop + 1), Rim, Ink.Fine);
        float knobY = boxTop + (boxBottom - boxTop) * 0.3f;
        using (var knob = Shapes.Circle(left / 2 + 0.5f, knobY, 5.2f))
        {
            p.Shadow(knob, 1.2f, 1.5f, 0.3f);
            p.Fill(knob, Brush.Radial(new(left / 2, knobY - 2), 7, Ink.Teal.Lighter(0.25f), Ink.TealDark));
            p.Outline(knob);
        }
        p.Line(new(left / 2 + 0.5f, knobY - 4.2f), new(left / 2 + 0.5f, knobY - 1.5f), Ink.Paper, Ink.Fine);
        // Its power cord drops from the box and runs off along the floor.
        using (var cord = new SKPath())
        {
            cord.MoveTo(left / 2 + 0.5f, boxBottom);
            cord.CubicTo(left / 2 + 2, boxBottom + 14, 2, h - 12, 1, h - 2.5f);
            cord.QuadTo(0, h + 1, -8, h + 1.5f);
            p.Outline(cord, Ink.Weight + 1.6f, Ink.Line);
            p.Outline(cord, 1.6f, Ink.PaperShade);
        }
        float lampY = boxTop + (boxBottom - boxTop) * 0.66f;
        using (var lamp = Shapes.Circle(left / 2 + 0.5f, lampY, 1.8f))
            p.Shape(lamp, Ink.Sunlight.Mix(Ink.Paper, 0.3f), Ink.Fine);
        if (fine)
            for (int t = 0; t < 5; t++)
            {
                var angle = (200 + t * 35) * MathF.PI / 180;
                var c = new SKPoint(left / 2 + 0.5f, knobY);
                p.Line(new(c.X + MathF.Cos(angle) * 6.5f, c.Y + MathF.Sin(angle) * 6.5f),
                    new(c.X + MathF.Cos(angle) * 7.6f, c.Y + MathF.Sin(angle) * 7.6f), Ink.Line, Ink.Fine);
            }

        // Feet on castors under the end fins.
        using (var bar = Shapes.Round(left + 2, bottom - 1, width - 4, 3.5f, 1.5f))
            p.Shape(bar, Brush.Vertical(new SKRect(0, bottom, 0, bottom + 3), Ink.Steel, Ink.SteelDark), Ink.Fine);
        foreach (var x in new[] { left + 5, 100 - 5 })
        {
            using var leg = Shapes.Rect(x - 1.2f, bottom + 1, 2.4f, 3.5f);
            p.Shape(leg, Ink.SteelDark, Ink.Fine);
            using var wheel = Shapes.Circle(x, h - 2.8f, 2.6f);
            p.Shape(wheel, Brush.Radial(new(x - 0.6f, h - 3.4f), 3, Ink.Steel, Ink.Line), Ink.Fine);
        }
    }
}
