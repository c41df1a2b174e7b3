using System.Text.Json;
using System.Text.Json.Serialization;
using Mewlark.Engine;
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop;

/// <summary>
/// The window's last place, size and full screen, kept as window.json in the data folder between runs. A file
/// that is missing or cannot be read gives nothing, and the window opens at its default.
/// </summary>
public static partial class WindowPlacementFile
{
    public const string FileName = "window.json";

    /// <summary>The placement in the folder, or null when there is none that reads.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            // A placement is a few dozen bytes; anything large is not ours.
            var (bytes, _) = StoreFile.Read(Path.Combine(folder, FileName), maxBytes: 4096);
            if (bytes is null) return null;
            var stored = JsonSerializer.Deserialize(bytes, StoredJson.Default.Stored);
            return stored is { Width: > 0, Height: > 0 } s ? new WindowPlacement(s.X, s.Y, s.Width, s.Height, s.FullScreen) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement through a temporary file; false (and nothing changed) when the folder refuses.</summary>
    public static bool Save(string folder, WindowPlacement placement)
    {
        string path = Path.Combine(folder, FileName), temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            var stored = new Stored(placement.X, placement.Y, placement.Width, placement.Height, placement.FullScreen);
            File.WriteAllText(temporary, JsonSerializer.Serialize(stored, StoredJson.Default.Stored));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temporary); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    sealed record Stored(int X, int Y, int Width, int Height, bool FullScreen);

    // Generated at build time: the start reads the placement without reflection.
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Stored))]
    sealed partial class StoredJson : JsonSerializerContext;
}
