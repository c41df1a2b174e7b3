using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>Paths for the usual parts of a drawing, in whatever units the caller draws in.</summary>
public static class Shapes
{
    public static SKRect Box(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);

    /// <summary>Where a drawing <paramref name="width"/> × <paramref name="height"/> lands when fitted into
    /// <paramref name="box"/> in proportion, centred (as <see cref="Painter.Within(SKRect, SKRect, bool)"/> with
    /// uniform places it).</summary>
    public static SKRect Fit(SKRect box, float width, float height)
    {
        float scale = MathF.Min(box.Width / width, box.Height / height);
        return SKRect.Create(box.MidX - width * scale / 2, box.MidY - height * scale / 2, width * scale, height * scale);
    }

    public static SKPath Rect(SKRect box)
    {
        var path = new SKPath();
        path.AddRect(box);
        return path;
    }

    public static SKPath Rect(float x, float y, float width, float height) => Rect(Box(x, y, width, height));

    public static SKPath Round(SKRect box, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(box, radius, radius);
        return path;
    }

    public static SKPath Round(float x, float y, float width, float height, float radius) =>
        Round(Box(x, y, width, height), radius);

    public static SKPath Oval(SKRect box)
    {
        var path = new SKPath();
        path.AddOval(box);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float radius)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        return path;
    }

    /// <summary>A closed polygon through the points, given as x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path;
    }

    /// <summary>An open line through the points, given as x, y pairs.</summary>
    public static SKPath Polyline(params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        return path;
    }

    /// <summary>A smooth closed curve through the points (x, y pairs), rounded by Catmull-Rom.</summary>
    public static SKPath Blob(params float[] xy)
    {
        int n = xy.Length / 2;
        SKPoint P(int i) => new(xy[(i + n) % n * 2], xy[(i + n) % n * 2 + 1]);
        var path = new SKPath();
        path.MoveTo(P(0));
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = P(i - 1), p1 = P(i), p2 = P(i + 1), p3 = P(i + 2);
            path.CubicTo(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
                p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6, p2.X, p2.Y);
        }
        path.Close();
        return path;
    }

    /// <summary>A ring between two radii (a washer, a knob's rim, a hint's circle).</summary>
    public static SKPath Ring(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(cx, cy, outer);
        path.AddCircle(cx, cy, inner);
        return path;
    }

    /// <summary>A five-lobed paw print centred on (cx, cy), <paramref name="size"/> across.</summary>
    public static SKPath Paw(float cx, float cy, float size)
    {
        var s = size / 2;
        var path = new SKPath();
        path.AddOval(SKRect.Create(cx - s * 0.55f, cy - s * 0.05f, s * 1.1f, s * 0.95f));
        foreach (var (dx, dy) in new[] { (-0.78f, -0.3f), (-0.3f, -0.78f), (0.3f, -0.78f), (0.78f, -0.3f) })
            path.AddOval(SKRect.Create(cx + dx * s - s * 0.22f, cy + dy * s - s * 0.27f, s * 0.44f, s * 0.54f));
        return path;
    }
}
