using System.Numerics;

namespace Mewlark.Engine.Headless;

/// <summary>
/// Runs a loop without a window on a virtual clock, one fixed step a frame. Tests drive it with
/// <see cref="Step"/>, <see cref="StepUntil"/> and synthetic pointer input.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly bool ownsDataFolder;

    public HeadlessHost(int width = 720, int height = 1280, string? dataFolder = null, int framesPerSecond = 60)
    {
        ownsDataFolder = dataFolder is null;
        dataFolder ??= Path.Combine(Path.GetTempPath(), "mewlark-headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        Backend = new HeadlessBackend(dataFolder, width, height);
        FrameSeconds = 1.0 / framesPerSecond;
        Loop = new GameLoop(Backend) { ErrorHook = Errors.Add };
        Backend.Audio.Clock = () => Loop.Clock.UnscaledTime;
    }

    public HeadlessBackend Backend { get; }
    public GameLoop Loop { get; }

    /// <summary>The virtual length of one frame in seconds.</summary>
    public double FrameSeconds { get; }

    /// <summary>Failures the loop reported (hooks, fire-and-forget work).</summary>
    public List<Exception> Errors { get; } = new();

    /// <summary>Runs frames. Background work in flight (file reads) lands before each frame.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            AwaitBackgroundWork();
            Loop.RunFrame(FrameSeconds);
        }
    }

    // Virtual frames run far faster than a disk; without this, a test stepping N frames would see a load finish
    // at a frame that depends on the machine's speed.
    void AwaitBackgroundWork()
    {
        if (Loop.PendingBackgroundWork == 0) return;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var spin = new SpinWait();
        while (Loop.PendingBackgroundWork > 0 && Loop.Scheduler.PostedCount == 0)
        {
            if (clock.Elapsed > BackgroundWorkTimeout)
                throw new TimeoutException($"Background work did not come back within {BackgroundWorkTimeout.TotalSeconds} s.");
            spin.SpinOnce();
        }
    }

    /// <summary>How long a frame waits for background work in flight before the host gives up.</summary>
    public static TimeSpan BackgroundWorkTimeout { get; } = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames until the virtual clock has moved on by at least <paramref name="milliseconds"/>.</summary>
    public void StepMilliseconds(int milliseconds)
    {
        double end = Loop.Clock.UnscaledTime + milliseconds / 1000.0 - 1e-9;
        while (Loop.Clock.UnscaledTime < end) Step();
    }

    /// <summary>Runs frames until the condition holds (checked before each); fails after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Not reached within {maxFrames} frames: {what ?? "condition"}.");
    }

    /// <summary>Presses the pointer at a window pixel (y down) during the next frame.</summary>
    public void PressWindow(Vector2 window) =>
        Backend.Input.Enqueue(f => f.Pointer.Add(new PointerChange(PointerAction.Down, window)));

    /// <summary>Releases the pointer at a window pixel (y down) during the next frame.</summary>
    public void ReleaseWindow(Vector2 window) =>
        Backend.Input.Enqueue(f => f.Pointer.Add(new PointerChange(PointerAction.Up, window)));

    /// <summary>Presses in one frame and releases in the next, at a window pixel (y down), and runs both frames.</summary>
    public void TapWindow(Vector2 window)
    {
        PressWindow(window);
        ReleaseWindow(window);
        Step(2);
    }

    /// <summary>Taps at a screen point (pixels, y up), such as a control's <see cref="Node.ScreenCenter"/>.</summary>
    public void TapScreen(Vector2 screen) => TapWindow(new Vector2(screen.X, Backend.Window.Height - screen.Y));

    /// <summary>Taps the centre of a node's rectangle, as last laid out.</summary>
    public void Tap(Node node) => TapScreen(node.ScreenCenter);

    /// <summary>Presses a key during the next frame and runs it.</summary>
    public void PressKey(Key key)
    {
        Backend.Input.Enqueue(f => f.KeysPressed.Add(key));
        Step();
    }

    /// <summary>Holds a key down, or lets it go, from the next frame on, and runs that frame.</summary>
    public void HoldKey(Key key, bool down = true)
    {
        if (down) Backend.Input.Held.Add(key);
        else Backend.Input.Held.Remove(key);
        Step();
    }

    /// <summary>Moves the pointer to a window pixel during the next frame and runs it.</summary>
    public void MovePointer(Vector2 window)
    {
        Backend.Input.Enqueue(f => f.Pointer.Add(new PointerChange(PointerAction.Move, window)));
        Step();
    }

    /// <summary>Sets the window size; the next frame sees it.</summary>
    public void Resize(int width, int height)
    {
        Backend.Window.Width = width;
        Backend.Window.Height = height;
    }

    public void Dispose()
    {
        if (ownsDataFolder)
        {
            try { Directory.Delete(Backend.Platform.DataFolder, recursive: true); }
            catch (IOException) { }
        }
        SynchronizationContext.SetSynchronizationContext(null);
    }
}
