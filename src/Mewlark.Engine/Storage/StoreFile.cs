using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mewlark.Engine;

/// <summary>
/// Reading and moving a small file of the game's whatever stands at its path: a regular file, a folder, a link
/// (also one that loops or points at a device), a named pipe. Nothing here waits for a writer or reads without end.
/// </summary>
public static partial class StoreFile
{
    // As Linux and macOS number them.
    const int ENOENT = 2;
    static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Whether anything at all stands at the path, a broken link included.</summary>
    public static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// The file's bytes; or null with why it cannot be read as a file; or null and null when nothing is there.
    /// </summary>
    public static (byte[]? Bytes, string? Problem) Read(string path, int maxBytes)
    {
        if (Directory.Exists(path)) return (null, "a folder, not a file");
        using var handle = Open(path, out var problem);
        if (handle is null) return (null, problem);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        var buffer = new byte[maxBytes + 1];
        var length = 0;
        for (int read; length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0;)
            length += read;
        if (length > maxBytes) return (null, $"larger than {maxBytes} bytes");
        return (buffer[..length], null);
    }

    /// <summary>Renames the entry itself (never what a link points to).</summary>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to);
            return;
        }
        if (RenameEntry(from, to) != 0)
            throw new IOException($"Could not move {from} to {to}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    static SafeFileHandle? Open(string path, out string? problem)
    {
        problem = null;
        if (OperatingSystem.IsWindows())
        {
            if (!File.Exists(path)) return null;
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        // Without waiting: opening a named pipe for reading would wait for a writer.
        var descriptor = OpenEntry(path, NonBlocking | CloseOnExec);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        if (error != ENOENT) problem = Marshal.GetPInvokeErrorMessage(error);
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenEntry(string path, int flags);

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string from, string to);
}
