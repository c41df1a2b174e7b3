using System.Globalization;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The dusty-blue hard pen case of the study corner: a lid printed with maths signs and a brass plate of three
/// sticky-coloured buttons over six engraved dots; opened, three teal rulers on blue felt, each with one number
/// ringed in marker red (the set square 5, the straight ruler 2, the round scale 1).
/// </summary>
public static class PenCase
{
    /// <summary>The case's own units: the lid's top face (0–200) and its front (200–263).</summary>
    public const float Width = 512, Height = 263, TopDepth = 200;

    /// <summary>Where the buttons lie on the lid (the lid's 512 units, as the pen-case lock shows it).</summary>
    public static readonly SKRect[] Buttons = [new(136, 216, 208, 288), new(220, 216, 292, 288), new(304, 216, 376, 288)];

    public static readonly SKRect Plate = new(96, 196, 416, 308);

    static readonly SKColor Body = Ink.Blue.Lighter(0.08f);
    /// <summary>The buttons' colours, left to right (the lock numbers them 1 to 3).</summary>
    public static readonly SKColor[] ButtonColors = [Ink.StickyYellow, Ink.StickyPink, Ink.StickyBlue];

    /// <summary>The lid seen straight from above, its edges at 24–488 × 28–484 of 512 units.</summary>
    public static readonly SKRect LidEdge = new(24, 28, 488, 484);

    /// <summary>The lid's top face in 512 units: blue, cream maths signs, the brass plate, buttons and dots.</summary>
    public static void Lid(Painter p, bool buttons = true)
    {
        using var lid = Shapes.Round(LidEdge, 40);
        p.Shape(lid, Brush.Linear(new(24, 28), new(488, 484), Body.Lighter(0.14f).Sunlit(0.1f), Body.Darker(0.1f)));
        using var rim = Shapes.Round(new SKRect(40, 44, 472, 468), 30);
        p.Outline(rim, Ink.Fine, Ink.BlueDark.Alpha(0.5f));
        if (p.Detail * 512 > 150) Signs(p);
        using var plate = Shapes.Round(Plate, 14);
        p.Shadow(plate, 4, 5, 0.3f);
        Surface.Brass(p, plate);
        foreach (var (x, y) in new[] { (Plate.Left + 14, Plate.Top + 14), (Plate.Right - 14, Plate.Top + 14),
                     (Plate.Left + 14, Plate.Bottom - 14), (Plate.Right - 14, Plate.Bottom - 14) })
            Surface.Screw(p, x, y, 5);
        for (int i = 0; i < 3; i++)
        {
            var b = Buttons[i];
            using var socket = Shapes.Round(SKRect.Inflate(b, 5, 5), 12);
            p.Shape(socket, Ink.Brass.Darker(0.3f), Ink.Fine);
            if (!buttons) continue;
            using var button = Shapes.Circle(b.MidX, b.MidY, 34);
            p.Shadow(button, 2, 3, 0.35f);
            p.Shape(button, Brush.Radial(new(b.MidX - 12, b.MidY - 12), 50, ButtonColors[i].Lighter(0.3f), ButtonColors[i]));
            using var shine = Shapes.Oval(new SKRect(b.MidX - 20, b.MidY - 24, b.MidX + 2, b.MidY - 12));
            p.Fill(shine, SKColors.White.Alpha(0.45f));
            ClueMarks.Draw(p, ButtonColors[i], new(b.MidX, b.MidY + 2), 30, Ink.Line.Alpha(0.75f));
        }
        // Six presses: six dots engraved under the buttons.
        using var dotsBand = Shapes.Round(new SKRect(166, 312, 346, 332), 10);
        p.Fill(dotsBand, Ink.Brass.Darker(0.08f).Alpha(0.6f));
        for (int i = 0; i < 6; i++)
        {
            using var dot = Shapes.Circle(182 + i * 29.6f, 322, 5.5f);
            p.Shape(dot, Ink.Brass.Darker(0.45f), Ink.Fine);
            p.Mark($"Dot{i + 1}", SKRect.Create(182 + i * 29.6f - 14.4f, 322 - 14.4f, 28.8f, 28.8f));
        }
    }

    static void Signs(Painter p)
    {
        var cream = Ink.Paper.Alpha(0.75f);
        var signs = new (string Sign, float X, float Y, float Angle)[]
        {
            ("+", 84, 100, -12), ("×", 168, 78, 8), ("÷", 256, 110, -6), ("−", 340, 80, 10), ("+", 420, 112, 14),
            ("÷", 70, 200, 6), ("×", 448, 200, -10), ("−", 70, 290, -8), ("+", 452, 290, 12),
            ("×", 86, 400, 10), ("−", 176, 420, -6), ("+", 256, 396, 4), ("÷", 338, 424, -12), ("×", 426, 396, 8),
            ("+", 160, 160, 18), ("×", 352, 160, -14), ("÷", 150, 360, 0), ("+", 364, 362, -10),
        };
        foreach (var (sign, x, y, angle) in signs)
        {
            using var _ = p.Rotate(angle, x, y);
            p.Text(sign, x, y + 14, 40, cream, face: Typeface.Hand);
        }
    }

