using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Views;
using R3;

/// <summary>
/// Saved games that together show every picture of the room in the looks it takes along a play-through: a
/// curious player's whole game through the game model on a headless loop (every spot of every picture it can
/// reach, every held item on every spot of a close-up, each puzzle solved on entering it), keeping the saved
/// progress whenever the current state shows a composition of pictures it had not shown before.
/// </summary>
/// <remarks>
/// The saves have the start message confirmed and the consent given, so that continuing one shows its state at
/// once, and the last item slot empty. Messages the rules open are closed as soon as they open; the last puzzle,
/// which ends the game, is solved only once a round of the room has shown nothing new.
/// </remarks>
sealed class ViewSaves : IDisposable
{
    /// <summary>One saved game: the state it continues in and the pictures it shows there, bottom first.</summary>
    public sealed record Save(string Name, State State, Direction Direction, IReadOnlyList<StateImage> Images, byte[] File)
    {
        public string Composition => string.Join("+", Images);
    }

    const string EndingPage = "Prefabs/Pages/EndingPage";

    // Solving it ends the game, so it waits until the rest of the room has nothing new to show.
    const State LastPuzzle = State.Puzzle14;

    // The puzzles whose views take items in.
    static readonly Dictionary<State, Item[]> HandedIn = new()
    {
        [State.Puzzle09] = [Item.Ear, Item.Muzzle, Item.Whisker],
        [State.Puzzle13] = [Item.BlueBar, Item.RedBar, Item.WhiteBar],
    };

    readonly string dataFolder = Directory.CreateTempSubdirectory("view-saves-").FullName;
    readonly HeadlessHost host;
    readonly KeyValueStore store;
    readonly DataModel data;
    readonly GameModel model;
    readonly ClosingNavigator navigator = new();
    readonly List<Save> saves = [];
    readonly HashSet<string> shown = [];
    bool finishing;

    ViewSaves()
    {
        host = new HeadlessHost(dataFolder: Path.Combine(dataFolder, "loop"));
        var loop = host.Loop;
        loop.MakeCurrent();
        store = new KeyValueStore(Path.Combine(dataFolder, "game"));
        data = new DataModel(store, Language.English);
        model = new GameModel(loop);
        var nothing = new NoAssets();
        var settings = new ProjectSettings();
        var advertising = new AdvertisingService(loop, new DesktopAdKit(loop, nothing, serves: false), settings, data, model);
        new GameSession
        {
            Settings = settings,
            Data = data,
            Model = model,
            Resources = new ResourceProvider(nothing),
            Navigator = navigator,
            Advertising = advertising,
            Analytics = new FirebaseService(loop, new DesktopAnalyticsKit(Path.Combine(dataFolder, "analytics")), model, advertising),
        }.AddTo(loop);
        loop.Scenes.Register("Walk", _ => { });
        var node = loop.Scenes.Load("Walk").CreateRoot("SoundMixer");
        node.AddComponent(new SoundMixer { MusicSource = node.AddComponent<AudioSource>(), SoundSource = node.AddComponent<AudioSource>() });
        Complete(model.InitializeAsync(RoomStates.Create()));
    }

    /// <summary>Plays the whole game and returns the saves, in the order their compositions were first shown.</summary>
    public static IReadOnlyList<Save> Collect()
    {
        using var walk = new ViewSaves();
        return walk.Play();
    }

