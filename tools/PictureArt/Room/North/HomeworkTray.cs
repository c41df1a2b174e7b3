using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The homework tray on the desk: a lidded honey-wood box whose lid carries the seating chart (the board bar,
/// nine white desks, three of them outlined in dashed teal). Opened, the lid stands up behind it, walnut
/// underside towards us, and the worksheet THE LEVER lies inside.
/// </summary>
public static class HomeworkTray
{
    /// <summary>The tray's own units: the lid's top face (0–140) and the front (140–178).</summary>
    public const float Width = 190, Height = 178, TopDepth = 140, LidRise = 128;

    /// <summary>The lid's plank in the chart's 512 units.</summary>
    public static readonly SKRect Plank = new(30, 30, 482, 490);

    public static readonly SKRect BoardBar = new(156, 64, 356, 110);

    /// <summary>The desk squares by row (0 = front, by the board) and column, 92 units each.</summary>
    public static SKRect Desk(int row, int column) => SKRect.Create(98 + column * 112, 150 + row * 112, 92, 92);

    /// <summary>The three desks the chart asks about: front right, middle left, back middle.</summary>
    public static readonly (int Row, int Column)[] Marked = [Pets.Seat(Pet.Puppy), Pets.Seat(Pet.Hamster), Pets.Seat(Pet.Bunny)];

    static readonly SKPoint TL = new(12, 0), TR = new(178, 0), BR = new(186, TopDepth), BL = new(4, TopDepth);

    /// <summary>The tray filling <paramref name="bounds"/>; an opened lid rises <see cref="LidRise"/> units above.</summary>
    public static void Draw(Painter p, SKRect bounds, bool open)
    {
        p.Shows("homework tray", open ? "open" : "locked");
        using var _ = p.Within(bounds, Width, Height);
        using var footprint = Shapes.Polygon(TL.X, TL.Y, TR.X, TR.Y, BR.X, Height, BL.X, Height);
        p.Shadow(footprint, 8, 10, 0.3f);
        using var front = Shapes.Round(BL.X, TopDepth - 6, BR.X - BL.X, Height - TopDepth + 6, 6);
        Surface.Wood(p, front, Ink.HoneyDark, 0.1f);
        Surface.Grain(p, new SKRect(BL.X + 4, TopDepth + 2, BR.X - 4, Height - 3), Ink.HoneyDark, 2, seed: 5);
        using var grip = Shapes.Round(Width / 2 - 22, TopDepth + 18, 44, 10, 5);
        p.Shape(grip, Ink.HoneyDark.Darker(0.4f), Ink.Fine);
        if (open)
        {
            using var rim = Shapes.Polygon(TL.X, TL.Y, TR.X, TR.Y, BR.X, BR.Y, BL.X, BL.Y);
            p.Shape(rim, Ink.HoneyLight);
            using var hollow = Shapes.Polygon(TL.X + 8, TL.Y + 6, TR.X - 8, TR.Y + 6, BR.X - 9, BR.Y - 8, BL.X + 9, BL.Y - 8);
            p.Shape(hollow, Ink.HoneyDark.Darker(0.35f), Ink.Fine);
            using var wallBack = Shapes.Polygon(TL.X + 8, TL.Y + 6, TR.X - 8, TR.Y + 6, TR.X - 9, TR.Y + 22, TL.X + 9, TL.Y + 22);
            p.Fill(wallBack, Ink.HoneyDark.Darker(0.15f));
            using (p.Onto(new SKRect(0, 0, 200, 140), new(TL.X + 16, TL.Y + 18), new(TR.X - 18, TR.Y + 18),
                       new(BR.X - 22, BR.Y - 12), new(BL.X + 22, BL.Y - 12)))
                Worksheet(p);
            Pencils(p);
            // The lid standing up on its back hinges.
            using var lid = Shapes.Polygon(TL.X, TL.Y + 2, TR.X, TR.Y + 2, TR.X - 6, -LidRise, TL.X + 6, -LidRise);
            p.Shape(lid, Brush.Vertical(new SKRect(0, -LidRise, 0, 0), Ink.Walnut, Ink.WalnutDark));
            Surface.Grain(p, new SKRect(TL.X + 10, -LidRise + 4, TR.X - 10, -2), Ink.Walnut, 5, vertical: true, seed: 9);
            using var edge = Shapes.Polygon(TL.X + 6, -LidRise, TR.X - 6, -LidRise, TR.X - 6, -LidRise + 5, TL.X + 6, -LidRise + 5);
            p.Shape(edge, Ink.HoneyDark, Ink.Fine);
            foreach (var x in new[] { TL.X + 34, TR.X - 34 })
            {
                using var hinge = Shapes.Round(x - 9, -4, 18, 8, 2);
                p.Shape(hinge, Ink.Brass, Ink.Fine);
            }
        }
        else
        {
            using var edge = Shapes.Polygon(BL.X, BL.Y - 2, BR.X, BR.Y - 2, BR.X, BR.Y + 6, BL.X, BL.Y + 6);
            p.Shape(edge, Ink.Honey, Ink.Fine);
            using (p.Onto(Plank, TL, TR, BR, BL)) LidTop(p);
        }
    }

    /// <summary>The lid's top in 512 units: honey plank, board bar, nine desks, three outlined in dashed teal.
    /// <paramref name="markedDesks"/> false leaves the three marked places empty (the seating chart's buttons lie there).</summary>
    public static void LidTop(Painter p, bool markedDesks = true)
    {
        using var plank = Shapes.Round(Plank, 22);
        p.Shape(plank, Brush.Linear(new(Plank.Left, Plank.Top), new(Plank.Right, Plank.Bottom), Ink.HoneyLight.Sunlit(0.1f), Ink.Honey));
        if (p.Detail * 512 > 120) Surface.Grain(p, SKRect.Inflate(Plank, -16, -16), Ink.Honey, 9, seed: 2);
        using var border = Shapes.Round(SKRect.Inflate(Plank, -14, -14), 14);
        p.Outline(border, Ink.Fine, Ink.HoneyDark.Alpha(0.7f));
        using var board = Shapes.Round(BoardBar, 6);
        p.Shadow(board, 3, 4, 0.25f);
        p.Shape(board, Brush.Vertical(BoardBar, Ink.Board.Lighter(0.1f), Ink.Board));
        using var chalk = Shapes.Rect(BoardBar.Left + 16, BoardBar.Bottom - 8, BoardBar.Width - 32, 3);
        p.Fill(chalk, Ink.Paper.Alpha(0.3f));
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                var desk = Desk(r, c);
                bool marked = Array.IndexOf(Marked, (r, c)) >= 0;
                if (marked) Dashed(p, SKRect.Inflate(desk, 6, 6));
                if (marked && !markedDesks) continue;
                using var square = Shapes.Round(desk, 4);
                p.Shadow(square, 2, 3, 0.2f);
                p.Shape(square, SKColors.White);
            }
    }

    static void Dashed(Painter p, SKRect box)
    {
        using var outline = Shapes.Round(box, 8);
        using var pieces = DashSegments(outline, 14, 9);
        p.Outline(pieces, Ink.Weight * 1.4f, Ink.TealDark);
    }

    static SKPath DashSegments(SKPath shape, float on, float off)
    {
        var result = new SKPath();
        using var measure = new SKPathMeasure(shape, false);
        float length = measure.Length;
        for (float d = 0; d < length; d += on + off)
        {
            using var piece = new SKPath();
            measure.GetSegment(d, MathF.Min(d + on, length), piece, true);
            result.AddPath(piece);
        }
        return result;
    }

    /// <summary>The worksheet THE LEVER in 200 × 140 units: a bar under a grille's lip, a fulcrum under the bar,
    /// an arrow pressing the bar's far end down and the grille lifting.</summary>
    public static void Worksheet(Painter p)
    {
        using var sheet = Shapes.Rect(0, 0, 200, 140);
        p.Shadow(sheet, 3, 4, 0.3f);
        p.Shape(sheet, Ink.Paper, Ink.Fine);
        p.TextIn("THE LEVER", new SKRect(30, 6, 170, 26), Ink.Line);
        p.Line(new(30, 31), new(170, 31), Ink.Line.Alpha(0.4f), Ink.Fine);
        var pen = Ink.BlueDark;
        // The grille on the right: a frame of slats with a lip at its foot, tipped up as the bar lifts it.
        using (p.Rotate(-8, 176, 112))
        {
            using var frame = Shapes.Rect(128, 52, 52, 56);
            p.Shape(frame, Ink.Paper, Ink.Fine);
            for (int i = 0; i < 5; i++) p.Line(new(134 + i * 10, 56), new(134 + i * 10, 104), pen, Ink.Fine);
            using var lip = Shapes.Rect(124, 106, 20, 5);
            p.Shape(lip, pen.Lighter(0.3f), Ink.Fine);
        }
        // The floor line, the fulcrum and the bar slid under the lip.
        p.Line(new(14, 126), new(192, 126), Ink.Line.Alpha(0.5f), Ink.Fine);
        using var fulcrum = Shapes.Polygon(96, 110, 106, 126, 86, 126);
        p.Shape(fulcrum, Ink.Honey, Ink.Fine);
        using (p.Rotate(-9, 96, 110))
        {
            using var bar = Shapes.Round(34, 106, 104, 6, 3);
            p.Shape(bar, Ink.Steel, Ink.Fine);
        }
        // Press here: a curved arrow down on the bar's far end; the grille's corner lifts.
        using var press = new SKPath();
        press.MoveTo(22, 70);
        press.QuadTo(44, 66, 46, 96);
        p.Outline(press, Ink.Weight, pen);
        using var head = Shapes.Polygon(40, 92, 52, 92, 46, 104);
        p.Fill(head, pen);
        p.Line(new(186, 60), new(186, 40), pen, Ink.Weight);
        using var up = Shapes.Polygon(180, 44, 192, 44, 186, 34);
        p.Fill(up, pen);
    }

    static void Pencils(Painter p)
    {
        SKColor[] colors = [Ink.Teal, Ink.Blue, Ink.Honey];
        for (int i = 0; i < 3; i++)
        {
            float y = 116 + i * 5;
            using var _ = p.Rotate(-4 + i * 3, 40, y);
            using var body = Shapes.Rect(14, y - 2.5f, 44, 5);
            p.Shape(body, colors[i], Ink.Fine);
            using var tip = Shapes.Polygon(58, y - 2.5f, 66, y, 58, y + 2.5f);
            p.Shape(tip, SKColor.Parse("#F1D6A8"), Ink.Fine);
        }
    }
}
