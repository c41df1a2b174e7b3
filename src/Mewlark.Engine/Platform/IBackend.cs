namespace Mewlark.Engine;

/// <summary>What a backend supplies to the loop: a window, drawing, sound, input and the platform's services.</summary>
public interface IBackend
{
    IWindow Window { get; }
    IGraphicsDevice Graphics { get; }
    IAudioDevice Audio { get; }
    IInputSource Input { get; }
    IPlatform Platform { get; }
}

/// <summary>The surface the game is drawn on.</summary>
public interface IWindow
{
    /// <summary>Width of the drawing surface in pixels.</summary>
    int Width { get; }

    /// <summary>Height of the drawing surface in pixels.</summary>
    int Height { get; }

    /// <summary>The part of the surface not covered by system decorations, in pixels with y up.</summary>
    Rect SafeArea { get; }

    /// <summary>Whether the window covers its monitor.</summary>
    bool IsFullScreen { get; set; }

    /// <summary>The pointer's look over the window.</summary>
    PointerCursor Cursor { get; set; }
}

/// <summary>How the pointer looks: an arrow, or a hand over something that can be pressed.</summary>
public enum PointerCursor { Arrow, Hand }

/// <summary>Creates backend textures and fonts and presents a frame's draw list.</summary>
public interface IGraphicsDevice
{
    /// <summary>Decodes an image file into pixels ready to upload, on any thread; null when the data is not an image this device reads.</summary>
    DecodedTexture? DecodeTexture(byte[] data, string extension);

    /// <summary>Makes the backend's texture of decoded pixels, on the main thread, and lets go of the pixels; null when it cannot.</summary>
    object? UploadTexture(DecodedTexture decoded);

    /// <summary>Lets go of a texture made by <see cref="UploadTexture"/>, on the main thread.</summary>
    void ReleaseTexture(object handle);

    /// <summary>Prepares a font for drawing the given code points; returns the backend's handle.</summary>
    object? CreateFontHandle(Font font, IReadOnlyCollection<int> codePoints);

    /// <summary>Draws the list (window pixels, y down) and shows the frame.</summary>
    void Present(DrawList list);

    /// <summary>Saves the last presented frame as a PNG file.</summary>
    void Capture(string path);
}

/// <summary>Plays sound clips through the machine's audio output (or nowhere, silently).</summary>
public interface IAudioDevice
{
    /// <summary>Decodes a sound file, on any thread; null when the data is not a sound this device reads.</summary>
    AudioClip? LoadClip(string name, byte[] data, string extension);

    /// <summary>Starts a clip and returns its voice.</summary>
    IVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>The volume every voice is multiplied by, 0 to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Called once a frame; streams music and retires finished voices.</summary>
    void Service();
}

/// <summary>One playing instance of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }
    bool IsPaused { get; }
    float Volume { get; set; }
    void Pause();
    void Resume();
    void Stop();
}

/// <summary>Fills the frame's input events.</summary>
public interface IInputSource
{
    void Poll(InputFrame frame);
}

/// <summary>Services of the operating system the game uses.</summary>
public interface IPlatform
{
    /// <summary>The folder the app keeps its saved files in; created on demand.</summary>
    string DataFolder { get; }

    string ApplicationId { get; }

    /// <summary>The system's language as a culture name such as "ja-JP" or "en-US".</summary>
    string SystemLanguage { get; }

    /// <summary>The two-letter region code such as "JP"; empty when unknown.</summary>
    string RegionCode { get; }

    bool IsNetworkReachable { get; }

    string ClipboardText { get; set; }

    /// <summary>Opens an address in the system's browser or handler.</summary>
    void OpenUrl(string url);

    /// <summary>Lets <see cref="OpenUrl"/> open this one local file (a document the game ships) by its file address.</summary>
    void AllowFile(string path);

    /// <summary>The stand-in for the phone's own classes.</summary>
    IPlatformBridge Bridge { get; }
}

/// <summary>What a phone offers through its native classes, with desktop behaviour behind it.</summary>
public interface IPlatformBridge
{
    /// <summary>Shares a text and a picture file.</summary>
    void Share(string text, string? imagePath);

    void Vibrate(int milliseconds);

    /// <summary>A stable identifier of this device.</summary>
    string DeviceId { get; }
}

/// <summary>
/// A picture decoded off the main thread, waiting for its upload; disposing it lets go of its pixels. The pixels
/// may hold only a part of the picture: outside <see cref="Part"/> it is transparent.
/// </summary>
public sealed class DecodedTexture(int width, int height, bool isBlank, IDisposable? pixels = null, PixelRect? part = null) : IDisposable
{
    /// <summary>The whole picture's size.</summary>
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether every pixel is fully transparent.</summary>
    public bool IsBlank { get; } = isBlank;

    /// <summary>The backend's pixels, such as a <see cref="MipChain"/>.</summary>
    public IDisposable? Pixels { get; } = pixels;

    /// <summary>The part of the picture the pixels hold, in the picture's pixels.</summary>
    public PixelRect Part { get; } = part ?? new PixelRect(0, 0, width, height);

    public void Dispose() => Pixels?.Dispose();
}
