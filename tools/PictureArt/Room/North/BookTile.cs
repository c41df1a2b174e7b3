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
        using var rim = Shapes.Round(2, 2, 96, 96, 10);
        p.Shape(rim, Brush.Vertical(new SKRect(0, 0, 0, 100), Ink.WalnutLight, Ink.Walnut));
        using var face = Shapes.Round(10, 10, 80, 80, 6);
        p.Shape(face, Brush.Vertical(new SKRect(0, 10, 0, 90), Ink.Paper, Ink.PaperShade), Ink.Fine);
        // The shelf the book stands on.
        p.Line(new(14, 80), new(86, 80), Ink.HoneyDark, Ink.Weight);
        var (angle, pivotX) = pose switch
        {
            BookPose.LeaningLeft => (-20f, 38f),
            BookPose.LeaningRight => (20f, 62f),
            _ => (0f, 50f),
        };
        if (pose == BookPose.LyingFlat)
        {
            BookShape(p, new SKRect(22, 60, 78, 79));
            return;
        }
        using (p.Rotate(angle, pivotX, 79))
            BookShape(p, new SKRect(pivotX - 11, 22, pivotX + 11, 79));
    }

    static void BookShape(Painter p, SKRect spine)
    {
        using var body = Shapes.Round(spine, 2.5f);
        p.Shape(body, Brush.Horizontal(spine, Book.Lighter(0.15f), Book.Darker(0.12f)));
        bool upright = spine.Height > spine.Width;
        if (upright)
            foreach (var y in new[] { spine.Top + 7, spine.Bottom - 7 })
                p.Line(new(spine.Left + 3, y), new(spine.Right - 3, y), Ink.HoneyLight, Ink.Fine);
        else
            foreach (var x in new[] { spine.Left + 7, spine.Right - 7 })
                p.Line(new(x, spine.Top + 3), new(x, spine.Bottom - 3), Ink.HoneyLight, Ink.Fine);
    }
}
