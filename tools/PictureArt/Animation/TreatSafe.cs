using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Animation;

/// <summary>
/// The treat safe as the ending and the explanation show it: a walnut-and-brass chest whose sloped top is the
/// lid, the brass RUS plate at its top and the three bars seated below it, white, blue and red, the blue one with
/// its four letter windows.
/// </summary>
public static class TreatSafe
{
    /// <summary>The letters the blue bar's windows show once the safe is open.</summary>
    public const string Keyword = "BLUE";

    /// <summary>The lid's top face, laid out in 300 × 200 units and fitted into <paramref name="bounds"/>;
    /// <paramref name="letters"/> fills the four windows of the blue bar (blank when empty).</summary>
    public static void LidFace(Painter p, SKRect bounds, string letters = "")
    {
        using var _ = p.Within(bounds, 300, 200, uniform: true);
        LidFace(p, letters);
    }

    static void LidFace(Painter p, string letters)
    {
        using var face = Shapes.Round(0, 0, 300, 200, 10);
        p.Fill(face, Brush.Linear(new(0, 0), new(300, 200), Ink.WalnutLight, Ink.WalnutDark));
        using var edge = Shapes.Round(7, 7, 286, 186, 6);
        p.Outline(edge, Ink.Weight * 1.6f, Ink.Brass);
        p.Outline(face);

        using var plate = Shapes.Round(106, 16, 88, 36, 6);
        p.Shadow(plate, 2, 2, 0.35f);
        p.Fill(plate, Brush.Vertical(new SKRect(0, 16, 0, 52), Ink.BrassLight, Ink.Brass));
        p.Outline(plate, Ink.Fine);
        foreach (var x in new[] { 113f, 187f })
        {
            using var screw = Shapes.Circle(x, 34, 2.6f);
            p.Shape(screw, Ink.BrassLight, Ink.Fine);
        }
        p.TextIn("RUS", new SKRect(124, 22, 176, 46), Ink.WalnutDark);

        var bars = new[] { (Ink.FlagWhite, Ink.FlagWhiteEdge), (Ink.FlagBlue, Ink.Line), (Ink.FlagRed, Ink.Line) };
        for (int i = 0; i < 3; i++)
        {
            var slot = new SKRect(44, 64 + i * 42, 256, 100 + i * 42);
            using var recess = Shapes.Round(slot, 18);
            p.Fill(recess, Ink.WalnutDark.Darker(0.35f));
            var (fill, line) = bars[i];
            var bar = new SKRect(slot.Left + 3, slot.Top + 3, slot.Right - 3, slot.Bottom - 3);
            using var shape = Shapes.Round(bar, 15);
            p.Fill(shape, Brush.Vertical(bar, fill.Lighter(0.12f), fill.Darker(0.08f)));
            p.Outline(shape, Ink.Fine, line);
            if (i != 1) continue;
            for (int w = 0; w < 4; w++)
            {
                var window = new SKRect(102 + w * 25, bar.Top + 4, 122 + w * 25, bar.Bottom - 4);
                using var pane = Shapes.Round(window, 3);
                p.Shape(pane, Ink.Paper, Ink.Fine);
                if (w < letters.Length) p.TextIn(letters[w].ToString(), new SKRect(window.Left + 4, window.Top + 4, window.Right - 4, window.Bottom - 4), Ink.Line);
            }
        }
    }

