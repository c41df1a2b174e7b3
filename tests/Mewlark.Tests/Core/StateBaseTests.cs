/*
 * Checks what StateBase does for the game's states: finding the target under a tap, listing tap
 * areas, its defaults, and turning. Close builds a state with overlapping rectangles whose offered
 * order can be swapped, and the tap tests share it. Turning also changes the saved data, so that
 * test needs a ModelHost.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

public sealed class StateBaseTests
{
    static readonly DirectionalState First = new(Direction.None, State.Zoom02, 0);
    static readonly DirectionalState Second = new(Direction.None, State.Zoom03, 0);
    static readonly DirectionalState NotOffered = new(Direction.None, State.Zoom04, 0);
    static readonly DirectionalState WithoutArea = new(Direction.None, State.Zoom05, 0);
    /// <summary>
    /// Leads to the same state as First and differs only in direction, so a lookup that ignored
    /// direction could confuse their rectangles.
    /// </summary>
    static readonly DirectionalState OtherFacing = new(Direction.East, State.Zoom02, 0);

    // First covers 10..29 both ways, Second 20..39; they overlap in 20..29. NotOffered and OtherFacing have
    // rectangles but are never listed; WithoutArea is listed without one.
    static TestState Close(bool secondListedFirst)
    {
        // Rectangles are added in the same order whichever way the targets are listed, so only the
        // offered order can decide the overlap.
        var state = new TestState(State.Zoom01)
            .WithArea(First, new TapArea(10, 10, 20, 20))
            .WithArea(Second, new TapArea(20, 20, 20, 20))
            .WithArea(NotOffered, new TapArea(50, 50, 10, 10))
            .WithArea(OtherFacing, new TapArea(0, 0, 100, 100));
        // WithoutArea comes first both times, so the search has to pass over a target with no
        // rectangle instead of stopping there.
        state.Offered.AddRange(secondListedFirst ? [WithoutArea, Second, First] : [WithoutArea, First, Second]);
        return state;
    }

    /// <summary>
    /// The expected value default means that nothing was hit. The rows with 40 try the right and
    /// bottom edges of Second: it starts at 20 and is 20 wide, so 39 is the last coordinate inside.
    /// </summary>
    public static TheoryData<int, int, bool, DirectionalState> Taps => new()
    {
        { 10, 10, false, First },         // left and top edges are inside
        { 29, 29, false, First },         // the overlap goes to the one listed first
        { 29, 29, true, Second },
        { 30, 15, false, default },       // First's right edge is outside, and Second starts lower
        { 15, 30, false, default },       // First's bottom edge
        { 39, 39, false, Second },
        { 40, 25, false, default },
        { 25, 40, false, default },
        { 55, 55, false, default },       // a rectangle whose target is not offered now
        { 9, 9, true, default },          // only a rectangle of another facing lies here
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapGivesTheFirstOfferedTargetWhoseRectangleHoldsIt(int x, int y, bool secondListedFirst, DirectionalState expected) =>
        Assert.Equal(expected, Close(secondListedFirst).GetNextState(x, y));

    [Fact]
    public void TapAreasFollowTheOfferedOrderAndSkipTargetsWithoutOne() =>
        Assert.Equal([new TapArea(20, 20, 20, 20), new TapArea(10, 10, 20, 20)],
            Close(secondListedFirst: true).GetTapAreas());

    [Fact]
    public void AStateWithoutDirectionsFacesNoneAndCannotTurn()
    {
        var state = new TestState(State.Zoom01);
        Assert.Equal(Direction.None, state.Direction);
        Assert.False(state.IsLeftMovable());
        Assert.False(state.IsRightMovable());
        Assert.Equal(AnimationType.None, state.GetAnimation());
        // Equal compares the whole message, so the exception must not carry a parameter name,
        // which .NET would append to the text.
        Assert.Equal("Direction not found", Assert.Throws<ArgumentException>(() => new BareState().GetBaseImage()).Message);
    }

    /// <summary>
    /// The columns are the facing before, after a left turn and after a right turn. Left runs
    /// North, West, South, East and back to North; right runs the other way.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, Direction.West, Direction.East)]
    [InlineData(Direction.East, Direction.North, Direction.South)]
    [InlineData(Direction.South, Direction.East, Direction.West)]
    [InlineData(Direction.West, Direction.South, Direction.North)]
    public void TheRoomTurnsBothWaysAndStoresTheNewFacing(Direction from, Direction left, Direction right)
    {
        // The room is not handed this host, yet its turns show up in the host's data, so the host
        // has to exist before the room turns.
        using var game = new ModelHost();
        var room = new TestState(State.Spot01, Direction.North, Direction.East, Direction.South, Direction.West);
        Assert.Equal(Direction.North, room.Direction);

        room.Direction = from;
        Assert.True(room.IsLeftMovable() && room.IsRightMovable());
        room.TurnLeft();
        Assert.Equal((left, left), (room.Direction, game.Data.CurrentDirection));
        // The left turn has moved the room, so the facing is set again to start the right turn
        // from the same place.
        room.Direction = from;
        room.TurnRight();
        Assert.Equal((right, right), (room.Direction, game.Data.CurrentDirection));
        // The facing is stored under this key as the number of its enum value.
        Assert.Equal((int)right, game.Data.LoadInt("direction"));
    }

    /// <summary>
    /// Overrides only State, so GetBaseImage runs as the base class has it, with no directions to
    /// choose from.
    /// </summary>
    sealed class BareState : StateBase
    {
        public override State State => State.Zoom01;
    }
}
