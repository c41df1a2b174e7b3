/*
 * Checks what solving a puzzle does to progress, history and the close-up behind it, and that
 * puzzle states themselves offer no taps. EnterPuzzle reaches a puzzle through its close-up's
 * spot, which leaves that close-up in the history; GetSolvedAsync then marks the puzzle solved and
 * goes back along that history. Each state change is recorded together with SkipFade and the flag
 * named by solvedFlag at that moment, so a test that checks the flag has to set solvedFlag before
 * it solves.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Content;

public sealed class Puzzles01To14Tests : IDisposable
{
    readonly ModelHost game = new();
    readonly List<(State State, bool SkipFade, bool Solved)> changes = [];
    string solvedFlag = "";

    public Puzzles01To14Tests()
    {
        game.InitializeGame();
        // What the game page sees when it redraws: the fade choice and whether the flag is stored already.
        game.Model.StateChanged.Subscribe(state => changes.Add((state, game.Model.SkipFade, Solved(game.Data, solvedFlag))));
    }

    public void Dispose() => game.Dispose();

    GameModel Model => game.Model;
    DataModel Data => game.Data;
    double Now => game.Host.Loop.Clock.UnscaledTime;

    /// <summary>
    /// The empty name is ruled out first, because looking up a property that does not exist gives
    /// null and reading it would throw. Tests that leave solvedFlag empty therefore record false.
    /// </summary>
    static bool Solved(DataModel data, string flag) =>
        flag != "" && (bool)typeof(DataModel).GetProperty(flag)!.GetValue(data)!;

    static List<string> Names(OrderedSet<DirectionalState> targets) =>
        [.. targets.Select(target => $"{target.State}#{target.Index}")];

    // Enters the puzzle by tapping its spot in the close-up, as the game page does.
    void EnterPuzzle(State closeUp, State puzzle, string[] flags)
    {
        // Progress comes before the close-up, since it decides which spots are offered: Puzzle09
        // is reached from Zoom18 with SolvedPuzzle08 set.
        game.SetFlags(flags);
        Model.ChangeState(closeUp);
        // Single demands exactly one spot leading to the puzzle, so missing progress fails here
        // and not later in the test.
        var spot = Model.CurrentState.GetTransitableStates().Single(target => target.State == puzzle);
        game.Run(model => model.GetTransitionAsync(spot));
        Assert.Equal(puzzle, Data.CurrentState);
        // Entering also changes the state and toggles input; both records are emptied so that they
        // show the solution alone.
        changes.Clear();
        game.Interactable.Clear();
    }

    // Puzzle, the close-up it is opened from, progress needed to reach it, and that close-up once it is solved.
    public static TheoryData<State, State, string[], StateImage[], string[]> Puzzles => new()
    {
        { State.Puzzle01, State.Zoom03, [], [StateImage.Zoom03, StateImage.Zoom03A], [] },
        { State.Puzzle02, State.Zoom06, [], [StateImage.Zoom06, StateImage.Zoom06A], [] },
        { State.Puzzle03, State.Zoom07, [], [StateImage.Zoom07, StateImage.Zoom07A], ["Zoom08#0", "Zoom09#0"] },
        { State.Puzzle04, State.Zoom08, [], [StateImage.Zoom08, StateImage.Zoom08A], ["Zoom08#0"] },
        { State.Puzzle05, State.Zoom09, [], [StateImage.Zoom09, StateImage.Zoom09A], ["Zoom09#0"] },
        { State.Puzzle06, State.Zoom16, [], [StateImage.Zoom16, StateImage.Zoom16A], ["Zoom16#1"] },
        { State.Puzzle07, State.Zoom17, [], [StateImage.Zoom17, StateImage.Zoom17A], ["Zoom17#1"] },
        { State.Puzzle08, State.Zoom18, [], [StateImage.Zoom18, StateImage.Zoom18A], ["Puzzle09#0", "Zoom20#0"] },
        { State.Puzzle09, State.Zoom18, ["SolvedPuzzle08"], [StateImage.Zoom18, StateImage.Zoom18A], ["Zoom19#0", "Zoom20#0"] },
        { State.Puzzle10, State.Zoom20, [], [StateImage.Zoom20, StateImage.Zoom20A], ["Zoom20#0"] },
        { State.Puzzle11, State.Zoom31, [], [StateImage.Zoom31, StateImage.Zoom31A], ["Zoom32#0"] },
        { State.Puzzle12, State.Zoom38, [], [StateImage.Zoom38, StateImage.Zoom38A], ["Zoom38#0"] },
        { State.Puzzle13, State.Zoom37, [], [StateImage.Zoom37, StateImage.Zoom37A], ["Puzzle14#0"] },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void SolvingSetsTheFlagAndReturnsToTheCloseUpWithoutAFade(
        State puzzle, State closeUp, string[] flags, StateImage[] images, string[] targets)
    {
        // Builds the property name from the state, so Puzzle03 gives SolvedPuzzle03.
        solvedFlag = "Solved" + puzzle;
        EnterPuzzle(closeUp, puzzle, flags);
        var start = Now;

        var solving = game.Start(model => model.GetSolvedAsync());
        game.Host.StepUntil(() => changes.Count > 0, what: "the way back");
        // The way back starts one second after solving, seen at most one 60 Hz frame late.
        Assert.InRange(Now - start, 1.0 - 1e-6, 1.0 + 1.0 / 60);
        game.Complete(solving);

        // Exactly one change, with the fade skipped and the flag already true when listeners hear
        // of it.
        Assert.Equal([(closeUp, true, true)], changes);
        // Skipping the fade applies to this one return and is undone once the solution has
        // finished.
        Assert.False(Model.SkipFade);
        Assert.True(Solved(game.Loaded(), solvedFlag));
        // Entering pushed the close-up and solving took it off again.
        Assert.Empty(Data.StateHistories);
        Assert.Equal([false, true], game.Interactable);
        var state = Model.CurrentState;
        Assert.Equal(images, state.GetImages());
        Assert.Equal(targets, Names(state.GetTransitableStates()));
    }

    // Whatever the puzzle's view pushed last is where the solution lands, as Zoom19 for Puzzle09.
    [Fact]
    public void SolvingReturnsToTheNewestStateOfTheHistory()
    {
        EnterPuzzle(State.Zoom18, State.Puzzle09, ["SolvedPuzzle08"]);
        // The history now holds Zoom18 with Zoom19 on top. Solving takes off only Zoom19, which
        // leaves Zoom18 for the next step back. The direction is pushed alongside so that both
        // histories keep the same length.
        Data.StateHistories.Push(State.Zoom19);
        Data.DirectionHistories.Push(Direction.None);
        Data.SaveHistories();

        game.Run(model => model.GetSolvedAsync());

        Assert.Equal(State.Zoom19, Data.CurrentState);
        Assert.Equal([State.Zoom18], Data.StateHistories);
    }

    // The flag is set before going back, so the way back does not return what the solution used up.
    [Theory]
    [InlineData(State.Puzzle09, State.Zoom18, new[] { "SolvedPuzzle08", "GetEar", "GetMuzzle", "GetWhisker" })]
    [InlineData(State.Puzzle13, State.Zoom37, new[] { "GetBlueBar", "GetRedBar", "GetWhiteBar" })]
    public void ItemsHandedIntoTheSolvedPuzzleAreNotGivenBack(State puzzle, State closeUp, string[] flags)
    {
        // The flags say that the pieces were once picked up, while the inventory stays empty, as
        // if they had been handed into the puzzle.
        EnterPuzzle(closeUp, puzzle, flags);

        game.Run(model => model.GetSolvedAsync());

        Assert.Equal(closeUp, Data.CurrentState);
        // A lone Item.None is the empty inventory; a returned piece would stand before it.
        Assert.Equal([Item.None], Data.Items);
    }

    [Fact]
    public void TheLastPuzzlesRuleStillMarksItSolvedAndGoesBack()
    {
        solvedFlag = nameof(DataModel.SolvedPuzzle14);
        EnterPuzzle(State.Zoom37, State.Puzzle14, ["SolvedPuzzle13"]);

        // Calls the rule's SolvedAsync directly instead of going through the model's
        // GetSolvedAsync as the other tests do.
        game.Run(_ => new Puzzle14Transition((Puzzle14)Model.CurrentState).SolvedAsync());

        Assert.Equal([(State.Zoom37, true, true)], changes);
    }

    /// <summary>
    /// Casts 14 consecutive numbers starting at Puzzle01, so the puzzle members of State have to
    /// stay adjacent and in order.
    /// </summary>
    public static TheoryData<State> AllPuzzles => [.. Enumerable.Range((int)State.Puzzle01, 14).Select(value => (State)value)];

    [Theory]
    [MemberData(nameof(AllPuzzles))]
    public void APuzzleHasOnlyItsPictureAndItsRuleIgnoresTaps(State puzzle)
    {
        // Enters directly, without a close-up or progress, because only the puzzle state and its
        // rule matter here.
        Model.ChangeState(puzzle);
        changes.Clear();
        var state = Model.CurrentState;
        var rules = (TransitionBase)Activator.CreateInstance(typeof(Puzzle01).Assembly.GetType($"Mewlark.Puzzles.{puzzle}Transition")!, state)!;

        Assert.IsAssignableFrom<PuzzleBase>(state);
        // The picture is looked up by the state's own name, so each puzzle needs a StateImage
        // member spelled the same.
        Assert.Equal([Enum.Parse<StateImage>(puzzle.ToString())], state.GetImages());
        Assert.Empty(state.GetTransitableStates());
        Assert.Equal(default, state.GetNextState(256, 256));
        Assert.Equal(Direction.None, state.Direction);
        Assert.False(state.IsLeftMovable() || state.IsRightMovable());

        // With no targets of its own, the puzzle's rule has to let a foreign target pass without a
        // state change or a sound.
        game.Run(_ => rules.TransitAsync(new DirectionalState(Direction.None, State.Zoom01, 0), new Zoom01()));
        Assert.Empty(changes);
        Assert.Equal(puzzle, Data.CurrentState);
        Assert.Empty(game.Played);
    }
}
