using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>
/// Draws in picture units (a scene is 512 × 512, y down) onto a canvas of any pixel size. Drawings place
/// themselves with <see cref="Within(SKRect, SKRect, bool)"/>: shapes are given in the placed drawing's own units and mapped here, so
/// outlines keep one weight in pixels however large an object is drawn, and gradients follow their shape.
/// </summary>
public sealed class Painter
{
    readonly SKCanvas canvas;
    readonly Stack<SKMatrix> saved = new();
    readonly List<Tappable> tappables = [];
    readonly List<Mark> marks = [];
    readonly List<Sighting> sightings = [];
    SKMatrix local = SKMatrix.Identity;

    /// <param name="pixelsPerUnit">Pixels for one picture unit (2 for the game's 1024-pixel scenes).</param>
    public Painter(SKCanvas canvas, float pixelsPerUnit, Light light)
    {
        this.canvas = canvas;
        PixelsPerUnit = pixelsPerUnit;
        Light = light;
    }

    public float PixelsPerUnit { get; }

    /// <summary>Where the light comes from in this picture; shadows and shading follow it.</summary>
    public Light Light { get; set; }

    /// <summary>The tappable things drawn so far, with their bounds in picture units.</summary>
    public IReadOnlyList<Tappable> Tappables => tappables;

    /// <summary>Named points of interest (what a hint ring circles), in picture units.</summary>
    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>The things of the room drawn so far, each with the condition it was drawn in.</summary>
    public IReadOnlyList<Sighting> Sightings => sightings;

    /// <summary>How many pixels one unit of the current drawing spans; drawings add detail as it grows.</summary>
    public float Detail => PixelsPerUnit * MathF.Sqrt(MathF.Abs(local.ScaleX * local.ScaleY - local.SkewX * local.SkewY));

    /// <summary>The outline weight of a stroke <paramref name="units"/> thick in the current units: for parts drawn
    /// as strokes (a rolled rim, a bent hook, a pencil line) that must grow with the object.</summary>
    public float WeightOf(float units) => units * 2 * Detail / PixelsPerUnit;

    /// <summary>Maps <paramref name="source"/> (the drawing's own units) onto <paramref name="destination"/>
    /// (the current units) until disposed; uniform keeps the aspect, centred in the destination.</summary>
    public Scope Within(SKRect destination, SKRect source, bool uniform = false)
    {
        if (uniform) destination = Shapes.Fit(destination, source.Width, source.Height);
        float sx = destination.Width / source.Width, sy = destination.Height / source.Height;
        float dx = destination.Left, dy = destination.Top;
        var map = SKMatrix.CreateTranslation(-source.Left, -source.Top)
            .PostConcat(SKMatrix.CreateScale(sx, sy))
            .PostConcat(SKMatrix.CreateTranslation(dx, dy));
        return Push(map);
    }

    /// <summary>Maps a drawing laid out in a box of <paramref name="width"/> × <paramref name="height"/> units
    /// onto <paramref name="destination"/>.</summary>
    public Scope Within(SKRect destination, float width, float height, bool uniform = false) =>
        Within(destination, new SKRect(0, 0, width, height), uniform);

    /// <summary>Applies a further transform (in the current units) until disposed.</summary>
    public Scope Push(SKMatrix transform)
    {
        saved.Push(local);
        local = transform.PostConcat(local);
        return new Scope(this);
    }

    /// <summary>Maps <paramref name="source"/> onto the quadrilateral (top-left, top-right, bottom-right,
    /// bottom-left, in the current units) until disposed: a lid or a face seen at a slant.</summary>
    public Scope Onto(SKRect source, SKPoint topLeft, SKPoint topRight, SKPoint bottomRight, SKPoint bottomLeft) =>
        Push(Quad.Map(source, topLeft, topRight, bottomRight, bottomLeft));

    public Scope Translate(float x, float y) => Push(SKMatrix.CreateTranslation(x, y));

    public Scope Rotate(float degrees, float cx, float cy) => Push(SKMatrix.CreateRotationDegrees(degrees, cx, cy));

    public Scope Scale(float sx, float sy, float cx, float cy) => Push(SKMatrix.CreateScale(sx, sy, cx, cy));

    /// <summary>Only what lies inside <paramref name="clip"/> (current units) is drawn until disposed.</summary>
    public Scope Clip(SKPath clip)
    {
        canvas.Save();
        using (var pixels = ToPixels(clip)) canvas.ClipPath(pixels, antialias: true);
        saved.Push(local);
        return new Scope(this, restoreCanvas: true);
    }

    public Scope Clip(SKRect clip) => Clip(Shapes.Rect(clip));

