using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The disk plate, face on: three empty sockets marked ●, ●●, ●●● (the slots show the disks), the flap
/// shut.</summary>
public sealed class Puzzle09 : Scene
{
    public override StateImage Picture => StateImage.Puzzle09;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Recess.Draw(p);
        DiskPlate.Draw(p, DiskPlate.Plate, solved: false);
    }
}
