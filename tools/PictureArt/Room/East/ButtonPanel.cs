using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console's lock: a teal-framed square panel with five round keypad-teal buttons set in a plus, and
/// six small engraved dots along its bottom edge (the code is six presses).</summary>
public static class ButtonPanel
{
    /// <summary>The layout, in the lock's own 512 × 512 picture: buttons 80 across centred here.</summary>
    public static readonly SKPoint[] Centres = [new(256, 152), new(160, 248), new(256, 248), new(352, 248), new(256, 344)];

    /// <summary>The buttons' names, in the order of <see cref="Centres"/>.</summary>
    public static readonly string[] Names = ["Top", "Left", "Centre", "Right", "Bottom"];

    /// <summary>The panel's frame inside that picture.</summary>
    public static readonly SKRect Plate = new(78, 70, 434, 452);

    /// <summary>The panel filling <paramref name="bounds"/> (in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Plate, uniform: true);
        using var frame = Shapes.Round(Plate, 34);
        p.Shadow(frame, 8, 10, 0.3f);
        p.Fill(frame, Brush.Horizontal(Plate, Ink.TealDark, Ink.Teal.Sunlit(0.15f)));
        p.Outline(frame);
        var face = SKRect.Inflate(Plate, -26, -26);
        using var inner = Shapes.Round(face, 20);
        p.Fill(inner, Brush.Horizontal(face, Ink.Paper.Darker(0.12f), Ink.Paper.Sunlit(0.1f)));
        p.Outline(inner, Ink.Fine);
        for (int i = 0; i < Centres.Length; i++)
        {
            var c = Centres[i];
            p.Mark(Names[i], SKRect.Create(c.X - 40, c.Y - 40, 80, 80));
            using var well = Shapes.Circle(c.X, c.Y, 44);
            p.Fill(well, Ink.TealDark.Darker(0.3f));
            using var button = Shapes.Circle(c.X, c.Y, 38);
            p.Shadow(button, 5, 5, 0.4f);
            p.Fill(button, Brush.Radial(new(c.X + 12, c.Y - 14), 52, Ink.KeypadTeal.Lighter(0.3f), Ink.KeypadTeal.Darker(0.15f)));
            p.Outline(button);
            if (p.Detail > 0.4f)
            {
                using var glint = Shapes.Oval(SKRect.Create(c.X + 6, c.Y - 26, 20, 11));
                p.Fill(glint, SKColors.White.Alpha(0.35f));
            }
        }
        for (int i = 0; i < 6; i++)
        {
            using var dot = Shapes.Circle(176 + 6 + i * 29.6f, 426, 6);
            p.Fill(dot, Ink.TealDark.Darker(0.35f));
            p.Mark($"Dot{i + 1}", SKRect.Create(176 + 6 + i * 29.6f - 14.4f, 426 - 14.4f, 28.8f, 28.8f));
        }
    }
}
