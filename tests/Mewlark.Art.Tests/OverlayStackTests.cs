using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>Overlays stacked as the game stacks them show what the drawing shows with all of them on: no overlay
/// repaints, from its own base, a part another overlay beneath it has changed.</summary>
public class OverlayStackTests
{
    // Stacks in the order the rooms' content adds them; each is one state of the game.
    public static TheoryData<StateImage, string> Stacks() => new()
    {
        { StateImage.Spot01_2, "ADE" },
        { StateImage.Spot01_2, "BDE" },
        { StateImage.Spot01_2, "CDE" },
        { StateImage.Zoom14, "CDAB" },
        { StateImage.Zoom14, "CA" },
        { StateImage.Zoom15, "CDE" },
        { StateImage.Zoom16, "AB" },
        { StateImage.Zoom17, "AB" },
        { StateImage.Zoom20, "AB" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void StackedOverlaysMatchTheDrawing(StateImage picture, string stack)
    {
        var scene = Catalogue.SceneOf(picture)!;
        using var stacked = Render("Textures/" + picture);
        using (var canvas = new SKCanvas(stacked))
            foreach (var letter in stack)
            {
                using var overlay = Render($"Textures/SubImages/{picture}{letter}");
                using var image = SKImage.FromBitmap(overlay);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(), null);
            }
        using var drawn = scene.Render(new Layers(stack)).Bitmap;

        var a = stacked.GetPixelSpan();
        var b = drawn.GetPixelSpan();
        int wrong = 0;
        for (int i = 0; i < a.Length; i += 4)
            for (int c = 0; c < 4; c++)
                if (Math.Abs(a[i + c] - b[i + c]) > 6) { wrong++; break; }
        float share = wrong / (float)(drawn.Width * drawn.Height);
        Assert.True(share < 0.0005f, $"{picture} with {stack}: {share:P2} of the pixels differ from the drawing");
    }

    static SKBitmap Render(string path) => Catalogue.All.Single(artwork => artwork.Path == path).Render();
}
