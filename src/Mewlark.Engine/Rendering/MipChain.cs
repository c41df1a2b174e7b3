using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Mewlark.Engine;

/// <summary>
/// A picture's RGBA pixels with its mipmap levels after it, each level half the one before (at least one pixel),
/// down to 1 × 1, as a texture upload takes them. The buffer is pooled: dispose the chain once uploaded.
/// </summary>
/// <remarks>
/// The pool keeps a few buffers, as many as loads decode at a time: a general pool would keep dozens of these
/// large arrays, and fresh ones each time would pile up on the large-object heap between collections.
/// </remarks>
public sealed class MipChain : IDisposable
{
    const int PooledBuffers = 2;
    static readonly ConcurrentBag<byte[]> Pool = new();

    byte[]? data;

    MipChain(int width, int height, int levels, byte[] data)
    {
        (Width, Height, Levels) = (width, height, levels);
        this.data = data;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Levels in the chain, the picture itself included.</summary>
    public int Levels { get; }

    /// <summary>The pixels, level after level; the array may be longer than <see cref="Length"/>.</summary>
    public byte[] Data => data ?? throw new ObjectDisposedException(nameof(MipChain));

    /// <summary>Bytes of all levels.</summary>
    public int Length => LevelOffset(Width, Height, Levels);

    /// <summary>A chain for a picture of this size, its levels not yet made.</summary>
    public static MipChain Allocate(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        int levels = 1 + (int)Math.Log2(Math.Max(width, height));
        return new MipChain(width, height, levels, Rent(LevelOffset(width, height, levels)));
    }

    static byte[] Rent(int length)
    {
        // A buffer too small for this picture is let go, so the pool holds what the large pictures need.
        if (Pool.TryTake(out var buffer) && buffer.Length >= length) return buffer;
        return GC.AllocateUninitializedArray<byte>(length);
    }

    static void Return(byte[] buffer)
    {
        if (Pool.Count < PooledBuffers) Pool.Add(buffer);
    }

    /// <summary>Where level <paramref name="level"/> starts, in bytes.</summary>
    public static int LevelOffset(int width, int height, int level)
    {
        int offset = 0;
        for (int i = 0; i < level; i++)
        {
            offset += width * height * 4;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return offset;
    }

    /// <summary>
    /// Premultiplies straight-alpha RGBA in place (rounding down, as raylib does); true when every pixel is
    /// fully transparent.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Premultiply(Span<byte> pixels)
    {
        int anyAlpha = 0;
        for (int i = 0; i + 3 < pixels.Length; i += 4)
        {
            byte a = pixels[i + 3];
            anyAlpha |= a;
            if (a == 255) continue;
            float alpha = a / 255f;
            pixels[i] = (byte)(pixels[i] * alpha);
            pixels[i + 1] = (byte)(pixels[i + 1] * alpha);
            pixels[i + 2] = (byte)(pixels[i + 2] * alpha);
        }
        return anyAlpha == 0;
    }

    /// <summary>Makes every level after the first from the one before: each pixel the rounded mean of its 2 × 2.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MakeLevels()
    {
        var pixels = Data.AsSpan();
        int width = Width, height = Height, from = 0;
        for (int level = 1; level < Levels; level++)
        {
            int to = from + width * height * 4;
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            for (int y = 0; y < h; y++)
            {
                int row0 = from + Math.Min(2 * y, height - 1) * width * 4;
                int row1 = from + Math.Min(2 * y + 1, height - 1) * width * 4;
                int target = to + y * w * 4;
                for (int x = 0; x < w; x++)
                {
                    int x0 = Math.Min(2 * x, width - 1) * 4, x1 = Math.Min(2 * x + 1, width - 1) * 4;
                    for (int c = 0; c < 4; c++)
                        pixels[target + x * 4 + c] = (byte)((pixels[row0 + x0 + c] + pixels[row0 + x1 + c]
                            + pixels[row1 + x0 + c] + pixels[row1 + x1 + c] + 2) >> 2);
                }
            }
            (from, width, height) = (to, w, h);
        }
    }

    public void Dispose()
    {
        if (data is null) return;
        Return(data);
        data = null;
    }
}
