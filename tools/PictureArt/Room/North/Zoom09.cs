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

    public override void Draw(Painter p, Layers on)
    {
        DrawerFrame.Draw(p);
        using (var gap = Shapes.Rect(SKRect.Inflate(DrawerBox.LowerFront, 8, 8)))
            p.Fill(gap, Ink.HoneyDark.Darker(0.45f));
        DrawerBox.LowerDrawerFront(p);
        if (!on['A'])
        {
            Shell.Sunbeams(p, 0.7f);
            p.Tappable("Puzzle05", DrawerBox.LowerPlateAsDrawn);
            return;
        }
        // Pulled out, the drawer leaves the box's dark opening behind it.
        using (var opening = Shapes.Rect(SKRect.Inflate(DrawerBox.LowerFront, 8, 8)))
            p.Fill(opening, Brush.Vertical(DrawerBox.LowerFront, Ink.Shadow, Ink.HoneyDark.Darker(0.5f)));
        DrawerInside.Draw(p, new SKRect(62, 96, 450, 530), upper: false);
        Shell.Sunbeams(p, 0.7f);
        if (on['B']) return;
        ItemArt.Draw(p, Disk, Item.Muzzle);
        p.Tappable("Zoom09#0", Disk);
    }
}
