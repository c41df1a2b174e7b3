using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Tests.Core;
using Mewlark.Tests.Puzzles;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

/// <summary>
/// The whole game from start-up to the ending page, played only by presses on the screen: the title's new game,
/// the opening, then the room's walkthrough on the game page — spots on the picture, item slots, the turn and back
/// buttons, every puzzle through its own controls and every dialog through its close control.
/// </summary>
public sealed class WholeGameTests : IDisposable
{
    // The walkthrough of the room, in its order. A step starts with the wall to face in the room ("-" goes on
    // from where the last step ended), then taps in turn: a state names the spot leading to it, "Zoom17#1" a
    // spot by its index, "Barr>Zoom15#0" selects the item's slot first, "solve" answers the puzzle on screen.
    static readonly string[] Walkthrough =
    [
        "N Zoom01 Zoom04",
        "N Zoom01 Zoom02",
        "N Zoom01 Zoom03 Puzzle01 solve",
        "N Zoom05 Zoom06",
        "N Zoom05 Zoom07",
        "N Zoom10 Zoom11",
        "N Zoom10 Zoom12",
        "E Zoom13",
        "E Zoom14 Zoom17 Puzzle07 solve Zoom17#1",
        "E Zoom14 Zoom16",
        "E Zoom14 Zoom15 Zoom15#0",
        "E Zoom18",
        "N Zoom05 Zoom06 Puzzle02 solve",
        "N Zoom05 Zoom07 Puzzle03 solve Zoom08",
        "- back Zoom09",
        "S Zoom22 Zoom23",
        "S Zoom24 Zoom25",
        "S Zoom26 Zoom27",
        "W Zoom39 Zoom40",
        "W Zoom39 Zoom41",
        "W Zoom35 Zoom36",
        "W Zoom35 Zoom38 Puzzle12 solve Zoom38#0",
        "W Zoom28 Zoom29 Zoom30",
        "W Zoom28 Zoom31 Puzzle11 solve Zoom32",
        "W Zoom28 Zoom33 Switch>Zoom33#0 Zoom33#1",
        "W Zoom28 Zoom29 Zoom30",
        "E Zoom14 Zoom16 Puzzle06 solve Zoom16#1",
        "E Zoom18 Puzzle08 solve",
        "E Zoom18 Zoom20 Puzzle10 solve Zoom20#0",
        "E Zoom14 Zoom15 Barr>Zoom15#0 Zoom15#1 Zoom15#2",
        "N Zoom05 Zoom07 Zoom09 Puzzle05 solve Zoom09#0",
        "N Zoom05 Zoom07 Zoom08 Puzzle04 solve Zoom08#0",
        "E Zoom18 Puzzle09 solve",
        "W Zoom35 Zoom37 Puzzle13 solve Puzzle14 solve",
    ];

    // The slot puzzles take items, "slot:item" in the order they are handed in.
    static readonly Dictionary<State, string> HandedIn = new()
    {
        [State.Puzzle09] = "0:Ear 1:Muzzle 2:Whisker",
        [State.Puzzle13] = "0:WhiteBar 1:BlueBar 2:RedBar",
    };

    static readonly Dictionary<State, string> Answers =
        PuzzleViewTests.Answers.ToDictionary(row => (State)row[0], row => (string)row[1]);

    static readonly Dictionary<char, Direction> Walls = new()
    {
        ['N'] = Direction.North, ['E'] = Direction.East, ['S'] = Direction.South, ['W'] = Direction.West,
    };

    readonly GameScreen screen = new();
    readonly List<bool> published = [];
    GamePage page = null!;

    public void Dispose() => screen.Dispose();

    GameModel Model => screen.Model;
    DataModel Data => screen.Data;
    HeadlessHost Host => screen.Host;
    Node Picture => page.Node.Find("Content/Picture")!;
    Node PuzzleLayer => Picture.Find("PuzzleLayer")!;
    // Nothing published yet counts as on: the page starts taking input.
    bool InputOn => (published.Count == 0 || published[^1]) && page.Node.GetComponent<CanvasGroup>()!.Interactable;

