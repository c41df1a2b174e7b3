using System.Globalization;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The stopped wall clock by the north-west corner: walnut rim, cream face, numerals and minute ticks.
/// The short thick hour hand ends in a solid triangle, the long thin minute hand in a solid circle: 10:38.</summary>
public static class WallClock
{
    public const int Hour = 10, Minute = 38;

    /// <summary>The clock filling the square <paramref name="bounds"/>.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 200, 200, uniform: true);
        bool numerals = p.Detail > 0.35f, ticks = p.Detail > 0.7f;
        using (var rim = Shapes.Circle(100, 100, 98))
        {
            p.Shadow(rim, 6, 8, 0.3f);
            p.Shape(rim, Brush.Linear(new(10, 10), new(190, 190), Ink.WalnutLight.Sunlit(0.3f), Ink.WalnutDark));
        }
        using (var face = Shapes.Circle(100, 100, 84))
            p.Shape(face, Brush.Radial(new(80, 76), 110, Ink.Paper, Ink.PaperShade.Darker(0.04f)));
        using (var glass = Shapes.Polygon(40, 52, 70, 26, 120, 24, 58, 74)) p.Fill(glass, SKColors.White.Alpha(0.18f));

        for (int i = 0; i < 60; i++)
        {
            if (!ticks && i % 5 != 0) continue;
            var a = i * 6 * MathF.PI / 180;
            float r0 = i % 5 == 0 ? 71 : 76, r1 = 81;
            p.Line(new(100 + MathF.Sin(a) * r0, 100 - MathF.Cos(a) * r0), new(100 + MathF.Sin(a) * r1, 100 - MathF.Cos(a) * r1),
                Ink.Line, i % 5 == 0 ? Ink.Weight : Ink.Fine);
        }
        if (numerals)
            for (int n = 1; n <= 12; n++)
            {
                var a = n * 30 * MathF.PI / 180;
                float cx = 100 + MathF.Sin(a) * 58, cy = 100 - MathF.Cos(a) * 58;
                p.TextIn(n.ToString(CultureInfo.InvariantCulture), new SKRect(cx - 12, cy - 8, cx + 12, cy + 8), Ink.Line);
            }

        // Hands: the hour hand two thirds of the way from 10 to 11, the minute hand at 38.
        float hour = (Hour % 12 + Minute / 60f) * 30, minute = Minute * 6;
        Hand(p, hour, 44, 4.2f, triangle: true);
        Hand(p, minute, 66, 2.2f, triangle: false);
        using var pin = Shapes.Circle(100, 100, 6);
        p.Shape(pin, Ink.Brass, Ink.Fine);
    }

    static void Hand(Painter p, float degrees, float length, float halfWidth, bool triangle)
    {
        using (p.Rotate(degrees, 100, 100))
        {
            using var stem = Shapes.Round(100 - halfWidth, 100 - length, halfWidth * 2, length + 12, halfWidth);
            p.Shadow(stem, 3, 3, 0.3f);
            using var tip = triangle
                ? Shapes.Polygon(100, 100 - length - 12, 110, 100 - length + 6, 90, 100 - length + 6)
                : Shapes.Circle(100, 100 - length, 7);
            p.Shadow(tip, 3, 3, 0.3f);
            p.Fill(stem, Ink.Line);
            p.Fill(tip, Ink.Line);
            p.Mark(triangle ? "ClockHourTip" : "ClockMinuteTip", tip.Bounds);
        }
    }
}
