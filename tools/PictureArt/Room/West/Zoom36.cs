/*
 * Paints wall, poster and sunlight in that order, reading nothing from the layers, so the scene
 * has one state.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The poster PARTS OF A CAT, large.</summary>
public sealed class Zoom36 : Scene
{
    public override StateImage Picture => StateImage.Zoom36;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        // Centred across 512 units: 10 are left on either side.
        CatPoster.Draw(p, new SKRect(10, 96, 502, 398));
        CloseWall.Sun(p, 0.6f);
    }
}
