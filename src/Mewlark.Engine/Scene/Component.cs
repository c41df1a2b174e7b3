namespace Mewlark.Engine;

/// <summary>
/// Behaviour attached to a node. Hooks, in the order of a component's life:
/// <see cref="OnCreated"/> once, when its node first becomes live; <see cref="OnEnabled"/> and
/// <see cref="OnDisabled"/> whenever it becomes active and enabled or stops being so; <see cref="OnStart"/>
/// once before its first <see cref="OnUpdate"/>; <see cref="OnLateUpdate"/> after every frame's updates;
/// <see cref="OnApplicationPause"/> when the app is paused or resumed; <see cref="OnDestroyed"/> at the end.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool live; // created hooks ran and OnEnabled was the last of enable/disable

    /// <summary>The node this component is attached to.</summary>
    public Node Node { get; private set; } = null!;

    public GameLoop Loop => Node.Loop ?? throw new InvalidOperationException($"\"{Node.Name}\" is not in a scene.");

    /// <summary>Whether the component takes part in the frame when its node is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Node is null || !Node.ActiveInHierarchy) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    /// <summary>Whether the component is enabled on an active node in a scene.</summary>
    public bool IsActiveAndEnabled => live;

    public bool IsDestroyed => Node is null || Node.IsDestroyed;

    internal bool Started { get; set; }

    /// <summary>Cancelled when the component's node is destroyed.</summary>
    public CancellationToken DestroyCancellationToken => Node.DestroyCancellationToken;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    internal void Attach(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{GetType().Name} is attached already.");
        Node = node;
    }

    internal void Activate()
    {
        if (!created)
        {
            created = true;
            OnCreated();
            if (Node.IsGone || !Node.ActiveInHierarchy) return;
        }
        if (!enabled || live) return;
        live = true;
        OnEnabled();
    }

    internal void Deactivate()
    {
        if (!live) return;
        live = false;
        OnDisabled();
    }

    internal void Destroyed()
    {
        Deactivate();
        if (created) OnDestroyed();
    }

    /// <summary>Runs once when the node first becomes live (after a template's fields are bound).</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after every frame's updates, before layout and drawing.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDestroyed() { }
}
