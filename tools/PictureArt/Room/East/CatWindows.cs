using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The middle cabinet's lock: a brass plate with four cat windows in a row and a small engraved pair of
/// binoculars above them.</summary>
public static class CatWindows
{
    /// <summary>The plate's layout: 512 × 300, windows 96 square at x 40, 152, 264, 376, y 102.</summary>
    public const float Width = 512, Height = 300, WindowTop = 102, WindowSize = 96;

    public static float WindowLeft(int i) => 40 + i * 112;

    /// <summary>The plate filling <paramref name="bounds"/> (in proportion); <paramref name="dolls"/> the poses
    /// the windows show, or null for empty windows (the puzzle's controls show them).</summary>
    public static void Draw(Painter p, SKRect bounds, DollPose[]? dolls)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        Wood.Brass(p, new SKRect(4, 4, Width - 4, Height - 4), 22);
        if (p.Detail > 0.25f)
        {
            foreach (var (x, y) in new[] { (24f, 24f), (488f, 24f), (24f, 276f), (488f, 276f) }) Wood.Rivet(p, x, y, 7);
            Binoculars(p, new SKRect(196, 18, 316, 90));
        }
        for (int i = 0; i < 4; i++)
        {
            var window = SKRect.Create(WindowLeft(i), WindowTop, WindowSize, WindowSize);
            using var bezel = Shapes.Round(SKRect.Inflate(window, 8, 8), 14);
            p.Fill(bezel, Brush.Horizontal(window, Ink.Brass.Darker(0.25f), Ink.BrassLight));
            p.Outline(bezel, Ink.Fine);
            Window(p, window, dolls?[i]);
            p.Mark($"Window{i}", window);
        }
        if (p.Detail > 0.25f)
            for (int i = 0; i < 4; i++)
            {
                using var tick = Shapes.Circle(WindowLeft(i) + WindowSize / 2, 248, 5);
                p.Fill(tick, Ink.Brass.Darker(0.35f));
            }
    }

    /// <summary>A window of the lock filling <paramref name="bounds"/>: a dark square in a bevelled brass frame,
    /// with the doll's cream silhouette in it (or empty).</summary>
    public static void Window(Painter p, SKRect bounds, DollPose? pose)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        using var glass = Shapes.Round(2, 2, 96, 96, 8);
        p.Fill(glass, Brush.Radial(new(62, 30), 95, Ink.BlueDark.Mix(Ink.Line, 0.55f), Ink.Line.Darker(0.35f)));
        if (pose is { } shown)
        {
            using (p.Translate(6, 4))
            using (p.Scale(0.88f, 0.88f, 0, 0))
            {
                using var doll = CatDoll.Outline(shown);
                p.Shadow(doll, 2.5f, 2, 0.45f);
                p.Fill(doll, Brush.Horizontal(new SKRect(0, 0, 100, 0), Ink.Paper.Darker(0.12f), Ink.Paper));
                p.Outline(doll, Ink.Fine, Ink.Line.Alpha(0.6f));
            }
        }
        // A sheen across the glass, from the light on the right.
        using var sheen = Shapes.Polygon(60, 2, 80, 2, 40, 98, 20, 98);
        using (p.Clip(glass)) p.Fill(sheen, SKColors.White.Alpha(0.06f));
        p.Outline(glass);
    }

    // Engraved: two barrels joined by a hinge bridge, eyepieces on top, big lenses below, cut into the brass.
    static void Binoculars(Painter p, SKRect box)
    {
        using var _ = p.Within(box, 100, 60, uniform: true);
        var cut = Ink.Brass.Darker(0.5f);
        float line = p.WeightOf(3.2f);
        foreach (var x in new[] { 8f, 58f })
        {
            using var eyepiece = Shapes.Round(x + 7, 2, 20, 14, 4);
            p.Outline(eyepiece, line, cut);
            using var barrel = Shapes.Round(x, 14, 34, 44, 12);
            p.Fill(barrel, Ink.Brass.Darker(0.12f));
            p.Outline(barrel, line, cut);
            using var lens = Shapes.Circle(x + 17, 42, 10);
            p.Fill(lens, cut);
        }
        using var bridge = Shapes.Round(41, 20, 18, 16, 5);
        p.Outline(bridge, line, cut);
        using var pin = Shapes.Circle(50, 28, 3.5f);
        p.Fill(pin, cut);
    }
}
