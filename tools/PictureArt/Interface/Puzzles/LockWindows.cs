using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// The windows cut into the locks' faces: a letter or number wheel seen through its window (a cream drum curving
/// away at the top and bottom, in the shade of the upper rim), and the keypad's dark display glass. Both are 64
/// units drawn at 128 pixels and sliced at 48 (24 units), so every window keeps its rim and shading at any size.
/// </summary>
public sealed class LockWindows : IArtworkSet
{
    public const string Window = "Textures/UI/Puzzles/Window";
    public const string Display = "Textures/UI/Puzzles/Display";

    // The middle band of the picture, which the slicing stretches: it must be flat there.
    const float BandTop = 24, BandBottom = 40;

    public IEnumerable<Artwork> Artworks => [Plate.Picture(Window, 128, DrawWindow), Plate.Picture(Display, 128, DrawDisplay)];

    static void DrawWindow(Painter p)
    {
        var outer = new SKRect(1, 1, 63, 63);
        var face = new SKRect(4, 4, 60, 60);
        using var rim = Shapes.Round(outer, 12);
        using var drum = Shapes.Round(face, 9);
        p.Fill(rim, Brush.Vertical(outer, Ink.WalnutDark, Ink.Walnut));
        var turning = Ink.PaperShade.Darker(0.28f);
        p.Fill(drum, Band(face, turning, Ink.Paper, Ink.PaperShade.Darker(0.16f)));
        // The seams between the letters on the drum, just beyond the one in view.
        using (p.Clip(drum))
        {
            p.Line(new(face.Left, 9.5f), new(face.Right, 9.5f), turning.Darker(0.1f).Alpha(0.6f), 1.6f);
            p.Line(new(face.Left, 55), new(face.Right, 55), turning.Alpha(0.6f), 1.6f);
        }
        Recess.InnerShadow(p, drum, 3.5f, 2.5f, 0.42f);
        Recess.LowerLip(p, rim, 56, 1.4f, 0.3f);
        p.Outline(drum, Ink.Fine, Ink.Line.Alpha(0.7f));
        p.Outline(rim, Plate.Edge);
    }

    static void DrawDisplay(Painter p)
    {
        var outer = new SKRect(1, 1, 63, 63);
        var face = new SKRect(5, 5, 59, 59);
        using var rim = Shapes.Round(outer, 10);
        using var glass = Shapes.Round(face, 6);
        p.Fill(rim, Brush.Vertical(outer, Ink.Line, Ink.Shadow));
        var dark = SKColor.Parse("#1E2A24");
        p.Fill(glass, Band(face, dark.Darker(0.35f), dark, dark.Lighter(0.05f)));
        // A faint sheen across the top of the glass.
        using (p.Clip(glass))
        using (var sheen = Shapes.Rect(face.Left, 8, face.Width, 7))
            p.Fill(sheen, Brush.Vertical(new SKRect(0, 8, 1, 15), SKColors.White.Alpha(0.02f), SKColors.White.Alpha(0.1f)));
        Recess.InnerShadow(p, glass, 3, 2.5f, 0.6f);
        Recess.LowerLip(p, rim, 55, 1.4f, 0.22f);
        p.Outline(glass, Ink.Fine, SKColors.Black.Alpha(0.6f));
        p.Outline(rim, Plate.Edge);
    }

    // Shaded at the top and bottom edges and flat in the stretched middle band.
    static Brush Band(SKRect face, SKColor top, SKColor middle, SKColor bottom) => Brush.Linear(
        new(face.MidX, face.Top), new(face.MidX, face.Bottom), [top, middle, middle, bottom],
        [0, (BandTop - face.Top) / face.Height, (BandBottom - face.Top) / face.Height, 1]);
}
