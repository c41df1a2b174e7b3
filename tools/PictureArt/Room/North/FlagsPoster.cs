using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>A flag on the poster: its code and its bands, top to bottom or left to right.</summary>
public sealed record Flag(string Code, bool Upright, IReadOnlyList<SKColor> Bands, SKColor? Disc = null);

/// <summary>The FLAGS poster of the notice board: eight flags in four rows of two, each with its code.</summary>
public static class FlagsPoster
{
    public const float Width = 144, Height = 216;

    static readonly SKColor Black = SKColor.Parse("#2A2422");
    static readonly SKColor Gold = SKColor.Parse("#F2C11D");
    static readonly SKColor Yellow = SKColor.Parse("#F7D531");
    static readonly SKColor Green = SKColor.Parse("#1F8A4C");

    /// <summary>The flags in reading order. RUS is printed in exactly the colours of the three bars.</summary>
    public static readonly IReadOnlyList<Flag> Flags =
    [
        new("JPN", false, [Ink.FlagWhite], Disc: Ink.FlagRed),
        new("FRA", true, [Ink.FlagBlue, Ink.FlagWhite, Ink.FlagRed]),
        new("ITA", true, [Green, Ink.FlagWhite, Ink.FlagRed]),
        new("GER", false, [Black, Ink.FlagRed, Gold]),
        new("NED", false, [Ink.FlagRed, Ink.FlagWhite, Ink.FlagBlue]),
        new("RUS", false, [Ink.FlagWhite, Ink.FlagBlue, Ink.FlagRed]),
        new("AUT", false, [Ink.FlagRed, Ink.FlagWhite, Ink.FlagRed]),
        new("BEL", true, [Black, Yellow, Ink.FlagRed]),
    ];

    /// <summary>Where flag <paramref name="index"/> is printed, in the poster's own 144 × 216 units.</summary>
    public static SKRect Field(int index) => SKRect.Create(index % 2 == 0 ? 14 : 82, 44 + index / 2 * 42, 48, 28);

    /// <summary>The poster filling <paramref name="bounds"/> (144 × 216 in proportion, centred).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        Poster.Paper(p, Width, Height);

        Poster.Globe(p, new SKPoint(30, 19), 7.5f);
        p.TextIn("FLAGS", new SKRect(44, 10, 108, 28), Ink.Line);
        p.Line(new(14, 35), new(130, 35), Ink.Blue.Alpha(0.8f), Ink.Fine);

        for (int i = 0; i < Flags.Count; i++)
        {
            var field = Field(i);
            DrawFlag(p, Flags[i], field);
            p.TextIn(Flags[i].Code, new SKRect(field.Left, field.Bottom + 3, field.Right, field.Bottom + 12), Ink.Line);
            p.Mark("Flag " + Flags[i].Code, new SKRect(field.Left, field.Top, field.Right, field.Bottom + 12));
        }
    }

    static void DrawFlag(Painter p, Flag flag, SKRect field)
    {
        using var outline = Shapes.Rect(field);
        p.Shadow(outline, 0.8f, 0.8f, 0.18f);
        int n = flag.Bands.Count;
        for (int b = 0; b < n; b++)
        {
            var band = flag.Upright
                ? new SKRect(field.Left + field.Width * b / n, field.Top, field.Left + field.Width * (b + 1) / n, field.Bottom)
                : new SKRect(field.Left, field.Top + field.Height * b / n, field.Right, field.Top + field.Height * (b + 1) / n);
            using var part = Shapes.Rect(band);
            p.Fill(part, flag.Bands[b]);
        }
        if (flag.Disc is { } disc)
            using (var sun = Shapes.Circle(field.MidX, field.MidY, field.Height * 0.3f)) p.Fill(sun, disc);
        p.Outline(outline, Ink.Fine, Ink.FlagWhiteEdge.Darker(0.25f));
    }
}
