/*
 * Pins DirectionalState as a value key of direction, state and index. Two keys are equal when all
 * three agree, whichever constructor made them, and the default value is the empty target.
 */
using Mewlark.Core.World;

namespace Mewlark.Tests.Core.World;

public class DirectionalStateTests
{
    [Fact]
    public void BothArgumentOrdersMakeTheSameKey()
    {
        var byDirection = new DirectionalState(Direction.North, State.Zoom01, 0);
        var byState = new DirectionalState(State.Zoom01, Direction.North, 0);

        Assert.Equal((Direction.North, State.Zoom01, 0), (byState.Direction, byState.State, byState.Index));
        Assert.True(byDirection == byState);
        Assert.Equal(byDirection.GetHashCode(), byState.GetHashCode());
    }

    [Fact]
    public void KeysDifferingOnlyInIndexAreDistinct()
    {
        var first = new DirectionalState(Direction.None, State.Zoom12, 0);
        var second = new DirectionalState(Direction.None, State.Zoom12, 1);
        var targets = new Dictionary<DirectionalState, string> { [first] = "left drawer", [second] = "right drawer" };

        Assert.True(first != second);
        // The cast picks the object overload of Equals, which has to agree with the operators.
        Assert.False(first.Equals((object)second));
        // The lookup uses a fresh key with its arguments in the other order, so it succeeds only
        // if hash and equality both work by value.
        Assert.Equal("right drawer", targets[new DirectionalState(State.Zoom12, Direction.None, 1)]);
    }

    [Theory]
    [InlineData(Direction.East, State.Zoom01, 0)] // hashes like the empty target
    [InlineData(Direction.None, State.Spot01, 0)]
    [InlineData(Direction.None, State.None, 1)]
    public void AnyNonzeroFieldMakesARealTarget(Direction direction, State state, int index)
    {
        // Equality has to compare the fields themselves: by hash alone, East with Zoom01 would
        // pass for the empty target.
        Assert.NotEqual(default, new DirectionalState(direction, state, index));
    }
}
