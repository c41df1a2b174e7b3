/*
 * Holds stateless painting helpers for wood, grain, wall, brass and screws, called by the scenes
 * with their own shapes and boxes. Wood and Brass take their gradient from the bounds of the given
 * path, so one call suits a part of any size. Wood alone turns its shading with the painter's
 * light; the others keep a fixed direction. Grain is a separate pass, to be painted after the
 * surface it lies on.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>Helpers the north wall's drawings share: the usual wooden and wall surfaces.</summary>
static class Surface
{
    /// <summary>A wooden part lit from the light's side, outlined.</summary>
    public static void Wood(Painter p, SKPath shape, SKColor color, float shade = 0.1f, float weight = Ink.Weight)
    {
        var box = shape.Bounds;
        // One shade value moves both ends of the gradient, so a larger one gives more contrast.
        // The lit end also gets a fixed touch of sun.
        var lit = color.Lighter(shade).Sunlit(0.08f);
        var dim = color.Darker(shade);
        // A negative LitSide puts the lit colour on the left; zero or above puts it on the right.
        p.Shape(shape, p.Light.LitSide < 0 ? Brush.Horizontal(box, lit, dim) : Brush.Horizontal(box, dim, lit), weight);
    }

    /// <summary>Faint grain lines across a wooden part.</summary>
    public static void Grain(Painter p, SKRect box, SKColor color, int lines, bool vertical = false, int seed = 1)
    {
        // The fixed seed makes the grain the same on each run. Each line takes two numbers in
        // turn, so adding or reordering draws changes the pattern.
        var random = new Random(seed);
        using var clip = Shapes.Rect(box);
        // Keeps the bent lines and their stroke width from spilling over the edge of the part.
        using var _ = p.Clip(clip);
        for (int i = 0; i < lines; i++)
        {
            // Each line has its own slot and strays at most 0.3 of a slot from the middle. With 4
            // lines the first falls between 0.05 and 0.2 of the box, the second between 0.3 and
            // 0.45, so they never start in the same place.
            float t = (i + 0.5f + (float)(random.NextDouble() - 0.5) * 0.6f) / lines;
            float wobble = (float)(random.NextDouble() - 0.5) * 0.04f;
            using var line = new SKPath();
            if (vertical)
            {
                float x = box.Left + box.Width * t;
                line.MoveTo(x, box.Top);
                // The two control points move in opposite directions, by up to 2 percent of the
                // box, which gives a shallow S that ends level with its start.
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
        // The sunlit end is at the bottom left and the shaded one at the top right, whatever the
        // painter's light.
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
        // The centre of the gradient sits a third of the radius up and to the left, so the head
        // looks domed. The slot goes on top.
        p.Shape(head, Brush.Radial(new(x - radius / 3, y - radius / 3), radius * 1.4f, Ink.BrassLight, Ink.Brass.Darker(0.2f)), Ink.Fine);
        p.Line(new(x - radius * 0.6f, y + radius * 0.3f), new(x + radius * 0.6f, y - radius * 0.3f), Ink.Line.Alpha(0.7f), Ink.Fine);
    }
}
