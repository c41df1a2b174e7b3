using System.Globalization;
using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The looks of the shape box's windows: digit n at look n, a cream numeral on walnut with a small
/// ruler tick under it, as the lid's windows show it.</summary>
public sealed class Looks : IArtworkSet
{
    static readonly SKColor Numeral = SKColor.Parse("#F4E6C8");

    public IEnumerable<Artwork> Artworks =>
        PuzzleLooks.Puzzle12.Select((path, digit) => (Artwork)new DrawnArtwork(path, new(256, 256), 100, Light.West, p => Digit(p, digit)));

    static void Digit(Painter p, int digit)
    {
        using (var ground = Shapes.Rect(-1, -1, 102, 102))
            p.Fill(ground, Brush.Linear(new(0, 0), new(100, 100), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));
        // The window's edge throws a little shade into it from the top left.
        using (var shade = Shapes.Rect(-1, -1, 102, 12)) p.Fill(shade, Brush.Vertical(SKRect.Create(0, 0, 0, 12), Ink.Shadow.Alpha(0.45f), Ink.Shadow.Alpha(0)));
        using (var side = Shapes.Rect(-1, -1, 10, 102)) p.Fill(side, Brush.Horizontal(SKRect.Create(0, 0, 10, 0), Ink.Shadow.Alpha(0.35f), Ink.Shadow.Alpha(0)));

        using (var glyph = Lettering.Fit(digit.ToString(CultureInfo.InvariantCulture), new SKRect(30, 14, 70, 72), Typeface.Block))
        {
            p.Shadow(glyph, 1.5f, 1.5f, 0.4f);
            p.Fill(glyph, Numeral);
        }
        // The ruler tick: a short scale line with a mark at its middle.
        p.Line(new(34, 84), new(66, 84), Numeral, Ink.Weight * 2);
        p.Line(new(50, 76), new(50, 84), Numeral, Ink.Weight * 2);
        p.Line(new(36, 80), new(36, 84), Numeral, Ink.Weight * 1.4f);
        p.Line(new(64, 80), new(64, 84), Numeral, Ink.Weight * 1.4f);
    }
}
