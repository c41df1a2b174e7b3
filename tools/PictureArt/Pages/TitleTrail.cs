using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Pages;

/// <summary>
/// Along the foot of the title page, behind its buttons: a trail of paw prints wandering across to a few dropped
/// treats, faint on the page's dark wood and fading out at both ends, however wide the window.
/// </summary>
public sealed class TitleTrail : Artwork
{
    /// <summary>Drawn at 720 × 160 units, the page's width.</summary>
    public const float Width = 720, Height = 160;

    public override string Path => "Textures/Pages/TitleTrail";

    public override SKSizeI Pixels => new(1440, 320);

    public override SKBitmap Render() => new DrawnArtwork(Path, Pixels, Width, Light.Studio, Draw).Render();

    static void Draw(Painter p)
    {
        for (int i = 0; i < 12; i++)
        {
            // Left, right, left: a cat's walk, swaying along a gentle wave.
            float x = 30 + i * 46, y = 96 - 22 * MathF.Sin(i * 0.55f) + (i % 2 == 0 ? 10 : -10);
            float fade = MathF.Min(1, MathF.Min(x / 160, (Width - x) / 160));
            using var paw = Shapes.Paw(0, 0, 20);
            paw.Transform(SKMatrix.CreateRotationDegrees(90 + 14 * MathF.Cos(i * 0.55f)).PostConcat(SKMatrix.CreateTranslation(x, y)));
            p.Fill(paw, Ink.HoneyLight.Alpha(0.16f * MathF.Max(0.15f, fade)));
        }
        foreach (var (x, y, turn) in new[] { (596f, 70f, 20f), (618f, 86f, -35f), (584f, 92f, 70f) })
        {
            using var biscuit = Shapes.Oval(new SKRect(-9, -6, 9, 6));
            biscuit.Transform(SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(x, y)));
            p.Fill(biscuit, Ink.Honey.Alpha(0.55f));
            p.Outline(biscuit, Ink.Fine, Ink.HoneyDark.Alpha(0.6f));
        }
    }
}
