namespace Mewlark.Engine;

/// <summary>A named set of root nodes, loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, GameLoop loop)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public GameLoop Loop { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    internal List<Node> RootList { get; } = new();

    /// <summary>Root nodes in drawing order.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Adds a node as the last root of this scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null, this);
        return node;
    }

    /// <summary>Creates an empty root node.</summary>
    public Node CreateRoot(string name) => Add(new Node(name));

    /// <summary>Finds a component of the type on any root or below.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var root in RootList)
            if (root.GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    public override string ToString() => Name;
}
