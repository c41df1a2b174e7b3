using System.Numerics;

namespace Mewlark.Engine;

/// <summary>A pointer press, release or click as handlers see it.</summary>
public sealed class PointerEvent
{
    /// <summary>The pointer in screen pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began, in screen pixels, y up.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The node the hit-test reached at <see cref="Position"/>, if any.</summary>
    public Node? HitNode { get; internal set; }
}

/// <summary>A change of the selected control.</summary>
public sealed class SelectEvent
{
    /// <summary>For a deselection caused by a press: the node that press hit (null when it hit nothing).</summary>
    public Node? PressedNode { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface ISelectHandler { void OnSelect(SelectEvent e); }
public interface IDeselectHandler { void OnDeselect(SelectEvent e); }
public interface IPointerEnterHandler { void OnPointerEnter(); }
public interface IPointerExitHandler { void OnPointerExit(); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