    /// <summary>Draws everything until disposed at <paramref name="opacity"/>, as one layer.</summary>
    public Scope Fade(float opacity)
    {
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Clamp(opacity * 255, 0, 255)) })
            canvas.SaveLayer(layer);
        saved.Push(local);
        return new Scope(this, restoreCanvas: true);
    }

    /// <summary>Records that the thing a tap rectangle leads to lies in <paramref name="bounds"/> (current units).
    /// <paramref name="target"/> is the state it leads to (<c>Zoom02</c>, <c>Puzzle01</c>), or for an item or
    /// action spot of the picture's own state, the state and its index (<c>Zoom08#0</c>).</summary>
    public void Tappable(string target, SKRect bounds) => tappables.Add(new(target, MapRect(bounds)));

    /// <summary>Records a named point of interest, for hint pictures that crop and ring it.</summary>
    public void Mark(string name, SKRect bounds) => marks.Add(new(name, MapRect(bounds)));

    /// <summary>Records that the room's <paramref name="thing"/> is drawn here in <paramref name="condition"/>
    /// (open, shut, lit...), so that every picture showing it can be held to one condition at a time.</summary>
    public void Shows(string thing, string condition) => sightings.Add(new(thing, condition));

    /// <summary>Fills a shape in the current units.</summary>
    public void Fill(SKPath shape, Brush brush)
    {
        using var paint = brush.ToPaint(local, PixelsPerUnit);
        using var shader = paint.Shader;
        using var pixels = ToPixels(shape);
        canvas.DrawPath(pixels, paint);
    }

    public void Fill(SKPath shape, SKColor color) => Fill(shape, Brush.Solid(color));

    /// <summary>Strokes a shape's edge; <paramref name="weight"/> is in pixels of a 1024-pixel picture, the same
    /// whatever the drawing's scale.</summary>
    public void Outline(SKPath shape, float weight = Ink.Weight, SKColor? color = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = weight * PixelsPerUnit / 2,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = color ?? Ink.Line,
        };
        using var pixels = ToPixels(shape);
        canvas.DrawPath(pixels, paint);
    }

    /// <summary>A line of the given weight (in pixels of a 1024-pixel picture), round-capped.</summary>
    public void Line(SKPoint from, SKPoint to, SKColor color, float weight = Ink.Weight)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.LineTo(to);
        Outline(path, weight, color);
    }

    /// <summary>Fills a shape and outlines it: the usual way to draw a part of an object.</summary>
    public void Shape(SKPath shape, Brush brush, float weight = Ink.Weight)
    {
        Fill(shape, brush);
        if (weight > 0) Outline(shape, weight);
    }

    public void Shape(SKPath shape, SKColor color, float weight = Ink.Weight) => Shape(shape, Brush.Solid(color), weight);

    /// <summary>A soft shadow of a shape, cast away from the light by <paramref name="distance"/> current units.</summary>
    public void Shadow(SKPath shape, float distance = 3, float softness = 4, float strength = 0.28f)
    {
        var offset = Light.ShadowDirection;
        using var moved = new SKPath(shape);
        moved.Transform(SKMatrix.CreateTranslation(offset.X * distance, offset.Y * distance));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.1f, softness * Detail / 2));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Ink.Shadow.WithAlpha((byte)(strength * 255)),
            MaskFilter = blur,
        };
        using var pixels = ToPixels(moved);
        canvas.DrawPath(pixels, paint);
    }

    /// <summary>Text in the current units, its baseline at <paramref name="y"/>.</summary>
    public void Text(string text, float x, float y, float size, SKColor color, TextAlign align = TextAlign.Center,
        Typeface face = Typeface.Block)
    {
        using var path = Lettering.Path(text, x, y, size, align, face);
        Fill(path, color);
    }

    /// <summary>Text fitted into a box: as large as fits its height and width, centred.</summary>
    public void TextIn(string text, SKRect box, SKColor color, Typeface face = Typeface.Block)
    {
        using var path = Lettering.Fit(text, box, face);
        Fill(path, color);
    }

    /// <summary>The current transform, for drawings that need to map points themselves.</summary>
    public SKMatrix Local => local;

    SKPath ToPixels(SKPath shape)
    {
        var path = new SKPath(shape);
        path.Transform(local.PostConcat(SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit)));
        return path;
    }

    SKRect MapRect(SKRect bounds) => local.MapRect(bounds);

    void Pop(bool restoreCanvas)
    {
        local = saved.Pop();
        if (restoreCanvas) canvas.Restore();
    }

    public readonly struct Scope(Painter painter, bool restoreCanvas = false) : IDisposable
    {
        public void Dispose() => painter.Pop(restoreCanvas);
    }
}

public readonly record struct Tappable(string Target, SKRect Bounds);

public readonly record struct Mark(string Name, SKRect Bounds);

public readonly record struct Sighting(string Thing, string Condition);
