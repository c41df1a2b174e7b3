using System.Reflection;
using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Where raylib's native library is loaded from: in a macOS app bundle, its Contents/Frameworks beside the
/// program's Contents/MacOS; elsewhere the runtime's own search, which finds it beside the program.
/// </summary>
static class RaylibLibrary
{
    static int installed;

    /// <summary>Takes over the library's lookup; the first call does it, later calls nothing.</summary>
    public static void Install()
    {
        if (Interlocked.Exchange(ref installed, 1) == 0)
            NativeLibrary.SetDllImportResolver(typeof(Raylib_cs.Raylib).Assembly, Resolve);
    }

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        OperatingSystem.IsMacOS() && InBundle(AppContext.BaseDirectory, name) is { } file && NativeLibrary.TryLoad(file, out var handle)
            ? handle
            : IntPtr.Zero;

    /// <summary>The library's file in the bundle's Frameworks folder, when the program runs from a bundle that has it.</summary>
    internal static string? InBundle(string programFolder, string name)
    {
        var file = Path.GetFullPath(Path.Combine(programFolder, "..", "Frameworks", $"lib{name}.dylib"));
        return File.Exists(file) ? file : null;
    }
}
