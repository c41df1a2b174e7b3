/*
 * Creates an RGBA texture by calling OpenGL directly, through functions looked up in the system's
 * library. The first TryUpload runs Probe, which finds the entry points and asks Supported about
 * the current context; the answer and the function pointers stay in static fields for later calls.
 * Each upload then reserves storage for the whole chain and copies the levels in one after
 * another. A failed reservation turns this path off for the rest of the process, so later calls
 * return 0 at once.
 */
using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>
/// Uploads a whole mip chain into storage made for all its levels at once. Given the levels one by one, as raylib
/// gives them, the software renderer held nearly twice each picture's memory. Storage of fixed size takes OpenGL 4.2 or ARB_texture_storage;
/// without them, or without the functions, <see cref="TryUpload"/> declines and raylib's own upload stands.
/// </summary>
static unsafe class GlTextureStorage
{
    const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, UnsignedByte = 0x1401, UnpackAlignment = 0x0CF5;
    const uint MajorVersion = 0x821B, MinorVersion = 0x821C, NumExtensions = 0x821D, Extensions = 0x1F03;

    /// <summary>
    /// No Windows library is listed, so there the probe normally finds nothing and TryUpload
    /// returns 0.
    /// </summary>
    static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>
    /// The function pointers below are set only when the probe succeeds, so they may be called only
    /// while available is true.
    /// </summary>
    static bool probed, available;
    static delegate* unmanaged<int, uint*, void> genTextures;
    static delegate* unmanaged<uint, uint, void> bindTexture;
    static delegate* unmanaged<uint, int, uint, int, int, void> texStorage2D;
    static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    static delegate* unmanaged<uint, int, void> pixelStore;
    static delegate* unmanaged<uint> getError;
    static delegate* unmanaged<int, uint*, void> deleteTextures;

    /// <summary>
    /// The texture's name, its levels filled from <paramref name="pixels"/>; 0 when this way is not available
    /// here. The current context must be the window's.
    /// </summary>
    public static uint TryUpload(MipChain pixels)
    {
        // Probing waits for the first upload because the version and extension queries need a
        // current context.
        if (!probed) (probed, available) = (true, Probe());
        if (!available) return 0;
        uint id;
        genTextures(1, &id);
        bindTexture(Texture2D, id);
        // Empties errors left by earlier calls, so that the check after the reservation sees only
        // its own.
        while (getError() != 0) { }
        texStorage2D(Texture2D, pixels.Levels, Rgba8, pixels.Width, pixels.Height);
        if (getError() != 0)
        {
            bindTexture(Texture2D, 0);
            deleteTextures(1, &id);
            available = false;
            return 0;
        }
        // Rows follow each other without padding. With an alignment of 8, a one-pixel row of 4
        // bytes would be read as if it took 8.
        pixelStore(UnpackAlignment, 1);
        fixed (byte* data = pixels.Data)
        {
            int width = pixels.Width, height = pixels.Height;
            for (int level = 0; level < pixels.Levels; level++)
            {
                // The offset is worked out from the full size and the level, while width and
                // height are this level's own. They halve rounding down, but not below 1: 5 × 2,
                // then 2 × 1, then 1 × 1.
                texSubImage2D(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, data + MipChain.LevelOffset(pixels.Width, pixels.Height, level));
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            }
        }
        bindTexture(Texture2D, 0);
        return id;
    }

    static bool Probe()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            IntPtr Find(string function) => NativeLibrary.TryGetExport(library, function, out var export) ? export : IntPtr.Zero;
            IntPtr gen = Find("glGenTextures"), bind = Find("glBindTexture"), storage = Find("glTexStorage2D"),
                sub = Find("glTexSubImage2D"), store = Find("glPixelStorei"), error = Find("glGetError"),
                delete = Find("glDeleteTextures"), integer = Find("glGetIntegerv"), stringAt = Find("glGetStringi");
            // glGetStringi may be missing, since only the extension search in Supported needs it.
            if (gen == 0 || bind == 0 || storage == 0 || sub == 0 || store == 0 || error == 0 || delete == 0 || integer == 0) continue;
            // A context without support ends the probe; the remaining library names are not tried.
            if (!Supported((delegate* unmanaged<uint, int*, void>)integer, (delegate* unmanaged<uint, uint, byte*>)stringAt)) return false;
            genTextures = (delegate* unmanaged<int, uint*, void>)gen;
            bindTexture = (delegate* unmanaged<uint, uint, void>)bind;
            texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)storage;
            texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)sub;
            pixelStore = (delegate* unmanaged<uint, int, void>)store;
            getError = (delegate* unmanaged<uint>)error;
            deleteTextures = (delegate* unmanaged<int, uint*, void>)delete;
            return true;
        }
        return false;
    }

    static bool Supported(delegate* unmanaged<uint, int*, void> getInteger, delegate* unmanaged<uint, uint, byte*> getStringAt)
    {
        // A context older than 3.0 does not know these queries and leaves the zeros in place,
        // which leads to false.
        int major = 0, minor = 0, count = 0;
        getInteger(MajorVersion, &major);
        getInteger(MinorVersion, &minor);
        // 4.2 and 5.0 pass here, while 4.1 and 3.3 must list the extension.
        if (major > 4 || (major == 4 && minor >= 2)) return true;
        if (getStringAt == null) return false;
        getInteger(NumExtensions, &count);
        for (uint i = 0; i < count; i++)
            if (Marshal.PtrToStringUTF8((IntPtr)getStringAt(Extensions, i)) == "GL_ARB_texture_storage") return true;
        return false;
    }
}
