using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Catalogue;

/// <summary>One picture the game loads, by its asset path (no extension), and how to draw it.</summary>
public abstract class Artwork
{
    /// <summary>The asset path the game loads it by, without ".png".</summary>
    public abstract string Path { get; }

    public virtual SKSizeI Pixels => new(1024, 1024);

    /// <summary>Draws the picture; the caller owns the bitmap.</summary>
    public abstract SKBitmap Render();

    public override string ToString() => Path;

    /// <summary>A transparent bitmap of the given size to draw on.</summary>
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}

/// <summary>A picture drawn by one function; <paramref name="width"/> units span the picture's width.</summary>
public sealed class DrawnArtwork(string path, SKSizeI pixels, float width, Drawing.Light light,
    Action<Drawing.Painter> draw) : Artwork
{
    public override string Path => path;

    public override SKSizeI Pixels => pixels;

    public override SKBitmap Render()
    {
        var bitmap = Blank(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        var painter = new Drawing.Painter(canvas, pixels.Width / width, light);
        draw(painter);
        canvas.Flush();
        return bitmap;
    }
}
