using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The drawer box's honey front around a drawer, seen close up, the opened cover's edge at the left.</summary>
public static class DrawerFrame
{
    public static void Draw(Painter p)
    {
        using var front = Shapes.Rect(-4, -4, 520, 520);
        Surface.Wood(p, front, Ink.Honey, 0.1f, 0);
        Surface.Grain(p, new SKRect(0, 0, 512, 512), Ink.Honey, 10, vertical: true, seed: 21);
        using var cover = Shapes.Polygon(-4, -4, 6, -4, 6, 516, -4, 516);
        p.Shape(cover, Ink.HoneyDark, Ink.Fine);
    }
}
