using System.Numerics;

namespace Mewlark.Engine;

/// <summary>
/// Reads the frame's input and sends pointer events. A press goes to the nearest handler above the topmost
/// raycast target under the pointer; nothing under a non-interactable group receives it. A click reaches only
/// the handler that was pressed and is still under the pointer at release.
/// </summary>
public sealed class InputSystem
{
    readonly GameLoop loop;
    readonly InputFrame frame = new();
    readonly Queue<Action<InputFrame>> injected = new();
    readonly PointerEvent pointerEvent = new();
    readonly SelectEvent selectEvent = new();
    Node? pressed;
    Node? selected;
    Node? hovered;

    internal InputSystem(GameLoop loop) => this.loop = loop;

    /// <summary>The pointer in screen pixels (y up), as last reported.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Raised at every pointer press with its screen point (pixels, y up), whatever it hits.</summary>
    public event Action<Vector2>? PointerPressed;

    /// <summary>The selected control's node, if any.</summary>
    public Node? Selected => selected is { IsGone: false } ? selected : null;

    /// <summary>Whether the key was pressed since the last frame.</summary>
    public bool WasPressed(Key key) => frame.KeysPressed.Contains(key);

    /// <summary>Whether the key is held down in this frame.</summary>
    public bool IsHeld(Key key) => frame.KeysHeld.Contains(key);

    /// <summary>The control under the pointer that a press would reach, if any.</summary>
    public Node? Hovered => hovered is { IsGone: false } ? hovered : null;

    /// <summary>
    /// Queues synthetic input for the next frame, after the device's own: it takes the same path as a player's.
    /// Each call is one frame's worth; several calls fill consecutive frames.
    /// </summary>
    public void Inject(Action<InputFrame> changes) => injected.Enqueue(changes);

    internal void Process(IInputSource source)
    {
        frame.Clear();
        source.Poll(frame);
        if (injected.TryDequeue(out var changes)) changes(frame);
        foreach (var change in frame.Pointer)
        {
            var position = new Vector2(change.WindowPosition.X, loop.Screen.Height - change.WindowPosition.Y);
            PointerPosition = position;
            switch (change.Action)
            {
                case PointerAction.Down: Press(position); break;
                case PointerAction.Up: Release(position); break;
                case PointerAction.Move: Drag(position); break;
            }
        }
        UpdateHover();
    }

    // Every frame, not only when the pointer moves: what lies under a still pointer changes too.
    void UpdateHover()
    {
        var (hit, interactable) = Raycast(PointerPosition);
        var target = interactable ? FindHandler<IPointerDownHandler>(hit?.Node) ?? FindHandler<IPointerClickHandler>(hit?.Node) : null;
        if (target is not null && !IsPressable(target, PointerPosition)) target = null;
        if (target != Hovered)
        {
            var old = Hovered;
            hovered = target;
            if (old is not null) Send<IPointerExitHandler>(old, h => h.OnPointerExit());
            if (target is not null) Send<IPointerEnterHandler>(target, h => h.OnPointerEnter());
        }
        var cursor = target is null ? PointerCursor.Arrow : PointerCursor.Hand;
        if (loop.Backend.Window.Cursor != cursor) loop.Backend.Window.Cursor = cursor;
    }

    static bool IsPressable(Node node, Vector2 screen)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Selectable { IsActiveAndEnabled: true } selectable)
                return selectable.IsInteractable() && (selectable is not Button { PressableAt: { } at } || at(screen));
        return true;
    }

    /// <summary>The topmost raycast target under a screen point (pixels, y up), with whether input reaches it.</summary>
    public (Graphic? Hit, bool Interactable) Raycast(Vector2 screen)
    {
        var canvases = loop.Rendering.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var result = RaycastNode(canvases[i].Node, screen, true);
            if (result.Hit is not null) return result;
        }
        return (null, false);
    }

    static (Graphic? Hit, bool Interactable) RaycastNode(Node node, Vector2 screen, bool interactable)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return (null, false);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { Enabled: true } group)
            {
                if (!group.BlocksRaycasts) return (null, false);
                interactable &= group.Interactable;
            }
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var result = RaycastNode(children[i], screen, interactable);
            if (result.Hit is not null) return result;
        }
        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic && graphic.HitTest(screen))
                return (graphic, interactable);
        return (null, false);
    }

    /// <summary>Makes a node the selected control; the old one gets its deselect event first.</summary>
    public void SetSelected(Node? node, Node? pressedNode = null)
    {
        if (Selected == node) return;
        var old = Selected;
        selected = null;
        selectEvent.PressedNode = pressedNode;
        if (old is not null) Send<IDeselectHandler>(old, h => h.OnDeselect(selectEvent));
        selected = node;
        if (node is not null) Send<ISelectHandler>(node, h => h.OnSelect(selectEvent));
    }

    void Press(Vector2 position)
    {
        IsPointerDown = true;
        PointerPressed?.Invoke(position);
        var (hit, interactable) = Raycast(position);
        var hitNode = hit?.Node;
        pointerEvent.Position = position;
        pointerEvent.PressPosition = position;
        pointerEvent.HitNode = hitNode;

        var selectTarget = interactable ? FindHandler<ISelectHandler>(hitNode) : null;
        if (Selected is not null && Selected != selectTarget) SetSelected(null, hitNode);

        pressed = interactable ? FindHandler<IPointerDownHandler>(hitNode) ?? FindHandler<IPointerClickHandler>(hitNode) : null;
        if (pressed is not null) Send<IPointerDownHandler>(pressed, h => h.OnPointerDown(pointerEvent));
    }

    void Drag(Vector2 position)
    {
        if (pressed is null || pressed.IsDestroyed) return;
        pointerEvent.Position = position;
        Send<IDragHandler>(pressed, h => h.OnDrag(pointerEvent));
    }

    void Release(Vector2 position)
    {
        IsPointerDown = false;
        var target = pressed;
        pressed = null;
        var (hit, interactable) = Raycast(position);
        pointerEvent.Position = position;
        pointerEvent.HitNode = hit?.Node;
        if (target is null || target.IsDestroyed) return;
        Send<IPointerUpHandler>(target, h => h.OnPointerUp(pointerEvent));
        if (interactable && FindHandler<IPointerClickHandler>(hit?.Node) == target)
            Send<IPointerClickHandler>(target, h => h.OnPointerClick(pointerEvent));
    }

    internal static Node? FindHandler<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return n;
        }
        return null;
    }

    void Send<T>(Node node, Action<T> action) where T : class
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    action(handler);
                }
                catch (Exception error)
                {
                    GameLoop.ReportError(error);
                }
            }
    }
}
