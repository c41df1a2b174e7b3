using Mewlark.Tools.PictureArt.Catalogue;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room;

/// <summary>The picture of no layer: fully transparent.</summary>
public sealed class EmptyPicture : Artwork
{
    public override string Path => "Textures/SubImages/Empty";

    public override SKBitmap Render() => Blank(Pixels.Width, Pixels.Height);
}
