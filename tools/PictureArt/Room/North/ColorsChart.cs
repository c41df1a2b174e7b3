using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The COLORS chart of the notice board: twelve swatches in four rows of three, each named.</summary>
public static class ColorsChart
{
    public const float Width = 176, Height = 210;

    /// <summary>The swatches in reading order. ORANGE, GREEN and PINK are the heater tags' colours, BLUE, RED and
    /// WHITE the bars'; the others keep well away from those six.</summary>
    public static readonly IReadOnlyList<(string Name, SKColor Color)> Swatches =
    [
        ("RED", Ink.FlagRed), ("ORANGE", Ink.TagOrange), ("YELLOW", SKColor.Parse("#F7D94A")),
        ("GREEN", Ink.TagGreen), ("BLUE", Ink.FlagBlue), ("PURPLE", SKColor.Parse("#8650A8")),
        ("PINK", Ink.TagPink), ("BROWN", SKColor.Parse("#86532E")), ("BLACK", SKColor.Parse("#2A2422")),
        ("GRAY", SKColor.Parse("#9C9C98")), ("WHITE", Ink.FlagWhite), ("GOLD", SKColor.Parse("#B59C5A")),
    ];

    /// <summary>Where swatch <paramref name="index"/> is printed, in the chart's own 176 × 210 units.</summary>
    public static SKRect Square(int index) => SKRect.Create(17 + index % 3 * 57, 43 + index / 3 * 41, 28, 26);

    /// <summary>The chart filling <paramref name="bounds"/> (176 × 210 in proportion, centred).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        Poster.Paper(p, Width, Height);

        Poster.Paintbrush(p, new SKPoint(40, 19), 9);
        p.TextIn("COLORS", new SKRect(54, 10, 132, 28), Ink.Line);
        p.Line(new(14, 35), new(162, 35), Ink.Teal.Alpha(0.8f), Ink.Fine);

        for (int i = 0; i < Swatches.Count; i++)
        {
            var square = Square(i);
            float cx = square.MidX;
            using (var swatch = Shapes.Round(square, 1.5f))
            {
                p.Shadow(swatch, 0.8f, 0.8f, 0.18f);
                var color = Swatches[i].Color;
                // Gold is printed with a metallic sheen, which also keeps it apart from yellow and orange.
                p.Fill(swatch, Swatches[i].Name == "GOLD"
                    ? Brush.Linear(new(square.Left, square.Top), new(square.Right, square.Bottom),
                        [color.Darker(0.1f), color.Lighter(0.45f), color, color.Darker(0.2f)], [0, 0.35f, 0.6f, 1])
                    : color);
                p.Outline(swatch, Ink.Fine, Ink.FlagWhiteEdge.Darker(0.25f));
                ClueMarks.Draw(p, Swatches[i].Color, new(square.MidX, square.MidY), 18, Ink.Paper);
            }
            p.TextIn(Swatches[i].Name, new SKRect(cx - 26, square.Bottom + 2.6f, cx + 26, square.Bottom + 11), Ink.Line);
            p.Mark("Swatch " + Swatches[i].Name, new SKRect(cx - 26, square.Top, cx + 26, square.Bottom + 11));
        }
    }
}
