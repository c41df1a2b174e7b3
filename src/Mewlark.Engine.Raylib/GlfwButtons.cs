using System.Numerics;
using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Hears the mouse buttons as the window system reports them, from inside raylib's own window library, so that
/// a press and its release within one frame both reach the game. raylib keeps one state per frame and would see
/// neither. raylib's own handler still runs first. Where the window library's functions are not found
/// (<see cref="GlfwFunctions"/>) the input falls back to raylib's state.
/// </summary>
static unsafe class GlfwButtons
{
    const string SetCallback = "glfwSetMouseButtonCallback";
    const string CurrentContext = "glfwGetCurrentContext";

    static delegate* unmanaged<IntPtr, int, int, int, void> previous;
    static PointerQueue? queue;
    static Func<Vector2>? position;

    /// <summary>Sends the open window's left-button edges to <paramref name="into"/>; false when the hook is not available.</summary>
    public static bool TryInstall(PointerQueue into, Func<Vector2> pointer, out string? why)
    {
        if (!GlfwFunctions.TryFind([SetCallback, CurrentContext], out var found, out why)) return false;
        var window = ((delegate* unmanaged<IntPtr>)found[1])();
        if (window == IntPtr.Zero)
        {
            why = "no current window";
            return false;
        }
        queue = into;
        position = pointer;
        previous = ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, delegate* unmanaged<IntPtr, int, int, int, void>>)found[0])(window, &OnButton);
        return true;
    }

    [UnmanagedCallersOnly]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            if (previous != null) previous(window, button, action, mods);
            // raylib's handler of the motion before this report has run, so its position is the press's own.
            if (queue is { } into && position is { } at) into.OnButton(button, action, at());
        }
        catch (Exception error)
        {
            // Nothing may unwind into native code.
            GameLoop.ReportError(error);
        }
    }
}
