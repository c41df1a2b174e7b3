/*
 * Builds a four-node tree by hand and checks the walk, path, root, kinship and layer helpers on
 * it.
 */
using Mewlark.Engine;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public class HierarchyExtensionsTests
{
    [Fact]
    public void TheWalkIsBreadthFirstAndLayersAreRecorded()
    {
        var root = new Node("Root");
        var b = root.AddChild("B");
        root.AddChild("C");
        var d = b.AddChild("D");
        // Set after D was added: D keeps layer 0, as the last line checks.
        b.Layer = 3;

        Assert.Equal(["Root", "B", "C", "D"], root.EnumerateHierarchy().Select(n => n.Name).ToArray());
        Assert.Equal("Root/B/D", d.GetFullPath());
        Assert.Same(root, d.GetRoot());
        Assert.True(d.IsRelated(root) && root.IsRelated(d) && !d.IsRelated(root.Children[1]));

        var previous = new Dictionary<Node, int>();
        // The dictionary receives the layers from before the change, while the whole subtree gets
        // 5.
        root.SetLayer(5, previous);
        Assert.All(root.EnumerateHierarchy(), n => Assert.Equal(5, n.Layer));
        Assert.Equal(3, previous[b]);
        Assert.Equal(0, previous[d]);
    }
}
