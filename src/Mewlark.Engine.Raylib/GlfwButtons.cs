using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// Hears the mouse buttons as the window system reports them, from inside raylib's own window library, so that
/// a press and its release within one frame both reach the game. raylib keeps one state per frame and would see
/// neither. raylib's own handler still runs first. The window library's functions are found by name: exported,
/// or (Linux) in the native library's symbol table; where neither works the input falls back to raylib's state.
/// </summary>
static unsafe partial class GlfwButtons
{
    const string SetCallback = "glfwSetMouseButtonCallback";
    const string CurrentContext = "glfwGetCurrentContext";
    const string Anchor = "InitWindow";

    static delegate* unmanaged<IntPtr, int, int, int, void> previous;
    static PointerQueue? queue;
    static Func<Vector2>? position;

    /// <summary>Sends the open window's left-button edges to <paramref name="into"/>; false when the hook is not available.</summary>
    public static bool TryInstall(PointerQueue into, Func<Vector2> pointer, out string? why)
    {
        try
        {
            if (!TryFind(out var set, out var context, out why)) return false;
            var window = ((delegate* unmanaged<IntPtr>)context)();
            if (window == IntPtr.Zero)
            {
                why = "no current window";
                return false;
            }
            queue = into;
            position = pointer;
            previous = ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, delegate* unmanaged<IntPtr, int, int, int, void>>)set)(window, &OnButton);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or OverflowException or ArgumentOutOfRangeException)
        {
            why = e.Message;
            return false;
        }
    }

    static bool TryFind(out IntPtr set, out IntPtr context, out string? why)
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        why = null;
        if (NativeLibrary.TryGetExport(library, SetCallback, out set) && NativeLibrary.TryGetExport(library, CurrentContext, out context))
            return true;
        context = IntPtr.Zero;
        if (!OperatingSystem.IsLinux())
        {
            why = "the window library's functions are not exported";
            return false;
        }
        var anchor = NativeLibrary.GetExport(library, Anchor);
        if (DlAddr(anchor, out var info) == 0 || info.FileName == IntPtr.Zero)
        {
            why = "the native library's file is unknown";
            return false;
        }
        var path = Marshal.PtrToStringUTF8(info.FileName)!;
        var symbols = ElfSymbols.Find(path, [Anchor, SetCallback, CurrentContext]);
        // The file read must be the one loaded: the anchor has to land where the loader put it.
        if (symbols.Count != 3 || info.Base + (nint)symbols[Anchor] != anchor)
        {
            why = $"{path} does not name the window library's functions";
            return false;
        }
        set = info.Base + (nint)symbols[SetCallback];
        context = info.Base + (nint)symbols[CurrentContext];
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

    [StructLayout(LayoutKind.Sequential)]
    struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr Base;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(IntPtr address, out DlInfo info);
}
