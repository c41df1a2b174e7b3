/*
 * Paints a framed landscape in a 100 by 76 unit space fitted into the caller's bounds. Frame,
 * mount and picture are nested rectangles painted from the outside in, and the hills go over the
 * sun so that they can cover its lower edge. Spot01_3 places it with SouthWall.Print.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>A small framed print of soft hills at sunset between the coat hook and the window.</summary>
public static class FramedPrint
{
    /// <summary>The print in its walnut frame, filling <paramref name="bounds"/> (100 × 76 in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 100, 76, uniform: true);
        using (var frame = Shapes.Round(0, 0, 100, 76, 2))
        {
            p.Shadow(frame, 3, 4, 0.3f);
            p.Shape(frame, Brush.Vertical(new SKRect(0, 0, 0, 76), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));
        }
        using (var mount = Shapes.Rect(6, 6, 88, 64))
            p.Shape(mount, Ink.Paper, Ink.Fine);
        var picture = new SKRect(14, 13, 86, 63);
        using (var sky = Shapes.Rect(picture))
            p.Fill(sky, Brush.Vertical(picture, Ink.Sunlight.Lighter(0.4f), Ink.Sunlight.Mix(Ink.HoneyLight, 0.5f)));
        // The hills run from x 4 to 96 and below y 63, well past the picture; without the clip
        // they would spill over the mount.
        using (p.Clip(picture))
        {
            using (var sun = Shapes.Circle(62, 40, 7)) p.Fill(sun, Ink.Paper.Alpha(0.9f));
            using (var far = Shapes.Blob(4, 70, 10, 44, 34, 38, 58, 46, 80, 40, 96, 48, 96, 70))
                p.Fill(far, Ink.Blue.Mix(Ink.Paper, 0.45f));
            using (var near = Shapes.Blob(4, 72, 8, 54, 30, 50, 52, 58, 74, 52, 96, 56, 96, 72))
                p.Fill(near, Ink.Teal.Mix(Ink.Paper, 0.25f));
        }
        // Drawn once the clip has ended, so the stroke keeps its full width.
        using (var edge = Shapes.Rect(picture)) p.Outline(edge, Ink.Fine);
        p.Line(new(2, 1.5f), new(98, 1.5f), Ink.Sunlight.Alpha(0.7f), Ink.Fine);
    }
}
