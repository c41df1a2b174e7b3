/*
 * Paints a potted plant in a 40 by 50 unit space fitted into the caller's bounds. Seven leaves fan
 * out from one root at (20, 30), and the pot and its lip follow, hiding where they meet. Spot01_3
 * draws it after the window, so it stands in front of the blinds.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The little potted plant on the window sill, dark against the glowing blinds, rim-lit.</summary>
public static class Plant
{
    /// <summary>The plant standing in <paramref name="bounds"/> (40 × 50 in proportion), its pot on the bottom edge.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 40, 50, uniform: true);
        var leaf = Ink.Teal.Mix(Ink.Honey, 0.3f).Darker(0.2f);
        (float X, float Y, float Angle)[] leaves =
            [(20, 30, -70), (20, 30, -110), (20, 30, -35), (20, 30, -145), (20, 30, -90), (20, 30, -10), (20, 30, -170)];
        foreach (var (x, y, angle) in leaves)
        {
            // Dividing by 90 instead of 180 doubles the angle, so length peaks on the diagonals:
            // -90 gives 15, -35 about 19.7.
            float length = 15 + MathF.Abs(MathF.Sin(angle * MathF.PI / 90)) * 5;
            // Each blade is laid out pointing right, then turned about its root; negative angles
            // swing it upwards.
            using (p.Rotate(angle, x, y))
            using (var blade = Shapes.Blob(x, y - 1.5f, x + length * 0.5f, y - 4.5f, x + length, y, x + length * 0.5f, y + 3.5f, x, y + 1.5f))
            {
                p.Fill(blade, Brush.Horizontal(new SKRect(x, 0, x + length, 0), leaf.Darker(0.15f), leaf.Lighter(0.1f)));
                p.Outline(blade, Ink.Fine);
                p.Line(new(x + length * 0.3f, y - 3), new(x + length * 0.9f, y - 0.8f), Ink.Sunlight.Alpha(0.8f), Ink.Fine);
            }
        }
        using var pot = Shapes.Polygon(9, 30, 31, 30, 28, 50, 12, 50);
        p.Shape(pot, Brush.Horizontal(new SKRect(9, 0, 31, 0), Ink.HoneyDark, Ink.HoneyDark.Darker(0.25f)));
        // Spans y 28 to 33, covering the root and the pot's top edge.
        using var lip = Shapes.Round(7.5f, 28, 25, 5, 1.5f);
        p.Shape(lip, Brush.Vertical(new SKRect(0, 28, 0, 33), Ink.Honey.Sunlit(0.3f), Ink.HoneyDark));
    }
}
