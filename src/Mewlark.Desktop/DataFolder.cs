namespace Mewlark.Desktop;

/// <summary>Whether the data folder can hold the game's files: it exists or can be made, and can be read and written.</summary>
static class DataFolder
{
    const string ProbeName = ".write-check";

    /// <summary>Null when the folder serves; otherwise why it does not, in a few words.</summary>
    public static string? Problem(string path)
    {
        try
        {
            if (File.Exists(path)) return "it is a file, not a folder";
            Directory.CreateDirectory(path);
            _ = Directory.EnumerateFileSystemEntries(path).Any();
            var probe = Path.Combine(path, ProbeName);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
