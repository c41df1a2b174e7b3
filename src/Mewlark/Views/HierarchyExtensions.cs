using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>Walks and questions of the node tree.</summary>
public static class TransformExtensions
{
    /// <summary>The names from the root down to the node, separated by '/'.</summary>
    public static string GetFullPath(this Node node) => node.Path;

    /// <summary>The node and its subtree, breadth first.</summary>
    public static IEnumerable<Node> EnumerateHierarchy(this Node root)
    {
        var queue = new Queue<Node>();
        queue.Enqueue(root);
        while (queue.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children) queue.Enqueue(child);
        }
    }

    /// <summary>The screen bounds of every hit-testable graphic in the subtree, or null when there is none.</summary>
    public static Rect? GetColliderBounds(this Node root)
    {
        Rect? bounds = null;
        foreach (var node in root.EnumerateHierarchy())
        {
            if (node.GetComponent<Graphic>() is not { RaycastTarget: true }) continue;
            var b = node.ScreenBounds;
            bounds = bounds is { } r
                ? Rect.FromMinMax(System.Numerics.Vector2.Min(r.Min, b.Min), System.Numerics.Vector2.Max(r.Max, b.Max))
                : b;
        }
        return bounds;
    }

    /// <summary>Whether either node lies in the other's subtree (a node lies in its own).</summary>
    public static bool IsRelated(this Node a, Node b) => a.IsInSubtreeOf(b) || b.IsInSubtreeOf(a);
}

/// <summary>Drawing layers and roots of node trees.</summary>
public static class GameObjectExtensions
{
    /// <summary>Sets the layer of the node and its subtree; the previous layers go into <paramref name="previous"/> when given.</summary>
    public static void SetLayer(this Node root, int layer, Dictionary<Node, int>? previous = null)
    {
        foreach (var node in root.EnumerateHierarchy())
        {
            previous?.TryAdd(node, node.Layer);
            node.Layer = layer;
        }
    }

    /// <summary>The topmost ancestor of the node.</summary>
    public static Node GetRoot(this Node node) => node.Root;
}
