using Mewlark.Engine;

namespace Mewlark.Tools.PlaceholderArt;

/// <summary>An RGBA picture being drawn, straight alpha, rows from the top; starts fully transparent.</summary>
sealed class Picture(int width, int height)
{
    readonly byte[] pixels = new byte[width * height * 4];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Sets every pixel to one colour.</summary>
    public void Fill(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
    }

    /// <summary>Sets every pixel.</summary>
    public void Fill(Func<int, int, Color> colorAt)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                Set(x, y, colorAt(x, y));
    }

    /// <summary>Lays a colour over a pixel by a coverage of 0 to 1; pixels outside are ignored.</summary>
    public void Blend(int x, int y, Color color, float coverage)
    {
        if ((uint)x >= Width || (uint)y >= Height || coverage <= 0) return;
        int i = (y * Width + x) * 4;
        float sa = color.A * Math.Min(coverage, 1), da = pixels[i + 3] / 255f;
        float a = sa + da * (1 - sa);
        if (a <= 0) return;
        float Mix(float source, byte target) => (source * sa + target / 255f * da * (1 - sa)) / a;
        Set(x, y, new Color(Mix(color.R, pixels[i]), Mix(color.G, pixels[i + 1]), Mix(color.B, pixels[i + 2]), a));
    }

    /// <summary>Fills whole pixels from (x0, y0) up to, not including, (x1, y1).</summary>
    public void FillRect(int x0, int y0, int x1, int y1, Color color)
    {
        for (int y = Math.Max(y0, 0); y < Math.Min(y1, Height); y++)
            for (int x = Math.Max(x0, 0); x < Math.Min(x1, Width); x++)
                Blend(x, y, color, 1);
    }

    /// <summary>Fills a rounded rectangle with smooth edges; a radius of half its side makes a circle.</summary>
    public void FillRounded(RectF box, float radius, Color color) =>
        Shade(box, radius, distance => 0.5f - distance, color);

    /// <summary>Draws the outline of a rounded rectangle, <paramref name="thickness"/> wide inside its edge.</summary>
    public void StrokeRounded(RectF box, float radius, float thickness, Color color) =>
        Shade(box, radius, distance => thickness / 2 + 0.5f - Math.Abs(distance + thickness / 2), color);

    public void Save(string path) => PngWriter.Write(path, Width, Height, pixels);

    // Coverage from the signed distance of each pixel centre to the rounded rectangle's edge (negative inside).
    void Shade(RectF box, float radius, Func<float, float> coverageAt, Color color)
    {
        float cx = (box.X0 + box.X1) / 2, cy = (box.Y0 + box.Y1) / 2;
        float hx = (box.X1 - box.X0) / 2 - radius, hy = (box.Y1 - box.Y0) / 2 - radius;
        for (int y = Math.Max((int)box.Y0 - 1, 0); y < Math.Min((int)box.Y1 + 2, Height); y++)
            for (int x = Math.Max((int)box.X0 - 1, 0); x < Math.Min((int)box.X1 + 2, Width); x++)
            {
                float qx = Math.Abs(x + 0.5f - cx) - hx, qy = Math.Abs(y + 0.5f - cy) - hy;
                float ox = Math.Max(qx, 0), oy = Math.Max(qy, 0), outside = MathF.Sqrt(ox * ox + oy * oy);
                float distance = outside + Math.Min(Math.Max(qx, qy), 0) - radius;
                Blend(x, y, color, Math.Clamp(coverageAt(distance), 0, 1));
            }
    }

    void Set(int x, int y, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        int i = (y * Width + x) * 4;
        (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
    }
}

/// <summary>A rectangle in pixels, y down.</summary>
readonly record struct RectF(float X0, float Y0, float X1, float Y1)
{
    public RectF Inflate(float by) => new(X0 - by, Y0 - by, X1 + by, Y1 + by);
}