    [Fact]
    public void TheWholeGameIsPlayedByPointerFromTheTitleToTheEnding()
    {
        Host.Loop.MakeCurrent();
        page = screen.StartNewGame();
        Model.InteractableChanged.Subscribe(published.Add);
        Settle("the start");

        foreach (var step in Walkthrough)
        {
            var words = step.Split(' ');
            if (words[0] != "-") FaceInTheRoom(Walls[words[0][0]]);
            foreach (var word in words[1..])
            {
                if (screen.Main.Current is EndingPage) Assert.Fail($"the ending came before \"{word}\" of \"{step}\"");
                Do(word, step);
            }
        }

        Assert.IsType<EndingPage>(screen.Main.Current);
        foreach (var puzzle in Enum.GetNames<Puzzle>().Where(p => p != "Puzzle14"))
            Assert.True((bool)typeof(DataModel).GetProperty("Solved" + puzzle)!.GetValue(Data)!, $"{puzzle} was never solved");
        Assert.Empty(Host.Errors);
    }

    void Do(string word, string step)
    {
        string where = $"\"{word}\" of \"{step}\" in {Data.CurrentState}";
        if (word == "back")
        {
            Press(screen.Control("OnBackButtonClicked"), where);
            Settle(where);
            return;
        }
        if (word == "solve")
        {
            Solve(where);
            return;
        }
        var item = Item.None;
        if (word.Split('>') is [var held, var rest])
        {
            item = Enum.Parse<Item>(held);
            SelectItem(item, where);
            word = rest;
        }
        var target = Target(word, where);
        var from = Model.CurrentState;
        var heldBefore = Held();
        var point = SpotPoint(target, where);
        var screenPoint = GameScreen.PictureToScreen(page, point.X + 0.5f, point.Y + 0.5f);
        var (hit, _) = Host.Loop.Input.Raycast(screenPoint);
        Assert.True(hit?.Node == Picture, $"{where}: the press at {screenPoint} lands on {hit?.Node.Path ?? "nothing"}, not the picture");
        Host.TapScreen(screenPoint);
        var closed = Settle(where);
        if (target.State != from.State) Assert.Equal(target.State, Data.CurrentState);
        if (item != Item.None) Assert.DoesNotContain(item, Held());
        Assert.Superset(heldBefore.Where(held => held != item).ToHashSet(), Held().ToHashSet());
        // Each item picked up is shown enlarged first.
        Assert.Equal(Held().Except(heldBefore).Count(), closed.Count(dialog => dialog is ImageDialog));
    }

    // Backs out to the room and turns to the wall with the turn buttons, the short way round.
    void FaceInTheRoom(Direction wall)
    {
        while (Data.CurrentState != State.Spot01)
        {
            Press(screen.Control("OnBackButtonClicked"), $"backing out of {Data.CurrentState}");
            Settle($"backing out to the room");
        }
        int turns = ((int)wall - (int)Data.CurrentDirection + 4) % 4;
        string button = turns == 3 ? "OnLeftButtonClicked" : "OnRightButtonClicked";
        for (int i = 0; i < (turns == 3 ? 1 : turns); i++)
        {
            Press(screen.Control(button), $"turning to {wall}");
            Settle($"turning to {wall}");
        }
        Assert.Equal(wall, Data.CurrentDirection);
    }

    void Solve(string where)
    {
        var puzzle = Data.CurrentState;
        Assert.True(Model.CurrentState is PuzzleBase, $"no puzzle is on screen at {where}");
        var view = Assert.Single(PuzzleLayer.Children);
        if (HandedIn.TryGetValue(puzzle, out var moves))
        {
            foreach (var move in moves.Split(' '))
            {
                SelectItem(Enum.Parse<Item>(move[2..]), where);
                Press(PuzzlePresses.Control(view, "OnButtuonClicked", int.Parse(move[..1])), where);
            }
        }
        else
        {
            PuzzlePresses.Enter(Host, view, Answers[puzzle]);
        }

        if (puzzle == State.Puzzle14)
        {
            // The last lock: input stays off through the ending.
            screen.Shell.WaitForPage<EndingPage>();
            Assert.False(published[^1]);
            return;
        }
        Host.StepUntil(() => Data.CurrentState != puzzle, maxFrames: 20_000, what: $"leaving {puzzle}");
        Settle(where);
        Assert.True((bool)typeof(DataModel).GetProperty("Solved" + puzzle)!.GetValue(Data)!, $"{puzzle} is not solved");
    }

