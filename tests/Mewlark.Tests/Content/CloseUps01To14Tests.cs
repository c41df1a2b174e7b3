/*
 * Checks the first fourteen close-ups against a running game model: which pictures and targets
 * each gives for a set of progress flags, which target a tap finds, and what following that target
 * does. Tests set flags, make a close-up current through Current, and question the state object it
 * returns or run a transition with it. The tables hold the expected pictures and targets in order,
 * because that order decides which spot wins where two overlap. Several tests also load the saved
 * game again, to tell a saved change from one held only in memory.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Content;

public sealed class CloseUps01To14Tests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so flags, items and saves do
    /// not carry over from one table row to the next.
    /// </summary>
    readonly ModelHost game = new();

    public CloseUps01To14Tests() => game.InitializeGame();

    public void Dispose() => game.Dispose();

    static readonly State[] CloseUps =
    [
        State.Zoom01, State.Zoom02, State.Zoom03, State.Zoom04, State.Zoom05, State.Zoom06, State.Zoom07,
        State.Zoom08, State.Zoom09, State.Zoom10, State.Zoom11, State.Zoom12, State.Zoom13, State.Zoom14,
    ];

    /// <summary>
    /// Picked by the prefix of the property name, so a new puzzle flag joins by itself if it is
    /// named alike, while flags for items taken or things seen stay out.
    /// </summary>
    static readonly string[] EverySolved =
        [.. SavedProgress.ProgressFlagKeys.Select(flag => flag.Property).Where(flag => flag.StartsWith("Solved"))];

    StateBase Current(State closeUp)
    {
        // Written straight to the data instead of going through a transition, so no rule runs and
        // no history entry is made.
        game.Data.CurrentState = closeUp;
        return game.Model.CurrentState;
    }

    /// <summary>
    /// The columns are close-up, flags set, pictures from the base upwards, and targets in the
    /// order offered. Picture order is not alphabetical: with puzzles 3, 4 and 5 solved, Zoom05
    /// puts D before C. A flag for a taken item shows nothing while its puzzle is unsolved, as the
    /// Zoom08 row with only GetBlueBar pins. A close-up that offers itself, such as Zoom08 once
    /// SolvedPuzzle04 is set, stands for an item waiting to be picked up there.
    /// </summary>
    public static TheoryData<State, string[], StateImage[], State[]> Stages => new()
    {
        { State.Zoom01, [], [StateImage.Zoom01], [State.Zoom02, State.Zoom03, State.Zoom04, State.Zoom38] },
        { State.Zoom01, ["SolvedPuzzle01"], [StateImage.Zoom01, StateImage.Zoom01A], [State.Zoom02, State.Zoom03, State.Zoom04, State.Zoom38] },
        { State.Zoom02, [], [StateImage.Zoom02], [] },
        { State.Zoom03, [], [StateImage.Zoom03], [State.Puzzle01] },
        { State.Zoom03, ["SolvedPuzzle01"], [StateImage.Zoom03, StateImage.Zoom03A], [] },
        { State.Zoom04, [], [StateImage.Zoom04], [] },
        { State.Zoom05, [], [StateImage.Zoom05], [State.Zoom06, State.Zoom07, State.Zoom10] },
        { State.Zoom05, ["SolvedPuzzle03"], [StateImage.Zoom05, StateImage.Zoom05B], [State.Zoom06, State.Zoom07, State.Zoom10] },
        { State.Zoom05, ["SolvedPuzzle03", "SolvedPuzzle02"], [StateImage.Zoom05, StateImage.Zoom05A, StateImage.Zoom05B], [State.Zoom06, State.Zoom07, State.Zoom10] },
        { State.Zoom05, ["SolvedPuzzle03", "SolvedPuzzle04", "SolvedPuzzle05"], [StateImage.Zoom05, StateImage.Zoom05B, StateImage.Zoom05D, StateImage.Zoom05C], [State.Zoom06, State.Zoom07, State.Zoom10] },
        { State.Zoom06, [], [StateImage.Zoom06], [State.Puzzle02] },
        { State.Zoom06, ["SolvedPuzzle02"], [StateImage.Zoom06, StateImage.Zoom06A], [] },
        { State.Zoom07, [], [StateImage.Zoom07], [State.Puzzle03] },
        { State.Zoom07, ["SolvedPuzzle03"], [StateImage.Zoom07, StateImage.Zoom07A], [State.Zoom08, State.Zoom09] },
        { State.Zoom07, ["SolvedPuzzle03", "SolvedPuzzle04"], [StateImage.Zoom07, StateImage.Zoom07A, StateImage.Zoom07B], [State.Zoom08, State.Zoom09] },
        { State.Zoom07, ["SolvedPuzzle03", "SolvedPuzzle04", "SolvedPuzzle05"], [StateImage.Zoom07, StateImage.Zoom07A, StateImage.Zoom07C, StateImage.Zoom07B], [State.Zoom08, State.Zoom09] },
        { State.Zoom08, [], [StateImage.Zoom08], [State.Puzzle04] },
        { State.Zoom08, ["GetBlueBar"], [StateImage.Zoom08], [State.Puzzle04] },
        { State.Zoom08, ["SolvedPuzzle04"], [StateImage.Zoom08, StateImage.Zoom08A], [State.Zoom08] },
        { State.Zoom08, ["SolvedPuzzle04", "GetBlueBar"], [StateImage.Zoom08, StateImage.Zoom08A, StateImage.Zoom08B], [] },
        { State.Zoom09, [], [StateImage.Zoom09], [State.Puzzle05] },
        { State.Zoom09, ["GetMuzzle"], [StateImage.Zoom09], [State.Puzzle05] },
        { State.Zoom09, ["SolvedPuzzle05"], [StateImage.Zoom09, StateImage.Zoom09A], [State.Zoom09] },
        { State.Zoom09, ["SolvedPuzzle05", "GetMuzzle"], [StateImage.Zoom09, StateImage.Zoom09A, StateImage.Zoom09B], [] },
        { State.Zoom10, [], [StateImage.Zoom10], [State.Zoom11, State.Zoom12] },
        { State.Zoom11, [], [StateImage.Zoom11], [] },
        { State.Zoom12, [], [StateImage.Zoom12], [] },
        { State.Zoom13, [], [StateImage.Zoom13], [] },
        { State.Zoom14, [], [StateImage.Zoom14], [State.Zoom16, State.Zoom17, State.Zoom15] },
        { State.Zoom14, ["GetEar", "GetWhiteBar"], [StateImage.Zoom14], [State.Zoom16, State.Zoom17, State.Zoom15] },
        { State.Zoom14, ["SolvedPuzzle07"], [StateImage.Zoom14, StateImage.Zoom14C], [State.Zoom16, State.Zoom17, State.Zoom15] },
        { State.Zoom14, ["SolvedPuzzle06", "GetWhiteBar"], [StateImage.Zoom14, StateImage.Zoom14A, StateImage.Zoom14B], [State.Zoom16, State.Zoom17, State.Zoom15] },
        { State.Zoom14, ["SolvedPuzzle06", "SolvedPuzzle07", "GetEar", "GetWhiteBar", "OpenHole"], [StateImage.Zoom14, StateImage.Zoom14C, StateImage.Zoom14D, StateImage.Zoom14A, StateImage.Zoom14B, StateImage.Zoom14E], [State.Zoom16, State.Zoom17, State.Zoom15] },
        {
            State.Zoom14, ["GetWhiteBar", "GetEar", "SolvedPuzzle06", "SolvedPuzzle07"],
            [StateImage.Zoom14, StateImage.Zoom14C, StateImage.Zoom14D, StateImage.Zoom14A, StateImage.Zoom14B],
            [State.Zoom16, State.Zoom17, State.Zoom15]
        },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void EachCloseUpDrawsAndOffersWhatItsProgressAllows(State closeUp, string[] flags, StateImage[] pictures, State[] targets)
    {
        game.SetFlags(flags);
        var state = Current(closeUp);

        // Compared as sequences, so a right set of pictures in the wrong order fails too.
        Assert.Equal(pictures, state.GetImages());
        Assert.Equal(pictures[0], state.GetBaseImage());
        // Close-up targets in this range have no direction and index 0; a second spot leading to
        // the same state would need another index and so a change here.
        Assert.Equal(targets.Select(target => new DirectionalState(Direction.None, target, 0)), state.GetTransitableStates());
        Assert.Equal(Direction.None, state.Direction);
        Assert.False(state.IsLeftMovable() || state.IsRightMovable());
    }

    /// <summary>
    /// Names the flags that showing each close-up turns on. The empty rows matter as much as the
    /// others: they pin that showing those close-ups changes no progress at all.
    /// </summary>
    public static TheoryData<State, string[]> SeenOnShowing => new()
    {
        { State.Zoom01, ["SeePet3", "SeeMath"] },
        { State.Zoom02, ["SeePet1"] },
        { State.Zoom03, [] },
        { State.Zoom04, [] },
        { State.Zoom05, [] },
        { State.Zoom06, [] },
        { State.Zoom07, [] },
        { State.Zoom08, [] },
        { State.Zoom09, [] },
        { State.Zoom10, ["SeeColors", "SeeFrag"] },
        { State.Zoom11, [] },
        { State.Zoom12, [] },
        { State.Zoom13, ["SeePet2"] },
        { State.Zoom14, [] },
    };

    [Theory]
    [MemberData(nameof(SeenOnShowing))]
    public void ShowingACloseUpSavesExactlyWhatItLetsThePlayerSee(State closeUp, string[] seen)
    {
        var state = Current(closeUp);
        // Taken after the close-up became current, so a change made by entering it would not be
        // counted as one made by showing it.
        var before = SavedProgress.Describe(game.Data);

        // Called for its side effect: asking for the pictures is what marks things as seen. Code
        // that calls it merely to look at the pictures changes progress as well.
        state.GetImages();

        // Each line reads name=value, so the lines that are new against the earlier description
        // belong to the flags whose value changed. Cutting at the equals sign leaves the name, and
        // both sides are sorted because the order of the flags is of no interest.
        var changed = SavedProgress.Describe(game.Data).Except(before).Select(line => line[..line.IndexOf('=')]);
        Assert.Equal(seen.Order(), changed.Order());
        var reloaded = game.Loaded();
        // Read from a freshly loaded copy, which proves that the flags reached the save. The
        // lookup is by name, so a misspelt flag in the table ends in a null reference, not in a
        // quiet pass.
        Assert.All(seen, flag => Assert.True((bool)typeof(DataModel).GetProperty(flag)!.GetValue(reloaded)!, flag));
    }

    [Fact]
    public void TheSeatingHintWaitsUntilAllThreeSeatCardsWereSeen()
    {
        game.SetFlags(["SolvedPuzzle01", "SolvedPuzzle07"]);
        var hints = new List<LocalizeResource>();
        // These three set SeePet3, SeePet2 and SeePet1 in turn. The hint is read before each
        // showing and once more after the last, which gives four readings, and only the fourth may
        // name puzzle 2. Two cards out of three must still give the general hint.
        foreach (var closeUp in new[] { State.Zoom01, State.Zoom13, State.Zoom02 })
        {
            hints.Add(game.Model.GetMessageHint());
            Current(closeUp).GetImages();
        }
        hints.Add(game.Model.GetMessageHint());

        Assert.Equal(
            [LocalizeResource.HintNeedMove, LocalizeResource.HintNeedMove, LocalizeResource.HintNeedMove, LocalizeResource.HintPuzzle02],
            hints);
    }

    /// <summary>
    /// The columns are close-up, flags, tap x, tap y and the state found, where None means a miss.
    /// Pairs of rows fence in an edge: in Zoom01 the tap at 123, 67 still finds Zoom38, while 124,
    /// 30 finds nothing. Points that lie in two spots pin the order of the offers, so reordering a
    /// close-up's targets breaks them even if no area has changed.
    /// </summary>
    public static TheoryData<State, string[], int, int, State> Taps => new()
    {
        { State.Zoom01, [], 210, 200, State.Zoom02 },     // also inside Zoom03
        { State.Zoom01, [], 300, 200, State.Zoom03 },
        { State.Zoom01, [], 400, 100, State.Zoom04 },
        { State.Zoom01, [], 0, 0, State.Zoom38 },
        { State.Zoom01, [], 123, 67, State.Zoom38 },
        { State.Zoom01, [], 124, 30, State.None },
        { State.Zoom03, [], 0, 141, State.Puzzle01 },
        { State.Zoom03, ["SolvedPuzzle01"], 0, 141, State.None },
        { State.Zoom05, [], 20, 200, State.Zoom06 },
        { State.Zoom05, [], 300, 200, State.Zoom07 },
        { State.Zoom05, [], 480, 100, State.Zoom10 },
        { State.Zoom06, [], 112, 292, State.Puzzle02 },
        { State.Zoom06, [], 278, 300, State.None },
        { State.Zoom06, ["SolvedPuzzle02"], 200, 300, State.None },
        { State.Zoom07, [], 150, 320, State.Puzzle03 },
        { State.Zoom07, [], 200, 220, State.None },       // Zoom08 is not open yet
        { State.Zoom07, [], 300, 400, State.None },       // nor Zoom09
        { State.Zoom07, ["SolvedPuzzle03"], 200, 335, State.Zoom08 },  // also inside Zoom09
        { State.Zoom07, ["SolvedPuzzle03"], 300, 400, State.Zoom09 },
        { State.Zoom07, ["SolvedPuzzle03"], 130, 400, State.None },    // only the solved puzzle was here
        { State.Zoom08, [], 130, 200, State.Puzzle04 },
        { State.Zoom08, [], 80, 250, State.None },
        { State.Zoom08, ["SolvedPuzzle04"], 80, 250, State.Zoom08 },
        { State.Zoom08, ["SolvedPuzzle04"], 130, 200, State.None },
        { State.Zoom08, ["SolvedPuzzle04", "GetBlueBar"], 200, 300, State.None },
        { State.Zoom09, [], 100, 100, State.Puzzle05 },
        { State.Zoom09, ["SolvedPuzzle05"], 200, 200, State.Zoom09 },
        { State.Zoom09, ["SolvedPuzzle05"], 100, 100, State.None },
        { State.Zoom09, ["SolvedPuzzle05", "GetMuzzle"], 200, 200, State.None },
        { State.Zoom10, [], 211, 200, State.Zoom11 },     // also inside Zoom12
        { State.Zoom10, [], 214, 200, State.Zoom12 },
        { State.Zoom10, [], 300, 80, State.Zoom12 },
        { State.Zoom10, [], 100, 100, State.None },
        { State.Zoom14, [], 200, 375, State.Zoom16 },     // also inside Zoom17
        { State.Zoom14, [], 200, 400, State.Zoom17 },
        { State.Zoom14, [], 200, 50, State.Zoom15 },
        { State.Zoom14, [], 371, 300, State.None },
        { State.Zoom02, [], 100, 200, State.None },
        { State.Zoom04, [], 400, 100, State.None },
        { State.Zoom11, [], 100, 200, State.None },
        { State.Zoom12, [], 300, 200, State.None },
        { State.Zoom13, [], 256, 256, State.None },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapFindsTheFirstOfferedSpotUnderIt(State closeUp, string[] flags, int x, int y, State expected)
    {
        game.SetFlags(flags);
        var target = Current(closeUp).GetNextState(x, y);
        // A miss comes back as the default value, so None in the table is translated here and is
        // not compared as a state.
        Assert.Equal(expected == State.None ? default : new DirectionalState(Direction.None, expected, 0), target);
    }

    [Fact]
    public void EveryOfferedSpotOfAnotherStateIsEnteredByTheRule()
    {
        var walked = new List<(State From, State To, State Reached)>();
        // Walked once with no progress and once with all puzzles solved, as some spots, such as
        // Puzzle01 in Zoom03, exist only before the solution and others, such as Zoom08 in Zoom07,
        // only after it.
        foreach (var stage in new[] { Array.Empty<string>(), EverySolved })
        {
            game.SetFlags(stage);
            foreach (var closeUp in CloseUps)
            {
                // A target equal to the close-up itself is an item to take and leaves the state
                // where it is, so it has no place in a test of entering.
                foreach (var target in Current(closeUp).GetTransitableStates().Where(target => target.State != closeUp))
                {
                    // The transition before this one moved the game elsewhere, so the close-up is
                    // made current again for each target.
                    Current(closeUp);
                    game.Run(model => model.GetTransitionAsync(target));
                    walked.Add((closeUp, target.State, game.Data.CurrentState));
                }
            }
        }

        // Two empty lists would be equal, so without this check the comparison below could pass
        // with nothing walked.
        Assert.NotEmpty(walked);
        Assert.Equal(walked.Select(step => (step.From, step.To, step.To)), walked);
    }

    [Fact]
    public void EveryRuleIgnoresAStateItsCloseUpNeverOffers()
    {
        foreach (var closeUp in CloseUps)
        {
            Current(closeUp);
            // Zoom20 appears in none of the target lists above, so each rule has to leave the game
            // where it was instead of entering a state merely because it was asked to.
            game.Run(model => model.GetTransitionAsync(new DirectionalState(Direction.None, State.Zoom20, 0)));
            Assert.Equal(closeUp, game.Data.CurrentState);
        }
    }

    [Theory]
    [InlineData(State.Zoom08, "SolvedPuzzle04", Item.BlueBar, 200, 300, new[] { StateImage.Zoom08, StateImage.Zoom08A, StateImage.Zoom08B })]
    [InlineData(State.Zoom09, "SolvedPuzzle05", Item.Muzzle, 200, 200, new[] { StateImage.Zoom09, StateImage.Zoom09A, StateImage.Zoom09B })]
    public void TheItemOfASolvedPuzzleIsTakenOnceAndStaysGone(State closeUp, string solved, Item item, int x, int y, StateImage[] taken)
    {
        game.SetFlags([solved]);
        // The same object is questioned before and after the item is taken, so its pictures and
        // targets must follow the data and not be fixed when it is entered.
        var state = Current(closeUp);
        var firstTimes = new List<Item>();
        // Subscribed before the tap, so that the event raised by taking the item is caught.
        using var subscription = game.Model.ItemGet.Subscribe(firstTimes.Add);

        game.Run(model => model.GetTransitionAsync(state.GetNextState(x, y)));

        Assert.Equal(closeUp, game.Data.CurrentState);
        // The tap leads from the close-up to itself, and such a step must not add an entry to go
        // back to.
        Assert.Empty(game.Data.StateHistories);
        // The item list ends with an empty place, so one item held reads as the item followed by
        // None.
        Assert.Equal([item, Item.None], game.Data.Items);
        Assert.Equal([item], firstTimes);
        Assert.True(game.Loaded().IsGetItem(item));
        Assert.Equal(taken, state.GetImages());
        Assert.Equal(default, state.GetNextState(x, y));

        // Used up elsewhere, it does not come back here.
        game.Model.RemoveItem(item);
        // Removing the item empties the inventory but not the record that it was once taken; the
        // pictures and the missing spot depend on that record.
        Assert.Equal(taken, state.GetImages());
        Assert.Empty(state.GetTransitableStates());
    }
}
