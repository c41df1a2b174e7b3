/*
 * Paints a calculator face on in a fixed space of 200 × 300 units, which Draw fits into the
 * caller's rectangle. Draw works from back to front: body, bezel and display, then the keys read
 * from the Keys table, with Teal choosing their colours and Label drawing their legends. At low
 * painter detail a plain bar stands in for the display's digits and the keys stay blank.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The cream calculator clipped inside the lock box's door: display 685246, and keys 8, 4, 5, 6, 2 in
/// keypad teal forming a plus — the order of the console's five buttons.</summary>
public static class Calculator
{
    /// <summary>
    /// Indexed by row, then column, from the top left. Draw's loops run over a fixed 4 × 4, so the
    /// table has to keep that size, and Teal and Label pick their cases by these exact strings.
    /// </summary>
    static readonly string[,] Keys =
    {
        { "7", "8", "9", "/" },
        { "4", "5", "6", "*" },
        { "1", "2", "3", "-" },
        { "0", ".", "=", "+" },
    };

    static bool Teal(string key) => key is "8" or "4" or "5" or "6" or "2";

    /// <summary>The calculator face on, upright, filling <paramref name="bounds"/> (200 × 300 of its units).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 200, 300, uniform: true);
        bool fine = p.Detail > 0.5f;
        using (var body = Shapes.Round(0, 0, 200, 300, 18))
        {
            p.Shadow(body, 4, 6, 0.3f);
            p.Shape(body, Brush.Linear(new(0, 0), new(200, 300), Ink.Paper, Ink.PaperShade.Darker(0.05f)));
        }
        using (var bezel = Shapes.Round(14, 16, 172, 66, 8)) p.Shape(bezel, SKColor.Parse("#5A5550"));
        using (var lcd = Shapes.Round(22, 24, 156, 50, 4)) p.Fill(lcd, Brush.Vertical(SKRect.Create(22, 24, 156, 50), SKColor.Parse("#C9D3B4"), SKColor.Parse("#AEBB98")));
        if (fine) p.TextIn("685246", new SKRect(30, 31, 172, 67), SKColor.Parse("#26302A"));
        else using (var bar = Shapes.Rect(40, 44, 130, 12)) p.Fill(bar, SKColor.Parse("#26302A").Alpha(0.7f));

        p.Mark("CalculatorDisplay", SKRect.Create(14, 16, 172, 66));
        // Spans the first three columns and rows of the grid below: x from 16 to 16 + 2 × 44 + 36
        // = 140, y from 100 to 100 + 2 × 48 + 38 = 234. It has to change along with the key
        // spacing.
        p.Mark("CalculatorPlus", SKRect.Create(16, 100, 124, 134));
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                var key = Keys[row, col];
                var box = SKRect.Create(16 + col * 44, 100 + row * 48, 36, 38);
                var color = Teal(key) ? Ink.KeypadTeal : col == 3 ? Ink.PaperShade.Darker(0.08f) : Ink.Paper.Darker(0.03f);
                using var cap = Shapes.Round(box, 7);
                p.Shadow(cap, 2, 2, 0.3f);
                p.Shape(cap, Brush.Vertical(box, color.Lighter(0.15f), color.Darker(0.08f)), Ink.Fine);
                if (!fine) continue;
                var ink = Teal(key) ? Ink.Paper : Ink.Line;
                Label(p, key, box, ink);
            }
    }

    // Digits in the block face; the operators drawn as marks, the font lacks some of them.
    static void Label(Painter p, string key, SKRect box, SKColor ink)
    {
        // The stroke thickens with detail but stops thinning at Ink.Weight.
        float cx = box.MidX, cy = box.MidY, w = MathF.Max(Ink.Weight, 2.8f * p.Detail);
        switch (key)
        {
            case "+":
                p.Line(new(cx - 8, cy), new(cx + 8, cy), ink, w);
                p.Line(new(cx, cy - 8), new(cx, cy + 8), ink, w);
                break;
            case "-":
                p.Line(new(cx - 8, cy), new(cx + 8, cy), ink, w);
                break;
            case "*":
                p.Line(new(cx - 6, cy - 6), new(cx + 6, cy + 6), ink, w);
                p.Line(new(cx - 6, cy + 6), new(cx + 6, cy - 6), ink, w);
                break;
            case "/":
                // The slash key shows a division sign: a bar with a dot 7 units above and below
                // it.
                p.Line(new(cx - 8, cy), new(cx + 8, cy), ink, w);
                using (var dots = Shapes.Circle(cx, cy - 7, 2.4f)) p.Fill(dots, ink);
                using (var dots = Shapes.Circle(cx, cy + 7, 2.4f)) p.Fill(dots, ink);
                break;
            case "=":
                p.Line(new(cx - 8, cy - 4), new(cx + 8, cy - 4), ink, w);
                p.Line(new(cx - 8, cy + 4), new(cx + 8, cy + 4), ink, w);
                break;
            case ".":
                using (var dot = Shapes.Circle(cx, cy + 6, 3)) p.Fill(dot, ink);
                break;
            default:
                // Only digits get here; the 36 × 38 key leaves them a 14 × 20 box.
                p.TextIn(key, SKRect.Inflate(box, -11, -9), ink);
                break;
        }
    }
}
