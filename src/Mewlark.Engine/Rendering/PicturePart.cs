namespace Mewlark.Engine;

/// <summary>A rectangle of a picture's pixels, y down from its top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}

/// <summary>
/// The part of a picture worth keeping: its pixels that are not fully transparent, with a transparent margin,
/// on a grid. On the grid the part's mip levels hold the same pixels as the whole picture's down to
/// 1/<see cref="Grid"/> of its size, and the margin leaves a transparent texel around the content at each of
/// them, so the part draws, filtered, as the whole picture does.
/// </summary>
public static class PicturePart
{
    /// <summary>The grid the part's edges lie on, in pixels; also its margin.</summary>
    public const int Grid = 32;

    /// <summary>
    /// The part of premultiplied RGBA pixels to keep: empty when every pixel is transparent, the whole picture
    /// when a part would not save a quarter of it.
    /// </summary>
    public static PixelRect Find(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int left = width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            int first = FirstOpaque(row);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, LastOpaque(row));
        }
        if (top < 0) return new PixelRect(0, 0, 0, 0);
        int x0 = AlignDown(left - Grid), y0 = AlignDown(top - Grid);
        int x1 = Math.Min(width, AlignUp(right + 1 + Grid)), y1 = Math.Min(height, AlignUp(bottom + 1 + Grid));
        var part = new PixelRect(x0, y0, x1 - x0, y1 - y0);
        return (long)part.Width * part.Height * 4 <= (long)width * height * 3 ? part : new PixelRect(0, 0, width, height);
    }

    /// <summary>Copies a part's rows out of a whole picture's RGBA pixels.</summary>
    public static void Copy(ReadOnlySpan<byte> rgba, int width, PixelRect part, Span<byte> target)
    {
        for (int y = 0; y < part.Height; y++)
            rgba.Slice(((part.Y + y) * width + part.X) * 4, part.Width * 4).CopyTo(target.Slice(y * part.Width * 4));
    }

    static int AlignDown(int value) => Math.Max(0, value / Grid * Grid);

    static int AlignUp(int value) => (value + Grid - 1) / Grid * Grid;

    // Premultiplied, a transparent pixel is all zero: its alpha alone tells.
    static int FirstOpaque(ReadOnlySpan<byte> row)
    {
        for (int i = 3; i < row.Length; i += 4)
            if (row[i] != 0) return i / 4;
        return -1;
    }

    static int LastOpaque(ReadOnlySpan<byte> row)
    {
        for (int i = row.Length - 1; i >= 3; i -= 4)
            if (row[i] != 0) return i / 4;
        return -1;
    }
}
