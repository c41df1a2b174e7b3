/*
 * Writes real icon files to a temporary path and reads their bytes back, following the headers by
 * hand. Both tests walk the entries in order with a running offset, decode each PNG to compare its
 * pixel size, and finish by requiring the offset to equal the file's length, so gaps and trailing
 * bytes fail.
 */
using System.Text;
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Output;

namespace Mewlark.Art.Tests;

/// <summary>The icon files of Windows and macOS: each entry names its size and holds that size's PNG.</summary>
public sealed class IconFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the tests get separate files and Dispose
    /// deletes the one its own test wrote. The Apple file is written under the same extension.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"mewlark-icon-{Guid.NewGuid():N}.ico");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void EveryEntryPointsAtAPngOfItsSize()
    {
        var images = AppIcon.IconSizes.Select(AppIcon.Render).ToList();
        IconFile.Write(images, path);
        images.ForEach(image => image.Dispose());

        var bytes = File.ReadAllBytes(path);
        Assert.Equal([0, 0, 1, 0], bytes[..4]);
        Assert.Equal(AppIcon.IconSizes.Length, BitConverter.ToUInt16(bytes, 4));
        // The images start right after the 6-byte header and the 16-byte entries: three sizes
        // would put the first at 6 + 48 = 54.
        int end = 6 + 16 * AppIcon.IconSizes.Length;
        for (int i = 0; i < AppIcon.IconSizes.Length; i++)
        {
            int entry = 6 + 16 * i, size = AppIcon.IconSizes[i];
            // The size has a single byte, so 256 is stored as 0, while 48 stays 48.
            Assert.Equal(size % 256, bytes[entry]);
            Assert.Equal(size % 256, bytes[entry + 1]);
            int length = BitConverter.ToInt32(bytes, entry + 8), offset = BitConverter.ToInt32(bytes, entry + 12);
            Assert.Equal(end, offset);
            using var png = SkiaSharp.SKBitmap.Decode(bytes[offset..(offset + length)]);
            Assert.Equal((size, size), (png.Width, png.Height));
            end = offset + length;
        }
        Assert.Equal(bytes.Length, end);
    }

    [Fact]
    public void TheAppleIconFileChainsItsEntriesToItsEnd()
    {
        AppleIconFile.Write(AppIcon.Render, path);

        var bytes = File.ReadAllBytes(path);
        Assert.Equal("icns", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length, BigEndian(bytes, 4));
        int at = 8;
        foreach (var (size, type) in AppleIconFile.Sizes)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(bytes, at, 4));
            // An entry's length counts its own 8-byte header, so the PNG starts at at + 8 and the
            // next entry at at + length.
            int length = BigEndian(bytes, at + 4);
            using var png = SkiaSharp.SKBitmap.Decode(bytes[(at + 8)..(at + length)]);
            Assert.Equal((size, size), (png.Width, png.Height));
            at += length;
        }
        Assert.Equal(bytes.Length, at);
    }

    static int BigEndian(byte[] bytes, int at) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
