using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Tests.Core;

namespace Mewlark.Tests.Content;

/// <summary>
/// A whole game from a new game to the ending, through the game model alone, as a curious player: tap every
/// spot of every picture that can be reached, try every held item on every spot inside a close-up, and enter a
/// puzzle to solve it as its view would. The room must give up all its progress this way.
/// </summary>
public sealed class WalkthroughTests : IDisposable
{
    const string EndingPage = "Prefabs/Pages/EndingPage";

    // The puzzles whose views take items in.
    static readonly Dictionary<State, Item[]> HandedIn = new()
    {
        [State.Puzzle09] = [Item.Ear, Item.Muzzle, Item.Whisker],
        [State.Puzzle13] = [Item.BlueBar, Item.RedBar, Item.WhiteBar],
    };

    // Every flag the message hints and the hint pictures wait for.
    static readonly string[] HintFlags =
    [
        "SeePet1", "SeePet2", "SeePet3", "SeeMath", "SeeScope", "See4Cats", "SeeCalendar", "SeeClock", "SeeOil1",
        "SeeOil2", "SeeOil3", "SeeColors", "SeeCatBody", "SeeFrag", "GetSwitch", "OpenBlind", "GetBarr", "OpenHole",
        "GetEar", "GetMuzzle", "GetWhisker", "GetBlueBar", "GetRedBar", "GetWhiteBar",
    ];

    readonly ModelHost game = new();

    public WalkthroughTests()
    {
        game.InitializeGame();
        game.Data.Initialize();
        game.Data.Save();
    }

    public void Dispose() => game.Dispose();

    GameModel Model => game.Model;

    bool Ended => game.Navigator.Navigations.Any(n => n.Path == EndingPage);

