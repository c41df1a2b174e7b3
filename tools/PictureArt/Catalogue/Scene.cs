using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Catalogue;

/// <summary>
/// A room picture (a wall, a close-up or a puzzle's background) and every overlay the game draws over it, as
/// one drawing that knows which overlays are on. The base picture is the drawing with none on; an overlay is
/// what changes when its letter is switched on over <see cref="Beneath"/>, so it lines up with its base pixel for
/// pixel and holds nothing else.
/// </summary>
public abstract class Scene
{
    public const float Units = 512;

    /// <summary>The base picture, a name ending in a digit (Spot01_1, Zoom08, Puzzle03).</summary>
    public abstract StateImage Picture { get; }

    /// <summary>Where the light comes from: the wall this picture faces.</summary>
    public abstract Light Light { get; }

    /// <summary>Draws the picture over 512 × 512 units with the given overlays on.</summary>
    public abstract void Draw(Painter p, Layers on);

    /// <summary>The overlays the game always shows beneath <paramref name="overlay"/>: an "item taken" overlay
    /// lies over its "opened" one. None by default.</summary>
    public virtual string Beneath(char overlay) => "";

    /// <summary>The overlays of this picture, by letter, from the game's list of pictures.</summary>
    public IReadOnlyList<char> Overlays =>
        [.. Enum.GetNames<StateImage>()
            .Where(name => name.Length == Picture.ToString().Length + 1 && name.StartsWith(Picture.ToString(), StringComparison.Ordinal))
            .Select(name => name[^1])];

    /// <summary>Draws with the given overlays on at <paramref name="pixels"/> square; also returns what was marked.</summary>
    public (SKBitmap Bitmap, Painter Painter) Render(Layers on, int pixels = 1024)
    {
        var bitmap = Artwork.Blank(pixels, pixels);
        using var canvas = new SKCanvas(bitmap);
        var painter = new Painter(canvas, pixels / Units, Light);
        Draw(painter, on);
        canvas.Flush();
        return (bitmap, painter);
    }

    /// <summary>The tappable things and marks of the picture with the given overlays on.</summary>
    public Painter Survey(Layers on)
    {
        var (bitmap, painter) = Render(on, 64);
        bitmap.Dispose();
        return painter;
    }
}

/// <summary>A base picture of a scene.</summary>
sealed class SceneBase(Scene scene) : Artwork
{
    public override string Path => "Textures/" + scene.Picture;

    public override SKBitmap Render() => scene.Render(Layers.None).Bitmap;
}

/// <summary>An overlay of a scene: the pixels its letter changes, on a transparent ground.</summary>
sealed class SceneOverlay(Scene scene, char letter) : Artwork
{
    public override string Path => $"Textures/SubImages/{scene.Picture}{letter}";

    public override SKBitmap Render()
    {
        var beneath = new Layers(scene.Beneath(letter));
        using var under = scene.Render(beneath).Bitmap;
        var over = scene.Render(beneath.With(letter)).Bitmap;
        return Difference(under, over);
    }

    /// <summary>Keeps the pixels of <paramref name="over"/> that differ from <paramref name="under"/>.</summary>
    internal static SKBitmap Difference(SKBitmap under, SKBitmap over)
    {
        var a = under.GetPixelSpan();
        var b = over.GetPixelSpan();
        var result = new SKBitmap(over.Info);
        var output = result.GetPixelSpan();
        for (int i = 0; i < b.Length; i += 4)
        {
            bool same = a[i] == b[i] && a[i + 1] == b[i + 1] && a[i + 2] == b[i + 2] && a[i + 3] == b[i + 3];
            for (int c = 0; c < 4; c++) output[i + c] = same ? (byte)0 : b[i + c];
        }
        over.Dispose();
        return result;
    }
}
