using System.Diagnostics;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>How <see cref="RaylibHost"/> opens its window and what its platform reports.</summary>
public sealed class RaylibHostOptions
{
    /// <summary>The window's width in pixels; give both sizes or neither (then 9:16, fitting the monitor).</summary>
    public int? Width { get; init; }

    /// <summary>The window's height in pixels.</summary>
    public int? Height { get; init; }

    public string Title { get; init; } = "Mewlark 13";

    /// <summary>A PNG file the window shows as its icon (taskbar, title bar); null keeps the system's.</summary>
    public string? IconFile { get; init; }

    /// <summary>Where the app keeps its files; null for the system's per-user data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The system's per-user data folder of the app.</summary>
    public static string DefaultDataFolder =>
        DesktopEnvironment.DefaultDataFolder(DesktopEnvironment.CurrentOs, Environment.GetEnvironmentVariable);

    /// <summary>The two-letter region code; null to read it from the system's locale.</summary>
    public string? RegionCode { get; init; }

    public string ApplicationId { get; init; } = "com.kitebrook.mewlark13";

    /// <summary>Frames a second the loop is held to.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Where to open the window when no size is given: used when it fits a monitor, else the default.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>Whether to open the audio device; without it (or when there is none) clips play silently.</summary>
    public bool Audio { get; init; } = true;
}

