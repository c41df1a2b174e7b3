/*
 * Close-up scene that leaves all its drawing to CloseUp.Tag, passing heater number 2, and looks
 * the same whichever layers are on.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The tag of heater 2, face on.</summary>
public sealed class Zoom25 : Scene
{
    public override StateImage Picture => StateImage.Zoom25;

    public override Light Light => Light.South;

    public override void Draw(Painter p, Layers on) => CloseUp.Tag(p, 2, new SKPoint(460, -60));
}
