using System.Numerics;

namespace Mewlark.Engine;

/// <summary>
/// A value from 0 to 1 set along the node's width: a press sets it where it lands and dragging moves it. The
/// fill's width and the handle's place follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;

    /// <summary>Stretched to the value's share of the width from the left.</summary>
    public Node? Fill { get; set; }

    /// <summary>Placed at the value along the width.</summary>
    public Node? Handle { get; set; }

    /// <summary>How far one step of the keyboard moves the value.</summary>
    public float Step { get; set; } = 0.1f;

    /// <summary>Raised when the player changes the value (not when it is set from code).</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        SetFrom(e.Position);
    }

    public void OnDrag(PointerEvent e) => SetFrom(e.Position);

    /// <summary>Moves the value by steps, as the keyboard does.</summary>
    public void Nudge(int steps)
    {
        if (IsInteractable()) Change(MathF.Round((value + steps * Step) / Step) * Step);
    }

    void SetFrom(Vector2 screen)
    {
        if (!IsInteractable() || !Node.ScreenToLocal(screen, out var local)) return;
        var rect = Node.Rect;
        Change(rect.Width > 0 ? (local.X - rect.X) / rect.Width : 0);
    }

    void Change(float to)
    {
        float old = value;
        Value = to;
        if (value != old) ValueChanged?.Invoke(value);
    }

    void Show()
    {
        if (Fill is { } fill) fill.AnchorMax = fill.AnchorMax with { X = value };
        if (Handle is { } handle) handle.AnchorMin = handle.AnchorMax = handle.AnchorMin with { X = value };
    }
}
