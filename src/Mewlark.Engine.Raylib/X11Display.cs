using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Whether an X display can be reached. raylib crashes inside InitWindow when its window system fails to start,
/// so on Linux without Wayland the host asks first and reports a missing display as an error.
/// </summary>
static partial class X11Display
{
    /// <summary>True when <paramref name="name"/> (null: the DISPLAY variable) opens; false when it does not or
    /// when there is no X library.</summary>
    public static bool CanOpen(string? name)
    {
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Whether to ask at all: Linux sessions that are not Wayland ones.</summary>
    public static bool Applies(DesktopOs os, Func<string, string?> environment) =>
        os == DesktopOs.Linux && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
