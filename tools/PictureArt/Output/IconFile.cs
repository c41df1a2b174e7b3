using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Output;

/// <summary>Writes a Windows icon file: one PNG-compressed image per size, the form every Windows since Vista reads.</summary>
public static class IconFile
{
    public static void Write(IReadOnlyList<SKBitmap> images, string path)
    {
        var pngs = images.Select(image =>
        {
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }).ToArray();
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write((ushort)0); // reserved
            writer.Write((ushort)1); // an icon, not a cursor
            writer.Write((ushort)images.Count);
            int offset = 6 + 16 * images.Count;
            for (int i = 0; i < images.Count; i++)
            {
                // 256 is written as 0: the field is a byte.
                writer.Write((byte)(images[i].Width % 256));
                writer.Write((byte)(images[i].Height % 256));
                writer.Write((byte)0); // no palette
                writer.Write((byte)0);
                writer.Write((ushort)1); // colour planes
                writer.Write((ushort)32); // bits per pixel
                writer.Write(pngs[i].Length);
                writer.Write(offset);
                offset += pngs[i].Length;
            }
            foreach (var png in pngs) writer.Write(png);
        }
        PngFile.WriteAside(path, buffer.ToArray());
    }
}