    /// <summary>The case filling <paramref name="bounds"/> (its top face and front; an opened lid stands up above
    /// it by about <see cref="LidRise"/> of the height).</summary>
    public static void Draw(Painter p, SKRect bounds, bool open)
    {
        p.Shows("pen case", open ? "open" : "locked");
        using var _ = p.Within(bounds, Width, Height);
        SKPoint tl = new(16, 0), tr = new(496, 0), br = new(512, TopDepth), bl = new(0, TopDepth);
        using var whole = Shapes.Round(0, 0, Width, Height, 30);
        p.Shadow(whole, 10, 14, 0.3f);
        // The front of the case: the body, and the lid's edge above the seam.
        using var front = Shapes.Round(0, TopDepth - 30, Width, Height - TopDepth + 30, 30);
        p.Shape(front, Brush.Vertical(new SKRect(0, TopDepth, 0, Height), Body.Darker(0.12f), Body.Darker(0.28f)));
        float seam = TopDepth + 20;
        p.Line(new(6, seam), new(506, seam), Ink.BlueDark.Darker(0.2f), Ink.Fine);
        if (open)
        {
            Inside(p, tl, tr, br, bl);
            // The lid stands on its back hinge, its felt-lined inside towards us.
            SKPoint lt = new(34, -LidRise * Height), rt = new(478, -LidRise * Height);
            using var back = Shapes.Polygon(tl.X, tl.Y + 4, tr.X, tr.Y + 4, rt.X, rt.Y, lt.X, lt.Y);
            p.Shape(back, Brush.Vertical(new SKRect(0, lt.Y, 0, 0), Body.Darker(0.05f), Body.Darker(0.2f)));
            using var felt = Shapes.Polygon(tl.X + 22, tl.Y - 6, tr.X - 22, tr.Y - 6, rt.X - 20, rt.Y + 14, lt.X + 20, lt.Y + 14);
            p.Shape(felt, Brush.Vertical(new SKRect(0, lt.Y, 0, 0), Ink.BlueDark.Lighter(0.1f), Ink.BlueDark), Ink.Fine);
            using var hinge = Shapes.Round(200, -6, 112, 10, 4);
            p.Shape(hinge, Ink.Steel, Ink.Fine);
        }
        else
        {
            using (p.Onto(LidEdge, tl, tr, br, bl)) Lid(p);
        }
        // Two small steel feet at the front corners and the seam's highlight.
        foreach (var x in new[] { 60f, Width - 96 })
        {
            using var foot = Shapes.Round(x, Height - 6, 36, 8, 3);
            p.Shape(foot, Ink.SteelDark, Ink.Fine);
        }
        using var shineEdge = Shapes.Polyline(40, TopDepth + 4, 200, TopDepth + 4);
        p.Outline(shineEdge, Ink.Fine, SKColors.White.Alpha(0.35f));
    }

    /// <summary>How far an opened lid rises above the case, as a share of the case's height.</summary>
    public const float LidRise = 0.62f;

    static void Inside(Painter p, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        using var rim = Shapes.Polygon(tl.X, tl.Y, tr.X, tr.Y, br.X, br.Y, bl.X, bl.Y);
        p.Shape(rim, Body.Darker(0.05f));
        using var felt = Shapes.Polygon(tl.X + 18, tl.Y + 12, tr.X - 18, tr.Y + 12, br.X - 20, br.Y - 10, bl.X + 20, bl.Y - 10);
        p.Shape(felt, Brush.Vertical(new SKRect(0, 0, 0, TopDepth), Ink.BlueDark.Darker(0.2f), Ink.BlueDark.Lighter(0.05f)), Ink.Fine);
        using var inner = Shapes.Polygon(tl.X + 18, tl.Y + 12, tr.X - 18, tr.Y + 12, tr.X - 20, tr.Y + 26, tl.X + 20, tl.Y + 26);
        p.Fill(inner, Ink.Shadow.Alpha(0.25f));
        bool detailed = p.Detail > 0.6f;
        // Two pencils and an eraser along the back.
        Pencil(p, 50, 28, 200, Ink.Honey);
        Pencil(p, 280, 30, 150, Ink.Teal.Lighter(0.2f));
        using var eraser = Shapes.Round(404, 70, 60, 26, 5);
        p.Shape(eraser, Ink.Paper);
        using var sleeve = Shapes.Rect(424, 70, 26, 26);
        p.Shape(sleeve, Ink.Blue.Lighter(0.3f), Ink.Fine);
        SetSquare(p, new SKRect(36, 50, 206, 186), detailed);
        RoundScale(p, new SKPoint(300, 92), detailed);
        StraightRuler(p, new SKRect(226, 144, 486, 186), detailed);
    }

