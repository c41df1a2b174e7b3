using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Items;

/// <summary>
/// The item pictures the game shows in the item slots, the zoom dialog and the puzzles' sockets: each item alone
/// on a transparent ground, in the studio light, with its shadow.
/// </summary>
public sealed class ItemPictures : IArtworkSet
{
    public const int Pixels = 512;

    // 100 units across: outlines come out a little heavier than in the room, so they hold in a small item slot.
    const float Units = 100;

    public IEnumerable<Artwork> Artworks => AssetPaths.ItemImagePaths.Select(entry =>
        (Artwork)new DrawnArtwork(entry.Path, new(Pixels, Pixels), Units, Light.Studio,
            p => ItemArt.Draw(p, Frame(entry.Item), entry.Item, Turn(entry.Item))));

    /// <summary>Where the item lies in its picture, 100 units across. The disks fill the puzzle's round sockets. A bar lies
    /// level across the middle, one fifth as high as wide, so the safe's 5 : 1 slots seat it by showing the
    /// picture square over the slot.</summary>
    public static SKRect Frame(Item item) => item switch
    {
        Item.BlueBar or Item.RedBar or Item.WhiteBar => SKRect.Create(3, 40.9f, 91, 18.2f),
        Item.Barr => SKRect.Create(5, 4, 87, 87),
        Item.Switch => SKRect.Create(9, 8, 82, 82),
        _ => SKRect.Create(4, 2.5f, 88.5f, 88.5f),
    };

    // The pry bar runs corner to corner, lip up, so it fills the square.
    static float Turn(Item item) => item == Item.Barr ? -40 : 0;
}
