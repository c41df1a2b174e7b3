/*
 * Draws a framed whiteboard with a cartoon on it, in a layout of 180 by 140 units fitted to the
 * caller's bounds. Draw paints frame, board and glare, calls Doodle for the cartoon, then adds the
 * tray with its marker and eraser. Doodle uses the grid that Draw has set up, so it only works
 * when called inside it. Within the cartoon, too, later shapes cover earlier ones.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The whiteboard above the desk with the students' marker doodle: Intelli, the Russian Blue, eyeing a
/// fish-shaped treat with a question mark over it.</summary>
public static class Whiteboard
{
    /// <summary>
    /// The size of the drawing grid, not of the result. Bounds with another ratio than 180 to 140
    /// would stretch the picture.
    /// </summary>
    public const float Width = 180, Height = 140;

    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height);
        using var frame = Shapes.Round(0, 0, Width, Height - 6, 4);
        p.Shadow(frame, 4, 6, 0.28f);
        p.Shape(frame, Brush.Vertical(new SKRect(0, 0, 0, Height), Ink.Steel.Lighter(0.3f), Ink.Steel));
        // Leaves a rim of 5 units at the top and sides and 6 at the bottom, as the board ends at y
        // 128 and the frame at 134.
        using var board = Shapes.Rect(5, 5, Width - 10, Height - 17);
        p.Shape(board, Brush.Linear(new(5, Height), new(Width, 5), SKColors.White, Ink.Glass.Lighter(0.5f)), Ink.Fine);
        using var glare = Shapes.Polygon(120, 5, 150, 5, 110, Height - 12, 80, Height - 12);
        p.Fill(glare, SKColors.White.Alpha(0.5f));
        // Comes after the glare, so the white streak does not pale the marker lines.
        Doodle(p);
        // Reaches from y 131 to 140, over the frame's lower edge and down to the end of the grid.
        // The marker and eraser follow, as their lower edges at y 132 overlap it.
        using var tray = Shapes.Round(18, Height - 9, Width - 36, 9, 2);
        p.Shape(tray, Ink.Steel, Ink.Fine);
        using var marker = Shapes.Round(34, Height - 13, 26, 5, 2);
        p.Shape(marker, Ink.BlueDark, Ink.Fine);
        using var eraser = Shapes.Round(120, Height - 16, 24, 8, 2);
        p.Shape(eraser, Ink.HoneyLight, Ink.Fine);
    }

    static void Doodle(Painter p)
    {
        var pen = Ink.CatDark.Darker(0.25f);
        // The main outlines use this heavier stroke; small features such as eyes, mouth and
        // whiskers use the fine one.
        float w = Ink.Weight * 1.1f;
        // Intelli sits on the left, a round body and a big head, tail curling round.
        using var tail = new SKPath();
        tail.MoveTo(70, 108);
        tail.CubicTo(92, 110, 96, 88, 84, 80);
        // A wide dark stroke with a narrow light one on top makes an outlined tail from a single
        // open curve. It comes before the body, which covers its root.
        p.Outline(tail, w * 1.6f, pen);
        p.Outline(tail, w * 0.5f, Ink.Cat);
        using var body = Shapes.Blob(30, 110, 28, 86, 48, 72, 68, 86, 70, 110, 50, 114);
        p.Fill(body, Ink.Cat.Alpha(0.85f));
        p.Outline(body, w, pen);
        using var head = Shapes.Blob(26, 56, 30, 34, 36, 22, 44, 32, 56, 32, 64, 22, 70, 34, 74, 56, 50, 72);
        p.Fill(head, Ink.Cat);
        p.Outline(head, w, pen);
        using var earLeft = Shapes.Polygon(36, 26, 40, 34, 44, 32);
        using var earRight = Shapes.Polygon(64, 26, 60, 34, 56, 32);
        p.Fill(earLeft, Ink.CatPink);
        p.Fill(earRight, Ink.CatPink);
        foreach (var x in new[] { 40f, 60f })
        {
            using var eye = Shapes.Oval(new SKRect(x - 5, 44, x + 5, 54));
            p.Fill(eye, Ink.CatEye);
            p.Outline(eye, Ink.Fine, pen);
            // The pupil sits 2 units right of the eye's centre, so the cat looks towards the fish:
            // for the eye at 40 it spans x 40.8 to 43.2.
            using var pupil = Shapes.Oval(new SKRect(x - 1.2f + 2, 45.5f, x + 1.2f + 2, 52.5f));
            p.Fill(pupil, pen);
        }
        using var nose = Shapes.Polygon(47, 57, 53, 57, 50, 60);
        p.Fill(nose, Ink.CatPink.Darker(0.1f));
        using var mouth = new SKPath();
        mouth.MoveTo(44, 60);
        mouth.QuadTo(47, 65, 50, 61);
        mouth.QuadTo(53, 65, 56, 60);
        p.Outline(mouth, Ink.Fine, pen);
        foreach (var side in new[] { -1f, 1f })
            foreach (var dy in new[] { -2f, 2f })
                p.Line(new(50 + side * 10, 59 + dy), new(50 + side * 24, 57 + dy * 2.2f), pen, Ink.Fine);
        foreach (var x in new[] { 40f, 58f })
        {
            using var paw = Shapes.Oval(new SKRect(x - 7, 106, x + 7, 114));
            p.Fill(paw, Ink.CatLight);
            p.Outline(paw, Ink.Fine, pen);
        }
        // The treat: a little fish, and a big question mark.
        using var fish = Shapes.Blob(112, 92, 126, 82, 142, 88, 146, 92, 142, 96, 126, 102);
        p.Fill(fish, Ink.HoneyLight);
        p.Outline(fish, w, pen);
        // The tail fin begins at (146, 92), the rear point of the body, so the two must move
        // together.
        using var fin = Shapes.Polygon(146, 92, 158, 82, 156, 92, 158, 102);
        p.Fill(fin, Ink.HoneyLight);
        p.Outline(fin, w, pen);
        using var fishEye = Shapes.Circle(120, 90, 1.8f);
        p.Fill(fishEye, pen);
        p.Line(new(131, 86), new(133, 98), pen, Ink.Fine);
        p.Text("?", 132, 72, 42, Ink.BlueDark, face: Typeface.Hand);
        foreach (var (x, y) in new[] { (100f, 70f), (106f, 58f), (160f, 60f) })
            p.Line(new(x, y), new(x + 4, y - 4), Ink.BlueDark.Alpha(0.7f), Ink.Fine);
    }
}
