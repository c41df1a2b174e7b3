using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Output;

/// <summary>Writes a macOS icon file (".icns"): PNG images of the sizes it has a type for, big-endian lengths.</summary>
public static class AppleIconFile
{
    /// <summary>Each size with its type code.</summary>
    public static readonly (int Size, string Type)[] Sizes = [(128, "ic07"), (256, "ic08"), (512, "ic09"), (1024, "ic10")];

    public static void Write(Func<int, SKBitmap> render, string path)
    {
        using var buffer = new MemoryStream();
        foreach (var (size, type) in Sizes)
        {
            using var image = render(size);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            var data = png.ToArray();
            buffer.Write(System.Text.Encoding.ASCII.GetBytes(type));
            buffer.Write(BigEndian(8 + data.Length));
            buffer.Write(data);
        }
        var body = buffer.ToArray();
        PngFile.WriteAside(path, [.. "icns"u8, .. BigEndian(8 + body.Length), .. body]);
    }

    static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
