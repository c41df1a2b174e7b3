using System.Runtime.CompilerServices;
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Views;

namespace Mewlark.Services;

/// <summary>
/// Everything one running game is made of, owned by its loop. Start-up makes the services in their order; the
/// views that serve the game (the mixer, the main view) fill in their members when they are created. Reading a
/// member nothing filled in is an error that names it.
/// </summary>
public sealed class GameSession : IGameServices
{
    StartupOptions? options;
    ProjectSettings? settings;
    DataModel? data;
    GameModel? model;
    ResourceProvider? resources;
    Random? random;
    SoundMixer? sound;
    INavigator? navigator;
    MainView? main;
    AdvertisingService? advertising;
    FirebaseService? analytics;
    NativeService? native;
    Node? viewport;
    Canvas? rootCanvas;

    public StartupOptions Options { get => Member(options); set => options = value; }
    public ProjectSettings Settings { get => Member(settings); set => settings = value; }
    public DataModel Data { get => Member(data); set => data = value; }
    public GameModel Model { get => Member(model); set => model = value; }
    public ResourceProvider Resources { get => Member(resources); set => resources = value; }
    public Random Random { get => Member(random); set => random = value; }
    public SoundMixer Sound { get => Member(sound); set => sound = value; }
    public INavigator Navigator { get => Member(navigator); set => navigator = value; }

    /// <summary>The main scene's root view, which is also the navigator of the game.</summary>
    public MainView Main { get => Member(main); set => main = value; }

    /// <summary>The main view once its scene is loaded; null before.</summary>
    public MainView? LoadedMain => main;

    public AdvertisingService Advertising { get => Member(advertising); set => advertising = value; }
    public FirebaseService Analytics { get => Member(analytics); set => analytics = value; }
    public NativeService Native { get => Member(native); set => native = value; }

    /// <summary>The rectangle that holds the page and the dialogs.</summary>
    public Node Viewport { get => Member(viewport); set => viewport = value; }

    public Canvas RootCanvas { get => Member(rootCanvas); set => rootCanvas = value; }

    /// <summary>Whether start-up has begun its run in the start-up scene.</summary>
    public bool IsStarted { get; set; }

    /// <summary>What ended start-up before the first page, if anything did: the host shows it and ends.</summary>
    public Exception? Failure { get; set; }

    ISound IGameServices.Sound => Sound;
    IPageNavigator IGameServices.Navigator => Navigator;
    IAnalytics IGameServices.Analytics => Analytics;

    /// <summary>The session of the loop running on this thread.</summary>
    /// <exception cref="InvalidOperationException">No game loop runs on this thread, or it has no session.</exception>
    public static GameSession Current => Of(GameLoop.Current ?? throw new InvalidOperationException("No game loop runs on this thread."));

    /// <summary>The loop's session.</summary>
    /// <exception cref="InvalidOperationException">The loop has no session.</exception>
    public static GameSession Of(GameLoop loop) => loop.Services.Get<GameSession>();

    /// <summary>Makes the session the loop's, for the game's classes and for the model's.</summary>
    public void AddTo(GameLoop loop)
    {
        loop.Services.Add(this);
        loop.Services.Add<IGameServices>(this);
    }

    /// <summary>Fails with the names of the members nothing filled in; start-up checks it before the first page.</summary>
    public void EnsureComplete()
    {
        var missing = new (string Name, object? Value)[]
        {
            (nameof(Options), options), (nameof(Settings), settings), (nameof(Data), data), (nameof(Model), model),
            (nameof(Resources), resources), (nameof(Random), random), (nameof(Sound), sound),
            (nameof(Navigator), navigator), (nameof(Main), main), (nameof(Advertising), advertising),
            (nameof(Analytics), analytics), (nameof(Native), native), (nameof(Viewport), viewport),
            (nameof(RootCanvas), rootCanvas),
        }.Where(member => member.Value is null).Select(member => member.Name).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"The game was started without its {string.Join(", ", missing)}.");
    }

    static T Member<T>(T? value, [CallerMemberName] string name = "") where T : class =>
        value ?? throw new InvalidOperationException($"The game has no {name}: start-up did not make it, or the view that serves it is not loaded.");
}