    /// <summary>A round tin of cat treats, open and heaped, in 160 × 130 units fitted into <paramref name="bounds"/>:
    /// the rim an ellipse across the top, a cream label with a fish round its side.</summary>
    public static void Tin(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 160, 130, uniform: true);
        using var body = SKPath.ParseSvgPathData("M 6 28 L 6 108 C 6 134 154 134 154 108 L 154 28 Z");
        p.Shadow(body, 4, 5, 0.3f);
        p.Fill(body, Brush.Linear(new(6, 0), new(154, 0),
            [Ink.Brass.Darker(0.1f), Ink.BrassLight, Ink.Brass, Ink.Brass.Darker(0.3f)], [0, 0.3f, 0.7f, 1]));
        using var label = SKPath.ParseSvgPathData("M 6 52 C 6 72 154 72 154 52 L 154 92 C 154 112 6 112 6 92 Z");
        p.Fill(label, Brush.Horizontal(new SKRect(6, 0, 154, 0), Ink.Paper.Darker(0.05f), Ink.PaperShade.Darker(0.1f)));
        using var fish = SKPath.ParseSvgPathData("M 58 84 C 66 72 86 72 96 84 L 106 76 L 104 84 L 106 92 L 96 84 C 86 96 66 96 58 84 Z");
        p.Fill(fish, Ink.Teal);
        using var eye = Shapes.Circle(67, 82, 1.8f);
        p.Fill(eye, Ink.Paper);
        p.Outline(label, Ink.Fine);
        p.Outline(body);
        using var rim = Shapes.Oval(new SKRect(4, 10, 156, 46));
        p.Fill(rim, Brush.Horizontal(new SKRect(4, 0, 156, 0), Ink.BrassLight, Ink.Brass));
        p.Outline(rim);
        using var inside = Shapes.Oval(new SKRect(12, 15, 148, 41));
        p.Fill(inside, Ink.WalnutDark.Darker(0.2f));
        using (p.Clip(inside))
        {
            // The treats: little fish-shaped biscuits heaped to the brim.
            int n = 0;
            for (int row = 0; row < 3; row++)
                for (int i = 0; i < 9 - row * 2; i++, n++)
                {
                    float x = 22 + row * 14 + i * 14 + (row % 2) * 5, y = 38 - row * 7 - (i % 3) * 1.5f;
                    using var biscuit = Shapes.Oval(new SKRect(x - 7, y - 4.5f, x + 7, y + 4.5f));
                    p.Fill(biscuit, (n % 3 == 0 ? Ink.HoneyDark : n % 3 == 1 ? Ink.Honey : Ink.HoneyLight));
                    p.Outline(biscuit, Ink.Fine, Ink.Walnut);
                }
        }
        // Heaped over the brim.
        foreach (var (x, y, n) in new[] { (46f, 27f, 0), (62f, 22f, 1), (80f, 19f, 2), (98f, 22f, 0), (114f, 27f, 1), (70f, 30f, 2), (90f, 30f, 1) })
        {
            using var biscuit = Shapes.Oval(new SKRect(x - 7, y - 4.5f, x + 7, y + 4.5f));
            p.Fill(biscuit, n == 0 ? Ink.HoneyDark : n == 1 ? Ink.Honey : Ink.HoneyLight);
            p.Outline(biscuit, Ink.Fine, Ink.Walnut);
        }
    }

    /// <summary>A quad's transform: maps a <paramref name="width"/> × <paramref name="height"/> drawing onto the
    /// four corners (top-left, top-right, bottom-right, bottom-left) in perspective.</summary>
    public static SKMatrix OntoQuad(float width, float height, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        float dx1 = tr.X - br.X, dx2 = bl.X - br.X, dx3 = tl.X - tr.X + br.X - bl.X;
        float dy1 = tr.Y - br.Y, dy2 = bl.Y - br.Y, dy3 = tl.Y - tr.Y + br.Y - bl.Y;
        float det = dx1 * dy2 - dx2 * dy1;
        float g = (dx3 * dy2 - dx2 * dy3) / det, h = (dx1 * dy3 - dx3 * dy1) / det;
        var square = new SKMatrix
        {
            ScaleX = tr.X - tl.X + g * tr.X, SkewX = bl.X - tl.X + h * bl.X, TransX = tl.X,
            SkewY = tr.Y - tl.Y + g * tr.Y, ScaleY = bl.Y - tl.Y + h * bl.Y, TransY = tl.Y,
            Persp0 = g, Persp1 = h, Persp2 = 1,
        };
        return SKMatrix.CreateScale(1 / width, 1 / height).PostConcat(square);
    }
}
