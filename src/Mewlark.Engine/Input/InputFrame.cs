using System.Numerics;

namespace Mewlark.Engine;

public enum PointerAction { Down, Up, Move }

/// <summary>Keys the game listens to.</summary>
public enum Key { Escape, Left, Right, Up, Down, Enter, Space, Backspace, F11 }

/// <summary>A pointer change in window pixels (y down).</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 WindowPosition);

/// <summary>What happened to the input devices since the last frame, in order.</summary>
public sealed class InputFrame
{
    public List<PointerChange> Pointer { get; } = new();
    public List<Key> KeysPressed { get; } = new();

    public void Clear()
    {
        Pointer.Clear();
        KeysPressed.Clear();
    }
}
