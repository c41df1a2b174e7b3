using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Items;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// The hollows items are seated in: the disk plate's round sockets and the treat safe's bar slots. Each is drawn
/// at its control's exact size (180 units square; 450 × 90), its hollow fitted round the item's picture as the
/// control shows it, and dark only at a fraction so the lock's own face shows through.
/// </summary>
public sealed class Seats : IArtworkSet
{
    public const string Socket = "Textures/UI/Puzzles/Socket";
    public const string BarSlot = "Textures/UI/Puzzles/BarSlot";

    public IEnumerable<Artwork> Artworks =>
    [
        Plate.Picture(Socket, 360, p =>
        {
            // A disk fills its picture's frame; the socket is a little wider all round.
            var disk = Scaled(ItemPictures.Frame(Item.Ear), 180 / 100f);
            using var hollow = Shapes.Circle(disk.MidX, disk.MidY, disk.Width / 2 + 4);
            Hollow(p, hollow, 7, 6);
        }),
        Plate.Picture(BarSlot, 900, 180, p =>
        {
            // A bar's picture is square over the slot, the bar level across its middle.
            var bar = Scaled(ItemPictures.Frame(Item.BlueBar), 450 / 100f);
            bar.Offset(0, -180);
            bar.Inflate(5, 3);
            using var hollow = Shapes.Round(bar, 26);
            Hollow(p, hollow, 5, 4);
        }),
    ];

    static void Hollow(Painter p, SKPath hollow, float depth, float softness)
    {
        p.Fill(hollow, Brush.Vertical(hollow.Bounds, Ink.Shadow.Alpha(0.34f), Ink.Shadow.Alpha(0.12f)));
        Recess.InnerShadow(p, hollow, depth * 1.6f, softness, 0.6f);
        Recess.LowerLip(p, hollow, hollow.Bounds.MidY + hollow.Bounds.Height * 0.2f, 2, 0.35f);
        p.Outline(hollow, Plate.Edge);
    }

    static SKRect Scaled(SKRect r, float s) => new(r.Left * s, r.Top * s, r.Right * s, r.Bottom * s);
}
