using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The sideboard: the poster above it, the treat safe on its top and the shape box lying in front.</summary>
public sealed class Zoom35 : Scene
{
    static readonly SKRect Poster = new(163, 124, 390, 263);
    static readonly SKRect Safe = new(208, 316, 338, 380);
    static readonly SKRect Box = new(180, 372, 356, 456);

    public override StateImage Picture => StateImage.Zoom35;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p, 340);
        CatPoster.Draw(p, Poster);
        Sideboard.Draw(p, -60, 572, 330, 470, 640);
        TreatSafe.Draw(p, Safe);
        ShapeBox.Draw(p, Box);
        CloseWall.Sun(p);
        p.Tappable("Zoom36", Poster);
        p.Tappable("Zoom37", Safe);
        p.Tappable("Zoom38", Box);
    }
}
