using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// The round push buttons of the pen case and the console: a dome in a steel collar. The colour is the clue, so
/// the whole middle of the dome is exactly the clue colour; only its rim darkens and one highlight sits high
/// on its shoulder. 128 units drawn at 256 pixels, shown whole.
/// </summary>
public sealed class PressButtons : IArtworkSet
{
    /// <summary>Each button's picture and the clue colour it shows.</summary>
    public static readonly IReadOnlyList<(string Path, SKColor Colour)> Domes =
    [
        ("Textures/UI/Puzzles/ButtonYellow", Ink.StickyYellow),
        ("Textures/UI/Puzzles/ButtonPink", Ink.StickyPink),
        ("Textures/UI/Puzzles/ButtonBlue", Ink.StickyBlue),
        ("Textures/UI/Puzzles/ButtonTeal", Ink.KeypadTeal),
    ];

    /// <summary>The middle of the dome, where its colour is exact, in the picture's units.</summary>
    public static readonly SKPoint Middle = new(64, 63);

    // The collar covers the button the lock's picture draws beneath.
    const float Collar = 62, Well = 53.5f, Dome = 49;

    public IEnumerable<Artwork> Artworks => Domes.Select(dome => Plate.Picture(dome.Path, 256, p => Draw(p, dome.Colour)));

    static void Draw(Painter p, SKColor colour)
    {
        var (x, y) = (Middle.X, Middle.Y);
        using var collar = Shapes.Circle(x, y, Collar);
        p.Shadow(collar, 1.5f, 2, 0.3f);
        p.Fill(collar, Brush.Vertical(collar.Bounds, Ink.Steel.Lighter(0.45f), Ink.SteelDark));
        using (var bevel = Shapes.Circle(x, y, Collar - 3.5f))
            p.Outline(bevel, 2, SKColors.White.Alpha(0.4f));
        using var well = Shapes.Circle(x, y + 1, Well);
        p.Fill(well, Ink.Shadow.Alpha(0.75f));

        using var dome = Shapes.Circle(x, y, Dome);
        p.Shadow(dome, 2.5f, 2, 0.4f);
        p.Fill(dome, Brush.Radial(new SKPoint(x, y - 2), Dome + 2, [colour, colour, colour.Darker(0.3f)], [0, 0.6f, 1]));
        using (p.Clip(dome))
        {
            // Light thrown back up onto the dome's lower edge.
            using var bounce = Shapes.Ring(x, y - 6, Dome + 6, Dome - 1);
            using (p.Clip(new SKRect(x - Dome, y + 20, x + Dome, y + Dome)))
                p.Fill(bounce, SKColors.White.Alpha(0.18f));
        }
        using (p.Rotate(-32, x - 19, y - 27))
        {
            using var shine = Shapes.Oval(new SKRect(x - 33, y - 33, x - 5, y - 21));
            p.Fill(shine, SKColors.White.Alpha(0.5f));
            using var glint = Shapes.Oval(new SKRect(x - 26, y - 31, x - 14, y - 25));
            p.Fill(glint, SKColors.White.Alpha(0.75f));
        }
        ClueMarks.Draw(p, colour, new(x, y + 3), 42, Ink.Line.Alpha(0.75f));
        p.Outline(dome, Plate.Edge);
        p.Outline(collar, Plate.Edge);
    }
}
