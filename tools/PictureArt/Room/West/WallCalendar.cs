/*
 * Paints a one-month wall calendar in its own 200 by 250 units, which Draw maps onto whatever
 * bounds the caller passes. Layers go down back to front: page, binding and nail, the leaf
 * picture, the month, the weekday heads, the dates, then the rings over them. Cell places both the
 * dates and their rings, so the two stay aligned, while the heads repeat its left margin and
 * column width as literals and must change with it. At low detail, bars and dots replace the
 * lettering.
 */
using System.Globalization;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The wall calendar under the clock: autumn leaves, OCTOBER, the 1st on a Thursday, and three dates
/// ringed in marker red — 2 (FRI), 7 (WED) and 18 (SUN).</summary>
public static class WallCalendar
{
    public const float Width = 200, Height = 250;
    /// <summary>
    /// Each entry must lie within 1 to Days, and it also names the marks set in Draw, so changing a
    /// date renames its marks.
    /// </summary>
    public static readonly int[] Ringed = [2, 7, 18];
    /// <summary>Columns from SUN; the 1st falls on THU.</summary>
    public const int FirstColumn = 4, Days = 31;
    /// <summary>
    /// Indexed by grid column, so the order must start at the same day that FirstColumn counts
    /// from.
    /// </summary>
    static readonly string[] Heads = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    /// <summary>
    /// Counts cells from the top left, with the blanks before the 1st included. Day 18 gives index
    /// 21, so column 0 and row 3, at x 12 and y 203; day 31 lands in the fifth row, which ends at
    /// 245, just inside the page.
    /// </summary>
    public static SKRect Cell(int day)
    {
        int index = day - 1 + FirstColumn;
        return SKRect.Create(12 + index % 7 * 25.14f, 140 + index / 7 * 21, 25.14f, 21);
    }

    /// <summary>The calendar filling <paramref name="bounds"/> (kept in proportion), hung from a nail.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        // Between the two thresholds the month and dates are lettered while the smaller weekday
        // heads are still bars.
        bool text = p.Detail > 0.45f, small = p.Detail > 0.8f;
        using (var page = Shapes.Rect(0, 8, Width, Height - 8))
        {
            p.Shadow(page, 6, 8, 0.25f);
            p.Shape(page, Brush.Vertical(new SKRect(0, 8, 0, Height), Ink.Paper, Ink.PaperShade));
        }
        using (var binding = Shapes.Rect(0, 4, Width, 10)) p.Shape(binding, Ink.WalnutDark);
        p.Line(new(80, 4), new(100, -6), Ink.Line, Ink.Fine);
        p.Line(new(120, 4), new(100, -6), Ink.Line, Ink.Fine);
        // The nail sits above y 0, so it and the cord's peak reach past the top of the bounds.
        using (var nail = Shapes.Circle(100, -6, 3.5f)) p.Shape(nail, Ink.Steel, Ink.Fine);

        Leaves(p, SKRect.Create(10, 20, Width - 20, 78));
        if (text) p.TextIn("OCTOBER", new SKRect(40, 104, 160, 122), Ink.Line);
        else using (var month = Shapes.Rect(60, 108, 80, 10)) p.Fill(month, Ink.Line.Alpha(0.8f));

        for (int c = 0; c < 7; c++)
        {
            var head = SKRect.Create(12 + c * 25.14f, 127, 25.14f, 11);
            var color = c == 0 ? Ink.MarkerRed : Ink.Line;
            if (small) p.TextIn(Heads[c], SKRect.Inflate(head, -3, -1.5f), color);
            else using (var mark = Shapes.Rect(SKRect.Inflate(head, -5, -3))) p.Fill(mark, color.Alpha(0.6f));
        }
        p.Line(new(12, 139), new(Width - 12, 139), Ink.Line.Alpha(0.5f), Ink.Fine);
        for (int day = 1; day <= Days; day++)
        {
            var cell = Cell(day);
            var color = (day - 1 + FirstColumn) % 7 == 0 ? Ink.MarkerRed : Ink.Line;
            if (text) p.TextIn(day.ToString(CultureInfo.InvariantCulture), SKRect.Inflate(cell, day < 10 ? -9 : -5.5f, -5), color);
            else using (var dot = Shapes.Rect(SKRect.Inflate(cell, -9, -8))) p.Fill(dot, color.Alpha(0.45f));
        }
        foreach (var day in Ringed)
        {
            var cell = Cell(day);
            using var ring = new SKPath();
            ring.AddOval(SKRect.Inflate(cell, 1.5f, 0.5f));
            // Only the ring is tilted; the rotation ends with this statement, so the marks below
            // stay upright.
            using (p.Rotate(-8, cell.MidX, cell.MidY)) p.Outline(ring, MathF.Max(Ink.Weight * 1.3f, 1.3f * p.Detail), Ink.MarkerRed);
            p.Mark("CalendarRinged" + day, SKRect.Inflate(cell, 2, 1));
            int column = (day - 1 + FirstColumn) % 7;
            p.Mark("CalendarHead" + Heads[column], SKRect.Create(12 + column * 25.14f, 127, 25.14f, 11));
        }
    }

    static void Leaves(Painter p, SKRect r)
    {
        using var photo = Shapes.Rect(r);
        p.Shape(photo, Brush.Vertical(r, SKColor.Parse("#F4D9A8"), SKColor.Parse("#E2B378")), Ink.Fine);
        using (p.Clip(photo))
        {
            (float x, float y, float s, float turn, string color)[] leaves =
            [
                (30, 44, 26, -20, "#D9783A"), (74, 66, 30, 25, "#C9A24A"), (118, 40, 24, 60, "#B9552F"),
                (156, 70, 28, -40, "#E0933E"), (52, 90, 22, 80, "#A8652F"), (170, 30, 20, 10, "#D06A32"),
                (100, 96, 24, -70, "#C98A3A"), (136, 16, 22, 35, "#C9A24A"), (8, 80, 24, -50, "#E0933E"),
                (92, 22, 18, 100, "#D9783A"), (150, 100, 26, 20, "#B9552F"), (14, 14, 20, 70, "#A8652F"),
            ];
            foreach (var (x, y, s, turn, color) in leaves)
            {
                // Leaf positions are on a 180 by 100 grid stretched to the picture, but sizes are
                // not scaled. In the 180 by 78 picture, y 44 becomes 34.32 below its top.
                float lx = r.Left + x * r.Width / 180, ly = r.Top + y * r.Height / 100;
                using (p.Rotate(turn, lx, ly))
                {
                    using var leaf = Shapes.Blob(lx, ly - s / 2, lx + s * 0.35f, ly - s * 0.1f, lx + s * 0.2f, ly + s * 0.35f, lx, ly + s / 2, lx - s * 0.2f, ly + s * 0.35f, lx - s * 0.35f, ly - s * 0.1f);
                    p.Shape(leaf, SKColor.Parse(color), Ink.Fine);
                    // The vein is shifted 3 units down, so it runs past the leaf's lower tip as a
                    // stalk.
                    p.Line(new(lx, ly - s / 2 + 3), new(lx, ly + s / 2 + 3), SKColor.Parse(color).Darker(0.3f), Ink.Fine);
                }
            }
        }
    }
}
