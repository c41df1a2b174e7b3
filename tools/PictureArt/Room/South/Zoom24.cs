using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>Heater 2 and, on the wall by its top corner, its tag.</summary>
public sealed class Zoom24 : Scene
{
    public override StateImage Picture => StateImage.Zoom24;

    public override Light Light => Light.South;

    public override void Draw(Painter p, Layers on)
    {
        CloseUp.Wall(p, new SKPoint(560, -80), skirtingTop: 446);
        CloseUp.Heater(p, 2, "Zoom25");
        // The rim of the cat's basket, standing in front of the heater's right end.
        Basket.Draw(p, SKRect.Create(300, 428, 300, 216));
    }
}
