using Mewlark.Core;

namespace Mewlark.Desktop;

/// <summary>
/// Where the log goes: notices, warnings and errors to a small log in the data folder, kept with one older
/// generation; errors to standard error too; and, when the environment variable MEWLARK_DEBUG_LOG names a
/// file, every line to that file as well. A log that cannot be written is reported once and skipped.
/// </summary>
sealed class GameLog : IDisposable
{
    public const string Variable = "MEWLARK_DEBUG_LOG";
    public const string FileName = "mewlark.log";

    /// <summary>The size past which the log starts anew, keeping the old one as "mewlark.log.1".</summary>
    public const long MaxBytes = 256 * 1024;

    readonly TextWriter errors;
    readonly string path;
    readonly StreamWriter? debug;
    StreamWriter? file;

    GameLog(string dataFolder, string? debugPath, TextWriter errors)
    {
        this.errors = errors;
        path = Path.Combine(dataFolder, FileName);
        file = Open(path, rotate: true);
        if (!string.IsNullOrWhiteSpace(debugPath)) debug = Open(debugPath, rotate: false);
    }

    /// <summary>Routes <see cref="Logger"/> here until disposed.</summary>
    public static GameLog Install(string dataFolder, string? debugPath, TextWriter errors)
    {
        var log = new GameLog(dataFolder, debugPath, errors);
        Logger.Sink = log.Write;
        return log;
    }

    void Write(LogLevel level, string line)
    {
        var stamped = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToLowerInvariant()}: {line}";
        if (level == LogLevel.Error) errors.WriteLine($"Mewlark13: error: {line}");
        if (debug is not null) Append(debug, stamped);
        if (level >= LogLevel.Notice && file is not null)
        {
            if (file.BaseStream.Length > MaxBytes)
            {
                file.Dispose();
                file = Open(path, rotate: true);
            }
            if (file is not null) Append(file, stamped);
        }
    }

    static void Append(StreamWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk: the game goes on without its log.
        }
    }

    StreamWriter? Open(string file, bool rotate)
    {
        try
        {
            if (rotate && new FileInfo(file) is { Exists: true, Length: > MaxBytes })
                File.Move(file, file + ".1", overwrite: true);
            return new StreamWriter(new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            errors.WriteLine($"Mewlark13: warning: cannot write the log to {file}: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        if (Logger.Sink == Write) Logger.Sink = null;
        file?.Dispose();
        debug?.Dispose();
    }
}