    /// <summary>The states of the room, and the room's facings, that none of the saves shows.</summary>
    public static IEnumerable<string> NeverShown(IReadOnlyList<Save> saves)
    {
        var places = RoomStates.Create().Select(pair => pair.State.State.ToString())
            .Concat(new[] { Direction.North, Direction.East, Direction.South, Direction.West }.Select(facing => $"{State.Spot01}-{facing}"));
        return places.Except(saves.SelectMany(save => new[] { save.State.ToString(), $"{save.State}-{save.Direction}" }));
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    bool Ended => navigator.Pages.Contains(EndingPage);

    IReadOnlyList<Save> Play()
    {
        data.Initialize();
        data.Save();
        data.ConfirmStartMessage = true;
        data.IsPersonalizable = true;
        Look();
        for (int round = 0; round < 40 && !Ended; round++)
        {
            string before = File.ReadAllText(store.FilePath);
            int shownBefore = saves.Count;
            Explore([]);
            while (!Ended && model.IsBackMovable) Act(() => { model.GoBack(false); return Task.CompletedTask; });
            if (Ended || saves.Count > shownBefore || File.ReadAllText(store.FilePath) != before) continue;
            // Nothing new any more: the next round may end the game.
            if (finishing) break;
            finishing = true;
        }
        if (!Ended) throw new InvalidOperationException($"The walk got stuck in {data.CurrentState} after {saves.Count} saves.");
        if (host.Errors.Count > 0) throw new InvalidOperationException("The walk failed: " + host.Errors[0]);
        return saves;
    }

    // Looks at the current state, tries its spots, and visits every state it leads to, coming back each time.
    void Explore(HashSet<(State, Direction)> seen)
    {
        if (Ended) return;
        var state = model.CurrentState;
        if (state is PuzzleBase)
        {
            Solve(state.State);
            return;
        }
        int faces = state.IsRightMovable() ? 4 : 1;
        for (int face = 0; face < faces && !Ended; face++)
        {
            if (face > 0) Turn();
            if (!seen.Add((state.State, state.Direction))) continue;
            foreach (var (target, x, y) in Spots())
            {
                if (Ended) return;
                if (target.State == state.State) TrySpot(target, x, y);
                else if (model.CurrentState == state && state.GetTransitableStates().Contains(target)) Visit(x, y, seen);
            }
        }
        // All the way round, so that a round of the room that changed nothing ends as it began.
        if (faces > 1 && !Ended) Turn();
    }

    void Visit(int x, int y, HashSet<(State, Direction)> seen)
    {
        var from = model.CurrentState;
        Tap(x, y);
        if (model.CurrentState == from) return;
        Explore(seen);
        // Back where the tap came from (a solved puzzle brings itself back).
        while (!Ended && model.CurrentState != from && model.IsBackMovable) Act(() => { model.GoBack(false); return Task.CompletedTask; });
    }

    // A spot inside a close-up: first with nothing selected, then with each item held.
    void TrySpot(DirectionalState target, int x, int y)
    {
        var state = model.CurrentState;
        foreach (var item in new[] { Item.None }.Concat(Held()).ToArray())
        {
            if (model.CurrentState != state || !state.GetTransitableStates().Contains(target)) return;
            model.SelectedItem = item;
            Tap(x, y);
        }
        model.SelectedItem = Item.None;
    }

    void Solve(State puzzle)
    {
        if (puzzle == LastPuzzle && !finishing) return;
        if (HandedIn.TryGetValue(puzzle, out var items))
        {
            if (!items.All(Held().Contains)) return;
            foreach (var item in items) model.RemoveItem(item);
        }
        model.SolvePuzzle(puzzle);
        Act(model.GetSolvedAsync);
    }

    void Turn()
    {
        model.CurrentState.TurnRight();
        model.CurrentDirection = model.CurrentState.Direction;
        Look();
    }

    // Taps a picture point as the game page would, once the point is resolved to a target.
    void Tap(int x, int y)
    {
        var target = model.CurrentState.GetNextState(x, y);
        if (target.State == State.None) return;
        Act(() => model.GetTransitionAsync(target));
    }

    // Runs an operation to its end and redraws as the game page does.
    void Act(Func<Task> operation)
    {
        host.Loop.MakeCurrent();
        Complete(operation());
        if (!Ended) Look();
    }

    void Complete(Task task)
    {
        host.StepUntil(() => task.IsCompleted, maxFrames: 3000, what: "the end of a move");
        task.GetAwaiter().GetResult();
    }

    // Draws the current state as the game page does (drawing records what was seen) and keeps the save when the
    // composition is new.
    void Look()
    {
        var state = model.CurrentState;
        state.Initialize();
        var images = state.GetImages().ToList();
        var composition = new Save("", state.State, state.Direction, images, []);
        if (!shown.Add($"{state.State} {state.Direction} {composition.Composition}")) return;
        if (Held().Count >= Constants.MaxItemCount)
            throw new InvalidOperationException($"Every item slot is full at {state.State}: a run presses the last one to know the page takes input.");
        var facing = state.IsRightMovable() ? "-" + state.Direction : "";
        saves.Add(composition with { Name = $"{saves.Count + 1:D3}-{state.State}{facing}", File = File.ReadAllBytes(store.FilePath) });
    }

    // One point for each target on the picture now, found by tapping the picture over a fine grid.
    List<(DirectionalState Target, int X, int Y)> Spots()
    {
        var state = model.CurrentState;
        var found = new Dictionary<DirectionalState, (int, int)>();
        for (int y = 1; y < 513; y += 3)
            for (int x = 1; x < 513; x += 3)
            {
                var target = state.GetNextState(x, y);
                if (target.State != State.None) found.TryAdd(target, (x, y));
            }
        return [.. found.Select(pair => (pair.Key, pair.Value.Item1, pair.Value.Item2))];
    }

    List<Item> Held() => [.. data.Items.Where(item => item != Item.None)];

    /// <summary>The pages the rules go to; every message and dialog closes as it opens.</summary>
    sealed class ClosingNavigator : INavigator
    {
        public List<string> Pages { get; } = [];

        public NavigatableBase? Current => null;

        public bool IsLoading { get; set; }

        public ReadOnlyReactiveProperty<bool> IsLandscape { get; } = new ReactiveProperty<bool>(false);

        public TransitionViewBase Transition => throw new NotSupportedException("The walk has no page transition.");

        public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true) =>
            Pages.Add(prefabPath);

        void IPageNavigator.SetFade(float duration, string color)
        {
        }

        public Task<int?> OpenAsync(string prefab, object? parameter = null) => Task.FromResult<int?>(null);

        public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
            Task.FromResult<int?>(null);

        public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
            Task.FromResult<int?>(null);
    }

    /// <summary>No asset at any path: the walk draws nothing.</summary>
    sealed class NoAssets : IAssetSource
    {
        public Task<T?> LoadAsync<T>(string path) where T : class => Task.FromResult<T?>(null);

        public Task<Texture?> LoadOnDemandAsync(string path) => Task.FromResult<Texture?>(null);

        public Task PrepareAsync(IEnumerable<Texture?> pictures) => Task.CompletedTask;

        public void PrepareFont(Font font, IEnumerable<int> codePoints)
        {
        }
    }
}
