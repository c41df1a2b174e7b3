using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The loading sign: a ring of eight paw prints on a paper disc, fading round the ring so that, turned steadily
/// by the spinner, the cat seems to walk in a circle. No shadow: the whole picture turns.
/// </summary>
public sealed class Loading : Artwork
{
    public override string Path => "Textures/UI/Loading";

    public override SKSizeI Pixels => new(256, 256);

    public override SKBitmap Render() => Plate.Picture(Path, 256, Draw).Render();

    static void Draw(Painter p)
    {
        using var disc = Shapes.Circle(64, 64, 60);
        p.Fill(disc, Brush.Radial(new SKPoint(64, 56), 64, Ink.Paper, Ink.Paper.Mix(Ink.PaperShade, 0.7f)));
        p.Outline(disc, 6);
        for (int i = 0; i < 8; i++)
        {
            // Clockwise from the top, each print a little fainter: the ring turns clockwise, the strongest leads.
            float strength = 1 - i / 8f;
            float angle = -i * 45 * MathF.PI / 180;
            float x = 64 + 40 * MathF.Sin(angle), y = 64 - 40 * MathF.Cos(angle);
            using var _ = p.Rotate(-i * 45 + 90, x, y);
            using var paw = Shapes.Paw(x, y, 22);
            p.Fill(paw, Ink.Walnut.Mix(Ink.HoneyLight, 1 - strength).Alpha(0.25f + 0.75f * strength));
        }
    }
}
