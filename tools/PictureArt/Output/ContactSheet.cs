/*
 * Builds one labelled grid image from the catalogue's pictures whose names match a filter. Tiles
 * only pairs names with drawing functions, so Render knows the sheet's size before any picture is
 * drawn. Those functions then run in parallel, and one loop lays the finished bitmaps out in order
 * on the shared canvas. Scenes go through Shown, which can mark tap areas on them. The caller owns
 * the returned sheet.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Output;

/// <summary>
/// Every picture on one sheet, to look at the whole set at once: each overlay shown over its base (and the
/// overlays it lies over), other pictures on a checked ground, optionally with tap rectangles over the scenes.
/// </summary>
public static class ContactSheet
{
    const int Tile = 256, Label = 22, Gap = 8, Columns = 8;

    /// <summary>The pictures whose names hold <paramref name="filter"/>; with <paramref name="taps"/>, each scene
    /// shows those rectangles (magenta) and the bounds of the tappable things it draws (cyan).</summary>
    public static SKBitmap Render(string filter, Func<StateImage, IEnumerable<SKRect>>? taps = null)
    {
        var tiles = Tiles(filter, taps).ToList();
        // Rounds up, so 9 tiles take (9 + 7) / 8 = 2 rows. With no match this is 0, and the
        // Math.Max below still leaves one empty row.
        int rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(Columns * (Tile + Gap) + Gap, Math.Max(1, rows) * (Tile + Label + Gap) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x30, 0x28, 0x24));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Each turn replaces just its own slot, so the order holds. This must finish before the
        // loop below, which relies on Bitmap being set.
        Parallel.For(0, tiles.Count, i => tiles[i] = tiles[i] with { Bitmap = tiles[i].Draw() });
        for (int i = 0; i < tiles.Count; i++)
        {
            // Tile 8 starts the second row: x = 8, y = 8 + 286 = 294.
            float x = Gap + i % Columns * (Tile + Gap), y = Gap + i / Columns * (Tile + Label + Gap);
            DrawChecker(canvas, SKRect.Create(x, y, Tile, Tile));
            using var bitmap = tiles[i].Bitmap!;
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(x, y, Tile, Tile), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText(tiles[i].Name, x, y + Tile + 16, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }

    sealed record Entry(string Name, Func<SKBitmap> Draw, SKBitmap? Bitmap = null);

    static IEnumerable<Entry> Tiles(string filter, Func<StateImage, IEnumerable<SKRect>>? taps)
    {
        foreach (var scene in Catalogue.Catalogue.Scenes)
        {
            if (!scene.Picture.ToString().Contains(filter, StringComparison.OrdinalIgnoreCase)) continue;
            yield return new(scene.Picture.ToString(), () => Shown(scene, Layers.None, taps));
            foreach (var letter in scene.Overlays)
            {
                var on = new Layers(scene.Beneath(letter)).With(letter);
                // The lambda keeps this turn's scene and layers, as it runs only later, in
                // Render's parallel pass.
                yield return new($"{scene.Picture}{letter}", () => Shown(scene, on, taps));
            }
        }
        foreach (var artwork in Catalogue.Catalogue.All)
        {
            // Scene pictures and their overlays already have tiles from the loop above.
            if (artwork.Path.StartsWith("Textures/SubImages/", StringComparison.Ordinal) || Catalogue.Catalogue.Scenes.Any(s => "Textures/" + s.Picture == artwork.Path)) continue;
            if (!artwork.Path.Contains(filter, StringComparison.OrdinalIgnoreCase)) continue;
            yield return new(artwork.Path.Replace("Textures/", ""), artwork.Render);
        }
    }

    /// <summary>
    /// Rectangles are drawn unscaled onto the rendered bitmap, so they must be in its pixels; the
    /// sheet then shrinks them with the picture.
    /// </summary>
    static SKBitmap Shown(Scene scene, Layers on, Func<StateImage, IEnumerable<SKRect>>? taps)
    {
        var bitmap = scene.Render(on, 512).Bitmap;
        if (taps is null) return bitmap;
        using var canvas = new SKCanvas(bitmap);
        using var edge = new SKPaint { Color = new SKColor(255, 0, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        using var drawn = new SKPaint { Color = new SKColor(0, 200, 255), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        foreach (var area in taps(scene.Picture)) canvas.DrawRect(area, edge);
        foreach (var tappable in scene.Survey(on).Tappables) canvas.DrawRect(tappable.Bounds, drawn);
        return bitmap;
    }

    static void DrawChecker(SKCanvas canvas, SKRect box)
    {
        using var light = new SKPaint { Color = new SKColor(0xBB, 0xBB, 0xBB) };
        using var dark = new SKPaint { Color = new SKColor(0x99, 0x99, 0x99) };
        canvas.DrawRect(box, light);
        // Odd rows start 16 pixels further right, and steps of 32 leave the light ground showing
        // between dark squares.
        for (float y = box.Top; y < box.Bottom; y += 16)
            for (float x = box.Left + ((int)((y - box.Top) / 16) % 2) * 16; x < box.Right; x += 32)
                canvas.DrawRect(SKRect.Create(x, y, 16, 16), dark);
    }
}