    static void Pencil(Painter p, float x, float y, float length, SKColor color)
    {
        using var body = Shapes.Rect(x, y - 6, length, 12);
        p.Shape(body, Brush.Vertical(new SKRect(0, y - 6, 0, y + 6), color.Lighter(0.2f), color.Darker(0.1f)), Ink.Fine);
        using var wood = Shapes.Polygon(x + length, y - 6, x + length + 20, y, x + length, y + 6);
        p.Shape(wood, SKColor.Parse("#F1D6A8"), Ink.Fine);
        using var lead = Shapes.Polygon(x + length + 13, y - 2, x + length + 20, y, x + length + 13, y + 2);
        p.Fill(lead, Ink.Line);
    }

    static readonly SKColor Plastic = Ink.Teal.Lighter(0.35f).Alpha(0.72f);

    static void Ringed(Painter p, float x, float y, float radius)
    {
        using var ring = Shapes.Ring(x, y, radius + 2.4f, radius);
        p.Fill(ring, Ink.MarkerRed);
    }

    /// <summary>A triangle ruler with a scale 0–10 along its bottom edge; the 5 ringed.</summary>
    static void SetSquare(Painter p, SKRect box, bool detailed)
    {
        using var tri = Shapes.Polygon(box.Left, box.Top, box.Right, box.Bottom, box.Left, box.Bottom);
        p.Shadow(tri, 3, 3, 0.3f);
        p.Shape(tri, Plastic);
        using var hole = Shapes.Polygon(box.Left + 22, box.Top + 50, box.Left + 70, box.Bottom - 30, box.Left + 22, box.Bottom - 30);
        p.Shape(hole, Ink.BlueDark, Ink.Fine);
        float step = (box.Width - 52) / 10;
        for (int i = 0; i <= 10; i++)
        {
            float x = box.Left + 10 + i * step;
            p.Line(new(x, box.Bottom), new(x, box.Bottom - (i % 5 == 0 ? 9 : 6)), Ink.TealDark.Darker(0.3f), Ink.Fine);
            if (!detailed) continue;
            p.Text(i.ToString(CultureInfo.InvariantCulture), x, box.Bottom - 12, 11, Ink.TealDark.Darker(0.45f));
            if (i == 5) Ringed(p, x, box.Bottom - 16.5f, 8.5f);
        }
    }

    /// <summary>A long ruler with a scale 0–15; the 2 ringed.</summary>
    static void StraightRuler(Painter p, SKRect box, bool detailed)
    {
        using var ruler = Shapes.Round(box, 4);
        p.Shadow(ruler, 3, 3, 0.3f);
        p.Shape(ruler, Plastic);
        float step = (box.Width - 24) / 15;
        for (int i = 0; i <= 15; i++)
        {
            float x = box.Left + 12 + i * step;
            p.Line(new(x, box.Top), new(x, box.Top + (i % 5 == 0 ? 12 : 8)), Ink.TealDark.Darker(0.3f), Ink.Fine);
            if (!detailed) continue;
            p.Text(i.ToString(CultureInfo.InvariantCulture), x, box.Top + 30, 13, Ink.TealDark.Darker(0.45f));
            if (i == 2) Ringed(p, x, box.Top + 24.5f, 10);
        }
    }

    /// <summary>A clear disk with the digits 0–9 round its rim; the 1 ringed.</summary>
    static void RoundScale(Painter p, SKPoint centre, bool detailed)
    {
        const float r = 48;
        using var disk = Shapes.Ring(centre.X, centre.Y, r, 12);
        p.Shadow(disk, 3, 3, 0.3f);
        p.Shape(disk, Plastic);
        for (int i = 0; i < 10; i++)
        {
            float angle = (i * 36 - 90) * MathF.PI / 180;
            float cx = centre.X + MathF.Cos(angle) * (r - 16), cy = centre.Y + MathF.Sin(angle) * (r - 16);
            p.Line(new(centre.X + MathF.Cos(angle) * r, centre.Y + MathF.Sin(angle) * r),
                new(centre.X + MathF.Cos(angle) * (r - 6), centre.Y + MathF.Sin(angle) * (r - 6)), Ink.TealDark.Darker(0.3f), Ink.Fine);
            if (!detailed) continue;
            p.Text(i.ToString(CultureInfo.InvariantCulture), cx, cy + 5, 13, Ink.TealDark.Darker(0.45f));
            if (i == 1) Ringed(p, cx, cy, 9.5f);
        }
    }
}
