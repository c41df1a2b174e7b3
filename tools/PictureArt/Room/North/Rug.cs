/*
 * Draws a rug from four floor corners: first the coloured shape in the caller's coordinates, then
 * the pattern in a flat 100 by 100 square that Painter.Onto maps to the same corners. The pattern
 * can therefore be laid out without perspective.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The teal rug under the desk, lying on the floor in perspective, with a cream border.</summary>
public static class Rug
{
    /// <summary>
    /// The corners must go round the rug in this order; swapping two would make the outline cross
    /// itself and twist the pattern. The shading takes its range from the two left corners only.
    /// </summary>
    public static void Draw(Painter p, SKPoint backLeft, SKPoint backRight, SKPoint frontRight, SKPoint frontLeft)
    {
        using var rug = Shapes.Polygon(backLeft.X, backLeft.Y, backRight.X, backRight.Y, frontRight.X, frontRight.Y, frontLeft.X, frontLeft.Y);
        p.Shadow(rug, 2, 3, 0.25f);
        p.Shape(rug, Brush.Vertical(new SKRect(0, backLeft.Y, 0, frontLeft.Y), Ink.TealDark, Ink.Teal.Sunlit(0.1f)));
        using (p.Onto(new SKRect(0, 0, 100, 100), backLeft, backRight, frontRight, frontLeft))
        {
            using var border = Shapes.Rect(6, 10, 88, 80);
            p.Outline(border, Ink.Weight, Ink.Paper.Alpha(0.8f));
            using var inner = Shapes.Rect(10, 18, 80, 64);
            p.Outline(inner, Ink.Fine, Ink.Paper.Alpha(0.5f));
            for (int i = 0; i < 5; i++)
            {
                // The diamonds are 12 wide and 16 apart, centred at x 24, 40, 56, 72 and 88 on the
                // line y 50.
                using var diamond = Shapes.Polygon(18 + i * 16, 50, 24 + i * 16, 40, 30 + i * 16, 50, 24 + i * 16, 60);
                p.Fill(diamond, Ink.Paper.Alpha(0.35f));
            }
        }
    }
}
