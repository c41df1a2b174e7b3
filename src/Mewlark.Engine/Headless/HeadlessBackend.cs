using System.Buffers.Binary;

namespace Mewlark.Engine.Headless;

/// <summary>A backend without a window: sizes are set by hand, draws and sounds are recorded.</summary>
public sealed class HeadlessBackend : IBackend
{
    public HeadlessBackend(string dataFolder, int width = 720, int height = 1280)
    {
        Window = new HeadlessWindow { Width = width, Height = height };
        Platform = new HeadlessPlatform(dataFolder);
    }

    public HeadlessWindow Window { get; }
    public HeadlessGraphics Graphics { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public HeadlessInput Input { get; } = new();
    public HeadlessPlatform Platform { get; }

    IWindow IBackend.Window => Window;
    IGraphicsDevice IBackend.Graphics => Graphics;
    IAudioDevice IBackend.Audio => Audio;
    IInputSource IBackend.Input => Input;
    IPlatform IBackend.Platform => Platform;
}

public sealed class HeadlessWindow : IWindow
{
    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>The safe area; by default the whole surface.</summary>
    public Rect? SafeAreaOverride { get; set; }

    public Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, Width, Height);

    public bool IsFullScreen { get; set; }

    public PointerCursor Cursor { get; set; }
}

/// <summary>Textures that know only their size; the last frame's draws kept for inspection.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public DrawList? LastFrame { get; private set; }
    public int FramesPresented { get; private set; }
    public List<string> Captures { get; } = new();

    public DecodedTexture? DecodeTexture(byte[] data, string extension) =>
        PngHeader.ReadSize(data) is var (w, h) ? new DecodedTexture(w, h, isBlank: false) : null;

    public object? UploadTexture(DecodedTexture decoded)
    {
        decoded.Dispose();
        Uploaded++;
        return new HeadlessTexture(decoded.Part);
    }

    public void ReleaseTexture(object handle) => Released++;

    /// <summary>Textures made so far.</summary>
    public int Uploaded { get; private set; }

    /// <summary>Textures let go of so far.</summary>
    public int Released { get; private set; }

    public object? CreateFontHandle(Font font, IReadOnlyCollection<int> codePoints) => null;

    public void Present(DrawList list)
    {
        LastFrame = list;
        FramesPresented++;
    }

    /// <summary>Writes a blank PNG of the window's size, so scripts that take screenshots run headless.</summary>
    public void Capture(string path)
    {
        int w = Math.Max(1, LastFrame?.Width ?? 1), h = Math.Max(1, LastFrame?.Height ?? 1);
        PngWriter.WriteSolid(path, w, h, LastFrame?.ClearColor ?? Color.Black);
        Captures.Add(path);
    }
}

/// <summary>A texture of the headless device: the part of its picture it would hold.</summary>
public sealed record HeadlessTexture(PixelRect Part);

/// <summary>Sound that plays nowhere: voices run out after their clip's length of serviced frames.</summary>
public sealed class HeadlessAudio : IAudioDevice
{
    readonly List<HeadlessVoice> voices = new();

    /// <summary>Every start of a clip, in order.</summary>
    public List<HeadlessVoice> Played { get; } = new();

    public float MasterVolume { get; set; } = 1;

    internal Func<double>? Clock { get; set; }

    public AudioClip? LoadClip(string name, byte[] data, string extension) =>
        extension.Equals(".wav", StringComparison.OrdinalIgnoreCase) && WavLength(data) is { } length
            ? new AudioClip(name, length)
            : extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase) && data.Length > 4 && data[0] == 'O' && data[1] == 'g'
                ? new AudioClip(name, 1)
                : null;

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new HeadlessVoice(clip, volume, loop, Clock?.Invoke() ?? 0);
        voices.Add(voice);
        Played.Add(voice);
        return voice;
    }

    public void Service()
    {
        double now = Clock?.Invoke() ?? 0;
        foreach (var v in voices) v.Advance(now);
        voices.RemoveAll(v => !v.IsPlaying);
    }

    static double? WavLength(byte[] data)
    {
        if (data.Length < 44 || data[0] != 'R' || data[8] != 'W') return null;
        int byteRate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(28));
        int at = 12;
        while (at + 8 <= data.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 4));
            if (data[at] == 'd' && data[at + 1] == 'a' && data[at + 2] == 't' && data[at + 3] == 'a')
                return byteRate > 0 ? (double)Math.Min(size, data.Length - at - 8) / byteRate : 0;
            at += 8 + size + (size & 1);
        }
        return null;
    }
}

/// <summary>A recorded voice.</summary>
public sealed class HeadlessVoice(AudioClip clip, float volume, bool loop, double startedAt) : IVoice
{
    double played;
    double last = startedAt;

    public AudioClip Clip { get; } = clip;
    public bool Loop { get; } = loop;
    public double StartedAt { get; } = startedAt;
    public bool IsPlaying { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public float Volume { get; set; } = volume;

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;
    public void Stop() => IsPlaying = false;

    internal void Advance(double now)
    {
        if (IsPlaying && !IsPaused) played += now - last;
        last = now;
        if (!Loop && played >= Clip.LengthSeconds) IsPlaying = false;
    }

    public override string ToString() => Clip.Name;
}

/// <summary>Input queued by tests, delivered one batch a frame.</summary>
public sealed class HeadlessInput : IInputSource
{
    readonly Queue<Action<InputFrame>> batches = new();

    /// <summary>The keys held down, reported in every frame until let go.</summary>
    public HashSet<Key> Held { get; } = new();

    /// <summary>Queues changes for one coming frame.</summary>
    public void Enqueue(Action<InputFrame> batch) => batches.Enqueue(batch);

    public void Poll(InputFrame frame)
    {
        frame.KeysHeld.UnionWith(Held);
        if (batches.TryDequeue(out var batch)) batch(frame);
    }
}

public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder { get; } = dataFolder;
    public string ApplicationId { get; set; } = "com.example.headless";
    public string SystemLanguage { get; set; } = "en-US";
    public string RegionCode { get; set; } = "US";
    public bool IsNetworkReachable { get; set; } = true;
    public string ClipboardText { get; set; } = "";
    public List<string> OpenedUrls { get; } = new();
    public HeadlessBridge Bridge => field ??= new HeadlessBridge(this);
    IPlatformBridge IPlatform.Bridge => Bridge;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>The files allowed to open, by their full paths.</summary>
    public List<string> AllowedFiles { get; } = new();

    public void AllowFile(string path) => AllowedFiles.Add(Path.GetFullPath(path));
}

/// <summary>Records what is asked of it; sharing puts the text on the clipboard, as a desktop does.</summary>
public sealed class HeadlessBridge(HeadlessPlatform platform) : IPlatformBridge
{
    public List<(string Text, string? ImagePath)> Shared { get; } = new();
    public List<int> Vibrations { get; } = new();
    public string DeviceId { get; set; } = "headless-device";

    public void Share(string text, string? imagePath)
    {
        Shared.Add((text, imagePath));
        platform.ClipboardText = text;
    }
    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);
}
