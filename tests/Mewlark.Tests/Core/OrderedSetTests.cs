/*
 * Checks how OrderedSet orders its items through duplicates, removal and adding again.
 */
using Mewlark.Core;

namespace Mewlark.Tests.Core;

public class OrderedSetTests
{
    [Fact]
    public void KeepsFirstPlacesAndPutsNewcomersLast()
    {
        // The second 3 is dropped, giving 3, 1, 2.
        var set = new OrderedSet<int>([3, 1, 3, 2]);

        Assert.False(set.Add(1));
        Assert.True(set.Remove(3));
        Assert.False(set.Remove(3));
        // Having been removed, 3 counts as new and goes last.
        Assert.True(set.Add(3));

        Assert.Equal([1, 2, 3], set);
        Assert.Equal((2, -1, 3), (set.IndexOf(3), set.IndexOf(9), set.Count));
        Assert.True(set.Contains(2) && !set.Contains(9));
    }
}