/// <summary>
/// Runs the game in a desktop window. The constructor opens the window and the audio device and makes the
/// backend and the loop, so textures and fonts can be loaded before the first frame:
/// <code>
/// using var host = new RaylibHost(new RaylibHostOptions { DataFolder = dir });
/// host.Loop.ErrorHook = log;
/// host.Run(loop => loop.Scenes.Load("Start"), shouldStop: () => finished);
/// </code>
/// <see cref="Run"/> returns when the window is closed or <c>shouldStop</c> says so, having closed the audio
/// device, unloaded every texture and closed the window. Minimising and restoring the window pause and resume
/// the loop; F11 toggles full screen. A frame that draws what is already on the screen is not drawn again,
/// and a minimised window draws nothing; such frames sleep until the next frame is due.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double frameSeconds;
    double? frameStart;
    bool minimised;
    bool disposed;

    static RaylibHost() => RaylibLibrary.Install();

    /// <summary>Opens the window: at the options' size, or 9:16 at 85% of the monitor's height, centred.</summary>
    /// <exception cref="ArgumentException">The options are inconsistent.</exception>
    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibHost(RaylibHostOptions options)
    {
        if (options.Width.HasValue != options.Height.HasValue)
            throw new ArgumentException("Give the window's width and height together, or neither.", nameof(options));
        if (options.Width <= 0 || options.Height <= 0)
            throw new ArgumentException($"The window size {options.Width}x{options.Height} is not positive.", nameof(options));
        if (options.TargetFps <= 0)
            throw new ArgumentException($"The frame rate {options.TargetFps} is not positive.", nameof(options));

        // Held until raylib has its own connection (see X11Display).
        using var display = X11Display.Applies(DesktopEnvironment.CurrentOs, Environment.GetEnvironmentVariable)
            ? X11Display.TryOpen(null) ?? throw new InvalidOperationException(
                $"Could not open a window: no X display at \"{Environment.GetEnvironmentVariable("DISPLAY")}\".")
            : null;
        NativeHeap.KeepLargeBlocksMapped();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until sized and placed; "always run" keeps frames (and so the pause notice) going while minimised.
        // No multisampling: the pictures are axis-aligned quads with filtered edges, and it multiplies the raster work.
        // On a Retina display macOS gives a point-sized framebuffer unless asked for the device's pixels; the window
        // reports both sizes and the pointer is scaled between them.
        var retina = DesktopEnvironment.CurrentOs == DesktopOs.MacOS ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint
            | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | retina);
        Raylib.InitWindow(options.Width ?? 540, options.Height ?? 960, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open a window: is there a display?");
        try
        {
            bool restored = options.Width is null && options.Placement is { } placement && Restore(placement);
            if (options.Width is null && !restored) FitToMonitor();
            if (options.IconFile is { } icon) SetIcon(icon);
            Raylib.SetWindowMinSize(180, 320);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            // Takes in the resize, so the first frame is laid out at the final size.
            Raylib.PollInputEvents();
            // Escape belongs to the game.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(options.TargetFps);
            frameSeconds = 1.0 / options.TargetFps;
            Backend = new RaylibBackend(options);
            Loop = new GameLoop(Backend) { ErrorHook = error => Console.Error.WriteLine(error) };
            RememberPlacement();
            if (restored && options.Placement!.Value.FullScreen) Backend.Window.IsFullScreen = true;
        }
        catch
        {
            Backend?.Dispose();
            Raylib.CloseWindow();
            throw;
        }
    }

    public RaylibBackend Backend { get; }

    // An icon that cannot be read leaves the system's: the game plays on.
    static void SetIcon(string file)
    {
        var image = File.Exists(file) ? Raylib.LoadImage(file) : default;
        if (!Raylib.IsImageValid(image))
        {
            Console.Error.WriteLine($"The window icon \"{file}\" could not be read.");
            return;
        }
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>The window and what draws it, for the log.</summary>
    public string Description =>
        $"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} ({Backend.Window.Width}x{Backend.Window.Height} pixels), "
        + $"renderer {GlInfo.Describe()}, mouse read {(Backend.Input.ReadsButtonReports ? "from the reports" : "once a frame")}";

    /// <summary>The loop; its error hook writes to standard error until the caller sets its own.</summary>
    public GameLoop Loop { get; }

    /// <summary>
    /// Calls <paramref name="start"/> to build the first scene, then runs frames until the window is closed or
    /// <paramref name="shouldStop"/>, asked after every frame, returns true; then closes everything.
    /// </summary>
    public void Run(Action<GameLoop>? start = null, Func<bool>? shouldStop = null)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            start?.Invoke(Loop);
            while (RunFrame() && shouldStop?.Invoke() != true)
            {
            }
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Runs one frame on real time; false, without running it, once the window is being closed or the game quit.</summary>
    public bool RunFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (Raylib.WindowShouldClose() || Loop.QuitRequested) return false;
        // A change of focus alone is no pause; only minimising is.
        bool nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Backend.Graphics.Suspended = minimised;
            Loop.SetPaused(minimised);
        }
        Backend.Window.Refresh();
        RememberPlacement();
        double now = clock.Elapsed.TotalSeconds;
        double delta = now - (frameStart ?? now);
        frameStart = now;
        Loop.RunFrame(delta);
        if (!Backend.Graphics.PresentedLastFrame) WaitForNextFrame(now);
        return true;
    }

    /// <summary>The window's place and size as last seen in a window (not full screen, not minimised), and whether it is full screen now.</summary>
    public WindowPlacement Placement => placement with { FullScreen = !disposed && Backend.Window.IsFullScreen };

    WindowPlacement placement;

    void RememberPlacement()
    {
        if (minimised || Backend.Window.IsFullScreen) return;
        var position = Raylib.GetWindowPosition();
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width > 0 && height > 0) placement = new WindowPlacement((int)position.X, (int)position.Y, width, height, false);
    }

    // Puts the window where it was, if that lies on a monitor connected now.
    static bool Restore(WindowPlacement placement)
    {
        var monitors = Enumerable.Range(0, Raylib.GetMonitorCount()).Select(m =>
        {
            var origin = Raylib.GetMonitorPosition(m);
            return new Rect(origin.X, origin.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        });
        if (!placement.FitsOn(monitors)) return false;
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        return true;
    }

    // What raylib's end of drawing does after a shown frame: hold the frame rate and take in the input events.
    void WaitForNextFrame(double started)
    {
        double left = started + frameSeconds - clock.Elapsed.TotalSeconds;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Draws a message in place of the game, in raylib's own font (the game's fonts may be what is missing):
    /// until the window is closed or a key or button is pressed, or for one frame when nobody waits.
    /// </summary>
    public void ShowMessage(string message, bool waitForPlayer)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var text = waitForPlayer ? message + "\nPress any key or close the window." : message;
        do
        {
            if (Raylib.WindowShouldClose()) return;
            int width = Raylib.GetScreenWidth(), size = Math.Max(12, width / 30), y = size * 2;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(40, 30, 26, 255));
            foreach (var line in Wrap(text, width - 2 * size, size))
            {
                Raylib.DrawText(line, size, y, size, new Color(245, 235, 220, 255));
                y += size * 3 / 2;
            }
            Raylib.EndDrawing();
        }
        while (waitForPlayer && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left));
    }

    static IEnumerable<string> Wrap(string text, int width, int size)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            // Long paths have no spaces: they break at their separators too.
            foreach (var word in paragraph.Replace("/", "/ ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var joined = line.Length == 0 ? word : line.EndsWith('/') ? line + word : line + " " + word;
                if (line.Length > 0 && Raylib.MeasureText(joined, size) > width)
                {
                    yield return line;
                    line = word;
                }
                else
                {
                    line = joined;
                }
            }
            yield return line;
        }
    }

    static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        var (width, height) = DesktopEnvironment.DefaultWindowSize(monitorWidth, monitorHeight);
        Raylib.SetWindowSize(width, height);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (monitorWidth - width) / 2, (int)origin.Y + (monitorHeight - height) / 2);
    }

    /// <summary>Closes the audio device, unloads textures and fonts and closes the window; <see cref="Run"/> does this itself.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Backend.Dispose();
        Raylib.CloseWindow();
    }
}
