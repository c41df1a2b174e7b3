using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The cat's basket in front of heater 2's right end, the toy mouse beside it, and above it, large, the
/// green tag.</summary>
public sealed class Zoom21 : Scene
{
    public override StateImage Picture => StateImage.Zoom21;

    public override Light Light => Light.South;

    public override void Draw(Painter p, Layers on)
    {
        CloseUp.Wall(p, new SKPoint(520, -40), skirtingTop: 420);
        HeaterTag.Of(2).Draw(p, SKRect.Create(286, 91, 135, 135));
        var heater = SKRect.Create(-80, 222, 310, 250);
        Heater.Draw(p, heater, SouthWall.Heaters[1].Fins);
        p.Tappable("Zoom24", SKRect.Intersect(heater, new SKRect(0, 0, 512, 512)));
        Basket.ToyMouse(p, SKRect.Create(142, 452, 96, 48));
        Basket.Draw(p, SKRect.Create(236, 306, 262, 188));
    }
}
