using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The small frame up close: the bunny's seat card behind glass, the bunny on the back row's middle desk.</summary>
public sealed class Zoom13 : Scene
{
    // Placed so the bunny's desk falls at (238, 271, 36, 36), where the seating hint points.
    public static readonly SKRect FrameBounds = new(91.5f, 83.5f, 420.5f, 458.5f);

    public override StateImage Picture => StateImage.Zoom13;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        EastWall.Draw(p);
        SmallFrame.Draw(p, FrameBounds);
        p.Mark("SeatCard", SKRect.Inflate(FrameBounds, -40, -40));
        Shell.Sunbeams(p, 0.6f);
    }
}
