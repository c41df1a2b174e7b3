using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The cork notice board of the north wall with its two posters, FLAGS on the left and COLORS on the
/// right; the room, the desk close-up (its edge) and its own close-ups draw it.</summary>
public static class NoticeBoard
{
    /// <summary>The board in its walnut frame, filling <paramref name="bounds"/> as the room shows it (330, 156, 182, 145).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 182, 145);
        using var frame = Shapes.Round(0, 0, 182, 145, 3);
        p.Shape(frame, Ink.Walnut);
        using var cork = Shapes.Rect(5, 5, 172, 135);
        p.Fill(cork, Ink.Cork);
        using var flags = Shapes.Rect(2, 32, 74, 93);
        p.Shape(flags, Ink.Paper);
        using var colors = Shapes.Rect(75, 22, 106, 110);
        p.Shape(colors, Ink.Paper);
    }
}