    void SelectItem(Item item, string where)
    {
        int slot = Data.Items.IndexOf(item);
        Assert.True(slot >= 0, $"{item} is not held at {where}");
        Press(screen.Control("OnItemButtonClicked", slot), where);
        Assert.Equal(item, Model.SelectedItem);
    }

    DirectionalState Target(string word, string where)
    {
        var parts = word.Split('#');
        var state = Enum.Parse<State>(parts[0]);
        var offered = Model.CurrentState.GetTransitableStates().ToList();
        var found = offered.Where(t => t.State == state && (parts.Length == 1 || t.Index == int.Parse(parts[1]))).ToList();
        Assert.True(found.Count > 0, $"{where}: not offered; offered are {string.Join(", ", offered)}");
        return found[0];
    }

    // A picture point the current state resolves to the target: the middle of the target's rectangle as
    // probing finds it, or the hit nearest to it where another rectangle covers the middle.
    (int X, int Y) SpotPoint(DirectionalState target, string where)
    {
        var state = Model.CurrentState;
        var hits = new List<(int X, int Y)>();
        for (int y = 0; y < 512; y += 2)
            for (int x = 0; x < 512; x += 2)
                if (state.GetNextState(x, y) == target) hits.Add((x, y));
        Assert.True(hits.Count > 0, $"{where}: {target} has no tappable point");
        int cx = (hits.Min(h => h.X) + hits.Max(h => h.X)) / 2, cy = (hits.Min(h => h.Y) + hits.Max(h => h.Y)) / 2;
        return state.GetNextState(cx, cy) == target
            ? (cx, cy)
            : hits.MinBy(h => (h.X - cx) * (h.X - cx) + (h.Y - cy) * (h.Y - cy));
    }

    void Press(Button button, string where)
    {
        Assert.True(button.Interactable, $"{button.Node.Path} is not offered at {where}");
        AssertReaches(button.Node.ScreenCenter, button.Node, where);
        Host.Tap(button.Node);
    }

    // A press there lands on the node, not on something over it.
    void AssertReaches(Vector2 point, Node node, string where)
    {
        var (hit, _) = Host.Loop.Input.Raycast(point);
        Assert.True(hit is not null && hit.Node.IsInSubtreeOf(node), $"{where}: the press at {point} lands on {hit?.Node.Path ?? "nothing"}, not {node.Path}");
    }

    // Steps until the step's work is done, closing every dialog it opens by its close control; input must be
    // back on at the end.
    List<DialogBase> Settle(string where)
    {
        var closed = new List<DialogBase>();
        for (int round = 0; round < 50; round++)
        {
            Host.StepUntil(() => Dialog() is not null || Quiet(), maxFrames: 20_000, what: $"the end of {where}");
            if (Dialog() is { } dialog)
            {
                Press(ShellHost.Control(dialog.Node, MainView.CloseHandler), where);
                Host.Step();
                Assert.True(dialog.IsDestroyed, $"{dialog.Node.Name} stays open after its close control at {where}");
                closed.Add(dialog);
                continue;
            }
            Host.Step(10);
            if (Dialog() is null && Quiet())
            {
                Assert.True(InputOn, $"input is off after {where}");
                return closed;
            }
        }
        throw new Xunit.Sdk.XunitException($"dialogs keep coming after {where}");
    }

    bool Quiet() => InputOn && page.IsInteractable && !Picture.Find("Fade")!.ActiveSelf;

    DialogBase? Dialog() => screen.Shell.Topmost.GetComponent<DialogBase>();

    List<Item> Held() => [.. Data.Items.Where(item => item != Item.None)];
}
