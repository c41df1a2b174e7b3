using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bookcase's open shelf of eight brown books, left to right: upright; a tent of one leaning right
/// and one leaning left; two upright; two lying flat side by side; one leaning right against the side. The cover
/// of the drawer box repeats them as brown tiles.</summary>
public static class Books
{
    static readonly SKColor[] Browns =
    [
        SKColor.Parse("#8A4B2C"), SKColor.Parse("#A8703E"), SKColor.Parse("#6E4428"), SKColor.Parse("#9A5A34"),
        SKColor.Parse("#B07A45"), SKColor.Parse("#7C4A2A"), SKColor.Parse("#A0643A"), SKColor.Parse("#86522F"),
    ];

    /// <summary>The row standing on the shelf board: <paramref name="bounds"/> is the shelf's inside, 235 × 100 units,
    /// stretched to fit, its bottom the board.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 235, 100);
        const float floor = 100, t = 15;
        Book(p, 0, 3, floor, t, 80, 0);
        // The tent: the left book leans right, the right one leans left, their tops touching.
        Book(p, 1, 22, floor, t, 76, 9);
        Book(p, 2, 60, floor, t, 74, -9);
        Book(p, 3, 79, floor, t, 84, 0);
        Book(p, 4, 97, floor, t, 78, 0);
        Flat(p, 5, 116, floor, 42, t);
        Flat(p, 6, 161, floor, 42, t);
        Book(p, 7, 204, floor, t, 80, 12);
    }

    // An upright book whose bottom edge spans x…x+t; tilt > 0 leans its top to the right. A leaning book rests on
    // the bottom corner it leans towards.
    static void Book(Painter p, int i, float x, float floor, float t, float h, float tilt)
    {
        float pivot = tilt > 0 ? x + t : x;
        using (p.Rotate(tilt, pivot, floor))
        {
            var box = new SKRect(x, floor - h, x + t, floor);
            Spine(p, box, Browns[i], vertical: true);
        }
    }

    static void Flat(Painter p, int i, float x, float floor, float length, float t)
    {
        var box = new SKRect(x, floor - t, x + length, floor);
        Spine(p, box, Browns[i], vertical: false);
    }

    static void Spine(Painter p, SKRect box, SKColor tone, bool vertical)
    {
        using var shape = Shapes.Round(box, 1.5f);
        p.Shadow(shape, 2.5f, 2.5f, 0.35f);
        p.Fill(shape, vertical ? Brush.Horizontal(box, tone.Darker(0.15f), tone.Sunlit(0.2f)) : Brush.Vertical(box, tone.Sunlit(0.2f), tone.Darker(0.12f)));
        if (p.Detail > 0.5f)
        {
            var band = Ink.HoneyLight.Alpha(0.55f);
            if (vertical)
            {
                p.Line(new(box.Left + 2, box.Top + 9), new(box.Right - 2, box.Top + 9), band, Ink.Fine);
                p.Line(new(box.Left + 2, box.Bottom - 9), new(box.Right - 2, box.Bottom - 9), band, Ink.Fine);
            }
            else
            {
                p.Line(new(box.Left + 7, box.Top + 2), new(box.Left + 7, box.Bottom - 2), band, Ink.Fine);
                p.Line(new(box.Right - 7, box.Top + 2), new(box.Right - 7, box.Bottom - 2), band, Ink.Fine);
            }
        }
        p.Outline(shape, p.Detail > 0.5f ? Ink.Weight : Ink.Fine);
    }
}
