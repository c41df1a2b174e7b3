using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The cork board face on, the puppy's seat card pinned in its middle.</summary>
public sealed class Zoom02 : Scene
{
    public override StateImage Picture => StateImage.Zoom02;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        CorkBoard.Draw(p, new SKRect(8, 10, 504, 494), onStand: false);
        Shell.Sunbeams(p, 0.7f);
    }
}
