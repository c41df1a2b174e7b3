using System.Collections.Concurrent;

namespace Mewlark.Engine;

/// <summary>
/// Asset files read on worker threads before anything asks for them, such as while the window opens. An
/// <see cref="AssetStore"/> given it takes a file's bytes from here, once, instead of reading the file itself;
/// a read that failed is left to the store, which reads the file again and meets the error as ever.
/// </summary>
public sealed class AssetReadAhead
{
    readonly ConcurrentDictionary<string, Task<byte[]?>> reads = new(StringComparer.Ordinal);

    /// <summary>Starts reading every file the assets may be in (each kind's extensions) under <paramref name="root"/>.</summary>
    /// <exception cref="ArgumentException">A path is not an asset path, or a kind is not loaded by path.</exception>
    public AssetReadAhead(string root, IEnumerable<(Type Kind, string Path)> assets)
    {
        var folder = Path.GetFullPath(root);
        foreach (var (kind, path) in assets)
        {
            AssetStore.CheckPath(path);
            foreach (var extension in AssetStore.ExtensionsOf(kind))
            {
                var file = Path.Combine(folder, path + extension);
                reads.TryAdd(file, Task.Run(() => Read(file)));
            }
        }
    }

    // What cannot be read here is null: the store reads it again and reports what it meets.
    static byte[]? Read(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Completes when every read has ended.</summary>
    internal Task Completion => Task.WhenAll(reads.Values);

    /// <summary>The read of the file, taken out so it serves once; null when the file was not read ahead.</summary>
    internal Task<byte[]?>? Take(string file) => reads.TryRemove(file, out var read) ? read : null;
}
