/*
 * Checks the whole picture catalogue by rendering its artworks and inspecting the bitmaps. The
 * tests compare the catalogue with the game's asset paths, measure how much of its base an overlay
 * touches, and make sure that rendering is repeatable and gives the declared size. They share no
 * state: artworks come from the static catalogue, and the helpers dispose each bitmap after
 * reducing it to a size or to PNG bytes.
 */
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using SkiaSharp;

namespace Mewlark.Art.Tests;

public class PictureTests
{
    [Fact]
    public void EveryScenePictureOfTheGameIsDrawn()
    {
        // Only missing pictures fail here; Except ignores extra catalogue paths.
        var missing = AssetPaths.StateImagePaths.Select(entry => entry.Path)
            .Except(Catalogue.Paths).ToList();
        Assert.True(missing.Count == 0, "not drawn: " + string.Join(", ", missing));
    }

    public static TheoryData<string> Overlays()
    {
        var data = new TheoryData<string>();
        foreach (var scene in Catalogue.Scenes)
            foreach (var letter in scene.Overlays) data.Add($"{scene.Picture}{letter}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Overlays))]
    public void AnOverlayHoldsOnlyAChange(string name)
    {
        var artwork = Catalogue.All.Single(a => a.Path == "Textures/SubImages/" + name);
        using var bitmap = artwork.Render();
        var pixels = bitmap.GetPixelSpan();
        int drawn = 0;
        // Alpha is the fourth byte of a pixel, so the walk starts at 3 and counts pixels that are
        // not fully transparent.
        for (int i = 3; i < pixels.Length; i += 4) if (pixels[i] != 0) drawn++;
        float share = drawn / (float)(bitmap.Width * bitmap.Height);
        // In a 1024 by 1024 bitmap, 0.1% means at least 1049 touched pixels.
        Assert.True(share > 0.001f, $"{name} changes nothing: its layer letter is never read");
        Assert.True(share < 0.9f, $"{name} repaints {share:P0} of its base");
    }

    [Fact]
    public void DrawingTwiceGivesTheSameFiles()
    {
        // Each artwork is rendered twice while others render in parallel, so drawing code that
        // depends on shared mutable state or unseeded randomness can show up here.
        var differing = Catalogue.All.AsParallel()
            .Where(artwork => !Encode(artwork).AsSpan().SequenceEqual(Encode(artwork)))
            .Select(artwork => artwork.Path)
            .ToList();
        Assert.True(differing.Count == 0, "drawn differently twice: " + string.Join(", ", differing));
    }

    [Fact]
    public void PicturesHaveTheSizeTheyDeclare()
    {
        var wrong = Catalogue.All.AsParallel()
            .Select(artwork => (artwork, size: Size(artwork)))
            .Where(entry => entry.size != entry.artwork.Pixels)
            .Select(entry => $"{entry.artwork.Path} {entry.size}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join(", ", wrong));
    }

    static SKSizeI Size(Artwork artwork)
    {
        using var bitmap = artwork.Render();
        return new(bitmap.Width, bitmap.Height);
    }

    static byte[] Encode(Artwork artwork)
    {
        using var bitmap = artwork.Render();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
