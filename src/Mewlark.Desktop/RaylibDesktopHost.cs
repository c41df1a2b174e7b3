using System.Runtime.InteropServices;
using Mewlark.Engine;
using Mewlark.Engine.Raylib;
using Mewlark.Resources;

namespace Mewlark.Desktop;

/// <summary>
/// The executable in a real window. The window's place, size and full screen are kept in the data folder when it
/// closes, also when the process is asked to end (SIGTERM, or Ctrl+C in a terminal), and restored at the next start.
/// </summary>
sealed class RaylibDesktopHost : IDesktopHost
{
    readonly RaylibHost host;
    readonly string dataFolder;
    readonly PosixSignalRegistration[] signals;
    volatile bool endRequested;

    public RaylibDesktopHost(DesktopOptions options)
    {
        host = new RaylibHost(new RaylibHostOptions
        {
            Width = options.Window?.Width,
            Height = options.Window?.Height,
            Title = "Mewlark 13",
            IconFile = Path.Combine(AssetStore.FindDefaultRoot(), AssetPaths.Icon + ".png"),
            DataFolder = options.DataDirectory,
            RegionCode = options.Region,
            Placement = WindowPlacementFile.Load(options.DataDirectory ?? RaylibPlatform.DefaultDataFolder()),
        });
        dataFolder = host.Backend.Platform.DataFolder;
        // Ends the loop at the next frame, so the window closes as if the player closed it.
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                endRequested = true;
            }))];
    }

    public GameLoop Loop => host.Loop;

    public string Description => host.Description;

    public void ShowFailure(string message, bool waitForPlayer) => host.ShowMessage(message, waitForPlayer);

    public bool RunFrame() => !endRequested && host.RunFrame();

    public void Dispose()
    {
        WindowPlacementFile.Save(dataFolder, host.Placement);
        foreach (var signal in signals) signal.Dispose();
        host.Dispose();
    }
}
