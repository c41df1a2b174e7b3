using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>The three pets of the seat cards; the seating chart's buttons show the same faces.</summary>
public enum Pet { Puppy, Bunny, Hamster }

/// <summary>The pets' faces and the seat cards that place them on the seating chart.</summary>
public static class Pets
{
    static readonly SKColor PuppyFur = SKColor.Parse("#D7AC7A"), PuppyEar = SKColor.Parse("#9A6A43");
    static readonly SKColor BunnyFur = SKColor.Parse("#FDFBF6"), BunnyShade = SKColor.Parse("#E9E3D8");
    static readonly SKColor HamsterFur = SKColor.Parse("#E6A65A"), HamsterCream = SKColor.Parse("#FBEFD9");
    static readonly SKColor Pink = SKColor.Parse("#F2A3AE"), Nose = SKColor.Parse("#4A3426");

    /// <summary>The desk each pet's card fills: row 0 is the front row (nearest the board, at the top of the
    /// chart), row 2 the back row; column 0 the left. The same seats the seating chart asks for.</summary>
    public static (int Row, int Column) Seat(Pet pet) => pet switch
    {
        Pet.Puppy => (0, 2),
        Pet.Hamster => (1, 0),
        _ => (2, 1),
    };

    /// <summary>A pet's face filling <paramref name="bounds"/> (kept square, centred).</summary>
    public static void Face(Painter p, SKRect bounds, Pet pet)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        // A tiny face (in a desk of the chart) keeps only what reads: a fine outline, no whiskers.
        var weight = p.Detail * 100 < 60 ? Ink.Fine : Ink.Weight;
        bool fine = p.Detail * 100 >= 90;
        switch (pet)
        {
            case Pet.Puppy: Puppy(p, weight, fine); break;
            case Pet.Bunny: Bunny(p, weight, fine); break;
            default: Hamster(p, weight, fine); break;
        }
    }

    static void Puppy(Painter p, float weight, bool fine)
    {
        using var head = Shapes.Blob(50, 16, 74, 24, 82, 50, 74, 80, 50, 90, 26, 80, 18, 50, 26, 24);
        p.Shape(head, Brush.Radial(new(42, 40), 60, PuppyFur.Lighter(0.2f), PuppyFur), weight);
        // Floppy ears hang down both sides of the head.
        using var earLeft = Shapes.Blob(30, 20, 14, 30, 6, 54, 12, 70, 22, 64, 28, 44);
        using var earRight = Shapes.Blob(70, 20, 86, 30, 94, 54, 88, 70, 78, 64, 72, 44);
        foreach (var ear in new[] { earLeft, earRight }) p.Shape(ear, Brush.Vertical(new SKRect(0, 20, 0, 70), PuppyEar, PuppyEar.Darker(0.15f)), weight);
        using var patch = Shapes.Blob(52, 40, 62, 32, 72, 38, 72, 52, 62, 56, 54, 50);
        p.Fill(patch, PuppyEar.Lighter(0.15f).Alpha(0.75f));
        using var muzzle = Shapes.Blob(50, 56, 64, 62, 66, 74, 50, 82, 34, 74, 36, 62);
        p.Shape(muzzle, SKColor.Parse("#F6E6CF"), weight);
        Eyes(p, 38, 62, 46, 5);
        using var nose = Shapes.Blob(44, 61, 56, 61, 50, 68);
        p.Fill(nose, Nose);
        using var tongue = Shapes.Blob(46, 75, 54, 75, 53, 83, 47, 83);
        p.Shape(tongue, Pink, Ink.Fine);
        using var mouth = Shapes.Polyline(42, 72, 46, 75, 50, 72, 54, 75, 58, 72);
        p.Outline(mouth, Ink.Fine);
        if (fine) Cheeks(p, 30, 70, 66);
    }

    static void Bunny(Painter p, float weight, bool fine)
    {
        // Long upright ears, pink inside.
        using var earLeft = Shapes.Blob(36, 50, 28, 26, 30, 4, 38, 2, 44, 22, 46, 48);
        using var earRight = Shapes.Blob(64, 50, 72, 26, 70, 4, 62, 2, 56, 22, 54, 48);
        foreach (var ear in new[] { earLeft, earRight }) p.Shape(ear, BunnyFur, weight);
        using var innerLeft = Shapes.Blob(38, 44, 33, 24, 35, 9, 39, 22, 41, 42);
        using var innerRight = Shapes.Blob(62, 44, 67, 24, 65, 9, 61, 22, 59, 42);
        p.Fill(innerLeft, Pink);
        p.Fill(innerRight, Pink);
        using var head = Shapes.Blob(50, 40, 74, 48, 80, 70, 68, 90, 50, 94, 32, 90, 20, 70, 26, 48);
        p.Shape(head, Brush.Radial(new(42, 58), 50, BunnyFur, BunnyShade), weight);
        Eyes(p, 38, 62, 64, 5);
        using var nose = Shapes.Blob(46, 74, 54, 74, 50, 79);
        p.Fill(nose, Pink.Darker(0.1f));
        using var mouth = Shapes.Polyline(44, 82, 47, 84, 50, 80, 53, 84, 56, 82);
        p.Outline(mouth, Ink.Fine);
        if (fine) Cheeks(p, 30, 70, 78);
    }

    static void Hamster(Painter p, float weight, bool fine)
    {
        using var earLeft = Shapes.Circle(24, 28, 11);
        using var earRight = Shapes.Circle(76, 28, 11);
        foreach (var ear in new[] { earLeft, earRight }) p.Shape(ear, HamsterFur.Darker(0.08f), weight);
        using var innerLeft = Shapes.Circle(24, 28, 6);
        using var innerRight = Shapes.Circle(76, 28, 6);
        p.Fill(innerLeft, Pink);
        p.Fill(innerRight, Pink);
        // A round, chubby face: the cheeks bulge wider than the top of the head.
        using var head = Shapes.Blob(50, 20, 76, 28, 92, 58, 82, 84, 50, 92, 18, 84, 8, 58, 24, 28);
        p.Shape(head, Brush.Radial(new(42, 40), 62, HamsterFur.Lighter(0.2f), HamsterFur), weight);
        using var cream = Shapes.Blob(50, 50, 70, 56, 80, 74, 66, 88, 50, 90, 34, 88, 20, 74, 30, 56);
        p.Fill(cream, HamsterCream);
        using var stripe = Shapes.Blob(50, 22, 55, 34, 50, 44, 45, 34);
        p.Fill(stripe, HamsterFur.Darker(0.2f).Alpha(0.6f));
        Eyes(p, 36, 64, 56, 5.5f);
        using var nose = Shapes.Blob(46, 66, 54, 66, 50, 71);
        p.Fill(nose, Pink.Darker(0.15f));
        using var teeth = Shapes.Rect(48, 75, 4, 4.5f);
        p.Shape(teeth, SKColors.White, Ink.Fine);
        using var mouth = SKPath.ParseSvgPathData("M43 73 Q46.5 77 50 73 Q53.5 77 57 73");
        p.Outline(mouth, Ink.Fine);
        if (fine) Cheeks(p, 26, 74, 72);
    }

    static void Eyes(Painter p, float left, float right, float y, float radius)
    {
        foreach (var x in new[] { left, right })
        {
            using var eye = Shapes.Circle(x, y, radius);
            p.Fill(eye, Ink.Line);
            using var glint = Shapes.Circle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.38f);
            p.Fill(glint, SKColors.White);
        }
    }

    static void Cheeks(Painter p, float left, float right, float y)
    {
        foreach (var x in new[] { left, right })
        {
            using var blush = Shapes.Oval(new SKRect(x - 6, y - 3.5f, x + 6, y + 3.5f));
            p.Fill(blush, Pink.Alpha(0.55f));
        }
    }

    /// <summary>A pale seat card: the pet's face at its top, below it the seating chart (board bar, three rows of
    /// three desks) with the pet's face on its own desk (see <see cref="Seat"/>). Marks the chart ("Chart Pet")
    /// and the filled desk ("Seat Pet").</summary>
    public static void SeatCard(Painter p, SKRect bounds, Pet pet)
    {
        var (row, column) = Seat(pet);
        using var _ = p.Within(bounds, 100, 130, uniform: true);
        using var card = Shapes.Round(0, 0, 100, 130, 5);
        p.Shadow(card, 3, 4, 0.25f);
        p.Shape(card, Brush.Vertical(new SKRect(0, 0, 0, 130), Ink.Paper, Ink.PaperShade));
        using var halo = Shapes.Circle(50, 24, 21);
        p.Fill(halo, Ink.Sunlight.Alpha(0.45f));
        Face(p, new SKRect(28, 3, 72, 47), pet);
        p.Mark($"Chart {pet}", SKRect.Create(19, 65, 62, 60));
        using var board = Shapes.Round(16, 51, 68, 8, 1.5f);
        p.Shape(board, Ink.Board, Ink.Fine);
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                var desk = SKRect.Create(19 + c * 22, 65 + r * 21, 18, 18);
                using var square = Shapes.Round(desk, 1.5f);
                p.Shape(square, SKColors.White, Ink.Fine);
                if (r == row && c == column)
                {
                    p.Mark($"Seat {pet}", desk);
                    using var seat = Shapes.Round(desk, 1.5f);
                    p.Fill(seat, Ink.Sunlight.Alpha(0.5f));
                    Face(p, desk, pet);
                }
            }
    }
}
