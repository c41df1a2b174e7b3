using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Output;

public static class PngFile
{
    public static void Write(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        WriteAside(path, data.ToArray());
    }

    /// <summary>Writes aside and renames, so a build copying meanwhile never sees half a file.</summary>
    public static void WriteAside(string path, byte[] bytes)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
