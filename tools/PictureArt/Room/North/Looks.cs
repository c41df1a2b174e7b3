using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The looks of the north wall's picture buttons: the seating chart's desks (empty, then the three pets'
/// faces, as on the seat cards) and the drawer box's tiles (a brown book in four poses).</summary>
public sealed class Looks : IArtworkSet
{
    static readonly SKSizeI Size = new(256, 256);

    public IEnumerable<Artwork> Artworks =>
    [
        .. PuzzleLooks.Puzzle02.Select((path, look) => Look(path, p => Desk(p, look))),
        .. PuzzleLooks.Puzzle03.Select((path, look) => Look(path, p => BookTile.Draw(p, new SKRect(0, 0, 100, 100), (BookPose)look))),
    ];

    static Artwork Look(string path, Action<Painter> draw) => new DrawnArtwork(path, Size, 100, Light.Studio, draw);

    /// <summary>A desk of the chart: look 0 empty, then the puppy, the bunny and the hamster.</summary>
    static void Desk(Painter p, int look)
    {
        using var square = Shapes.Round(2, 2, 96, 96, 5);
        p.Shape(square, Brush.Vertical(new SKRect(0, 2, 0, 98), SKColors.White, Ink.Paper));
        if (look > 0) Pets.Face(p, new SKRect(8, 8, 92, 92), (Pet)(look - 1));
    }
}
