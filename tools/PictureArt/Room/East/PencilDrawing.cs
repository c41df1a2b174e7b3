using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The child's crayon drawing taped on the bookcase plinth: five honey pencils on squared paper, 3, 4,
/// 2, 1 and 3 squares tall from the baseline to the tip, and a paw scrawl in the corner.</summary>
public static class PencilDrawing
{
    /// <summary>The pencils' heights in squares, left to right: the bar lock's code.</summary>
    public static readonly int[] Heights = [3, 4, 2, 1, 3];

    const float Square = 30, Columns = 11, Rows = 7, Baseline = 6 * Square;

    /// <summary>The sheet filling <paramref name="bounds"/> (in proportion; 330 × 210 units).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Columns * Square, Rows * Square, uniform: true);
        var sheet = new SKRect(0, 0, Columns * Square, Rows * Square);
        using var paper = Shapes.Rect(sheet);
        p.Shadow(paper, 4, 5, 0.25f);
        p.Fill(paper, Brush.Horizontal(sheet, Ink.Paper.Darker(0.05f), Ink.Paper));
        bool fine = p.Detail > 0.12f;
        if (fine)
        {
            var grid = Ink.Blue.Mix(Ink.Paper, 0.55f);
            for (int c = 1; c < Columns; c++) p.Line(new(c * Square, 0), new(c * Square, sheet.Bottom), grid, Ink.Fine);
            for (int r = 1; r < Rows; r++) p.Line(new(0, r * Square), new(sheet.Right, r * Square), grid, Ink.Fine);
        }
        p.Outline(paper, Ink.Fine);

        for (int i = 0; i < Heights.Length; i++) Pencil(p, (1 + 2 * i) * Square + Square / 2, Heights[i], fine);
        // The crayon baseline the pencils stand on.
        p.Line(new(8, Baseline), new(sheet.Right - 8, Baseline), Ink.WalnutDark, p.WeightOf(3.2f));

        if (fine)
        {
            using var paw = Shapes.Paw(10.35f * Square, 1.1f * Square, 30);
            p.Fill(paw, Ink.Cat.Alpha(0.75f));
            foreach (var (x, y) in new[] { (0f, 0f), (sheet.Right, 0f), (0f, sheet.Bottom), (sheet.Right, sheet.Bottom) })
            {
                using var tape = Shapes.Rect(x - 14, y - 7, 28, 14);
                using (p.Rotate(x == 0 == (y == 0) ? -35 : 35, x, y))
                    p.Fill(tape, SKColors.White.Alpha(0.55f));
            }
        }
    }

    // Standing on the baseline, its sharpened tip exactly the given number of squares up.
    static void Pencil(Painter p, float cx, int squares, bool fine)
    {
        float top = Baseline - squares * Square, w = 10, tipLength = Math.Min(18, squares * Square * 0.45f);
        var body = new SKRect(cx - w, top + tipLength, cx + w, Baseline - 7);
        using var wood = Shapes.Rect(body);
        p.Fill(wood, Brush.Horizontal(body, Ink.Honey.Darker(0.05f), Ink.HoneyLight));
        using var eraser = Shapes.Round(cx - w, Baseline - 8, 2 * w, 8, 2);
        p.Fill(eraser, Ink.Paper.Darker(0.08f));
        using var cone = Shapes.Polygon(cx - w, top + tipLength, cx + w, top + tipLength, cx, top);
        p.Fill(cone, Ink.HoneyLight.Lighter(0.3f));
        using var lead = Shapes.Polygon(cx - w * 0.35f, top + tipLength * 0.35f, cx + w * 0.35f, top + tipLength * 0.35f, cx, top);
        p.Fill(lead, Ink.Line);
        if (fine)
        {
            // Crayon strokes, a child's steady hand.
            using var outline = Shapes.Polygon(cx - w, Baseline, cx - w, top + tipLength, cx, top, cx + w, top + tipLength, cx + w, Baseline);
            p.Outline(outline, p.WeightOf(2.2f), Ink.WalnutDark);
            p.Line(new(cx - w, Baseline - 8), new(cx + w, Baseline - 8), Ink.WalnutDark, p.WeightOf(1.6f));
        }
    }
}
