using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// The C library's heap, where raylib decodes pictures. glibc raises its threshold for mapping large blocks each
/// time such a block is freed, after which decoded pictures land in the decoding threads' own heaps and stay
/// there; a fixed threshold maps every large block and gives it back when freed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    const int LargeBlock = 256 * 1024;

    public static void KeepLargeBlocksMapped()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock); // a refusal leaves the C library's own policy, as below
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own policy stands.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);
}
