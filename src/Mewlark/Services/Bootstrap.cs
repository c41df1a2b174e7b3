using System.Runtime.InteropServices;
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services.Desktop;
using Mewlark.Views;

namespace Mewlark.Services;

/// <summary>
/// Brings the game from launch to its first page: composes the loop's game session, then, in the start-up
/// scene, initializes its services, swaps in the main scene, loads the assets, settles consent and opens the title.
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

    // Set by the scene's template.
    Node dontDestloies = null!;

    /// <summary>The scenes' templates, which <see cref="Initialize(GameLoop, StartupPreparation)"/> reads.</summary>
    internal static IEnumerable<(Type Kind, string Path)> SceneTemplates =>
        Scenes.Select(name => (typeof(ViewTemplate), SceneTemplateFolder + name));

    /// <summary>
    /// Composes the loop's game session, each service made after the ones it is handed, and registers both
    /// scenes; runs once per loop, before the first scene loads.
    /// </summary>
    public static void Initialize(GameLoop loop, StartupOptions options) => Initialize(loop, new StartupPreparation(options));

    /// <summary>Like <see cref="Initialize(GameLoop, StartupOptions)"/>, going on from what was prepared before the window opened.</summary>
    /// <remarks>
    /// The window keeps its own render size: text is drawn at the window's pixel size, which is sharper than
    /// rendering a small window larger and scaling it down.
    /// </remarks>
    public static void Initialize(GameLoop loop, StartupPreparation prepared)
    {
        var options = prepared.Options;
        var session = new GameSession { Options = options };

        var dataFolder = options.DataDirectory ?? loop.Platform.DataFolder;
        var assets = new AssetStore(prepared.AssetsRoot, loop.Backend, prepared.Files);
        var settings = session.Settings = prepared.Settings;

        Logger.LogNotice($"Mewlark 13 {settings.Version} on {RuntimeInformation.OSDescription}, data in {dataFolder}");

        var store = prepared.Store ?? new KeyValueStore(dataFolder);
        if (store.SetAside is { } setAside) Logger.LogWarning(setAside);
        var data = session.Data = new DataModel(store, DataModel.LanguageOf(loop.Platform.SystemLanguage));
        data.Load();
        var model = session.Model = new GameModel(loop);
        var source = new AssetStoreSource(assets);
        session.Resources = new ResourceProvider(source);
        session.Random = new Random(unchecked((int)DateTime.Now.Ticks));
        var advertising = session.Advertising = new AdvertisingService(loop, new DesktopAdKit(loop, source, serves: options.AdsEnabled), settings, data, model);
        session.Analytics = new FirebaseService(loop, new DesktopAnalyticsKit(dataFolder), model, advertising);
        session.Native = new NativeService(loop.Platform, settings, advertising, () => session.Navigator, assets.Root);
        session.AddTo(loop);

        foreach (var name in Scenes)
        {
            var template = SceneTemplate(assets, SceneTemplateFolder + name);
            loop.Scenes.Register(name, scene => template.Instantiate(scene));
        }
    }

    /// <summary>Initializes the services and loads the start-up scene, which runs the rest.</summary>
    public static void Start(GameLoop loop, StartupOptions options) => Start(loop, new StartupPreparation(options));

    /// <summary>Like <see cref="Start(GameLoop, StartupOptions)"/>, going on from what was prepared before the window opened.</summary>
    public static void Start(GameLoop loop, StartupPreparation prepared)
    {
        Initialize(loop, prepared);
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

    async Task RunOrFailAsync()
    {
        // Taken now: this component goes with the start-up scene before the run is over.
        var session = GameSession.Of(Loop);
        try
        {
            await RunAsync(session);
        }
        catch (Exception error)
        {
            Logger.LogWarning($"start-up failed: {error}");
            session.Failure = error;
        }
    }

    async Task RunAsync(GameSession session)
    {
        session.IsStarted = true;
        await session.Model.InitializeAsync(RoomStates.Create());
        await session.Analytics.InitializeAsync();
        session.Native.Initialize();
        session.Sound.Initialize();

        Loop.Scenes.Load(MainScene);
        Loop.Scenes.Unload(StartupScene);
        await Loop.NextFrameAsync();
        session.EnsureComplete();

        var mainView = session.Main;
        mainView.IsLoading = true;
        try
        {
            await session.Resources.InitializeAsync();
        }
        finally
        {
            mainView.IsLoading = false;
        }

        var data = session.Data;
        var advertising = session.Advertising;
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
