using Mewlark.Engine;
using Mewlark.Engine.Headless;

namespace Mewlark.Tests;

/// <summary>A headless loop with an asset folder of its own, for tests of views built from templates.</summary>
sealed class ViewHost : IDisposable
{
    readonly string assets = Path.Combine(Path.GetTempPath(), "mewlark-assets-" + Guid.NewGuid().ToString("N"));

    /// <summary>A fade transition as the main scene has one.</summary>
    public const string FadeTemplate = """
        <Node name="Transition" stretch="true">
          <TransitionViewFade fade="Cover" group="Cover" />
          <Node name="Cover" stretch="true">
            <Image color="#101010FF" />
            <CanvasGroup />
          </Node>
        </Node>
        """;

    static ViewHost() => ComponentTypes.Register(typeof(Mewlark.Views.ViewBase).Assembly);

    public ViewHost()
    {
        Directory.CreateDirectory(assets);
        Host = new HeadlessHost();
        Store = new AssetStore(assets, Host.Backend);
        Host.Loop.Scenes.Register("Test", _ => { });
        var scene = Host.Loop.Scenes.Load("Test");
        Canvas = scene.CreateRoot("Canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.AddComponent<CanvasScaler>();
    }

    public HeadlessHost Host { get; }
    public AssetStore Store { get; }
    public Node Canvas { get; }

    /// <summary>Writes a template and makes an instance of it under the canvas.</summary>
    public Node Instantiate(string path, string xml)
    {
        var file = Path.Combine(assets, path + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
        return Store.Load<ViewTemplate>(path)!.Instantiate(Canvas);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(assets, recursive: true);
    }
}
