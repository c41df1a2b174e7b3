using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The dusty-blue metal lock box on the side table: a keypad door on its front (signs ▲▲●●, a small
/// dark display, keys 1–9, C, 0, 00 and a wide ENTER); solved, the door hangs open to the left with the
/// calculator clipped to its inside.</summary>
public static class LockBox
{
    /// <summary>The door's face in the keypad's own units: the keypad view's picture units.</summary>
    public static readonly SKRect Door = new(112, 14, 400, 500);

    /// <summary>The box's front around the door, in the same units.</summary>
    public static readonly SKRect Body = new(74, -34, 438, 548);

    public static readonly SKColor KeyCream = SKColor.Parse("#F6EFE0");
    public static readonly SKColor KeyClear = SKColor.Parse("#E8B0A0");
    public static readonly SKColor KeyEnter = SKColor.Parse("#A0C8E8");
    public static readonly SKColor Display = SKColor.Parse("#1E2A24");

    /// <summary>The keys as the keypad view lays them out: label and rectangle.</summary>
    public static IEnumerable<(string Label, SKRect Box)> Keys()
    {
        string[] labels = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "C", "0", "00"];
        for (int i = 0; i < labels.Length; i++)
            yield return (labels[i], SKRect.Create(136 + i % 3 * 84, 160 + i / 3 * 68, 72, 56));
        yield return ("ENTER", SKRect.Create(136, 432, 240, 52));
    }

    public static readonly SKRect DisplayBox = SKRect.Create(136, 72, 240, 64);
    public static readonly SKRect SignStrip = SKRect.Create(176, 36, 160, 28);

    /// <summary>The small box seen from the room, a little from above and to the left, filling <paramref name="bounds"/>
    /// (26 × 33 of its units); opened, the door hangs open to the left, beyond the box.</summary>
    public static void Draw(Painter p, SKRect bounds, bool open)
    {
        p.Shows("lock box", open ? "open" : "locked");
        using var _ = p.Within(bounds, 26, 33);
        using (var body = Shapes.Rect(0, 6, 20, 27)) p.Shadow(body, 2, 2.5f, 0.3f);
        using (var top = Shapes.Polygon(0, 6, 20, 6, 25, 1.5f, 5, 1.5f))
            p.Shape(top, Brush.Horizontal(new SKRect(0, 0, 25, 0), Ink.Blue.Lighter(0.35f).Sunlit(0.3f), Ink.Blue.Lighter(0.1f)));
        using (var side = Shapes.Polygon(20, 6, 25, 1.5f, 25, 28.5f, 20, 33)) p.Shape(side, Ink.BlueDark.Darker(0.1f));
        using (var front = Shapes.Rect(0, 6, 20, 27))
            p.Shape(front, Brush.Horizontal(new SKRect(0, 0, 20, 0), Ink.Blue.Lighter(0.12f).Sunlit(0.15f), Ink.BlueDark));
        // The door's face maps onto the front, inset by the frame.
        var face = new SKRect(2, 8, 18, 31);
        if (!open)
        {
            using (p.Within(face, Door)) DoorFace(p);
            return;
        }
        using (var inside = Shapes.Rect(face)) p.Fill(inside, Brush.Vertical(face, SKColor.Parse("#1F2630"), SKColor.Parse("#35404E")));
        using (var floor = Shapes.Polygon(face.Left + 2, face.Bottom - 5, face.Right - 2, face.Bottom - 5, face.Right, face.Bottom, face.Left, face.Bottom))
            p.Fill(floor, SKColor.Parse("#4A5666"));
        using (var papers = Shapes.Polygon(4, 29, 14, 27.5f, 16, 30.5f, 3.5f, 31)) p.Fill(papers, Ink.PaperShade.Darker(0.35f));
        OpenDoor(p, new(face.Left, face.Top), new(face.Left, face.Bottom), new(-9, face.Top - 2), new(-9, face.Bottom + 2));
    }

    /// <summary>The door swung open: its inside face between the hinge edge and the free edge, with the
    /// calculator clipped to it.</summary>
    public static void OpenDoor(Painter p, SKPoint hingeTop, SKPoint hingeBottom, SKPoint freeTop, SKPoint freeBottom)
    {
        using var panel = Shapes.Polygon(freeTop.X, freeTop.Y, hingeTop.X, hingeTop.Y, hingeBottom.X, hingeBottom.Y, freeBottom.X, freeBottom.Y);
        p.Shadow(panel, 3, 5, 0.25f);
        using (p.Push(Quad.Map(Door, freeTop, hingeTop, hingeBottom, freeBottom)))
        {
            using var inside = Shapes.Rect(Door);
            p.Shape(inside, Brush.Horizontal(Door, Ink.Blue.Lighter(0.35f).Sunlit(0.3f), Ink.Blue.Lighter(0.05f)));
            using var rim = Shapes.Rect(SKRect.Inflate(Door, -14, -14));
            p.Outline(rim, Ink.Fine, Ink.BlueDark);
            // Two spring clips hold the calculator.
            var calc = SKRect.Create(Door.Left + 46, Door.Top + 96, 196, 294);
            Calculator.Draw(p, calc);
            foreach (var x in new[] { calc.Left + 36, calc.Right - 66 })
                using (var clip = Shapes.Round(x, calc.Top - 16, 30, 30, 5)) p.Shape(clip, Ink.Steel);
        }
    }

    /// <summary>The box's front face on, in <see cref="Door"/>'s units: the metal body round the door and the door
    /// shut, or swung open to the left (its inside face reaching to <paramref name="openTo"/>) over the dark inside.</summary>
    public static void Front(Painter p, bool open, float openTo = -96, bool wells = false)
    {
        using (var body = Shapes.Round(Body, 22))
        {
            p.Shadow(body, 10, 14, 0.3f);
            p.Shape(body, Brush.Linear(new(Body.Left, Body.Top), new(Body.Right, Body.Bottom),
                [Ink.Blue.Lighter(0.1f).Sunlit(0.15f), Ink.Blue.Darker(0.05f), Ink.BlueDark.Darker(0.1f)], [0, 0.5f, 1]));
        }
        using (var seam = Shapes.Round(SKRect.Inflate(Door, 7, 7), 14)) p.Shape(seam, Ink.BlueDark.Darker(0.3f));
        if (!open)
        {
            DoorFace(p, wells);
            foreach (var y in new[] { Door.Top + 70, Door.Bottom - 70 })
                using (var hinge = Shapes.Round(Door.Left - 10, y - 22, 12, 44, 4)) p.Shape(hinge, Ink.Steel, Ink.Fine);
            return;
        }
        // The inside: dark walls, lighter floor with a few papers, the hinge side in shade.
        var inside = SKRect.Inflate(Door, -4, -4);
        using (var well = Shapes.Round(inside, 8)) p.Fill(well, Brush.Vertical(inside, SKColor.Parse("#1F2630"), SKColor.Parse("#35404E")));
        using (var floor = Shapes.Polygon(inside.Left + 30, inside.Bottom - 110, inside.Right - 30, inside.Bottom - 110, inside.Right, inside.Bottom, inside.Left, inside.Bottom))
            p.Fill(floor, Brush.Vertical(SKRect.Create(0, inside.Bottom - 110, 0, 110), SKColor.Parse("#3E4A5A"), SKColor.Parse("#53606E")));
        using (var papers = Shapes.Polygon(inside.Left + 50, inside.Bottom - 60, inside.Right - 70, inside.Bottom - 80, inside.Right - 40, inside.Bottom - 20, inside.Left + 30, inside.Bottom - 10))
            p.Shape(papers, Ink.PaperShade.Darker(0.35f), Ink.Fine);
        using (var sheet = Shapes.Polygon(inside.Left + 80, inside.Bottom - 90, inside.Right - 110, inside.Bottom - 100, inside.Right - 90, inside.Bottom - 50, inside.Left + 60, inside.Bottom - 40))
            p.Shape(sheet, Ink.PaperShade.Darker(0.25f), Ink.Fine);
        float grow = (Door.Left - openTo) * 0.12f;
        OpenDoor(p, new(Door.Left, Door.Top), new(Door.Left, Door.Bottom), new(openTo, Door.Top - grow), new(openTo, Door.Bottom + grow));
    }

    /// <summary>The door's face, drawn in <see cref="Door"/>'s units: frame, sign strip, display, keys.</summary>
    public static void DoorFace(Painter p, bool wells = false)
    {
        bool fine = p.Detail > 0.5f;
        using (var door = Shapes.Round(Door, 10))
        {
            p.Shape(door, Brush.Linear(new(Door.Left, Door.Top), new(Door.Right, Door.Bottom),
                [Ink.Blue.Lighter(0.22f).Sunlit(0.2f), Ink.Blue, Ink.BlueDark], [0, 0.5f, 1]));
        }
        if (fine)
        {
            using var bevel = Shapes.Round(SKRect.Inflate(Door, -9, -9), 6);
            p.Outline(bevel, Ink.Fine, Ink.Blue.Lighter(0.35f));
        }

        // ▲ ▲ ● ● on a cream strip: four digits, two for each sign.
        using (var strip = Shapes.Round(SignStrip, 4)) p.Shape(strip, Ink.Paper, Ink.Fine);
        p.Mark("LockBoxSigns", SignStrip);
        for (int i = 0; i < 4; i++)
        {
            float cx = SignStrip.Left + 20 + i * 40, cy = SignStrip.MidY;
            using var sign = i < 2
                ? Shapes.Polygon(cx, cy - 9, cx + 10, cy + 8, cx - 10, cy + 8)
                : Shapes.Circle(cx, cy, 9);
            p.Fill(sign, Ink.Line);
        }

        using (var well = Shapes.Round(SKRect.Inflate(DisplayBox, 5, 5), 6)) p.Shape(well, Ink.BlueDark.Darker(0.3f), Ink.Fine);
        using (var display = Shapes.Rect(DisplayBox)) p.Fill(display, Display);
        if (fine)
            using (var glint = Shapes.Polygon(DisplayBox.Left, DisplayBox.Top, DisplayBox.Left + 60, DisplayBox.Top, DisplayBox.Left + 30, DisplayBox.Bottom, DisplayBox.Left, DisplayBox.Bottom))
                p.Fill(glint, SKColors.White.Alpha(0.06f));

        foreach (var (label, box) in Keys())
        {
            using (var well = Shapes.Round(SKRect.Inflate(box, 4, 4), 10)) p.Fill(well, Ink.BlueDark.Darker(0.35f));
            // The keypad view lays its own keys into the wells.
            if (wells) continue;
            var color = label == "C" ? KeyClear : label == "ENTER" ? KeyEnter : KeyCream;
            using var key = Shapes.Round(box, 6);
            p.Shadow(key, 2, 2, 0.3f);
            p.Shape(key, Brush.Vertical(box, color.Lighter(0.2f), color.Darker(0.06f)), Ink.Fine);
            if (fine) p.TextIn(label, new SKRect(box.MidX - 40, box.MidY - 12, box.MidX + 40, box.MidY + 12), Ink.Line);
        }
    }
}
