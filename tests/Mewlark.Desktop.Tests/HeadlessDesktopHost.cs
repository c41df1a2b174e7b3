using Mewlark.Engine;
using Mewlark.Engine.Headless;

namespace Mewlark.Desktop.Tests;

/// <summary>Runs the executable without a window on a virtual clock: replays end in moments.</summary>
sealed class HeadlessDesktopHost : IDesktopHost
{
    readonly HeadlessHost host;

    public HeadlessDesktopHost(DesktopOptions options)
    {
        var window = options.Window ?? new WindowSize(720, 1280);
        host = new HeadlessHost(window.Width, window.Height, options.DataDirectory);
        host.Backend.Platform.RegionCode = options.Region ?? "";
    }

    public GameLoop Loop => host.Loop;

    public string Description => $"headless {host.Backend.Window.Width}x{host.Backend.Window.Height}";

    /// <summary>What <see cref="ShowFailure"/> showed, if anything.</summary>
    public string? Failure { get; private set; }

    public void ShowFailure(string message, bool waitForPlayer) => Failure = message;

    public bool RunFrame()
    {
        if (host.Loop.QuitRequested) return false;
        host.Step();
        return true;
    }

    public void Dispose() => host.Dispose();
}
