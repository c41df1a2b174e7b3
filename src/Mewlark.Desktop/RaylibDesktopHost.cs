using Mewlark.Engine;
using Mewlark.Engine.Raylib;
using Mewlark.Resources;

namespace Mewlark.Desktop;

/// <summary>The executable in a real window.</summary>
sealed class RaylibDesktopHost : IDesktopHost
{
    readonly RaylibHost host;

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
        });
    }

    public GameLoop Loop => host.Loop;

    public string Description => host.Description;

    public bool RunFrame() => host.RunFrame();

    public void Dispose() => host.Dispose();
}
