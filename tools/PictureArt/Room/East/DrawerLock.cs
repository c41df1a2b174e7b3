using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console drawer's letter lock: a brass plate with three letter windows; above each a dot of a
/// heater tag's colour (orange, green, pink) and a row of empty squares, one per letter of the colour's name.</summary>
public static class DrawerLock
{
    /// <summary>The layout, in the lock's own 512 × 512 picture.</summary>
    public static readonly SKRect Plate = new(76, 124, 436, 364);

    public static readonly SKColor[] Colours = [Ink.TagOrange, Ink.TagGreen, Ink.TagPink];

    /// <summary>Letters in ORANGE, GREEN, PINK: the squares under each dot.</summary>
    public static readonly int[] Letters = [6, 5, 4];

    public static SKRect Window(int i) => SKRect.Create(116 + 96 * i, 232, 88, 104);

    /// <summary>The plate filling <paramref name="bounds"/> (in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Plate, uniform: true);
        Wood.Brass(p, Plate, 22);
        bool fine = p.Detail > 0.35f;
        if (fine) foreach (var (x, y) in new[] { (96f, 144f), (416f, 144f), (96f, 344f), (416f, 344f) }) Wood.Rivet(p, x, y, 6);
        for (int i = 0; i < 3; i++)
        {
            var window = Window(i);
            p.Mark($"Letter{i}", window);
            float cx = window.MidX;
            using var dot = Shapes.Circle(cx, 168, 20);
            p.Shadow(dot, 2, 2, 0.3f);
            p.Fill(dot, Brush.Radial(new(cx + 6, 161), 26, Colours[i].Lighter(0.2f), Colours[i]));
            p.Outline(dot);
            ClueMarks.Draw(p, Colours[i], new(cx, 168), 22, Ink.Paper);
            float size = 13, gap = 2.6f, row = Letters[i] * size + (Letters[i] - 1) * gap;
            for (int k = 0; k < Letters[i]; k++)
            {
                using var square = Shapes.Rect(cx - row / 2 + k * (size + gap), 203.5f, size, size);
                p.Fill(square, Ink.Paper);
                p.Outline(square, Ink.Fine);
            }
            p.Mark("Clue squares", new SKRect(cx - row / 2, 203.5f, cx + row / 2, 203.5f + size));
            var bezel = SKRect.Inflate(window, 6, 6);
            using var rim = Shapes.Round(bezel, 10);
            p.Fill(rim, Brush.Horizontal(bezel, Ink.Brass.Darker(0.3f), Ink.BrassLight));
            p.Outline(rim, Ink.Fine);
            using var glass = Shapes.Round(window, 6);
            p.Fill(glass, Brush.Vertical(window, SKColor.Parse("#E9E0CC"), SKColor.Parse("#F6EFE0")));
            p.Outline(glass);
        }
    }
}
