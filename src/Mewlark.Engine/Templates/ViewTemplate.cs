namespace Mewlark.Engine;

/// <summary>A tree of nodes and components read from a template file, instantiated any number of times.</summary>
public sealed class ViewTemplate
{
    public string Path { get; } = "";

    /// <summary>Creates the tree as the last child of <paramref name="parent"/>; fields and handlers are bound before the created hooks run.</summary>
    public Node Instantiate(Node parent) => throw new NotImplementedException();
}
