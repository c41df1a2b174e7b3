using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Whether an X display can be reached. raylib crashes inside InitWindow when its window system fails to start,
/// so on Linux without Wayland the host asks first and reports a missing display as an error. The connection is
/// kept until raylib's window is open: an X server whose last client leaves resets, and one resetting under
/// raylib's start makes it crash.
/// </summary>
sealed partial class X11Display : IDisposable
{
    IntPtr display;

    X11Display(IntPtr display) => this.display = display;

    /// <summary>A connection to <paramref name="name"/> (null: the DISPLAY variable); null when it does not open
    /// or when there is no X library.</summary>
    public static X11Display? TryOpen(string? name)
    {
        try
        {
            var display = XOpenDisplay(name);
            return display == IntPtr.Zero ? null : new X11Display(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display); // always zero
        display = IntPtr.Zero;
    }

    /// <summary>Whether to ask at all: Linux sessions that are not Wayland ones.</summary>
    public static bool Applies(DesktopOs os, Func<string, string?> environment) =>
        os == DesktopOs.Linux && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
