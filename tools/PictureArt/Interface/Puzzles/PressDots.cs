using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// A press-sequence lock's engraved dot lit up, laid over one of the picture's six dots for each press counted:
/// a small warm lamp in a soft glow. 32 units drawn at 64 pixels, shown whole.
/// </summary>
public sealed class PressDots : IArtworkSet
{
    public const string Path = "Textures/UI/Puzzles/DotLit";

    static readonly SKColor Lamp = SKColor.Parse("#FFC247");

    public IEnumerable<Artwork> Artworks => [Plate.Picture(Path, 64, Draw)];

    static void Draw(Painter p)
    {
        using var glow = Shapes.Circle(16, 16, 16);
        p.Fill(glow, Brush.Radial(new SKPoint(16, 16), 16, [Lamp.Alpha(0.7f), Lamp.Alpha(0.25f), Lamp.Alpha(0)], [0.3f, 0.6f, 1]));
        using var lamp = Shapes.Circle(16, 16, 7.5f);
        p.Fill(lamp, Brush.Radial(new SKPoint(14.5f, 14.5f), 8, [SKColors.White, Lamp, Lamp.Darker(0.2f)], [0, 0.5f, 1]));
        p.Outline(lamp, 1.2f, Ink.Line.Alpha(0.6f));
    }
}
