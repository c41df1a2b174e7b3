/*
 * Draws a hanging lamp straight in the caller's coordinates, from the cord down to the bulb.
 * Widths are fractions of the given width, measured out from the centre line x, while cordTop and
 * shadeTop alone set the length of the cord. Later parts overlap earlier ones, so the order of
 * painting matters.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The unlit pendant lamp hanging from the ceiling in the middle of the room.</summary>
public static class PendantLamp
{
    public static void Draw(Painter p, float x, float cordTop, float shadeTop, float width)
    {
        p.Line(new(x, cordTop), new(x, shadeTop), Ink.Line, Ink.Fine);
        using var rose = Shapes.Round(x - width * 0.12f, cordTop - 2, width * 0.24f, 5, 2);
        p.Shape(rose, Ink.Paper, Ink.Fine);
        // The height follows the width: a lamp 46 wide gets a shade 23.92 tall.
        float h = width * 0.52f;
        using var shade = new SKPath();
        shade.MoveTo(x - width * 0.14f, shadeTop);
        shade.LineTo(x + width * 0.14f, shadeTop);
        shade.CubicTo(x + width * 0.3f, shadeTop + h * 0.3f, x + width * 0.5f, shadeTop + h * 0.6f, x + width * 0.5f, shadeTop + h);
        shade.LineTo(x - width * 0.5f, shadeTop + h);
        // Mirrors the right-hand curve with its control points in reverse order, so a change to
        // one side must be made to the other to keep the shade symmetrical.
        shade.CubicTo(x - width * 0.5f, shadeTop + h * 0.6f, x - width * 0.3f, shadeTop + h * 0.3f, x - width * 0.14f, shadeTop);
        shade.Close();
        p.Shadow(shade, 4, 6, 0.2f);
        p.Shape(shade, Brush.Horizontal(new SKRect(x - width / 2, 0, x + width / 2, 0), Ink.Paper.Sunlit(0.15f), Ink.PaperShade.Darker(0.08f)));
        using var band = Shapes.Rect(x - width * 0.5f, shadeTop + h - 4, width, 4);
        p.Shape(band, Ink.Teal, Ink.Fine);
        // Starts 2 units above the shade's lower edge and is painted last, so the bulb overlaps
        // the band.
        using var bulb = Shapes.Oval(new SKRect(x - width * 0.12f, shadeTop + h - 2, x + width * 0.12f, shadeTop + h + width * 0.12f));
        p.Shape(bulb, Ink.Paper, Ink.Fine);
    }
}
