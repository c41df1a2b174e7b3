using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>Projective maps for things seen at a slant: an opened door, a lid slid back.</summary>
public static class Quad
{
    /// <summary>The projective transform taking <paramref name="source"/> onto the four corners (top-left,
    /// top-right, bottom-right, bottom-left), for <see cref="Painter.Push"/>.</summary>
    public static SKMatrix Map(SKRect source, SKPoint topLeft, SKPoint topRight, SKPoint bottomRight, SKPoint bottomLeft)
    {
        float x0 = topLeft.X, y0 = topLeft.Y, x1 = topRight.X, y1 = topRight.Y;
        float x2 = bottomRight.X, y2 = bottomRight.Y, x3 = bottomLeft.X, y3 = bottomLeft.Y;
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        float g = 0, h = 0;
        if (MathF.Abs(dx3) > 1e-4f || MathF.Abs(dy3) > 1e-4f)
        {
            float det = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / det;
            h = (dx1 * dy3 - dx3 * dy1) / det;
        }
        var square = new SKMatrix
        {
            ScaleX = x1 - x0 + g * x1, SkewX = x3 - x0 + h * x3, TransX = x0,
            SkewY = y1 - y0 + g * y1, ScaleY = y3 - y0 + h * y3, TransY = y0,
            Persp0 = g, Persp1 = h, Persp2 = 1,
        };
        var toUnit = SKMatrix.CreateTranslation(-source.Left, -source.Top)
            .PostConcat(SKMatrix.CreateScale(1 / source.Width, 1 / source.Height));
        return toUnit.PostConcat(square);
    }
}
