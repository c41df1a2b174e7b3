/*
 * Paints a round medallion on a 256-unit square, two pixels to the unit. Render hands Draw to a
 * DrawnArtwork, and Draw works from back to front: brass rim, beads, sunlit disc, rays, cat,
 * outline, glints. Later fills cover earlier ones, so the order of the calls decides what stays
 * visible.
 */
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Pages;

/// <summary>
/// The ending page's portrait of Intelli, "The Symbol of Good Luck": the cat in a brass medallion pinned to the
/// corner of the page's card, transparent round it.
/// </summary>
public sealed class EndingPortrait : Artwork
{
    public override string Path => "Textures/Pages/EndingPortrait";

    public override SKSizeI Pixels => new(512, 512);

    public override SKBitmap Render() => new DrawnArtwork(Path, Pixels, 256, Light.Studio, Draw).Render();

    static void Draw(Painter p)
    {
        const float c = 128;
        using var rim = Shapes.Circle(c, c, 118);
        p.Shadow(rim, 5, 6, 0.4f);
        p.Fill(rim, Brush.Radial(new(c - 30, c - 40), 170, Ink.BrassLight, Ink.Brass.Darker(0.2f)));
        p.Outline(rim);
        using var beads = new SKPath();
        // 36 beads, 10 degrees apart; at radius 111 and 2.2 in size they stay on the brass between
        // the disc (102) and the rim (118).
        for (int i = 0; i < 36; i++)
        {
            var a = i * MathF.PI / 18;
            beads.AddCircle(c + 111 * MathF.Cos(a), c + 111 * MathF.Sin(a), 2.2f);
        }
        p.Fill(beads, Ink.BrassLight.Lighter(0.3f));

        using var disc = Shapes.Circle(c, c, 102);
        using (p.Clip(disc))
        {
            p.Fill(disc, Brush.Radial(new(c, c - 20), 130, [Ink.Sunlight.Lighter(0.5f), Ink.Wall.Sunlit(0.3f), Ink.Honey.Lighter(0.3f)], [0, 0.6f, 1]));
            // Twelve rays, 30 degrees apart, run 160 units, past the disc's edge, so the clip
            // trims their ends to the circle.
            for (int i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                using var ray = Shapes.Polygon(c, c - 10, c + 160 * MathF.Cos(a - 0.12f), c - 10 + 160 * MathF.Sin(a - 0.12f),
                    c + 160 * MathF.Cos(a + 0.12f), c - 10 + 160 * MathF.Sin(a + 0.12f));
                p.Fill(ray, Ink.Paper.Alpha(0.3f));
            }
            Intelli.Draw(p, new SKRect(30, 44, 226, 240), Pose.Bust);
        }
        p.Outline(disc);
        Glint.Scatter(p, (58, 66, 11), (200, 54, 8), (214, 92, 5));
    }
}
