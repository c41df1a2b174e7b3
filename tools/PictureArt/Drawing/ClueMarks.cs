using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>The shape a clue colour carries wherever it is printed, so that a player who cannot tell two clue
/// colours apart can still match them.</summary>
public enum ClueMark { Star, Heart, Diamond, Square, Cross }

/// <summary>
/// The clue colours' marks, one shape per colour and the same shape wherever the colour is a clue: on the
/// stickies and the pen case's buttons, on the heater tags, the COLORS chart and the letter lock's dots. Drawn
/// as outlines, so the middle of what carries a mark keeps its exact colour.
/// </summary>
public static class ClueMarks
{
    static readonly IReadOnlyDictionary<SKColor, ClueMark> byColour = new Dictionary<SKColor, ClueMark>
    {
        [Ink.StickyYellow] = ClueMark.Star,
        [Ink.StickyPink] = ClueMark.Heart,
        [Ink.StickyBlue] = ClueMark.Diamond,
        [Ink.TagOrange] = ClueMark.Square,
        [Ink.TagGreen] = ClueMark.Cross,
    };

    /// <summary>The mark of a clue colour, or null for a colour that needs none.</summary>
    public static ClueMark? Of(SKColor colour) => byColour.TryGetValue(colour, out var mark) ? mark : null;

    /// <summary>Draws the mark of <paramref name="colour"/>, if it has one, <paramref name="size"/> units across
    /// around <paramref name="centre"/>, in <paramref name="ink"/>.</summary>
    public static void Draw(Painter p, SKColor colour, SKPoint centre, float size, SKColor ink)
    {
        if (Of(colour) is not { } mark) return;
        using var shape = Shape(mark, centre, size / 2);
        p.Outline(shape, MathF.Max(size * 0.11f, 0.4f), ink);
        p.Mark("Clue mark " + mark, SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size));
    }

    static SKPath Shape(ClueMark mark, SKPoint c, float r)
    {
        switch (mark)
        {
            case ClueMark.Star:
            {
                var points = new float[20];
                for (int i = 0; i < 10; i++)
                {
                    float angle = MathF.PI * (i / 5f - 0.5f), radius = i % 2 == 0 ? r : r * 0.45f;
                    points[2 * i] = c.X + radius * MathF.Cos(angle);
                    points[2 * i + 1] = c.Y + radius * MathF.Sin(angle) + r * 0.08f;
                }
                return Shapes.Polygon(points);
            }
            case ClueMark.Heart:
            {
                var heart = new SKPath();
                heart.MoveTo(c.X, c.Y + r * 0.85f);
                heart.CubicTo(c.X - r * 1.25f, c.Y, c.X - r * 0.8f, c.Y - r * 1.05f, c.X, c.Y - r * 0.45f);
                heart.CubicTo(c.X + r * 0.8f, c.Y - r * 1.05f, c.X + r * 1.25f, c.Y, c.X, c.Y + r * 0.85f);
                heart.Close();
                return heart;
            }
            case ClueMark.Diamond:
                return Shapes.Polygon(c.X, c.Y - r, c.X + r * 0.75f, c.Y, c.X, c.Y + r, c.X - r * 0.75f, c.Y);
            case ClueMark.Square:
                return Shapes.Rect(c.X - r * 0.8f, c.Y - r * 0.8f, r * 1.6f, r * 1.6f);
            default:
            {
                float a = r * 0.33f;
                return Shapes.Polygon(c.X - a, c.Y - r, c.X + a, c.Y - r, c.X + a, c.Y - a, c.X + r, c.Y - a, c.X + r, c.Y + a,
                    c.X + a, c.Y + a, c.X + a, c.Y + r, c.X - a, c.Y + r, c.X - a, c.Y + a, c.X - r, c.Y + a, c.X - r, c.Y - a,
                    c.X - a, c.Y - a);
            }
        }
    }
}
