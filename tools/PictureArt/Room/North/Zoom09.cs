using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The lower drawer's front and its number lock; A pulls it out on the muzzle disk, B takes the disk.</summary>
public sealed class Zoom09 : Scene
{
    public override StateImage Picture => StateImage.Zoom09;

    public override Light Light => Light.North;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    static readonly SKRect Disk = new(168, 178, 343, 349);

    public override void Draw(Painter p, Layers on) =>
        DrawerCloseUp.Draw(p, on, DrawerBox.LowerFront, DrawerBox.LowerDrawerFront, "Puzzle05", DrawerBox.LowerPlateAsDrawn,
            new SKRect(62, 96, 450, 530), upper: false, MuzzleDisk);

    static void MuzzleDisk(Painter p)
    {
        ItemArt.Draw(p, Disk, Item.Muzzle);
        p.Tappable("Zoom09#0", Disk);
    }
}
