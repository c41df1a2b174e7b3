using System.Numerics;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// The mouse (and a touch screen, which the system presents as a mouse) and the game's keys. F11 and Alt+Enter
/// never reach the game: they toggle full screen here. Button edges come from the window system's reports in
/// order (see <see cref="GlfwButtons"/>), so a click shorter than a frame, or two in one frame, are all kept.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    readonly Func<Vector2> pointer;
    readonly PointerQueue? queue;
    readonly Func<KeyboardKey> nextKey;
    readonly Action toggleFullScreen;
    readonly Func<KeyboardKey, bool> isKeyDown;
    readonly List<PointerChange> edges = new();
    Vector2? lastPosition;

    internal RaylibInput(RaylibWindow window)
        : this(() => window.ToRenderPixels(Raylib.GetMousePosition()), new PointerQueue(),
            () => (KeyboardKey)Raylib.GetKeyPressed(), window.ToggleFullScreen, key => Raylib.IsKeyDown(key))
    {
        if (!GlfwButtons.TryInstall(queue!, pointer, out var why))
        {
            // raylib's state per frame still serves clicks held longer than a frame.
            queue = null;
            Console.Error.WriteLine($"Mewlark13: warning: the mouse is read once a frame ({why}); very short clicks may be lost.");
        }
    }

    /// <param name="pointer">Where the pointer is now, in render pixels.</param>
    /// <param name="queue">The button edges as reported; null to read raylib's state once a frame.</param>
    /// <param name="nextKey">The next key from the key queue, <see cref="KeyboardKey.Null"/> when empty.</param>
    /// <param name="isKeyDown">Whether a key is held now; null for none ever.</param>
    internal RaylibInput(Func<Vector2> pointer, PointerQueue? queue, Func<KeyboardKey> nextKey, Action toggleFullScreen,
        Func<KeyboardKey, bool>? isKeyDown = null)
    {
        this.isKeyDown = isKeyDown ?? (_ => false);
        this.pointer = pointer;
        this.queue = queue;
        this.nextKey = nextKey;
        this.toggleFullScreen = toggleFullScreen;
    }

    /// <summary>Whether button edges are read from the reports in order rather than once a frame.</summary>
    public bool ReadsButtonReports => queue is not null;

    public void Poll(InputFrame frame)
    {
        var position = pointer();
        if (queue is not null)
        {
            edges.Clear();
            queue.TakeInto(edges);
            foreach (var edge in edges)
            {
                MoveTo(frame, edge.WindowPosition);
                frame.Pointer.Add(edge);
            }
            MoveTo(frame, position);
        }
        else
        {
            MoveTo(frame, position);
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) frame.Pointer.Add(new PointerChange(PointerAction.Down, position));
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) frame.Pointer.Add(new PointerChange(PointerAction.Up, position));
        }

        // The queue keeps a press that was released within the same frame, which the key state would miss.
        bool alt = isKeyDown(KeyboardKey.LeftAlt) || isKeyDown(KeyboardKey.RightAlt);
        for (var key = nextKey(); key != KeyboardKey.Null; key = nextKey())
        {
            if (key == KeyboardKey.F11 || (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)) toggleFullScreen();
            else if (ToGameKey(key) is { } gameKey) frame.KeysPressed.Add(gameKey);
        }
        if (isKeyDown(KeyboardKey.Space)) frame.KeysHeld.Add(Key.Space);
        if (isKeyDown(KeyboardKey.LeftShift) || isKeyDown(KeyboardKey.RightShift)) frame.KeysHeld.Add(Key.Shift);
    }

    void MoveTo(InputFrame frame, Vector2 position)
    {
        if (position == lastPosition) return;
        frame.Pointer.Add(new PointerChange(PointerAction.Move, position));
        lastPosition = position;
    }

    static Key? ToGameKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        _ => null,
    };
}
