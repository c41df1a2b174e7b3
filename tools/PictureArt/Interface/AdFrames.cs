using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The frames of the house advertisements: the banner strip, the interstitial's card and its picture, the
/// rewarded video's screen and the "AD" tag. Muted blue marks them as not the game, in the game's own hand.
/// </summary>
public sealed class AdFrames : IArtworkSet
{
    static readonly Plate.Colours Blue = new(Ink.Blue, Ink.BlueDark, Ink.BlueDark.Darker(0.2f));

    public IEnumerable<Artwork> Artworks =>
    [
        // 64 × 64 units, slice 48 px: a strip along the bottom of the window, rounded at its top.
        Plate.Picture("Textures/UI/Ads/Banner", 128, p =>
        {
            using var strip = new SKPath();
            strip.AddRoundRect(new SKRoundRect(new SKRect(0, 4, 64, 80), 14));
            p.Shadow(strip, -2, 3, 0.3f);
            p.Fill(strip, Brush.Vertical(new SKRect(0, 4, 64, 64), Blue.Top, Blue.Bottom));
            using (p.Clip(strip)) p.Line(new(-2, 8), new(66, 8), Ink.HoneyLight.Alpha(0.9f), 3);
            p.Outline(strip, Plate.Edge);
        }),
        // 128 × 128 units, slice 96 px: the interstitial's card, paper with a blue border.
        Plate.Picture("Textures/UI/Ads/Frame", 256, p =>
        {
            var body = new SKRect(8, 5, 120, 112);
            Plate.Draw(p, body, 26, Plate.Paper, lip: 0, shadow: 4, softness: 5, strength: 0.4f);
            body.Inflate(-6, -6);
            using var border = Shapes.Round(body, 20);
            p.Outline(border, 6, Ink.Blue);
        }),
        // 128 × 128 units, slice 96 px: the video's screen in its rounded bezel.
        Plate.Picture("Textures/UI/Ads/Screen", 256, p =>
        {
            var bezel = new SKRect(4, 3, 124, 118);
            Plate.Draw(p, bezel, 24, new(Ink.WalnutDark.Lighter(0.1f), Ink.WalnutDark, Ink.WalnutDark.Darker(0.3f)),
                lip: 3, shadow: 3, softness: 3);
            var screen = new SKRect(14, 13, 114, 104);
            using var glass = Shapes.Round(screen, 14);
            p.Fill(glass, Brush.Vertical(screen, Ink.Blue, Ink.BlueDark.Darker(0.25f)));
            p.Outline(glass, 2.4f);
        }),
        // 48 × 48 units, slice 40 px: the tag saying this is an advertisement.
        Plate.Picture("Textures/UI/Ads/Tag", 96, p =>
            Plate.Draw(p, new SKRect(2, 2, 46, 44), 12, Plate.Honey with { Top = Ink.Sunlight }, lip: 2, shadow: 1.5f,
                softness: 1.5f)),
        // 300 × 300 units: the picture of the advertised game, a gem on a blue tile with a glint or two.
        Plate.Picture("Textures/UI/Ads/Picture", 600, p =>
        {
            var tile = new SKRect(6, 4, 294, 288);
            Plate.Draw(p, tile, 40, Blue, lip: 8, shadow: 4, softness: 4);
            using (var halo = Shapes.Circle(150, 140, 110))
                p.Fill(halo, Brush.Radial(new SKPoint(150, 140), 110, Ink.Sunlight.Alpha(0.45f), Ink.Sunlight.Alpha(0)));
            using var gem = Shapes.Polygon(150, 44, 236, 140, 150, 236, 64, 140);
            p.Fill(gem, Brush.Linear(new SKPoint(90, 60), new SKPoint(210, 230), Ink.BrassLight, Ink.Honey));
            using (var facet = Shapes.Polygon(150, 44, 236, 140, 150, 140))
                p.Fill(facet, SKColors.White.Alpha(0.3f));
            using (var shade = Shapes.Polygon(150, 140, 150, 236, 64, 140))
                p.Fill(shade, Ink.HoneyDark.Alpha(0.35f));
            p.Outline(gem, 6);
            foreach (var (x, y, r) in new[] { (236f, 62f, 16f), (70f, 232f, 11f), (248f, 218f, 8f) })
            {
                using var sparkle = Shapes.Polygon(x, y - r, x + r * 0.28f, y - r * 0.28f, x + r, y, x + r * 0.28f,
                    y + r * 0.28f, x, y + r, x - r * 0.28f, y + r * 0.28f, x - r, y, x - r * 0.28f, y - r * 0.28f);
                p.Fill(sparkle, Ink.Paper);
            }
        }),
    ];
}
