namespace Mewlark.Engine.Tests.Storage;

/// A fresh folder under the system temp folder, removed with everything in it on dispose.
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mewlark-kv-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
        else if (File.Exists(Path))
            File.Delete(Path);
    }
}
