using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Animation;

/// <summary>The round tin of cat treats the safe keeps: open and heaped, a cream label with a fish round its side.</summary>
public static class TreatTin
{
    /// <summary>A round tin of cat treats, open and heaped, in 160 × 130 units fitted into <paramref name="bounds"/>:
    /// the rim an ellipse across the top, a cream label with a fish round its side.</summary>
    public static void Draw(Painter p, SKRect bounds)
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
}
