using Mewlark.Tools.PictureArt.Animation;
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Pages;

/// <summary>
/// The picture of the last keyword's explanation: the safe's plate reads RUS, RUS is the flag white, blue and red
/// from the top, the middle bar (the one with the four windows) is the blue one, and the cat is a Russian Blue.
/// </summary>
public sealed class ExplanationPicture : Artwork
{
    /// <summary>Drawn at 576 × 264 units, as the dialog shows it.</summary>
    public const float Width = 576, Height = 264;

    /// <summary>The height, in picture units, of the middle band all three parts line up on: the blue.</summary>
    const float Blue = 125;

    /// <summary>The flag of RUS, its stripes white, blue and red from the top.</summary>
    public static readonly SKRect Flag = new(258, Blue - 45, 378, Blue + 45);

    public override string Path => "Textures/Pages/Explanation";

    public override SKSizeI Pixels => new(1152, 528);

    public override SKBitmap Render() => new DrawnArtwork(Path, Pixels, Width, Light.Studio, Draw).Render();

    static void Draw(Painter p)
    {
        using var card = Shapes.Round(2, 2, Width - 4, Height - 4, 18);
        p.Fill(card, Brush.Vertical(new SKRect(0, 0, 0, Height), Ink.Paper, Ink.PaperShade));
        p.Outline(card, Ink.Fine);

        // The lid: its blue bar's middle on the blue band.
        var lid = new SKRect(14, Blue - 124 * 0.64f, 14 + 300 * 0.64f, Blue + 76 * 0.64f);
        using (var shade = Shapes.Round(lid, 6)) p.Shadow(shade, 4, 5, 0.3f);
        TreatSafe.LidFace(p, lid, TreatSafe.Keyword);

        Arrow(p, lid.Right + 6, 246);

        // The flag of RUS, as the FLAGS poster shows it.
        var flag = Flag;
        using (var cloth = Shapes.Rect(flag)) p.Shadow(cloth, 4, 5, 0.3f);
        var stripes = new[] { Ink.FlagWhite, Ink.FlagBlue, Ink.FlagRed };
        for (int i = 0; i < 3; i++)
        {
            using var stripe = Shapes.Rect(flag.Left, flag.Top + i * flag.Height / 3, flag.Width, flag.Height / 3);
            p.Fill(stripe, stripes[i]);
        }
        using (var edge = Shapes.Rect(flag)) p.Outline(edge, Ink.Fine, Ink.Line);
        p.TextIn("RUS", new SKRect(290, flag.Bottom + 12, 346, flag.Bottom + 36), Ink.Line);

        Arrow(p, flag.Right + 8, flag.Right + 40);

        // The cat who opened it: a Russian Blue.
        using var frame = Shapes.Circle(488, Blue - 22, 68);
        p.Shadow(frame, 4, 5, 0.3f);
        p.Fill(frame, Brush.Radial(new(488, Blue - 40), 90, Ink.Sunlight.Lighter(0.5f), Ink.Wall.Sunlit(0.2f)));
        using (p.Clip(frame)) Intelli.Draw(p, new SKRect(420, Blue - 82, 556, Blue + 54), Pose.Bust);
        p.Outline(frame, Ink.Weight, Ink.FlagBlue);
        var word = new SKRect(440, Blue + 58, 536, Blue + 94);
        p.TextIn(TreatSafe.Keyword, word, Ink.FlagBlue);
    }

    static void Arrow(Painter p, float from, float to)
    {
        using var shaft = Shapes.Polyline(from, Blue, to - 8, Blue);
        p.Outline(shaft, Ink.Weight * 1.4f, Ink.Line);
        using var head = Shapes.Polygon(to, Blue, to - 10, Blue - 7, to - 10, Blue + 7);
        p.Fill(head, Ink.Line);
    }
}