    [Fact]
    public void ANewGameIsPlayedToTheEndingThroughTheModel()
    {
        for (int round = 0; round < 40 && !Ended; round++)
        {
            string before = Progress();
            Explore(new HashSet<(State, Direction)>());
            while (!Ended && Model.IsBackMovable) Act(() => { Model.GoBack(false); return Task.CompletedTask; });
            if (!Ended && Progress() == before) break;
        }

        Assert.True(Ended, $"stuck with {Progress()}");
        Assert.True(game.Navigator.Navigations.Single(n => n.Path == EndingPage).Fade);
        foreach (var puzzle in Enum.GetNames<Puzzle>().Where(p => p != "Puzzle14"))
            Assert.True(Flag("Solved" + puzzle), $"{puzzle} was never solved");
        Assert.All(HintFlags, flag => Assert.True(Flag(flag), $"nothing in the room sets {flag}"));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A process killed after any single write of the whole game leaves that file behind: each one, read back as
    /// it is (no repair), must still have a way back to the room.
    /// </summary>
    [Fact]
    public void EveryFileTheWholeGameWritesHasAWayBackToTheRoom()
    {
        var files = new List<byte[]>();
        game.Store.Written += () => files.Add(File.ReadAllBytes(game.Store.FilePath));
        for (int round = 0; round < 40 && !Ended; round++)
        {
            Explore(new HashSet<(State, Direction)>());
            while (!Ended && Model.IsBackMovable) Act(() => { Model.GoBack(false); return Task.CompletedTask; });
        }
        Assert.True(Ended);

        var distinct = files.DistinctBy(Convert.ToBase64String).ToList();
        Assert.True(distinct.Count > 100, $"only {distinct.Count} files were written");
        var folder = Directory.CreateTempSubdirectory("mewlark-killed-").FullName;
        try
        {
            var stranded = new List<string>();
            foreach (var file in distinct)
            {
                File.WriteAllBytes(Path.Combine(folder, Engine.KeyValueStore.FileName), file);
                var data = new DataModel(new Engine.KeyValueStore(folder), Language.English);
                data.Load();
                if (data.CurrentState != State.Spot01 && !data.StateHistories.Contains(State.Spot01))
                    stranded.Add($"{data.CurrentState} with history [{string.Join(",", data.StateHistories)}]");
            }
            Assert.Empty(stranded);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Looks at the current state, tries its spots, and visits every state it leads to, coming back each time.
    void Explore(HashSet<(State, Direction)> seen)
    {
        if (Ended) return;
        var state = Model.CurrentState;
        if (state is PuzzleBase)
        {
            Solve(state.State);
            return;
        }
        var faces = state.IsRightMovable() ? 4 : 1;
        for (int face = 0; face < faces && !Ended; face++)
        {
            if (face > 0) Turn();
            if (!seen.Add((state.State, state.Direction))) continue;
            foreach (var (target, x, y) in Spots())
            {
                if (Ended) return;
                if (target.State == state.State) TrySpot(target, x, y);
                else if (Model.CurrentState == state && state.GetTransitableStates().Contains(target)) Visit(target, x, y, seen);
            }
        }
    }

    void Visit(DirectionalState target, int x, int y, HashSet<(State, Direction)> seen)
    {
        var from = Model.CurrentState;
        var direction = from.Direction;
        Tap(x, y);
        if (Model.CurrentState == from) return;
        Explore(seen);
        // Back where the tap came from (a solved puzzle brings itself back).
        while (!Ended && Model.CurrentState != from && Model.IsBackMovable) Act(() => { Model.GoBack(false); return Task.CompletedTask; });
        if (from.Direction != direction) Assert.Fail($"came back to {from.State} facing {from.Direction}, not {direction}");
    }

    // A spot inside a close-up: first with nothing selected, then with each item held.
    void TrySpot(DirectionalState target, int x, int y)
    {
        var state = Model.CurrentState;
        foreach (var item in new[] { Item.None }.Concat(Held()).ToArray())
        {
            if (Model.CurrentState != state || !state.GetTransitableStates().Contains(target)) return;
            Model.SelectedItem = item;
            Tap(x, y);
        }
        Model.SelectedItem = Item.None;
    }

    void Solve(State puzzle)
    {
        if (HandedIn.TryGetValue(puzzle, out var items))
        {
            if (!items.All(Held().Contains)) return;
            foreach (var item in items) Model.RemoveItem(item);
        }
        Model.SolvePuzzle(puzzle);
        Act(() => Model.GetSolvedAsync());
    }

    void Turn()
    {
        Model.CurrentState.TurnRight();
        Model.CurrentDirection = Model.CurrentState.Direction;
        Look();
    }

    // Taps a picture point as the game page would, once the point is resolved to a target.
    void Tap(int x, int y)
    {
        var target = Model.CurrentState.GetNextState(x, y);
        if (target.State == State.None) return;
        Act(() => Model.GetTransitionAsync(target));
    }

    // Runs an operation to its end, closing every message it shows, and redraws as the game page does.
    void Act(Func<Task> operation)
    {
        var task = game.Start(_ => operation());
        for (int frame = 0; frame < 3000 && !task.IsCompleted; frame++)
        {
            game.Host.Step();
            while (game.Navigator.OpenMessageCount > 0) game.Navigator.CloseMessage();
        }
        Assert.True(task.IsCompleted, "an operation never ended");
        task.GetAwaiter().GetResult();
        if (!Ended) Look();
    }

    // The game page draws the current state after every change; drawing is what records what was seen.
    void Look() => Model.CurrentState.GetImages();

    // One point for each target on the picture now, found by tapping the picture over a fine grid.
    List<(DirectionalState Target, int X, int Y)> Spots()
    {
        Look();
        var state = Model.CurrentState;
        var found = new Dictionary<DirectionalState, (int, int)>();
        for (int y = 1; y < 513; y += 3)
            for (int x = 1; x < 513; x += 3)
            {
                var target = state.GetNextState(x, y);
                if (target.State != State.None) found.TryAdd(target, (x, y));
            }
        return [.. found.Select(pair => (pair.Key, pair.Value.Item1, pair.Value.Item2))];
    }

    List<Item> Held() => [.. game.Data.Items.Where(item => item != Item.None)];

    bool Flag(string name) => (bool)typeof(DataModel).GetProperty(name)!.GetValue(game.Data)!;

    string Progress() => string.Join(",", typeof(DataModel).GetProperties()
        .Where(p => p.PropertyType == typeof(bool) && p.CanWrite && (bool)p.GetValue(game.Data)!)
        .Select(p => p.Name)) + "|" + string.Join(",", Held());
}
