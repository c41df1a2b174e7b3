using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>Heater 1 and, on the wall by its top corner, its tag.</summary>
public sealed class Zoom22 : Scene
{
    public override StateImage Picture => StateImage.Zoom22;

    public override Light Light => Light.South;

    public override void Draw(Painter p, Layers on)
    {
        CloseUp.Wall(p, new SKPoint(560, -80), skirtingTop: 446);
        CloseUp.Heater(p, 1, "Zoom23");
    }
}
