/*
 * Describes how a shape is filled, as a value that holds colours and geometry but no Skia
 * resources. The factory methods choose one of the sealed records below, and Painter.Fill calls
 * ToPaint to build the Skia paint at the moment of drawing. Gradient points stay in the drawing's
 * own units until then, so one brush works at any scale.
 */
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>A fill: one colour or a gradient given in the drawing's own units.</summary>
public abstract record Brush
{
    public static Brush Solid(SKColor color) => new SolidBrush(color);

    /// <summary>From <paramref name="from"/> at <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>.</summary>
    public static Brush Linear(SKPoint start, SKPoint end, SKColor from, SKColor to) =>
        new LinearBrush(start, end, [from, to], null);

    /// <summary>
    /// The arrays are kept, not copied, so changing them afterwards changes the brush.
    /// </summary>
    public static Brush Linear(SKPoint start, SKPoint end, SKColor[] colors, float[] stops) =>
        new LinearBrush(start, end, colors, stops);

    /// <summary>Top to bottom over a box: the soft vertical shading most surfaces get.</summary>
    public static Brush Vertical(SKRect box, SKColor top, SKColor bottom) =>
        Linear(new(box.MidX, box.Top), new(box.MidX, box.Bottom), top, bottom);

    public static Brush Horizontal(SKRect box, SKColor left, SKColor right) =>
        Linear(new(box.Left, box.MidY), new(box.Right, box.MidY), left, right);

    /// <summary>
    /// The inner colour sits at the centre, and the outer one is reached at the radius and
    /// continues beyond it.
    /// </summary>
    public static Brush Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) =>
        new RadialBrush(centre, radius, [inner, outer], null);

    public static Brush Radial(SKPoint centre, float radius, SKColor[] colors, float[] stops) =>
        new RadialBrush(centre, radius, colors, stops);

    public static implicit operator Brush(SKColor color) => Solid(color);

    /// <summary>
    /// The caller must dispose the paint and its shader; Painter.Fill disposes both.
    /// </summary>
    internal SKPaint ToPaint(SKMatrix local, float pixelsPerUnit)
    {
        var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        // Painter maps shapes to pixels itself, so the shader needs the same matrix, local first
        // and then the pixel scale. With a local scale of 3 and 2 pixels per unit, a gradient
        // point at x = 10 lands on pixel 60.
        var toPixels = local.PostConcat(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit));
        // A new kind of brush needs a case here, or it would fill with Skia's default black.
        switch (this)
        {
            case SolidBrush solid:
                paint.Color = solid.Color;
                break;
            case LinearBrush linear:
                // Null stops space the colours evenly.
                paint.Shader = SKShader.CreateLinearGradient(linear.Start, linear.End, linear.Colors, linear.Stops,
                    SKShaderTileMode.Clamp, toPixels);
                break;
            case RadialBrush radial:
                paint.Shader = SKShader.CreateRadialGradient(radial.Centre, radial.Radius, radial.Colors, radial.Stops,
                    SKShaderTileMode.Clamp, toPixels);
                break;
        }
        return paint;
    }
}

sealed record SolidBrush(SKColor Color) : Brush;

/// <summary>
/// Record equality compares the arrays by reference, so two gradients built alike are not equal.
/// </summary>
sealed record LinearBrush(SKPoint Start, SKPoint End, SKColor[] Colors, float[]? Stops) : Brush;

sealed record RadialBrush(SKPoint Centre, float Radius, SKColor[] Colors, float[]? Stops) : Brush;
