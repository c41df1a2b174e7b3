/*
 * Pins TapArea as a rectangle given by left, top, width and height whose right and bottom edges
 * lie outside it. An area without width or height holds no point, and the constructor keeps odd
 * values as given.
 */
using Mewlark.Core.World;

namespace Mewlark.Tests.Core.World;

public class TapAreaTests
{
    [Theory]
    [InlineData(10, 20, true)] // top-left corner is inside
    [InlineData(39, 59, true)] // last pixel before the far edges
    [InlineData(40, 20, false)] // right edge is outside
    [InlineData(10, 60, false)] // bottom edge is outside
    [InlineData(9, 20, false)]
    [InlineData(10, 19, false)]
    public void ContainIncludesLeftAndTopEdgesOnly(int x, int y, bool expected)
    {
        // The far edges are at 10 + 30 = 40 and 20 + 40 = 60, so x counts from 10 to 39 and y from
        // 20 to 59.
        Assert.Equal(expected, new TapArea(10, 20, 30, 40).Contain(x, y));
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(30, 0)]
    [InlineData(0, 0)]
    public void AreaWithoutWidthOrHeightContainsNothing(int width, int height)
    {
        var area = new TapArea(10, 20, width, height);

        Assert.False(area.Contain(10, 20));
        Assert.False(area.Contain(11, 21));
    }

    [Fact]
    public void ConstructorKeepsValuesOutsideTheLimits()
    {
        var area = new TapArea(-5, 2000, TapArea.MaxWidth + 1, -1);

        Assert.Equal((-5, 2000, 1025, -1), (area.X, area.Y, area.Width, area.Height));
    }
}
