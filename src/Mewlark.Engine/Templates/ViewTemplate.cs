namespace Mewlark.Engine;

/// <summary>
/// A tree of nodes and components read from a template file, instantiated any number of times. The file is
/// read once; each instance is built from that reading.
/// </summary>
public sealed class ViewTemplate
{
    readonly NodeDescription root;

    ViewTemplate(string path, NodeDescription root)
    {
        Path = path;
        this.root = root;
    }

    /// <summary>The asset path the template was loaded from.</summary>
    public string Path { get; }

    internal static ViewTemplate Parse(string path, string xml, AssetStore assets) =>
        new(path, TemplateReader.Read(path, xml, assets));

    /// <summary>Creates the tree as the last child of <paramref name="parent"/>; fields and handlers are bound before the created hooks run.</summary>
    public Node Instantiate(Node parent)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Creates the tree as the last root of <paramref name="scene"/>; fields and handlers are bound before the created hooks run.</summary>
    public Node Instantiate(Scene scene) => scene.Add(Build());

    /// <summary>Builds the whole tree detached, so no hook runs before every assignment is made.</summary>
    Node Build()
    {
        var made = new List<(Component Component, ComponentDescription Description, TemplateScope Scope)>();
        var node = BuildRoot(made);
        foreach (var (component, description, scope) in made)
            foreach (var assignment in description.Assignments)
            {
                try
                {
                    assignment.Apply(component, scope);
                }
                catch (FormatException error)
                {
                    throw new TemplateException(scope.Template.Path, assignment.Line,
                        $"<{description.Type.Name}> {assignment.Attribute}: {error.Message}", error);
                }
            }
        return node;
    }

    Node BuildRoot(List<(Component, ComponentDescription, TemplateScope)> made)
    {
        var node = new Node(root.Name!);
        Fill(node, root, new TemplateScope(this, node), made);
        return node;
    }

    // Nodes are made in document order, so creation stamps follow the file.
    static void Fill(Node node, NodeDescription description, TemplateScope scope,
        List<(Component, ComponentDescription, TemplateScope)> made)
    {
        foreach (var setting in description.Settings) setting(node);
        foreach (var c in description.Components)
        {
            var component = (Component)Activator.CreateInstance(c.Type)!;
            node.AddComponent(component);
            made.Add((component, c, scope));
        }
        foreach (var child in description.Children)
        {
            Node childNode;
            if (child.Include is { } included)
            {
                childNode = included.BuildRoot(made);
                if (child.Name is { } name) childNode.Name = name;
                foreach (var setting in child.Settings) setting(childNode);
            }
            else
            {
                childNode = new Node(child.Name!);
                Fill(childNode, child, scope, made);
            }
            childNode.SetParent(node);
        }
    }

    public override string ToString() => Path;
}
