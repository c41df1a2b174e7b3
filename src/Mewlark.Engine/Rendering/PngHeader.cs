using System.Buffers.Binary;

namespace Mewlark.Engine;

/// <summary>What a PNG file's first bytes tell.</summary>
public static class PngHeader
{
    /// <summary>The bytes <see cref="ReadSize"/> needs: the signature and the header chunk up to the height.</summary>
    public const int Length = 24;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's width and height; null when the bytes do not start a PNG file of some size.</summary>
    public static (int Width, int Height)? ReadSize(ReadOnlySpan<byte> data)
    {
        if (data.Length < Length || !data[..8].SequenceEqual(Signature)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(data[16..]), height = BinaryPrimitives.ReadInt32BigEndian(data[20..]);
        return width > 0 && height > 0 ? (width, height) : null;
    }
}
