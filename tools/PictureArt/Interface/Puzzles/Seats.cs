using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// The hollows items are seated in: the disk plate's round sockets and the treat safe's bar slots. Each is drawn
/// at its control's exact size (180 units square; 450 × 90) on the hole the lock's picture cuts there, and dark
/// only at a fraction, so the lock's own hollow shows through and gains depth.
/// </summary>
public sealed class Seats : IArtworkSet
{
    public const string Socket = "Textures/UI/Puzzles/Socket";
    public const string BarSlot = "Textures/UI/Puzzles/BarSlot";

    public IEnumerable<Artwork> Artworks =>
    [
        // The plate's socket is 59 of a 128-unit control: 83 of these 180.
        Plate.Picture(Socket, 360, p =>
        {
            using var hollow = Shapes.Circle(90, 90, 83);
            Hollow(p, hollow, 11);
        }),
        // The safe's slot fills its control, its ends round.
        Plate.Picture(BarSlot, 900, 180, p =>
        {
            using var hollow = Shapes.Round(new SKRect(1.5f, 1.5f, 448.5f, 88.5f), 43.5f);
            Hollow(p, hollow, 8);
        }),
    ];

    static void Hollow(Painter p, SKPath hollow, float depth)
    {
        p.Fill(hollow, Brush.Vertical(hollow.Bounds, Ink.Shadow.Alpha(0.34f), Ink.Shadow.Alpha(0.1f)));
        Recess.InnerShadow(p, hollow, depth, depth * 0.6f, 0.6f);
        Recess.LowerLip(p, hollow, hollow.Bounds.MidY + hollow.Bounds.Height * 0.2f, 2, 0.3f);
        p.Outline(hollow, Plate.Edge);
    }
}
