namespace Mewlark.Engine;

/// <summary>A node as its template describes it; an include stands for another template's root.</summary>
sealed class NodeDescription(string? name)
{
    /// <summary>The node's name; null for an include that keeps the included root's name.</summary>
    public string? Name { get; } = name;

    /// <summary>The included template, for an include.</summary>
    public ViewTemplate? Include { get; init; }

    /// <summary>Rectangle and flag settings, in the order they apply.</summary>
    public List<Action<Node>> Settings { get; } = new();

    public List<ComponentDescription> Components { get; } = new();

    public List<NodeDescription> Children { get; } = new();
}

sealed class ComponentDescription(Type type)
{
    public Type Type { get; } = type;

    public List<MemberAssignment> Assignments { get; } = new();
}

/// <summary>One attribute (or the text) of a component element, applied to each instance once its tree is built.</summary>
sealed record MemberAssignment(string Attribute, int? Line, Action<Component, TemplateScope> Apply);

/// <summary>The template instance an assignment is resolved in: node paths start at its root.</summary>
readonly record struct TemplateScope(ViewTemplate Template, Node Root);
