using System.Numerics;

namespace Mewlark.Engine;

/// <summary>
/// An object of the scene tree: a name, a parent, children in drawing order, an active flag, a rectangle and
/// components. The rectangle follows the anchor model: anchors are fractions of the parent's rectangle,
/// the anchored position places the pivot relative to the anchors, and y grows upwards.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = new();
    readonly List<Component> components = new();
    bool activeSelf = true;
    CancellationTokenSource? destroyCancellation;

    public Node(string name = "Node") => Name = name;

    /// <summary>The node's name, used by paths and by templates.</summary>
    public string Name { get; set; }

    /// <summary>The drawing layer, a plain number kept for the game's own use.</summary>
    public int Layer { get; set; }

    /// <summary>The parent, or null for a scene root or a node not yet placed.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The scene this node belongs to, or null while it is not in one.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The loop this node runs in, or null while it is not in a scene.</summary>
    public GameLoop? Loop => Scene?.Loop;

    /// <summary>Children in drawing order: later ones draw on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node is destroyed (or its destruction at the end of the frame is pending).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is destroyed for good, not just scheduled for it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Cancelled when the node is destroyed; pending waits of its components end with it.</summary>
    public CancellationToken DestroyCancellationToken =>
        (destroyCancellation ??= IsGone ? CancelledSource() : new CancellationTokenSource()).Token;

    /// <summary>Creation stamp, increasing over the process; keeps the order in which controls were made.</summary>
    public long CreationIndex { get; } = Interlocked.Increment(ref nextCreationIndex);
    static long nextCreationIndex;

    public bool ActiveSelf => activeSelf;

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? Scene is not null);

    /// <summary>Sets the active flag; enable and disable hooks run over the subtree when its state changes.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        bool now = ActiveInHierarchy;
        if (was != now) PropagateActive(now);
    }

    /// <summary>Moves the node among its siblings; the last index draws on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Scene?.RootList;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this node under a new parent as its last child (or to the top of a scene when null).</summary>
    public void SetParent(Node? parent, Scene? rootScene = null)
    {
        if (IsGone) throw new InvalidOperationException($"Node \"{Name}\" is destroyed.");
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Node \"{Name}\" cannot become its own descendant.");

        Scene?.Loop.AssertMainThread();
        (parent?.Scene ?? rootScene)?.Loop.AssertMainThread();
        bool was = ActiveInHierarchy;
        DetachFromParent();
        Scene? newScene;
        if (parent is not null)
        {
            parent.children.Add(this);
            Parent = parent;
            newScene = parent.Scene;
        }
        else
        {
            newScene = rootScene;
            rootScene?.RootList.Add(this);
        }
        SetSceneRecursive(newScene);
        bool now = ActiveInHierarchy;
        if (was != now) PropagateActive(now);
    }

    void DetachFromParent()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else Scene?.RootList.Remove(this);
        Parent = null;
    }

    void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetSceneRecursive(scene);
    }

    /// <summary>Adds a child node with the given name.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var child in node.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Whether this node is the given node or lies under it.</summary>
    public bool IsInSubtreeOf(Node ancestor)
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>The topmost ancestor (the node itself when it has no parent).</summary>
    public Node Root
    {
        get
        {
            var n = this;
            while (n.Parent is not null) n = n.Parent;
            return n;
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component; its created and enabled hooks run at once when the node is live.</summary>
    public Component AddComponent(Component component)
    {
        if (IsGone) throw new InvalidOperationException($"Node \"{Name}\" is destroyed.");
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c)) return c;
        return null;
    }

    /// <summary>The first component of the type on this node or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>All components of the type on this node and below, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T t) into.Add(t);
        foreach (var child in children) child.CollectComponents(into, includeInactive);
    }

    /// <summary>The first component of the type on this node or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Destroys the node and its subtree at the end of the current frame. Calling it again does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Scene is null)
        {
            DestroyImmediate();
            return;
        }
        IsDestroyed = true;
        Scene.Loop.ScheduleDestroy(this);
    }

    /// <summary>Destroys the node and its subtree now: disable and destroy hooks run, then it leaves its parent.</summary>
    public void DestroyImmediate()
    {
        if (IsGone) return;
        Scene?.Loop.AssertMainThread();
        IsDestroyed = true;
        if (ActiveInHierarchy) PropagateActive(false);
        DestroyRecursive();
        DetachFromParent();
        SetSceneRecursive(null);
    }

    void DestroyRecursive()
    {
        IsDestroyed = true;
        IsGone = true;
        for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyRecursive();
        foreach (var c in components) c.Destroyed();
        destroyCancellation?.Cancel();
    }

    void PropagateActive(bool active)
    {
        // Index loops tolerate hooks that add components or children while the walk runs.
        for (int i = 0; i < components.Count; i++)
        {
            if (active) components[i].Activate();
            else components[i].Deactivate();
        }
        for (int i = 0; i < children.Count; i++)
            if (children[i].activeSelf) children[i].PropagateActive(active);
    }

    static CancellationTokenSource CancelledSource()
    {
        var source = new CancellationTokenSource();
        source.Cancel();
        return source;
    }

    public override string ToString() => Path;

    /// <summary>The names from the root down to this node, separated by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;
}
