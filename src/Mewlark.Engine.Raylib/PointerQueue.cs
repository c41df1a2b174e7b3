using System.Numerics;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// The left button's presses and releases in the order the window system reported them, each where the pointer
/// was at that moment, until the next frame takes them. Both edges of a click shorter than a frame survive.
/// </summary>
sealed class PointerQueue
{
    // As the window system numbers them.
    const int LeftButton = 0;
    const int Release = 0;
    const int Press = 1;

    readonly List<PointerChange> pending = new();

    /// <summary>Records one button report (window system numbering); other buttons and repeats are ignored.</summary>
    public void OnButton(int button, int action, Vector2 position)
    {
        if (button != LeftButton) return;
        if (action == Press) pending.Add(new PointerChange(PointerAction.Down, position));
        else if (action == Release) pending.Add(new PointerChange(PointerAction.Up, position));
    }

    /// <summary>Moves the recorded edges into the frame, oldest first.</summary>
    public void TakeInto(List<PointerChange> changes)
    {
        changes.AddRange(pending);
        pending.Clear();
    }
}
