using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The arrows that float over and under a puzzle's spinning letter or number: a soft cream triangle with rounded
/// points. 256 × 144, the shape of the buttons they lie on (16 : 9), so they are never squeezed.
/// </summary>
public sealed class SpinArrows : IArtworkSet
{
    public IEnumerable<Artwork> Artworks => [Arrow(PuzzleLooks.ArrowUp, up: true), Arrow(PuzzleLooks.ArrowDown, up: false)];

    static Artwork Arrow(string path, bool up) => Plate.Picture(path, 256, 144, p =>
    {
        using var flip = p.Scale(1, up ? 1 : -1, 64, 36);
        using var arrow = Shapes.Polygon(64, 10, 114, 58, 14, 58);
        // Round-joined, a heavy edge stroked and filled again softens the points.
        p.Outline(arrow, 16, Ink.Line);
        var box = new SKRect(14, 10, 114, 58);
        p.Fill(arrow, Brush.Vertical(box, Ink.Paper, Ink.Wall.Mix(Ink.HoneyLight, 0.35f)));
        p.Outline(arrow, 9, Ink.Paper);
        p.Fill(arrow, Brush.Vertical(box, Ink.Paper, Ink.Wall.Mix(Ink.HoneyLight, 0.35f)));
    });
}
