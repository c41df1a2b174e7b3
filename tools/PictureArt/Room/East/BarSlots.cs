using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bottom cabinet's lock: a brass plate with five upright slots on one baseline, their backs notched
/// every 60 units; wooden bars stand in them and grow notch by notch.</summary>
public static class BarSlots
{
    /// <summary>The plate's layout, 432 × 330: slot centres at x 72 + 72 i, the baseline at y 290, notches
    /// every 60 above it; bars are 40 wide.</summary>
    public const float Width = 432, Height = 330, Baseline = 290, Notch = 60, BarWidth = 40;

    public static float SlotCentre(int i) => 72 + 72 * i;

    /// <summary>The plate filling <paramref name="bounds"/> (in proportion); <paramref name="barNotches"/> the
    /// heights of the bars standing in the slots, or null for empty slots (the puzzle's bars are its controls).</summary>
    public static void Draw(Painter p, SKRect bounds, int[]? barNotches)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        Wood.Brass(p, new SKRect(3, 3, Width - 3, Height - 3), 20);
        bool fine = p.Detail > 0.3f;
        if (fine) foreach (var (x, y) in new[] { (20f, 20f), (412f, 20f), (20f, 310f), (412f, 310f) }) Wood.Rivet(p, x, y, 7);
        for (int i = 0; i < 5; i++)
        {
            float cx = SlotCentre(i);
            var slot = new SKRect(cx - 27, Baseline - 4 * Notch - 12, cx + 27, Baseline + 8);
            using var hole = Shapes.Round(slot, 8);
            p.Fill(hole, Brush.Horizontal(slot, Ink.Line.Darker(0.4f), Ink.WalnutDark.Darker(0.2f)));
            for (int n = 1; n <= 4 && fine; n++)
            {
                float y = Baseline - n * Notch;
                p.Line(new(cx - 25, y), new(cx - 10, y), Ink.BrassLight, p.WeightOf(3));
                p.Line(new(cx + 10, y), new(cx + 25, y), Ink.BrassLight, p.WeightOf(3));
            }
            p.Outline(hole);
            // Where a bar of every height stands: centred in the slot, on the baseline.
            p.Mark($"Bar{i}", new SKRect(cx - BarWidth / 2, Baseline - 4 * Notch, cx + BarWidth / 2, Baseline));
            if (barNotches is { } bars)
            {
                var bar = new SKRect(cx - BarWidth / 2, Baseline - bars[i] * Notch, cx + BarWidth / 2, Baseline);
                using var wood = Shapes.Round(bar, 4);
                p.Shadow(wood, 3, 3, 0.4f);
                p.Fill(wood, Brush.Horizontal(bar, Ink.Honey.Darker(0.1f), Ink.HoneyLight));
                p.Outline(wood);
            }
        }
        // The baseline, engraved across all five slots.
        if (fine) p.Line(new(34, Baseline + 18), new(Width - 34, Baseline + 18), Ink.Brass.Darker(0.4f), 2.2f);
    }
}
