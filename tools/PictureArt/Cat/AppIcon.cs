using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Cat;

/// <summary>The game's icon: the cat's smug head on a rounded teal tile, read at any size down to 16 pixels.</summary>
public sealed class AppIcon : Artwork
{
    /// <summary>The sizes an icon file carries, largest first.</summary>
    public static readonly int[] IconSizes = [256, 48, 32, 16];

    public override string Path => AssetPaths.Icon;

    public override SKSizeI Pixels => new(256, 256);

    public override SKBitmap Render() => Render(Pixels.Width);

    /// <summary>The icon at <paramref name="size"/> × <paramref name="size"/> pixels, drawn anew at that size.</summary>
    public static SKBitmap Render(int size) => new DrawnArtwork(AssetPaths.Icon, new(size, size), 100, Light.Studio, Draw).Render();

    static void Draw(Painter p)
    {
        using var tile = Shapes.Round(4, 4, 92, 92, 20);
        p.Fill(tile, Brush.Vertical(new SKRect(0, 4, 0, 96), Ink.Teal, Ink.TealDark));
        Intelli.Head(p, new SKRect(10, 12, 90, 92));
    }
}
