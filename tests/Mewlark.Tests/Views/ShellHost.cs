using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>
/// The game started as the executable starts it, headless, over the real assets with stand-in pages: a page
/// that records its life and counts clicks on a button bound to OnStubButtonClicked.
/// </summary>
sealed class ShellHost : IDisposable
{
    public static readonly string[] StubPages = ["Prefabs/Pages/TitlePage", "Prefabs/Pages/OptoutPage", "Prefabs/Pages/OpeningPage"];

    readonly TempFolder assets = new();
    readonly TempFolder data = new();

    static ShellHost() => ComponentTypes.Register(typeof(ShellHost).Assembly);

    /// <param name="stubPages">False plays with the game's own pages.</param>
    /// <param name="mainSceneAlone">Loads the main scene on its own once the services are made, instead of the
    /// start-up scene.</param>
    /// <param name="prepareAssets">Changes the linked asset folder before start-up (replace a link, never write through one).</param>
    /// <param name="ads">Serves the house advertisements; an interstitial then waits for its close button.</param>
    public ShellHost(int width = 720, int height = 1280, Action<string>? prepareData = null, bool stubPages = true,
        string region = "US", bool mainSceneAlone = false, Action<string>? prepareAssets = null, bool ads = false)
    {
        LinkRealAssets(stubPages);
        prepareAssets?.Invoke(assets.Path);
        prepareData?.Invoke(data.Path);
        Host = new HeadlessHost(width, height, data.Path);
        Host.Backend.Platform.RegionCode = region;
        Host.Loop.Services.Add(PageLog);
        Host.Loop.MakeCurrent();
        // Without house advertisements unless asked: an interstitial waits for a player to close it.
        var options = new StartupOptions { AssetsRoot = assets.Path, AdsEnabled = ads };
        if (mainSceneAlone)
        {
            Bootstrap.Initialize(Host.Loop, options);
            Host.Loop.Scenes.Load(Bootstrap.MainScene, additive: false);
        }
        else Bootstrap.Start(Host.Loop, options);
    }

    public HeadlessHost Host { get; }

    /// <summary>What happened to the stand-in pages of this game, in order.</summary>
    public StubPageLog PageLog { get; } = [];
    public string AssetsRoot => assets.Path;
    public string DataFolder => data.Path;
    public GameSession Session => GameSession.Of(Host.Loop);

    /// <summary>The main view; null until its scene is loaded.</summary>
    public MainView Main => Session.LoadedMain!;
    public GameModel Model => Session.Model;
    public List<HeadlessVoice> Played => Host.Backend.Audio.Played;

    /// <summary>Steps until start-up has revealed its first page.</summary>
    public StubPage StartToFirstPage() => WaitForPage<StubPage>();

    /// <summary>Steps until a page of the kind is current and revealed.</summary>
    public T WaitForPage<T>() where T : NavigatableBase
    {
        // File reads finish in real time, frames are virtual: many cheap frames may pass meanwhile.
        Host.StepUntil(() => Main?.Current is T && !Cover.ActiveInHierarchy, maxFrames: 1_000_000, what: typeof(T).Name);
        return (T)Main.Current!;
    }

    public Node Cover => Main.Node.Find("UIView/Transition/Cover")!;

    /// <summary>Runs the second loading phase, which the title runs before a game starts and a stand-in title does not.</summary>
    public void LoadSecondPhase()
    {
        Host.Loop.MakeCurrent();
        var phase = Session.Resources.AdditionalLoadAsync();
        Host.StepUntil(() => phase.IsCompleted, maxFrames: 1_000_000, what: "the second loading phase");
        phase.GetAwaiter().GetResult();
    }

    /// <summary>Opens a dialog as the game would, from inside the loop's context.</summary>
    public Task<int?> Open(string path, object? parameter = null)
    {
        Host.Loop.MakeCurrent();
        var task = Main.OpenAsync(path, parameter);
        Host.Step();
        return task;
    }

    /// <summary>The topmost child of the viewport.</summary>
    public Node Topmost => Main.Viewport.Children[^1];

    /// <summary>The active, reachable control of the node's subtree bound to the handler.</summary>
    public static Button Control(Node root, string handler, int? argument = null) =>
        root.GetComponentsInChildren<Button>().Single(b => b.ClickBinding == new HandlerBinding(handler, argument));

    public void Dispose()
    {
        Host.Dispose();
        assets.Dispose();
        data.Dispose();
    }

    // The build's assets; with stub pages, the pages are stand-ins.
    void LinkRealAssets(bool stubPages)
    {
        var real = AssetStore.FindDefaultRoot();
        if (!stubPages)
        {
            foreach (var dir in Directory.GetDirectories(real))
                Directory.CreateSymbolicLink(Path.Combine(assets.Path, Path.GetFileName(dir)), dir);
            return;
        }
        foreach (var dir in Directory.GetDirectories(real))
            if (Path.GetFileName(dir) != "Prefabs") Directory.CreateSymbolicLink(Path.Combine(assets.Path, Path.GetFileName(dir)), dir);
        var prefabs = Directory.CreateDirectory(Path.Combine(assets.Path, "Prefabs")).FullName;
        foreach (var dir in Directory.GetDirectories(Path.Combine(real, "Prefabs")))
            if (Path.GetFileName(dir) != "Pages") Directory.CreateSymbolicLink(Path.Combine(prefabs, Path.GetFileName(dir)), dir);
        foreach (var file in Directory.GetFiles(Path.Combine(real, "Prefabs")))
            File.CreateSymbolicLink(Path.Combine(prefabs, Path.GetFileName(file)), file);
        Directory.CreateDirectory(Path.Combine(prefabs, "Pages"));
        // Every page the game names must be there: the others are the real ones.
        foreach (var file in Directory.GetFiles(Path.Combine(real, "Prefabs", "Pages")))
            if (!StubPages.Contains("Prefabs/Pages/" + Path.GetFileNameWithoutExtension(file)))
                File.CreateSymbolicLink(Path.Combine(prefabs, "Pages", Path.GetFileName(file)), file);
        foreach (var page in StubPages)
            File.WriteAllText(Path.Combine(assets.Path, page + ".xml"), $"""
                <Node name="{Path.GetFileName(page)}" stretch="true">
                  <StubPage />
                  <Node name="Button" size="300,100">
                    <DummyGraphic color="#D9A35B" />
                    <Button onClick="OnStubButtonClicked" />
                  </Node>
                </Node>
                """);
    }
}

/// <summary>What happened to the stand-in pages of one game, in order.</summary>
public sealed class StubPageLog : List<string>;

/// <summary>A stand-in page: what happened to it goes to its game's log.</summary>
public sealed class StubPage : NavigatableBase, IBackKeyHandler, ITurnKeyHandler
{
    StubPageLog log = null!;

    public int Clicks { get; private set; }
    public int Backs { get; private set; }
    public List<bool> Turns { get; } = [];

    protected override void OnCreated()
    {
        log = Loop.Services.Get<StubPageLog>();
        log.Add("created " + Node.Name);
    }

    protected override void OnDestroyed() => log.Add("destroyed " + Node.Name);

    void OnStubButtonClicked() => Clicks++;

    public bool OnBackKey()
    {
        Backs++;
        return true;
    }

    public void OnTurnKey(bool right) => Turns.Add(right);
}
