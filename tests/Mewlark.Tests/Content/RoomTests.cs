/*
 * Checks the Spot01 room through a running ModelHost: what each wall draws, which close-ups it
 * offers, what a tapped point resolves to, and how entering, going back and turning change the
 * game. The constructor starts the game, places it in Spot01 and keeps the room object the model
 * hands out, so tests set room.Direction and question that same instance. The room's own facing
 * and game.Data.CurrentDirection are separate values, and the tests for turning and going back
 * check that they agree. The tables are order-sensitive: pictures are compared in drawing order,
 * and where spots overlap the one listed first wins.
 */
using Mewlark.Content;
using Mewlark.Core.World;
using Mewlark.Tests.Core;
using static Mewlark.Core.World.StateImage;

namespace Mewlark.Tests.Content;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so every row below gets its
    /// own host, and flags set for one row are not held by the next row's game object.
    /// </summary>
    readonly ModelHost game = new();
    readonly Spot01 room;

    public RoomTests()
    {
        game.InitializeGame();
        // The state must be set before the model is asked for it: the cast to Spot01 on the next
        // line throws if the model is in another state.
        game.Data.CurrentState = State.Spot01;
        room = (Spot01)game.Model.CurrentState;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Property names, not storage keys, because SetFlags is given names such as SolvedPuzzle02. It
    /// stands for a game with all its progress made.
    /// </summary>
    static readonly string[] EveryFlag = [.. SavedProgress.ProgressFlagKeys.Select(flag => flag.Property)];

    /// <summary>
    /// Columns are the wall, the flags set and the pictures expected in drawing order. The base
    /// picture comes first and the overlays keep a fixed order whatever the order of the flags: 03,
    /// 02, 01 still gives 1A, 1B, 1C. On the east wall flags 06 and 07 together draw 2C in place of
    /// 2A and 2B.
    /// </summary>
    public static TheoryData<Direction, string[], StateImage[]> Walls => new()
    {
        { Direction.North, [], [Spot01_1] },
        { Direction.North, ["SolvedPuzzle02"], [Spot01_1, Spot01_1B] },
        { Direction.North, ["SolvedPuzzle03", "SolvedPuzzle02", "SolvedPuzzle01"], [Spot01_1, Spot01_1A, Spot01_1B, Spot01_1C] },
        { Direction.East, [], [Spot01_2] },
        { Direction.East, ["SolvedPuzzle06"], [Spot01_2, Spot01_2A] },
        { Direction.East, ["SolvedPuzzle07"], [Spot01_2, Spot01_2B] },
        { Direction.East, ["SolvedPuzzle06", "SolvedPuzzle07"], [Spot01_2, Spot01_2C] },
        { Direction.East, ["OpenHole", "SolvedPuzzle08", "SolvedPuzzle07"], [Spot01_2, Spot01_2B, Spot01_2D, Spot01_2E] },
        { Direction.East, ["OpenHole", "SolvedPuzzle08", "SolvedPuzzle07", "SolvedPuzzle06"], [Spot01_2, Spot01_2C, Spot01_2D, Spot01_2E] },
        { Direction.East, ["OpenHole"], [Spot01_2, Spot01_2E] },
        { Direction.South, [], [Spot01_3] },
        { Direction.South, ["OpenBlind"], [Spot01_3, Spot01_3A] },
        { Direction.West, [], [Spot01_4] },
        { Direction.West, ["SolvedPuzzle11"], [Spot01_4, Spot01_4A] },
        // Progress shown on the other walls draws nothing here.
        { Direction.North, ["SolvedPuzzle06", "SolvedPuzzle07", "SolvedPuzzle08", "OpenHole", "OpenBlind", "SolvedPuzzle11"], [Spot01_1] },
        { Direction.South, ["SolvedPuzzle01", "SolvedPuzzle06", "SolvedPuzzle11"], [Spot01_3] },
        { Direction.West, ["SolvedPuzzle01", "SolvedPuzzle07", "OpenHole", "OpenBlind"], [Spot01_4] },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void EachWallDrawsItsPictureAndTheOverlaysItsProgressEarnedWithoutSettingAnything(
        Direction wall, string[] flags, StateImage[] expected)
    {
        game.SetFlags(flags);
        room.Direction = wall;
        // Taken after the flags are set, so a difference at the end can only come from the two
        // picture calls.
        var before = SavedProgress.Describe(game.Data);

        Assert.Equal(expected, room.GetImages());
        Assert.Equal(expected[0], room.GetBaseImage());
        Assert.Equal(before, SavedProgress.Describe(game.Data));
    }

    /// <summary>
    /// The order within a row counts, since the sequences are compared item by item. West lists
    /// Zoom39 before Zoom35, which is why a tap at 440,200, inside both, finds Zoom39.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, new[] { State.Zoom01, State.Zoom05, State.Zoom10 })]
    [InlineData(Direction.East, new[] { State.Zoom13, State.Zoom14, State.Zoom18 })]
    [InlineData(Direction.South, new[] { State.Zoom21, State.Zoom22, State.Zoom24, State.Zoom26 })]
    [InlineData(Direction.West, new[] { State.Zoom28, State.Zoom39, State.Zoom35 })]
    public void EachWallOffersItsSpotsWhateverTheProgress(Direction wall, State[] closeUps)
    {
        // A target carries the wall it was seen from, with index 0. The same sequence is compared
        // before and after all flags are set, so progress may neither add, drop nor reorder spots.
        var expected = closeUps.Select(closeUp => new DirectionalState(wall, closeUp, 0));
        room.Direction = wall;
        Assert.Equal(expected, room.GetTransitableStates());

        game.SetFlags(EveryFlag);
        Assert.Equal(expected, room.GetTransitableStates());
    }

    /// <summary>
    /// Points are x and y on the picture, and State.None marks a miss. Points inside two spots pin
    /// the listing order; points that belong to another wall's spot pin that only the wall in view
    /// is searched.
    /// </summary>
    public static TheoryData<Direction, int, int, State> Taps => new()
    {
        { Direction.North, 1, 240, State.Zoom01 },     // left and top edges belong to the spot
        { Direction.North, 0, 300, State.None },
        { Direction.North, 110, 300, State.Zoom01 },   // also inside Zoom05, listed later
        { Direction.North, 123, 300, State.Zoom05 },   // Zoom01's right edge is outside it
        { Direction.North, 350, 270, State.Zoom05 },   // also inside Zoom10, listed later
        { Direction.North, 400, 200, State.Zoom10 },
        { Direction.North, 50, 150, State.None },      // only the east wall has a spot here
        { Direction.East, 50, 150, State.Zoom14 },
        { Direction.East, 123, 150, State.None },
        { Direction.East, 228, 300, State.Zoom13 },    // also inside Zoom18
        { Direction.East, 300, 300, State.Zoom18 },
        { Direction.East, 400, 200, State.None },      // the north wall's Zoom10
        { Direction.South, 250, 300, State.Zoom21 },   // also inside Zoom24
        { Direction.South, 200, 300, State.Zoom24 },
        { Direction.South, 50, 300, State.Zoom22 },
        { Direction.South, 400, 300, State.Zoom26 },
        { Direction.South, 485, 300, State.None },
        { Direction.South, 440, 200, State.None },     // the west wall's Zoom39
        { Direction.West, 440, 200, State.Zoom39 },    // also inside Zoom35
        { Direction.West, 150, 300, State.Zoom28 },    // also inside Zoom35
        { Direction.West, 300, 200, State.Zoom35 },
        { Direction.West, 50, 150, State.None },       // the east wall's Zoom14
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapFindsTheFirstSpotOfTheWallInViewOnly(Direction wall, int x, int y, State expected)
    {
        room.Direction = wall;
        var target = room.GetNextState(x, y);
        // A miss gives the default value, without the wall in it, so None in the table is turned
        // into default and not into a target with State.None and a direction.
        Assert.Equal(expected == State.None ? default : new DirectionalState(wall, expected, 0), target);
    }

    /// <summary>
    /// One point for each of the thirteen spots the walls offer, followed into the close-up and
    /// back.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, 50, 300, State.Zoom01)]
    [InlineData(Direction.North, 200, 300, State.Zoom05)]
    [InlineData(Direction.North, 400, 200, State.Zoom10)]
    [InlineData(Direction.East, 200, 260, State.Zoom13)]
    [InlineData(Direction.East, 50, 150, State.Zoom14)]
    [InlineData(Direction.East, 300, 300, State.Zoom18)]
    [InlineData(Direction.South, 250, 300, State.Zoom21)]
    [InlineData(Direction.South, 50, 300, State.Zoom22)]
    [InlineData(Direction.South, 200, 300, State.Zoom24)]
    [InlineData(Direction.South, 400, 300, State.Zoom26)]
    [InlineData(Direction.West, 100, 300, State.Zoom28)]
    [InlineData(Direction.West, 300, 200, State.Zoom35)]
    [InlineData(Direction.West, 440, 200, State.Zoom39)]
    public void ASpotEntersItsCloseUpAndGoingBackReturnsToTheSameWall(Direction wall, int x, int y, State closeUp)
    {
        // room.Direction decides which spots the tap can hit. The saved direction does not follow
        // from setting it, so both are set to the same wall before leaving.
        room.Direction = wall;
        game.Data.CurrentDirection = wall;

        game.Run(model => model.GetTransitionAsync(room.GetNextState(x, y)));
        Assert.Equal(closeUp, game.Data.CurrentState);
        // One transition leaves exactly one entry on each stack: the room that was left and the
        // wall it faced. Going back depends on this pair.
        Assert.Equal([State.Spot01], game.Data.StateHistories);
        Assert.Equal([wall], game.Data.DirectionHistories);

        // The room is turned away while the close-up is open. Otherwise the last assertion would
        // hold even if going back never restored the room's facing.
        room.Direction = wall.Right();
        game.Model.GoBack(skipFade: false);
        Assert.Equal((State.Spot01, wall), (game.Data.CurrentState, game.Data.CurrentDirection));
        Assert.Equal(wall, room.Direction);
    }

    [Fact]
    public void TheRoomsRuleIgnoresAStateNoWallOffers()
    {
        // The target is handed over directly instead of coming from a tap, so the refusal has to
        // come from the transition itself. Zoom02 is a real state but appears in no wall's list.
        game.Run(model => model.GetTransitionAsync(new DirectionalState(Direction.North, State.Zoom02, 0)));
        Assert.Equal(State.Spot01, game.Data.CurrentState);
    }

    /// <summary>
    /// The room starts facing north, so four turns either way end at north again, and the two
    /// sequences differ only in whether east or west comes first.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Direction.East, Direction.South, Direction.West, Direction.North })]
    [InlineData(false, new[] { Direction.West, Direction.South, Direction.East, Direction.North })]
    public void TurningWalksTheFourWallsAndSavesEachFacing(bool right, Direction[] expected)
    {
        // Each turn records the facing twice, once from the room and once from freshly loaded
        // data, so a turn that changed only the live object would show up as a mismatch.
        var walls = new List<(Direction Facing, Direction Saved, StateImage Picture, State FirstSpot)>();
        for (var turn = 0; turn < 4; turn++)
        {
            Assert.True(room.IsLeftMovable() && room.IsRightMovable());
            if (right) room.TurnRight(); else room.TurnLeft();
            walls.Add((room.Direction, game.Loaded().CurrentDirection, room.GetBaseImage(), room.GetTransitableStates()[0].State));
        }

        // The picture and first listed spot belonging to each wall, which shows that the drawing
        // and the tap list follow the turn as well.
        var pictures = new Dictionary<Direction, (StateImage, State)>
        {
            [Direction.North] = (Spot01_1, State.Zoom01),
            [Direction.East] = (Spot01_2, State.Zoom13),
            [Direction.South] = (Spot01_3, State.Zoom21),
            [Direction.West] = (Spot01_4, State.Zoom28),
        };
        // The facing is repeated because the room's direction and the saved one must both equal it
        // after each turn.
        Assert.Equal(expected.Select(facing => (facing, facing, pictures[facing].Item1, pictures[facing].Item2)), walls);
    }

    [Fact]
    public void FacingNoWallHasNoPictureAndNothingToTap()
    {
        // With no wall in view, asking for pictures throws, while the spot list is merely empty
        // and a tap finds nothing.
        room.Direction = Direction.None;
        Assert.Equal("Direction not found", Assert.Throws<ArgumentException>(() => room.GetImages()).Message);
        Assert.Empty(room.GetTransitableStates());
        // The point 50,300 hits Zoom01 on the north wall and Zoom22 on the south wall, so the miss
        // here is due to the facing and not to the point.
        Assert.Equal(default, room.GetNextState(50, 300));
    }
}
