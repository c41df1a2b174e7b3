using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>What the two posters of the notice board share: their paper and their little title pictures.</summary>
static class Poster
{
    /// <summary>The printed sheet, a touch warmer at the bottom, its corners lifting a little off the cork.</summary>
    public static void Paper(Painter p, float width, float height)
    {
        using var sheet = Shapes.Round(0, 0, width, height, 1.5f);
        p.Shadow(sheet, 2.2f, 2.6f, 0.3f);
        p.Fill(sheet, Brush.Vertical(new SKRect(0, 0, 0, height), Ink.Paper, Ink.Paper.Mix(Ink.PaperShade, 0.6f)));
        using var border = Shapes.Round(5, 5, width - 10, height - 10, 1);
        p.Outline(border, Ink.Fine, Ink.PaperShade.Darker(0.12f));
        p.Outline(sheet);
    }

    /// <summary>A small globe in teal lines.</summary>
    public static void Globe(Painter p, SKPoint centre, float radius)
    {
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        p.Shape(ball, Ink.Teal.Lighter(0.55f), Ink.Fine);
        using var meridian = Shapes.Oval(new SKRect(centre.X - radius * 0.45f, centre.Y - radius, centre.X + radius * 0.45f, centre.Y + radius));
        p.Outline(meridian, Ink.Fine, Ink.TealDark);
        p.Line(new(centre.X - radius, centre.Y), new(centre.X + radius, centre.Y), Ink.TealDark, Ink.Fine);
    }

    /// <summary>A small paintbrush lying on the slant, its tip dipped in walnut.</summary>
    public static void Paintbrush(Painter p, SKPoint centre, float length)
    {
        using (p.Rotate(-40, centre.X, centre.Y))
        {
            using var handle = Shapes.Round(centre.X - length * 0.2f, centre.Y - length * 0.09f, length * 1.1f, length * 0.18f, length * 0.09f);
            p.Shape(handle, Ink.Honey, Ink.Fine);
            using var ferrule = Shapes.Rect(centre.X - length * 0.45f, centre.Y - length * 0.11f, length * 0.27f, length * 0.22f);
            p.Shape(ferrule, Ink.Steel, Ink.Fine);
            using var tip = Shapes.Blob(centre.X - length * 0.45f, centre.Y - length * 0.12f, centre.X - length * 0.95f, centre.Y,
                centre.X - length * 0.45f, centre.Y + length * 0.12f);
            p.Shape(tip, Ink.Walnut, Ink.Fine);
        }
    }
}
