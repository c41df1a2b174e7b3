using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The round paper tag pinned to the wall beside each heater: its colour, its white number and, under
/// it, its colour's mark.</summary>
public readonly record struct HeaterTag(SKColor Color, string Number)
{
    /// <summary>The tags of heaters 1, 2 and 3 (east to west): the colours the COLORS chart names.</summary>
    public static readonly IReadOnlyList<HeaterTag> ByHeater =
        [new(Ink.TagOrange, "3"), new(Ink.TagGreen, "2"), new(Ink.TagPink, "4")];

    /// <summary>The tag of heater <paramref name="heater"/> (1 to 3).</summary>
    public static HeaterTag Of(int heater) => ByHeater[heater - 1];

    /// <summary>The tag filling <paramref name="bounds"/> (kept round, centred), pinned at its top.</summary>
    public void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        using var disc = Shapes.Circle(50, 50, 47);
        p.Mark("Tag " + Number, new SKRect(3, 3, 97, 97));
        p.Shadow(disc, 4, 5, 0.3f);
        p.Fill(disc, Color);
        // A thin walnut edge, and the light from the window catching its upper rim.
        using var edge = Shapes.Ring(50, 50, 47, 43.5f);
        p.Fill(edge, Ink.Walnut);
        using var rim = new SKPath();
        rim.AddArc(new SKRect(6.5f, 6.5f, 93.5f, 93.5f), 215, 110);
        p.Outline(rim, Ink.Fine, Ink.Sunlight.Alpha(0.9f));
        p.Outline(disc);
        using (var printed = Shapes.Circle(50, 50, 38.5f))
            p.Outline(printed, Ink.Fine, Ink.Paper.Alpha(0.45f));
        using (var number = Lettering.Fit(Number, new SKRect(33, 22, 67, 70), Typeface.Block))
        {
            p.Shadow(number, 1.2f, 1.2f, 0.25f);
            p.Fill(number, Ink.Paper);
        }
        ClueMarks.Draw(p, Color, new(50, 80), 12, Ink.Paper);
        // The brass pin through its top.
        using var pin = Shapes.Circle(50, 13, 5);
        p.Shadow(pin, 2.5f, 2, 0.35f);
        p.Fill(pin, Brush.Radial(new(48.5f, 11.5f), 6, Ink.BrassLight, Ink.Brass.Darker(0.2f)));
        p.Outline(pin, Ink.Fine);
    }
}
