using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The upper drawer's front and its letter lock; A pulls it out on the blue bar, B takes the bar.</summary>
public sealed class Zoom08 : Scene
{
    public override StateImage Picture => StateImage.Zoom08;

    public override Light Light => Light.North;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on) =>
        DrawerCloseUp.Draw(p, on, DrawerBox.UpperFront, DrawerBox.UpperDrawerFront, "Puzzle04", DrawerBox.UpperPlate,
            new SKRect(36, 150, 476, 530), upper: true, BlueBar);

    static void BlueBar(Painter p)
    {
        using (p.Rotate(-6, 263, 317))
        {
            ItemArt.Draw(p, new SKRect(73, 317 - 190, 453, 317 + 190), Item.BlueBar);
            p.Tappable("Zoom08#0", new SKRect(73, 279, 453, 355));
        }
    }
}
