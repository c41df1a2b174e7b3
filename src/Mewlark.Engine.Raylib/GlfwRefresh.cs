using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Hears the window system ask for the window's contents again, as it does when a covered part of the window is
/// uncovered and nothing keeps a copy of it. The screen is only drawn when what is drawn changes, so without this
/// an uncovered still screen would stay blank.
/// </summary>
static unsafe class GlfwRefresh
{
    const string SetCallback = "glfwSetWindowRefreshCallback";
    const string CurrentContext = "glfwGetCurrentContext";

    static delegate* unmanaged<IntPtr, void> previous;
    static volatile bool requested;

    /// <summary>Hooks the open window; false, with the reason, when the hook is not available.</summary>
    public static bool TryInstall(out string? why)
    {
        if (!GlfwFunctions.TryFind([SetCallback, CurrentContext], out var found, out why)) return false;
        var window = ((delegate* unmanaged<IntPtr>)found[1])();
        if (window == IntPtr.Zero)
        {
            why = "no current window";
            return false;
        }
        previous = ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, void>, delegate* unmanaged<IntPtr, void>>)found[0])(window, &OnRefresh);
        return true;
    }

    /// <summary>Whether the window system asked for the contents since the last call.</summary>
    public static bool TakeRequest()
    {
        if (!requested) return false;
        requested = false;
        return true;
    }

    [UnmanagedCallersOnly]
    static void OnRefresh(IntPtr window)
    {
        requested = true;
        if (previous != null) previous(window);
    }
}
