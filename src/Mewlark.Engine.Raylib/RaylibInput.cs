using System.Numerics;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// The mouse (and a touch screen, which the system presents as a mouse) and the game's keys. F11 and Alt+Enter
/// never reach the game: they toggle full screen here.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    readonly RaylibWindow window;
    Vector2? lastPosition;

    internal RaylibInput(RaylibWindow window) => this.window = window;

    public void Poll(InputFrame frame)
    {
        var position = window.ToRenderPixels(Raylib.GetMousePosition());
        if (position != lastPosition)
        {
            frame.Pointer.Add(new PointerChange(PointerAction.Move, position));
            lastPosition = position;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) frame.Pointer.Add(new PointerChange(PointerAction.Down, position));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) frame.Pointer.Add(new PointerChange(PointerAction.Up, position));

        // The queue keeps a press that was released within the same frame, which the key state would miss.
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.F11 || (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)) window.ToggleFullScreen();
            else if (ToGameKey(key) is { } gameKey) frame.KeysPressed.Add(gameKey);
        }
        if (Raylib.IsKeyDown(KeyboardKey.Space)) frame.KeysHeld.Add(Key.Space);
        if (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) frame.KeysHeld.Add(Key.Shift);
        if (alt) frame.KeysHeld.Add(Key.Alt);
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
