using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The disk plate, solved: the ear, muzzle and whisker disks in their sockets, the flap sprung open over
/// the engraved names of the parts.</summary>
public sealed class Zoom19 : Scene
{
    public override StateImage Picture => StateImage.Zoom19;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Recess.Draw(p);
        DiskPlate.Draw(p, DiskPlate.Plate, solved: true);
        p.Mark("Names", new SKRect(60, 116, 452, 168));
    }
}

/// <summary>The console's recess behind the button door, the ground of its plate's and drawer's close-ups.</summary>
public static class Recess
{
    public static void Draw(Painter p)
    {
        var all = new SKRect(0, 0, 512, 512);
        Wood.Inside(p, all, Ink.Honey);
        using var glow = Shapes.Rect(all);
        p.Fill(glow, Brush.Radial(new(470, 260), 420, Ink.Sunlight.Alpha(0.12f), Ink.Sunlight.Alpha(0)));
    }
}
