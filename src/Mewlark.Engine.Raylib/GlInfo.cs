using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>What the open window draws with, for the log: the OpenGL renderer and version.</summary>
static unsafe class GlInfo
{
    const uint Renderer = 0x1F01;
    const uint Version = 0x1F02;

    static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>"renderer, OpenGL version", or "unknown" when the library or the answer is missing.</summary>
    public static string Describe()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export)) continue;
            var getString = (delegate* unmanaged<uint, byte*>)export;
            var renderer = Marshal.PtrToStringUTF8((IntPtr)getString(Renderer));
            var version = Marshal.PtrToStringUTF8((IntPtr)getString(Version));
            if (renderer is not null) return $"{renderer}, OpenGL {version}";
        }
        return "unknown";
    }
}
