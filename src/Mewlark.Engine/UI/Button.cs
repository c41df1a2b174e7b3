namespace Mewlark.Engine;

/// <summary>
/// A control that can be pressed and selected. It tints its target graphic while pressed and while not
/// interactable.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    static readonly Color HoverTint = new(0.9f, 0.9f, 0.9f);
    static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    static readonly Color GreyedTint = new(0.78f, 0.78f, 0.78f, 0.5f);
    bool interactable = true;
    bool isPressed;
    bool isHovered;

    /// <summary>The tint of the target graphic while the control is not interactable; greyed out by default.</summary>
    public Color DisabledTint { get; set; } = GreyedTint;

    /// <summary>The graphic that shows the control's state; by default the first graphic on its node.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the control takes presses.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            UpdateTint();
        }
    }

    /// <summary>Raised when the control becomes the selected one.</summary>
    public event Action<SelectEvent>? Selected;

    /// <summary>Raised when another press takes the selection away; the event names the node that press hit.</summary>
    public event Action<SelectEvent>? Deselected;

    /// <summary>Whether the control and every canvas group above it take presses.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.IsInteractable(Node);

    protected override void OnCreated()
    {
        TargetGraphic ??= Node.GetComponent<Graphic>();
        UpdateTint();
    }

    protected override void OnDisabled()
    {
        isPressed = false;
        isHovered = false;
        UpdateTint();
    }

    public void OnPointerEnter()
    {
        isHovered = true;
        UpdateTint();
    }

    public void OnPointerExit()
    {
        isHovered = false;
        UpdateTint();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable()) return;
        isPressed = true;
        UpdateTint();
        Loop.Input.SetSelected(Node, e.HitNode);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        isPressed = false;
        UpdateTint();
    }

    public virtual void OnSelect(SelectEvent e) => Selected?.Invoke(e);

    public virtual void OnDeselect(SelectEvent e) => Deselected?.Invoke(e);

    void UpdateTint()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.StateTint = !interactable ? DisabledTint : isPressed ? PressedTint : isHovered ? HoverTint : Color.White;
    }
}

/// <summary>The handler a template bound to a button's click, kept so tools can find controls by it.</summary>
public readonly record struct HandlerBinding(string Name, int? Argument)
{
    public override string ToString() => Argument is { } a ? $"{Name}({a})" : Name;
}

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click while the button is interactable.</summary>
    public event Action? Clicked;

    /// <summary>Where the button can be pressed to some effect, for a control with places of its own (screen pixels, y up); null for everywhere.</summary>
    /// <remarks>Only the pointer's look follows it; a click anywhere on the button is still reported.</remarks>
    public Func<System.Numerics.Vector2, bool>? PressableAt { get; set; }

    /// <summary>The view handler the button's template bound to its click, if any.</summary>
    public HandlerBinding? ClickBinding { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) Clicked?.Invoke();
    }
}
