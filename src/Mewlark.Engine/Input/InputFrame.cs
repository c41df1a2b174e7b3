using System.Numerics;

namespace Mewlark.Engine;

public enum PointerAction { Down, Up, Move }

/// <summary>Keys the game listens to.</summary>
public enum Key { Escape, Left, Right, Up, Down, Enter, Space, Backspace, F11, Tab, Shift }

/// <summary>A pointer change in window pixels (y down).</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 WindowPosition);

/// <summary>What happened to the input devices since the last frame, in order.</summary>
public sealed class InputFrame
{
    public List<PointerChange> Pointer { get; } = new();
    public List<Key> KeysPressed { get; } = new();

    /// <summary>The keys held down when the frame was read.</summary>
    public HashSet<Key> KeysHeld { get; } = new();

    public void Clear()
    {
        Pointer.Clear();
        KeysPressed.Clear();
        KeysHeld.Clear();
    }
}
