using System.Runtime.InteropServices;
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services.Desktop;
using Mewlark.Views;

namespace Mewlark.Services;

/// <summary>
/// Brings the game from launch to its first page: creates and registers the services, then, in the start-up
/// scene, initializes them, swaps in the main scene, loads the assets, settles consent and opens the title.
/// </summary>
public sealed class Bootstrap : Component
{
    /// <summary>The start-up scene, which holds this component and the objects kept for the whole run.</summary>
    public const string StartupScene = "Bootstrap";

    /// <summary>The main scene, with the main view; start-up loads it once the services are up.</summary>
    public const string MainScene = "Main";

    // Each scene is built from the template of its name.
    static readonly string[] Scenes = [StartupScene, MainScene];
    const string SceneTemplateFolder = "Prefabs/Scenes/";

    // The build settings of the asset folder, read once per launch.
    static ProjectSettings settings = new();

    // Set by the scene's template.
    Node dontDestloies = null!;

    /// <summary>
    /// Creates and registers the services in their order and registers both scenes; runs once per launch,
    /// before the first scene loads.
    /// </summary>
    /// <remarks>
    /// The window keeps its own render size: text is drawn at the window's pixel size, which is sharper than
    /// rendering a small window larger and scaling it down.
    /// </remarks>
    public static void Initialize(GameLoop loop, StartupOptions options)
    {
        ComponentTypes.Register(typeof(Bootstrap).Assembly);
        Failure = null;
        var registry = DependencyContainer.Instance;
        registry.Register(options);

        var dataFolder = options.DataDirectory ?? loop.Platform.DataFolder;
        var assets = new AssetStore(options.AssetsRoot ?? AssetStore.FindDefaultRoot(), loop.Backend);
        settings = ProjectSettings.Load(Path.Combine(assets.Root, ProjectSettings.AssetPath));

        Logger.LogNotice($"Mewlark 13 {settings.Version} on {RuntimeInformation.OSDescription}, data in {dataFolder}");

        var store = new KeyValueStore(dataFolder);
        if (store.SetAside is { } setAside) Logger.LogWarning(setAside);
        var data = new DataModel(store, DataModel.LanguageOf(loop.Platform.SystemLanguage));
        data.Load();
        registry.Register(data);
        registry.Register(new GameModel(loop));
        var source = new AssetStoreSource(assets);
        registry.Register(new ResourceProvider(source));
        registry.Register(new Random(unchecked((int)DateTime.Now.Ticks)));
        registry.Register(new FirebaseService(loop, new DesktopAnalyticsKit(dataFolder)));
        registry.Register(new AdvertisingService(loop, new DesktopAdKit(loop, source, serves: options.AdsEnabled)));
        registry.Register(new NativeService(loop.Platform, assets.Root));

        foreach (var name in Scenes)
        {
            var template = SceneTemplate(assets, SceneTemplateFolder + name);
            loop.Scenes.Register(name, scene => template.Instantiate(scene));
        }
    }

    /// <summary>Initializes the services and loads the start-up scene, which runs the rest.</summary>
    public static void Start(GameLoop loop, StartupOptions options)
    {
        Initialize(loop, options);
        LoadStartupScene(loop);
    }

    /// <summary>Loads the start-up scene in place of every other; it brings the main scene back when it is done.</summary>
    public static void LoadStartupScene(GameLoop loop) => loop.Scenes.Load(StartupScene, additive: false);

    protected override void OnStart()
    {
        // Kept for the whole run: the sound mixer in it serves both scenes.
        dontDestloies.SetParent(null, Loop.Scenes.Persistent);
        RunOrFailAsync().Forget();
    }

    /// <summary>What ended the start-up sequence before the first page, if anything did: the host shows it and ends.</summary>
    public static Exception? Failure { get; private set; }

    async Task RunOrFailAsync()
    {
        try
        {
            await RunAsync();
        }
        catch (Exception error)
        {
            Logger.LogWarning($"start-up failed: {error}");
            Failure = error;
        }
    }

    async Task RunAsync()
    {
        var registry = DependencyContainer.Instance;
        registry.Register(settings);
        await DependencyObject.Model!.InitializeAsync(RoomStates.Create());
        await ViewBase.Firebase!.InitializeAsync();
        ViewBase.Native!.Initialize();
        ViewBase.Sound!.Initialize();

        Loop.Scenes.Load(MainScene);
        Loop.Scenes.Unload(StartupScene);
        await Loop.NextFrameAsync();

        var mainView = registry.Resolve<MainView>()
            ?? throw new InvalidOperationException("The main scene has no main view.");
        mainView.IsLoading = true;
        try
        {
            await DependencyObject.Resources!.InitializeAsync();
        }
        finally
        {
            mainView.IsLoading = false;
        }

        var data = DependencyObject.Data!;
        var advertising = ViewBase.Advertising!;
        if (data.IsPersonalizable is null)
        {
            if (advertising.RequiredConsent)
            {
                // The consent page decides and goes on to the title itself.
                mainView.NavigateTo(PrefabNames.OptoutPage, fade: true);
                return;
            }
            data.IsPersonalizable = true;
        }
        await advertising.InitializeAsync();
        mainView.NavigateTo(PrefabNames.TitlePage, fade: true);
    }

    static ViewTemplate SceneTemplate(AssetStore assets, string path) =>
        assets.Load<ViewTemplate>(path) ?? throw new FileNotFoundException($"The template {path} is missing from {assets.Root}.");
}
