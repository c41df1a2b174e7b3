using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Resources;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Core;

/// <summary>
/// A game over a fresh data folder on a headless loop, its session holding the saved progress, the game model,
/// a recording navigator, a sound mixer with every sound, a fade transition, and advertising that serves nothing
/// and analytics that record into a folder of their own.
/// </summary>
sealed class ModelHost : IDisposable
{
    readonly TempFolder folder = new();
    readonly TempFolder analyticsFolder = new();
    readonly ViewHost view = new();
    AssetStore? gameAssets;
    Node? puzzleLayer;

    /// <param name="prepareData">Writes files into the data folder before the store opens it.</param>
    public ModelHost(Action<string>? prepareData = null)
    {
        prepareData?.Invoke(folder.Path);
        Store = new KeyValueStore(folder.Path);
        Data = new DataModel(Store, Language.English);
        Model = new GameModel(Host.Loop);
        var provider = new ResourceProvider(new FakeAssetSource(Host.Loop));
        var loop = Host.Loop;
        var settings = new ProjectSettings();
        var advertising = new AdvertisingService(loop, new DesktopAdKit(loop, new FakeAssetSource(loop), serves: false), settings, Data, Model);
        Session = new GameSession
        {
            Settings = settings,
            Data = Data,
            Model = Model,
            Resources = provider,
            Navigator = Navigator,
            Advertising = advertising,
            Analytics = new FirebaseService(loop, new DesktopAnalyticsKit(analyticsFolder.Path), Model, advertising),
        };
        Session.AddTo(loop);
        var load = provider.InitializeAsync();
        Host.StepUntil(() => load.IsCompleted);

        Navigator.Transition = view.Instantiate("Prefabs/Transition", ViewHost.FadeTemplate).GetComponent<TransitionViewFade>()!;

        var node = view.Canvas.Scene!.CreateRoot("SoundMixer");
        var music = node.AddComponent<AudioSource>();
        music.Looping = true;
        Sound = (SoundMixer)node.AddComponent(new SoundMixer { MusicSource = music, SoundSource = node.AddComponent<AudioSource>() });

        Model.InteractableChanged.Subscribe(value => Interactable.Add(value));
    }

    public HeadlessHost Host => view.Host;
    public GameSession Session { get; }
    public DataModel Data { get; }

    /// <summary>The store under <see cref="Data"/>.</summary>
    public KeyValueStore Store { get; }
    public GameModel Model { get; }
    public FakeNavigator Navigator { get; } = new();
    public SoundMixer Sound { get; }

    /// <summary>Every value published on <see cref="GameModel.InteractableChanged"/>.</summary>
    public List<bool> Interactable { get; } = [];

    public List<HeadlessVoice> Played => Host.Backend.Audio.Played;

    /// <summary>The build's own assets, as the game loads them.</summary>
    public AssetStore GameAssets => gameAssets ??= new AssetStore(AssetStore.FindDefaultRoot(), Host.Backend);

    /// <summary>
    /// Makes a puzzle's view from its real template in a 720 × 720 layer, as the game page hosts it, and runs a
    /// frame so that it has started and been laid out.
    /// </summary>
    public Node OpenPuzzleView(State puzzle)
    {
        if (puzzleLayer is null)
        {
            puzzleLayer = view.Canvas.AddChild("PuzzleLayer");
            puzzleLayer.SizeDelta = new(720, 720);
        }
        var template = GameAssets.Load<ViewTemplate>("Prefabs/Puzzles/" + puzzle)
            ?? throw new InvalidOperationException($"No view template for {puzzle}");
        var node = template.Instantiate(puzzleLayer);
        Host.Step();
        return node;
    }

    /// <summary>Writes a small template of a test's own and makes it under the canvas.</summary>
    public Node Instantiate(string path, string xml) => view.Instantiate(path, xml);

    /// <summary>The game's own states and rules.</summary>
    public void InitializeGame() => Complete(Model.InitializeAsync(RoomStates.Create()));

    /// <summary>Only the given states, each with its rules.</summary>
    public void Initialize(params (StateBase State, IStateRules Rules)[] catalogue) =>
        Complete(Model.InitializeAsync(catalogue));

    /// <summary>What a new process would read back from the disk.</summary>
    public DataModel Loaded()
    {
        var data = new DataModel(new KeyValueStore(folder.Path), Language.English);
        data.Load();
        return data;
    }

    /// <summary>Sets progress flags by their property names.</summary>
    public void SetFlags(IEnumerable<string> names)
    {
        foreach (var name in names)
            (typeof(DataModel).GetProperty(name) ?? throw new ArgumentException($"No flag {name}"))
                .SetValue(Data, true);
    }

    /// <summary>
    /// Starts a model operation as the game would, with the loop's scheduler as the thread's context (the test
    /// framework installs its own before each test), so that its waits resume inside frames.
    /// </summary>
    public Task Start(Func<GameModel, Task> operation)
    {
        Host.Loop.MakeCurrent();
        return operation(Model);
    }

    /// <summary>Starts the operation and steps frames until it ends; passes its failure on.</summary>
    public void Run(Func<GameModel, Task> operation) => Complete(Start(operation));

    /// <summary>Steps frames until the task ends and passes its failure on.</summary>
    public void Complete(Task task)
    {
        Host.StepUntil(() => task.IsCompleted, maxFrames: 1200);
        task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        view.Dispose();
        folder.Dispose();
        analyticsFolder.Dispose();
    }
}
