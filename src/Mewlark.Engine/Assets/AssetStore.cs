using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Mewlark.Engine;

/// <summary>
/// Finds assets by path under the asset folder: "Textures/Room/North" is "Textures/Room/North.png".
/// Loaded assets are kept, so a path loads once per kind. Use it on the main thread.
/// </summary>
/// <remarks>
/// Loads started together run side by side: a picture is read and decoded off the main thread (a bounded number
/// at a time, and at most two large ones, so decoded pixels waiting for their upload stay few) and uploaded on it,
/// several a frame within <see cref="FrameBudget"/>; a sound is decoded off the main thread. A template's pictures
/// load side by side before it is built.
/// </remarks>
[SuppressMessage("Design", "CA1001", Justification = "The decode semaphores never make their wait handles, so they hold nothing to release.")]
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

    /// <summary>
    /// Main-thread time a frame may spend on loads (uploading pictures, building templates and fonts): a
    /// picture's upload starts when the time it is expected to take (from the uploads so far, by pixels) still
    /// fits, other work while time is left; the first of a frame always runs.
    /// </summary>
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(16);

    readonly IBackend backend;
    readonly AssetReadAhead? readAhead;
    readonly Dictionary<(string Path, Type Kind), object> cache = new();
    readonly Dictionary<(string Path, Type Kind), Task> loading = new();
    readonly List<string> templatesBeingRead = new();
    readonly SemaphoreSlim decodeSlots = new(Math.Clamp(Environment.ProcessorCount, 2, 8));
    // Decoding a large picture takes about three times its pixels' bytes at once: two at a time bound the
    // memory that pictures on their way hold.
    readonly SemaphoreSlim largeDecodeSlots = new(2);
    const long LargePicturePixels = 512 * 512;
    // Pictures loaded on demand: their files, the bytes of those loaded, the loads on their way, those being
    // prepared (kept however short memory is), and those whose file would not load.
    readonly Dictionary<Texture, string> onDemandFiles = new();
    readonly Dictionary<Texture, long> onDemandLoaded = new();
    readonly Dictionary<Texture, Task> pixelLoads = new();
    readonly Dictionary<Texture, int> preparing = new();
    readonly HashSet<Texture> unloadable = new();
    long budgetFrame = -1;
    TimeSpan spentThisFrame;
    // Recent uploads' time and pixels, older ones counting less: large pictures set the rate, not small ones' overhead.
    double recentUploadTicks, recentUploadPixels;
    int uploadsTimed;

    /// <summary>
    /// A store over the asset folder <paramref name="root"/>, decoding through the backend's devices, taking the
    /// files <paramref name="readAhead"/> has read instead of reading them again.
    /// </summary>
    public AssetStore(string root, IBackend backend, AssetReadAhead? readAhead = null)
    {
        Root = Path.GetFullPath(root);
        this.backend = backend;
        this.readAhead = readAhead;
    }

    /// <summary>The asset folder, as a full path.</summary>
    public string Root { get; }

    /// <summary>
    /// Bytes of pixels the pictures loaded on demand may keep loaded; past it, those least recently drawn or
    /// prepared are let go (those drawn in this frame or the one before, and those being prepared, stay).
    /// </summary>
    public long OnDemandBudget { get; set; } = 24L << 20;

    /// <summary>Bytes of pixels the pictures loaded on demand hold now.</summary>
    public long OnDemandBytes => onDemandLoaded.Values.Sum();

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
            var data = readAhead?.Take(file)?.GetAwaiter().GetResult() ?? File.ReadAllBytes(file);
            if (Decode(kind, path, extension, data) is { } asset) return cache[(path, kind)] = asset;
        }
        return null;
    }

    /// <summary>Loads without stalling the frame; completes on the main thread; null as for <see cref="Load{T}"/>.</summary>
    public Task<T?> LoadAsync<T>(string path) where T : class
    {
        var extensions = ExtensionsOf(typeof(T));
        CheckPath(path);
        var key = (path, typeof(T));
        if (cache.TryGetValue(key, out var cached)) return Task.FromResult((T?)cached);
        // A second load of a path that is on its way waits for the first.
        if (loading.TryGetValue(key, out var running)) return (Task<T?>)running;
        var load = LoadAsync<T>(path, extensions);
        if (!load.IsCompleted) loading[key] = load;
        return load;
    }

    async Task<T?> LoadAsync<T>(string path, string[] extensions) where T : class
    {
        try
        {
            return await ReadAsync<T>(path, extensions);
        }
        finally
        {
            loading.Remove((path, typeof(T)));
        }
    }

    async Task<T?> ReadAsync<T>(string path, string[] extensions) where T : class
    {
        var key = (path, typeof(T));
        foreach (var extension in extensions)
        {
            if (cache.TryGetValue(key, out var cached)) return (T)cached;
            var file = FileOf(path, extension);
            if (!File.Exists(file)) continue;
            var loop = GameLoop.Current;
            if (typeof(T) == typeof(Texture))
            {
                if (await LoadTextureAsync(loop, path, file, extension) is not { } texture) continue;
                return (T)(cache.TryAdd(key, texture) ? texture : cache[key]);
            }
            var data = await ReadFileAsync(loop, file);
            // Decoding needs the main thread, whatever context the caller awaited from.
            if (loop is not null) await loop.SwitchToMainThreadAsync();
            if (cache.TryGetValue(key, out cached)) return (T)cached;
            if (typeof(T) == typeof(ViewTemplate)) await LoadTemplatePicturesAsync(path, data);
            var asset = typeof(T) == typeof(AnimationClip) ? await ReadClipAsync(path, data)
                : typeof(T) == typeof(AudioClip) ? await DecodeSoundAsync(loop, path, extension, data)
                : await DecodeWithinBudgetAsync(loop, typeof(T), path, extension, data);
            if (asset is null) continue;
            // A clip waits for its pictures, so another load of it may have finished meanwhile.
            return (T)(cache.TryAdd(key, asset) ? asset : cache[key]);
        }
        return null;
    }

    // A file read ahead is taken as it is, without waiting for a frame; else the read runs off the main thread and
    // the rest resumes through the loop's scheduler.
    async Task<byte[]> ReadFileAsync(GameLoop? loop, string file)
    {
        if (readAhead?.Take(file) is { } read)
        {
            var data = read.IsCompleted || loop is null ? await read : await loop.AwaitBackgroundAsync(read);
            if (data is not null) return data;
        }
        return loop is null ? await File.ReadAllBytesAsync(file) : await loop.AwaitBackgroundAsync(File.ReadAllBytesAsync(file));
    }

    async Task<Texture?> LoadTextureAsync(GameLoop? loop, string path, string file, string extension) =>
        (await UploadAsync(loop, file, extension))?.NewTexture(path);

    /// <summary>A picture's uploaded pixels and what the texture drawing them must know.</summary>
    sealed record UploadedPixels(object Handle, int Width, int Height, bool IsBlank, PixelRect Part)
    {
        /// <summary>What the upload made of the decoded picture; null when it made nothing.</summary>
        public static UploadedPixels? Of(object? handle, DecodedTexture decoded) =>
            handle is null ? null : new(handle, decoded.Width, decoded.Height, decoded.IsBlank, decoded.Part);

        public long Bytes => (long)Part.Width * Part.Height * 16 / 3; // with its mip levels

        public Texture NewTexture(string path)
        {
            var texture = new Texture(path, Width, Height);
            ShowIn(texture);
            return texture;
        }

        public void ShowIn(Texture texture)
        {
            texture.Handle = Handle;
            texture.IsBlank = IsBlank;
            texture.Part = new Rect((float)Part.X / Width, (float)Part.Y / Height, (float)Part.Width / Width, (float)Part.Height / Height);
            texture.IsLoaded = true;
        }
    }

    // Read and decoded off the main thread, uploaded on it within the frame's budget.
    async Task<UploadedPixels?> UploadAsync(GameLoop? loop, string file, string extension)
    {
        await decodeSlots.WaitAsync();
        bool large = false;
        try
        {
            var decode = Task.Run(async () =>
            {
                var data = await File.ReadAllBytesAsync(file);
                // A large picture holds a slot of its own from its decode to its upload.
                if (PngHeader.ReadSize(data) is var (w, h) && (long)w * h >= LargePicturePixels)
                {
                    await largeDecodeSlots.WaitAsync();
                    large = true;
                }
                return backend.Graphics.DecodeTexture(data, extension);
            });
            var decoded = loop is null ? await decode : await loop.AwaitBackgroundAsync(decode);
            if (decoded is null) return null;
            using (decoded)
            {
                // The upload lets go of the pixels; the picture's size and part stay readable.
                if (loop is null) return UploadedPixels.Of(backend.Graphics.UploadTexture(decoded), decoded);
                long pixels = (long)decoded.Part.Width * decoded.Part.Height;
                double ticksPerPixel = recentUploadPixels > 0 ? recentUploadTicks / recentUploadPixels : 0;
                await WaitForFrameTimeAsync(loop, TimeSpan.FromTicks((long)(pixels * ticksPerPixel)));
                long started = Stopwatch.GetTimestamp();
                var handle = backend.Graphics.UploadTexture(decoded);
                var took = Stopwatch.GetElapsedTime(started);
                spentThisFrame += took;
                // The first upload carries the one-time costs (code compiled, shaders built) and teaches nothing
                // about the next.
                if (uploadsTimed++ > 0)
                {
                    recentUploadTicks = 0.8 * recentUploadTicks + took.Ticks;
                    recentUploadPixels = 0.8 * recentUploadPixels + pixels;
                }
                return UploadedPixels.Of(handle, decoded);
            }
        }
        finally
        {
            if (large) largeDecodeSlots.Release();
            decodeSlots.Release();
        }
    }

    /// <summary>
    /// A picture whose pixels load only when it is prepared (<see cref="PrepareAsync"/>) or drawn, and may be let
    /// go again when memory runs short (<see cref="OnDemandBudget"/>); for now only its file's header is read.
    /// Null when there is no PNG file at the path. A path already loaded gives what was loaded.
    /// </summary>
    public Task<Texture?> LoadOnDemandAsync(string path)
    {
        CheckPath(path);
        var key = (path, typeof(Texture));
        if (cache.TryGetValue(key, out var cached)) return Task.FromResult((Texture?)cached);
        if (loading.TryGetValue(key, out var running)) return (Task<Texture?>)running;
        var load = DeclareAsync(path, key);
        if (!load.IsCompleted) loading[key] = load;
        return load;
    }

    async Task<Texture?> DeclareAsync(string path, (string, Type) key)
    {
        try
        {
            var file = FileOf(path, ".png");
            var loop = GameLoop.Current;
            var read = Task.Run(() => ReadPngSize(file));
            if ((loop is null ? await read : await loop.AwaitBackgroundAsync(read)) is not var (width, height)) return null;
            if (cache.TryGetValue(key, out var cached)) return (Texture)cached;
            var texture = new Texture(path, width, height) { IsLoaded = false, LoadOnUse = t => LoadPixelsAsync(t).Forget() };
            onDemandFiles[texture] = file;
            cache[key] = texture;
            return texture;
        }
        finally
        {
            loading.Remove(key);
        }
    }

    static (int Width, int Height)? ReadPngSize(string file)
    {
        if (!File.Exists(file)) return null;
        Span<byte> header = stackalloc byte[PngHeader.Length];
        using var stream = File.OpenRead(file);
        return stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length
            ? PngHeader.ReadSize(header)
            : null;
    }

    /// <summary>
    /// Loads the pixels of those of the pictures loaded on demand that have none, and keeps them until they have
    /// been drawn; completes when all are loaded or have failed to (a failure is reported and draws nothing).
    /// </summary>
    public async Task PrepareAsync(IEnumerable<Texture?> textures)
    {
        var wanted = textures.OfType<Texture>().Where(onDemandFiles.ContainsKey).Distinct().ToList();
        foreach (var texture in wanted)
        {
            texture.LastUse = Math.Max(texture.LastUse, CurrentFrame);
            preparing[texture] = preparing.GetValueOrDefault(texture) + 1;
        }
        try
        {
            await Task.WhenAll(wanted.Select(LoadPixelsAsync));
        }
        finally
        {
            foreach (var texture in wanted)
            {
                texture.LastUse = Math.Max(texture.LastUse, CurrentFrame);
                if (--preparing[texture] == 0) preparing.Remove(texture);
            }
        }
    }

    static long CurrentFrame => GameLoop.Current?.Clock.FrameCount ?? 0;

    Task LoadPixelsAsync(Texture texture)
    {
        if (texture.IsLoaded || unloadable.Contains(texture)) return Task.CompletedTask;
        if (pixelLoads.TryGetValue(texture, out var running)) return running;
        var load = LoadPixelsOnceAsync(texture);
        if (!load.IsCompleted) pixelLoads[texture] = load;
        return load;
    }

    async Task LoadPixelsOnceAsync(Texture texture)
    {
        string why;
        try
        {
            if (await UploadAsync(GameLoop.Current, onDemandFiles[texture], ".png") is { } pixels)
            {
                pixels.ShowIn(texture);
                texture.LastUse = Math.Max(texture.LastUse, CurrentFrame);
                onDemandLoaded[texture] = pixels.Bytes;
                LetGoOfLeastUsed();
                return;
            }
            why = "not a picture this game reads";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            why = error.Message;
        }
        finally
        {
            pixelLoads.Remove(texture);
        }
        unloadable.Add(texture);
        GameLoop.ReportError(new InvalidDataException($"The picture {texture.Name} could not be loaded: {why}."));
    }

    void LetGoOfLeastUsed()
    {
        long frame = CurrentFrame;
        while (OnDemandBytes > OnDemandBudget)
        {
            Texture? oldest = null;
            foreach (var texture in onDemandLoaded.Keys)
                if (texture.LastUse < frame - 1 && !preparing.ContainsKey(texture) && (oldest is null || texture.LastUse < oldest.LastUse))
                    oldest = texture;
            if (oldest is null) return; // all in use: over the budget until some are not
            backend.Graphics.ReleaseTexture(oldest.Handle!);
            oldest.Handle = null;
            oldest.IsLoaded = false;
            onDemandLoaded.Remove(oldest);
        }
    }

    async Task WaitForFrameTimeAsync(GameLoop loop, TimeSpan expected)
    {
        while (true)
        {
            if (loop.Clock.FrameCount != budgetFrame) (budgetFrame, spentThisFrame) = (loop.Clock.FrameCount, TimeSpan.Zero);
            if (spentThisFrame == TimeSpan.Zero || spentThisFrame + expected <= FrameBudget) return;
            await loop.NextFrameAsync();
        }
    }

    // Off the main thread, where it would take much of a frame's budget; back through the loop's scheduler.
    async Task<object?> DecodeSoundAsync(GameLoop? loop, string path, string extension, byte[] data)
    {
        var decode = Task.Run(() => backend.Audio.LoadClip(path, data, extension));
        return loop is null ? await decode : await loop.AwaitBackgroundAsync(decode);
    }

    async Task<object?> DecodeWithinBudgetAsync(GameLoop? loop, Type kind, string path, string extension, byte[] data)
    {
        if (loop is null) return Decode(kind, path, extension, data);
        await WaitForFrameTimeAsync(loop, TimeSpan.Zero);
        long started = Stopwatch.GetTimestamp();
        try
        {
            return Decode(kind, path, extension, data);
        }
        finally
        {
            spentThisFrame += Stopwatch.GetElapsedTime(started);
        }
    }

    // The pictures a template names, and those of the templates it names, so that building it finds them loaded.
    async Task LoadTemplatePicturesAsync(string path, byte[] data)
    {
        var pictures = new HashSet<string>();
        CollectPictures(ReadText(data), pictures, [path]);
        await Task.WhenAll(pictures.Select(LoadAsync<Texture>));
    }

    void CollectPictures(string xml, HashSet<string> pictures, HashSet<string> templates)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(xml);
        }
        catch (XmlException)
        {
            return; // Building the template reports it.
        }
        foreach (var value in document.Descendants().Attributes().SelectMany(a => a.Value.Split(';')))
        {
            var name = value.Trim();
            if (!name.Contains('/') || !IsAssetPath(name)) continue;
            if (File.Exists(FileOf(name, ".png"))) pictures.Add(name);
            else if (templates.Add(name) && File.Exists(FileOf(name, ".xml")))
                CollectPictures(ReadText(File.ReadAllBytes(FileOf(name, ".xml"))), pictures, templates);
        }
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
        if (kind == typeof(Texture))
        {
            using var decoded = backend.Graphics.DecodeTexture(data, extension);
            return decoded is null ? null : UploadedPixels.Of(backend.Graphics.UploadTexture(decoded), decoded)?.NewTexture(path);
        }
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
        // A clip's pictures are shown one after another, a few times in a game: they load on demand.
        await Task.WhenAll(clip.PicturePaths.Select(LoadOnDemandAsync));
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

    internal static string[] ExtensionsOf(Type kind) =>
        Extensions.TryGetValue(kind, out var extensions)
            ? extensions
            : throw new ArgumentException($"Assets of type {kind.Name} are not loaded by path.", nameof(kind));

    /// <summary>Paths are names below the root, '/' separated; nothing may lead out of it.</summary>
    internal static void CheckPath(string path)
    {
        if (!IsAssetPath(path)) throw new ArgumentException($"Not an asset path: \"{path}\".", nameof(path));
    }

    static bool IsAssetPath(string path) =>
        !(string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains(':') || path.Contains('\0')
            || Path.IsPathRooted(path) || path.Split('/').Any(s => s is "" or "." or ".."));
}
