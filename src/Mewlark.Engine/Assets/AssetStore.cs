using System.Text;

namespace Mewlark.Engine;

/// <summary>
/// Finds assets by path under the asset folder: "Textures/Room/North" is "Textures/Room/North.png".
/// Loaded assets are kept, so a path loads once per kind. Use it on the main thread.
/// </summary>
public sealed class AssetStore
{
    static readonly Dictionary<Type, string[]> Extensions = new()
    {
        [typeof(Texture)] = [".png"],
        [typeof(Font)] = [".ttf", ".otf"],
        [typeof(AudioClip)] = [".wav", ".ogg"],
        [typeof(ViewTemplate)] = [".xml"],
        [typeof(AnimationClip)] = [".anim"],
    };

    static readonly int[] PrintableAscii = Enumerable.Range(0x20, 0x7F - 0x20).ToArray();

    readonly IBackend backend;
    readonly Dictionary<(string Path, Type Kind), object> cache = new();
    readonly List<string> templatesBeingRead = new();

    /// <summary>A store over the asset folder <paramref name="root"/>, decoding through the backend's devices.</summary>
    public AssetStore(string root, IBackend backend)
    {
        Root = Path.GetFullPath(root);
        this.backend = backend;
    }

    /// <summary>The asset folder, as a full path.</summary>
    public string Root { get; }

    /// <summary>Whether the store loads assets of this type.</summary>
    internal static bool IsAssetKind(Type type) => Extensions.ContainsKey(type);

    /// <summary>Loads now; null when no file of the kind exists at the path.</summary>
    public T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    internal object? Load(Type kind, string path)
    {
        var extensions = ExtensionsOf(kind);
        CheckPath(path);
        if (cache.TryGetValue((path, kind), out var cached)) return cached;
        foreach (var extension in extensions)
        {
            var file = FileOf(path, extension);
            if (!File.Exists(file)) continue;
            if (Decode(kind, path, extension, File.ReadAllBytes(file)) is { } asset) return cache[(path, kind)] = asset;
        }
        return null;
    }

    /// <summary>Loads without stalling the frame; completes on the main thread; null as for <see cref="Load{T}"/>.</summary>
    public Task<T?> LoadAsync<T>(string path) where T : class
    {
        var extensions = ExtensionsOf(typeof(T));
        CheckPath(path);
        return LoadAsync<T>(path, extensions);
    }

    async Task<T?> LoadAsync<T>(string path, string[] extensions) where T : class
    {
        var key = (path, typeof(T));
        foreach (var extension in extensions)
        {
            if (cache.TryGetValue(key, out var cached)) return (T)cached;
            var file = FileOf(path, extension);
            if (!File.Exists(file)) continue;
            // The read runs off the main thread; the rest resumes through the loop's scheduler.
            var loop = GameLoop.Current;
            var data = loop is null ? await File.ReadAllBytesAsync(file) : await loop.AwaitBackgroundAsync(File.ReadAllBytesAsync(file));
            // Decoding needs the main thread, whatever context the caller awaited from.
            if (loop is not null) await loop.SwitchToMainThreadAsync();
            if (cache.TryGetValue(key, out cached)) return (T)cached;
            var asset = typeof(T) == typeof(AnimationClip)
                ? await ReadClipAsync(path, data)
                : Decode(typeof(T), path, extension, data);
            if (asset is null) continue;
            // A clip waits for its pictures, so another load of it may have finished meanwhile.
            return (T)(cache.TryAdd(key, asset) ? asset : cache[key]);
        }
        return null;
    }

    /// <summary>Rebuilds a font's drawing handle for the given code points and printable ASCII.</summary>
    public void PrepareFont(Font font, IEnumerable<int> codePoints)
    {
        var all = new SortedSet<int>(PrintableAscii);
        all.UnionWith(codePoints);
        font.Handle = backend.Graphics.CreateFontHandle(font, all);
    }

    /// <summary>
    /// The asset folder of this build: "assets" beside the program, else in the resources of the macOS app bundle
    /// the program is in, else the "assets" folder of the checkout the program was built from (found by walking up
    /// to Mewlark.slnx).
    /// </summary>
    public static string FindDefaultRoot() => FindDefaultRoot(AppContext.BaseDirectory);

    internal static string FindDefaultRoot(string baseDirectory)
    {
        var beside = Path.Combine(baseDirectory, "assets");
        if (Directory.Exists(beside)) return Path.GetFullPath(beside);
        // An app bundle keeps the program in Contents/MacOS and what it reads in Contents/Resources.
        var bundled = Path.Combine(baseDirectory, "..", "Resources", "assets");
        if (Directory.Exists(bundled)) return Path.GetFullPath(bundled);
        for (var dir = new DirectoryInfo(baseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mewlark.slnx")))
            {
                var assets = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(assets)) return assets;
                break;
            }
        throw new DirectoryNotFoundException(
            $"No assets folder: looked for \"{beside}\" and for \"assets\" beside Mewlark.slnx above \"{baseDirectory}\".");
    }

    object? Decode(Type kind, string path, string extension, byte[] data)
    {
        if (kind == typeof(Texture)) return backend.Graphics.LoadTexture(path, data, extension);
        if (kind == typeof(AudioClip)) return backend.Audio.LoadClip(path, data, extension);
        if (kind == typeof(Font))
        {
            var font = Font.FromBytes(path, data);
            if (font is not null) font.Handle = backend.Graphics.CreateFontHandle(font, PrintableAscii);
            return font;
        }
        if (kind == typeof(AnimationClip))
        {
            var clip = ParseClip(path, data);
            clip.ResolvePictures(Load<Texture>);
            return clip;
        }
        return ReadTemplate(path, data);
    }

    async Task<AnimationClip> ReadClipAsync(string path, byte[] data)
    {
        var clip = ParseClip(path, data);
        foreach (var picture in clip.PicturePaths) await LoadAsync<Texture>(picture);
        clip.ResolvePictures(Load<Texture>);
        return clip;
    }

    static AnimationClip ParseClip(string path, byte[] data)
    {
        try
        {
            return AnimationClip.Parse(path, ReadText(data));
        }
        catch (FormatException error)
        {
            throw new FormatException($"Animation clip \"{path}\": {error.Message}", error);
        }
    }

    ViewTemplate ReadTemplate(string path, byte[] data)
    {
        int at = templatesBeingRead.IndexOf(path);
        if (at >= 0)
            throw new TemplateException(path, null,
                "include cycle: " + string.Join(" > ", templatesBeingRead.Skip(at).Append(path)));
        templatesBeingRead.Add(path);
        try
        {
            return ViewTemplate.Parse(path, ReadText(data), this);
        }
        finally
        {
            templatesBeingRead.RemoveAt(templatesBeingRead.Count - 1);
        }
    }

    static string ReadText(byte[] data) => Encoding.UTF8.GetString(data).TrimStart('\uFEFF');

    string FileOf(string path, string extension) => Path.Combine(Root, path + extension);

    static string[] ExtensionsOf(Type kind) =>
        Extensions.TryGetValue(kind, out var extensions)
            ? extensions
            : throw new ArgumentException($"Assets of type {kind.Name} are not loaded by path.", nameof(kind));

    /// <summary>Paths are names below the root, '/' separated; nothing may lead out of it.</summary>
    static void CheckPath(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains(':') || path.Contains('\0')
            || Path.IsPathRooted(path) || path.Split('/').Any(s => s is "" or "." or ".."))
            throw new ArgumentException($"Not an asset path: \"{path}\".", nameof(path));
    }
}
