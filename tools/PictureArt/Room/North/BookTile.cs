using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The four poses of the drawer box's tiles, in the order of the buttons' looks.</summary>
public enum BookPose { Upright, LeaningLeft, LeaningRight, LyingFlat }

/// <summary>A tile of the drawer box's panel: a brown-rimmed cream tile with a brown book on it in one pose.</summary>
public static class BookTile
{
    static readonly SKColor Book = SKColor.Parse("#8A5A36");

    /// <summary>The tile filling <paramref name="bounds"/> (kept square, centred).</summary>
    public static void Draw(Painter p, SKRect bounds, BookPose pose)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        // A small tile (on the cover, seen from the desk) keeps fine lines so the brown still reads.
        bool small = p.Detail * 100 < 80;
        using var rim = Shapes.Round(2, 2, 96, 96, 10);
        p.Shape(rim, Brush.Vertical(new SKRect(0, 0, 0, 100), Ink.WalnutLight, Ink.Walnut), small ? Ink.Fine : Ink.Weight);
        using var face = Shapes.Round(14, 14, 72, 72, 5);
        p.Shape(face, Brush.Vertical(new SKRect(0, 10, 0, 90), Ink.Paper, Ink.PaperShade), small ? 0 : Ink.Fine);
        // The shelf the book stands on.
        p.Line(new(17, 80), new(83, 80), Ink.HoneyDark, Ink.Weight);
        if (pose == BookPose.LyingFlat)
        {
            BookShape(p, new SKRect(19, 55, 81, 79), small);
            return;
        }
        // A leaning book rests on the bottom corner it leans towards.
        var (angle, left, pivot) = pose switch
        {
            BookPose.LeaningLeft => (-20f, 46f, 46f),
            BookPose.LeaningRight => (20f, 24f, 54f),
            _ => (0f, 35f, 50f),
        };
        using (p.Rotate(angle, pivot, 79))
            BookShape(p, new SKRect(left, 20, left + 30, 79), small);
    }

    static void BookShape(Painter p, SKRect spine, bool small)
    {
        using var body = Shapes.Round(spine, 2.5f);
        p.Shape(body, Brush.Horizontal(spine, Book.Lighter(0.15f), Book.Darker(0.12f)), small ? Ink.Fine : Ink.Weight);
        bool upright = spine.Height > spine.Width;
        if (small) return;
        if (upright)
            foreach (var y in new[] { spine.Top + 8, spine.Bottom - 8 })
                p.Line(new(spine.Left + 3, y), new(spine.Right - 3, y), Ink.HoneyLight, Ink.Fine);
        else
            foreach (var x in new[] { spine.Left + 8, spine.Right - 8 })
                p.Line(new(x, spine.Top + 3), new(x, spine.Bottom - 3), Ink.HoneyLight, Ink.Fine);
    }
}
