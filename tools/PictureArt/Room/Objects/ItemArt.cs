using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>
/// The eight things the cat can carry, drawn the same wherever they appear: lying in the room, in the item
/// slots, in the puzzles' sockets.
/// </summary>
public static class ItemArt
{
    /// <summary>The item filling <paramref name="bounds"/> (kept in proportion, centred), lying flat and seen from
    /// above. A bar lies lengthwise (about 5 : 1).</summary>
    public static void Draw(Painter p, SKRect bounds, Item item)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        switch (item)
        {
            case Item.BlueBar or Item.RedBar or Item.WhiteBar:
                var color = item == Item.BlueBar ? Ink.FlagBlue : item == Item.RedBar ? Ink.FlagRed : Ink.FlagWhite;
                using (var bar = Shapes.Round(0, 40, 100, 20, 10)) p.Shape(bar, color);
                break;
            default:
                using (var disk = Shapes.Circle(50, 50, 45)) p.Shape(disk, Ink.Honey);
                break;
        }
    }
}
