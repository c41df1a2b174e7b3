using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// Finds functions of the window library inside raylib's native library by name: exported, or (Linux) in the
/// native library's symbol table.
/// </summary>
static partial class GlfwFunctions
{
    const string Anchor = "InitWindow";

    /// <summary>The addresses of <paramref name="names"/>, in their order; false, with the reason, unless all are found.</summary>
    public static bool TryFind(string[] names, out IntPtr[] found, out string? why)
    {
        found = new IntPtr[names.Length];
        why = null;
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            bool exported = true;
            for (int i = 0; i < names.Length && exported; i++) exported = NativeLibrary.TryGetExport(library, names[i], out found[i]);
            if (exported) return true;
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
            var symbols = ElfSymbols.Find(path, [Anchor, .. names]);
            // The file read must be the one loaded: the anchor has to land where the loader put it.
            if (symbols.Count != names.Length + 1 || info.Base + (nint)symbols[Anchor] != anchor)
            {
                why = $"{path} does not name the window library's functions";
                return false;
            }
            for (int i = 0; i < names.Length; i++) found[i] = info.Base + (nint)symbols[names[i]];
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or OverflowException or ArgumentOutOfRangeException)
        {
            why = e.Message;
            return false;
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
