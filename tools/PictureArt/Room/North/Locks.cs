/*
 * Paints the two brass lock faces and the round icons through calls on a Painter, with nothing
 * kept between calls but static layout tables. Letters and Numbers are the entry points: each lays
 * its plate with PlateBase, then adds its own details on top and cuts the openings with Window.
 * Paint order matters throughout, since later shapes cover earlier ones. DiskIcon works in its own
 * 100-unit square, so it can be drawn into other bounds too.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The brass lock plates of the drawer box's two drawers, in their locks' 512 units: the letter plate (three
/// columns: a disk-face icon, a row of squares one per letter with one filled, a letter window) and the number
/// plate (four wheels under brackets engraved SUN, WED, FRI).
/// </summary>
public static class Locks
{
    public static readonly SKRect LetterPlate = new(48, 60, 464, 444);
    public static readonly SKRect NumberPlate = new(44, 130, 468, 400);

    /// <summary>The letter windows, left to right (the lock's buttons lie on them).</summary>
    public static readonly SKRect[] LetterWindows = [SKRect.Create(88, 280, 96, 112), SKRect.Create(208, 280, 96, 112), SKRect.Create(328, 280, 96, 112)];

    /// <summary>
    /// The lefts step by 88 (88, 176, 264, 352), which leaves 16 units between wheels; the last
    /// ends at 424, so the row keeps 44 units to NumberPlate's edge on both sides.
    /// </summary>
    public static readonly SKRect[] Wheels = [.. Enumerable.Range(0, 4).Select(i => SKRect.Create(88 + i * 88, 250, 72, 96))];

    /// <summary>
    /// DiskIcon draws Whiskers in its default branch, so a member added here would show whiskers
    /// until it gets its own case.
    /// </summary>
    public enum Part { Ear, Muzzle, Whiskers }

    /// <summary>Each column's part, its name's length and which letter (from 1) is asked for: EAR's R, MUZZLE's U,
    /// WHISKER's S.</summary>
    public static readonly (Part Part, int Letters, int Filled)[] Columns = [(Part.Ear, 3, 3), (Part.Muzzle, 6, 2), (Part.Whiskers, 7, 4)];

    static readonly SKColor Engraved = Ink.Brass.Darker(0.5f);

    static void PlateBase(Painter p, SKRect plate)
    {
        using var shape = Shapes.Round(plate, 22);
        p.Shadow(shape, 6, 8, 0.35f);
        Surface.Brass(p, shape);
        using var bevel = Shapes.Round(SKRect.Inflate(plate, -10, -10), 15);
        p.Outline(bevel, Ink.Fine, Ink.BrassLight.Alpha(0.8f));
        // Small renderings stop here without screws, which is why the screws come last; for the
        // 416-unit letter plate the limit is a Detail of about 0.22.
        if (p.Detail * plate.Width < 90) return;
        foreach (var (x, y) in new[] { (plate.Left + 24, plate.Top + 24), (plate.Right - 24, plate.Top + 24),
                     (plate.Left + 24, plate.Bottom - 24), (plate.Right - 24, plate.Bottom - 24) })
            Surface.Screw(p, x, y, 8);
    }

    static void Window(Painter p, SKRect window)
    {
        // The bezel is painted whole and the recess then covers its middle, leaving a 9-unit frame
        // around the window.
        using var bezel = Shapes.Round(SKRect.Inflate(window, 9, 9), 10);
        p.Shape(bezel, Brush.Vertical(window, Ink.Brass.Darker(0.25f), Ink.BrassLight), Ink.Fine);
        using var recess = Shapes.Round(window, 5);
        p.Shape(recess, Brush.Vertical(window, SKColor.Parse("#E4DAC6"), SKColor.Parse("#F6EFE0")), Ink.Fine);
        using var shade = Shapes.Rect(window.Left + 2, window.Top + 2, window.Width - 4, window.Height * 0.16f);
        p.Fill(shade, Ink.Shadow.Alpha(0.15f));
    }

    /// <summary>The upper drawer's letter plate.</summary>
    public static void Letters(Painter p)
    {
        PlateBase(p, LetterPlate);
        for (int c = 0; c < 3; c++)
        {
            // Columns and LetterWindows are paired by index, so reordering one means reordering
            // the other.
            var (part, letters, filled) = Columns[c];
            float cx = LetterWindows[c].MidX;
            DiskIcon(p, new SKRect(cx - 40, 96, cx + 40, 176), part);
            const float size = 14, gap = 2.6f;
            // Centres the row on its window, with one gap fewer than squares: MUZZLE takes 6 × 14
            // + 5 × 2.6 = 97 units, so around 256 it starts at 207.5.
            float left = cx - (letters * size + (letters - 1) * gap) / 2;
            for (int i = 0; i < letters; i++)
            {
                using var square = Shapes.Rect(left + i * (size + gap), 211, size, size);
                // Filled counts from 1 and i from 0, so MUZZLE's 2 fills the square at i = 1.
                p.Shape(square, i + 1 == filled ? Ink.KeypadTeal : Ink.BrassLight.Lighter(0.3f), Ink.Fine);
            }
            p.Mark("Clue squares", new SKRect(left, 211, left + letters * size + (letters - 1) * gap, 211 + size));
            Window(p, LetterWindows[c]);
        }
    }

    /// <summary>The lower drawer's number plate.</summary>
    public static void Numbers(Painter p)
    {
        PlateBase(p, NumberPlate);
        // SUN covers the first two wheels, so its bracket runs from 88 to 248; the other two days
        // span one wheel each.
        Bracket(p, Wheels[0].Left, Wheels[1].Right, "SUN");
        Bracket(p, Wheels[2].Left, Wheels[2].Right, "WED");
        Bracket(p, Wheels[3].Left, Wheels[3].Right, "FRI");
        foreach (var wheel in Wheels)
        {
            // The wheel's ribbed rim shows above and below its window.
            using var rim = Shapes.Round(wheel.Left + 6, wheel.Top - 12, wheel.Width - 12, wheel.Height + 24, 8);
            p.Shape(rim, Brush.Vertical(SKRect.Inflate(wheel, 0, 12), Ink.SteelDark, Ink.Steel), Ink.Fine);
            // Painted after the rim: the bezel hides 9 of the 12 units by which the rim stands
            // out, so 3 remain visible above and below.
            Window(p, wheel);
        }
    }

    static void Bracket(Painter p, float left, float right, string day)
    {
        float mid = (left + right) / 2;
        p.TextIn(day, new SKRect(mid - 26, 196, mid + 26, 216), Engraved);
        // The legs end at 236, just above the wheel rims' top at 238, and the peak at 221 stays
        // below the text box.
        using var line = Shapes.Polyline(left + 4, 236, left + 4, 226, mid - 8, 226, mid, 221, mid + 8, 226, right - 4, 226, right - 4, 236);
        p.Outline(line, Ink.Weight, Engraved);
    }

    /// <summary>A disk's face as an icon: honey rim, cream face, the part painted in the cat's blue-grey.</summary>
    public static void DiskIcon(Painter p, SKRect bounds, Part part)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        using var disk = Shapes.Circle(50, 50, 48);
        p.Shape(disk, Brush.Radial(new(40, 38), 60, Ink.HoneyLight, Ink.HoneyDark));
        using var face = Shapes.Circle(50, 50, 38);
        p.Shape(face, Ink.Paper, Ink.Fine);
        switch (part)
        {
            case Part.Ear:
                using (var ear = SKPath.ParseSvgPathData("M24 76 Q32 42 50 18 Q68 44 78 74 Q50 84 24 76 Z"))
                    p.Shape(ear, Brush.Vertical(new SKRect(0, 18, 0, 80), Ink.CatLight, Ink.Cat));
                using (var inner = SKPath.ParseSvgPathData("M37 68 Q42 48 50 34 Q60 50 66 67 Q51 73 37 68 Z"))
                    p.Fill(inner, Ink.CatPink);
                break;
            case Part.Muzzle:
                using (var nose = Shapes.Polygon(40, 36, 60, 36, 50, 50))
                    p.Shape(nose, Ink.CatPink, Ink.Fine);
                using (var mouth = new SKPath())
                {
                    // The second MoveTo lifts the pen, so the stem under the nose isn't joined to
                    // the mouth's left corner.
                    mouth.MoveTo(50, 50);
                    mouth.LineTo(50, 56);
                    mouth.MoveTo(32, 56);
                    mouth.QuadTo(36, 70, 50, 58);
                    mouth.QuadTo(64, 70, 68, 56);
                    p.Outline(mouth, Ink.Weight, Ink.CatDark);
                }
                break;
            default:
                using (var dot = Shapes.Circle(50, 50, 6))
                    p.Fill(dot, Ink.CatPink.Darker(0.1f));
                // The whiskers fan out because dy grows from 0.3 to 1.2 times along each line: the
                // upper left one runs from (38, 47) to (16, 38), still inside the face's radius of
                // 38.
                foreach (var side in new[] { -1f, 1f })
                    foreach (var dy in new[] { -10f, 0f, 10f })
                        p.Line(new(50 + side * 12, 50 + dy * 0.3f), new(50 + side * 34, 50 + dy * 1.2f), Ink.CatDark, Ink.Weight);
                break;
        }
    }
}
