using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Output;

public static class PngFile
{
    /// <summary>Writes aside and renames, so a build copying meanwhile never sees half a file.</summary>
    public static void Write(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(temporary))
            data.SaveTo(file);
        File.Move(temporary, path, overwrite: true);
    }
}
