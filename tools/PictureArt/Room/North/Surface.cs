using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>Helpers the north wall's drawings share: a drawing laid onto a face seen in perspective, and the
/// usual wooden and wall surfaces.</summary>
static class Surface
{
    /// <summary>Maps <paramref name="source"/> onto the quadrilateral (top-left, top-right, bottom-right,
    /// bottom-left, in the current units) until disposed: a lid or a face seen from above-front.</summary>
    public static Painter.Scope Onto(this Painter p, SKRect source, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        float sx = tl.X - tr.X + br.X - bl.X, sy = tl.Y - tr.Y + br.Y - bl.Y;
        float a, b, d, e, g = 0, h = 0;
        if (MathF.Abs(sx) < 1e-4f && MathF.Abs(sy) < 1e-4f)
        {
            a = tr.X - tl.X; b = bl.X - tl.X; d = tr.Y - tl.Y; e = bl.Y - tl.Y;
        }
        else
        {
            float dx1 = tr.X - br.X, dx2 = bl.X - br.X, dy1 = tr.Y - br.Y, dy2 = bl.Y - br.Y;
            float det = dx1 * dy2 - dx2 * dy1;
            g = (sx * dy2 - dx2 * sy) / det;
            h = (dx1 * sy - sx * dy1) / det;
            a = tr.X - tl.X + g * tr.X; b = bl.X - tl.X + h * bl.X;
            d = tr.Y - tl.Y + g * tr.Y; e = bl.Y - tl.Y + h * bl.Y;
        }
        var square = new SKMatrix(a, b, tl.X, d, e, tl.Y, g, h, 1);
        var unit = SKMatrix.CreateTranslation(-source.Left, -source.Top)
            .PostConcat(SKMatrix.CreateScale(1 / source.Width, 1 / source.Height));
        return p.Push(unit.PostConcat(square));
    }

    /// <summary>A wooden part lit from the light's side, outlined.</summary>
    public static void Wood(Painter p, SKPath shape, SKColor color, float shade = 0.1f, float weight = Ink.Weight)
    {
        var box = shape.Bounds;
        var lit = color.Lighter(shade).Sunlit(0.08f);
        var dim = color.Darker(shade);
        p.Shape(shape, p.Light.LitSide < 0 ? Brush.Horizontal(box, lit, dim) : Brush.Horizontal(box, dim, lit), weight);
    }

    /// <summary>Faint grain lines across a wooden part.</summary>
    public static void Grain(Painter p, SKRect box, SKColor color, int lines, bool vertical = false, int seed = 1)
    {
        var random = new Random(seed);
        using var clip = Shapes.Rect(box);
        using var _ = p.Clip(clip);
        for (int i = 0; i < lines; i++)
        {
            float t = (i + 0.5f + (float)(random.NextDouble() - 0.5) * 0.6f) / lines;
            float wobble = (float)(random.NextDouble() - 0.5) * 0.04f;
            using var line = new SKPath();
            if (vertical)
            {
                float x = box.Left + box.Width * t;
                line.MoveTo(x, box.Top);
                line.CubicTo(x + box.Width * wobble, box.Top + box.Height / 3, x - box.Width * wobble, box.Top + box.Height * 2 / 3, x, box.Bottom);
            }
            else
            {
                float y = box.Top + box.Height * t;
                line.MoveTo(box.Left, y);
                line.CubicTo(box.Left + box.Width / 3, y + box.Height * wobble, box.Left + box.Width * 2 / 3, y - box.Height * wobble, box.Right, y);
            }
            p.Outline(line, Ink.Fine, color.Darker(0.12f).Alpha(0.35f));
        }
    }

    /// <summary>A close-up's cream wall, brighter towards the light.</summary>
    public static void Wall(Painter p, SKRect box)
    {
        using var wall = Shapes.Rect(box);
        p.Fill(wall, Brush.Linear(new(box.Left, box.Bottom), new(box.Right, box.Top), Ink.Wall.Sunlit(0.2f), Ink.WallShade));
    }

    /// <summary>A brass part with a soft sheen.</summary>
    public static void Brass(Painter p, SKPath shape, float weight = Ink.Weight)
    {
        var box = shape.Bounds;
        p.Shape(shape, Brush.Linear(new(box.Left, box.Top), new(box.Right, box.Bottom),
            [Ink.BrassLight, Ink.Brass, Ink.Brass.Darker(0.12f)], [0, 0.55f, 1]), weight);
    }

    /// <summary>A small screw head.</summary>
    public static void Screw(Painter p, float x, float y, float radius)
    {
        using var head = Shapes.Circle(x, y, radius);
        p.Shape(head, Brush.Radial(new(x - radius / 3, y - radius / 3), radius * 1.4f, Ink.BrassLight, Ink.Brass.Darker(0.2f)), Ink.Fine);
        p.Line(new(x - radius * 0.6f, y + radius * 0.3f), new(x + radius * 0.6f, y - radius * 0.3f), Ink.Line.Alpha(0.7f), Ink.Fine);
    }
}
