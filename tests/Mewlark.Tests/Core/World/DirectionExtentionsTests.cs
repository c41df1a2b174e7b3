/*
 * Pins Left and Right as quarter turns of the compass, in which North turns left to West and right
 * to East. None, and a number outside the enumeration such as 5, turn to None.
 */
using Mewlark.Core.World;

namespace Mewlark.Tests.Core.World;

public class DirectionExtentionsTests
{
    [Theory]
    [InlineData(Direction.North, Direction.West, Direction.East)]
    [InlineData(Direction.East, Direction.North, Direction.South)]
    [InlineData(Direction.South, Direction.East, Direction.West)]
    [InlineData(Direction.West, Direction.South, Direction.North)]
    [InlineData(Direction.None, Direction.None, Direction.None)]
    [InlineData((Direction)5, Direction.None, Direction.None)]
    public void TurnsOnce(Direction from, Direction left, Direction right)
    {
        Assert.Equal(left, from.Left());
        Assert.Equal(right, from.Right());
    }

    /// <summary>
    /// An undefined value could not join these rows: 5 becomes None on its first turn and never
    /// gets back.
    /// </summary>
    [Theory]
    [InlineData(Direction.North)]
    [InlineData(Direction.East)]
    [InlineData(Direction.South)]
    [InlineData(Direction.West)]
    public void FourTurnsComeBack(Direction start)
    {
        Assert.Equal(start, start.Right().Right().Right().Right());
        Assert.Equal(start, start.Left().Left().Left().Left());
        Assert.Equal(start, start.Left().Right());
    }
}
