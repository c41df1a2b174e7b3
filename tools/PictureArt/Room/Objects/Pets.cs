using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>The three pets of the seat cards; the seating chart's buttons show the same faces.</summary>
public enum Pet { Puppy, Bunny, Hamster }

/// <summary>The pets' faces and the seat cards that place them on the seating chart.</summary>
public static class Pets
{
    /// <summary>A pet's face filling <paramref name="bounds"/> (kept square, centred).</summary>
    public static void Face(Painter p, SKRect bounds, Pet pet)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        var fur = pet switch { Pet.Puppy => SKColor.Parse("#C89A6A"), Pet.Bunny => Ink.Paper, _ => SKColor.Parse("#E0A866") };
        using var head = Shapes.Oval(new SKRect(18, 24, 82, 88));
        p.Shape(head, fur);
        using var eyeLeft = Shapes.Circle(40, 52, 4);
        using var eyeRight = Shapes.Circle(60, 52, 4);
        p.Fill(eyeLeft, Ink.Line);
        p.Fill(eyeRight, Ink.Line);
    }

    /// <summary>A pale seat card: the pet's face at its top, below it the seating chart (board bar, three rows of
    /// three desks) with the pet's face on its desk; row 0 is the back row (by the board), column 0 the left.</summary>
    public static void SeatCard(Painter p, SKRect bounds, Pet pet, int row, int column)
    {
        using var _ = p.Within(bounds, 100, 130, uniform: true);
        using var card = Shapes.Round(0, 0, 100, 130, 4);
        p.Shape(card, Ink.Paper);
        Face(p, new SKRect(30, 4, 70, 44), pet);
        using var board = Shapes.Rect(18, 50, 64, 8);
        p.Fill(board, Ink.Board);
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                var desk = new SKRect(20 + c * 21, 64 + r * 21, 36 + c * 21, 80 + r * 21);
                using var square = Shapes.Rect(desk);
                p.Shape(square, SKColors.White, Ink.Fine);
                if (r == row && c == column) Face(p, desk, pet);
            }
    }
}
