using System.Globalization;

namespace Mewlark.Core;

/// <summary>How much a log line matters: the desktop build keeps notices, warnings and errors by default.</summary>
public enum LogLevel { Info, Notice, Warning, Error }

/// <summary>
/// The game's log. It discards everything unless the host routes it to a sink (the desktop build keeps a small
/// log in the data folder, and everything when MEWLARK_DEBUG_LOG names a file).
/// </summary>
public static class Logger
{
    static readonly Lock gate = new();

    /// <summary>Where log lines go; null discards them. Called with one line at a time, also from the kits' threads.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Log(object? message) => Write(LogLevel.Info, message);

    public static void LogFormat(string format, params object?[] args)
    {
        if (Sink is not null) Write(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, format, args));
    }

    /// <summary>A fact worth keeping for a bug report (what the game started on, a save that works again).</summary>
    public static void LogNotice(object? message) => Write(LogLevel.Notice, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogErrorFormat(string format, params object?[] args)
    {
        if (Sink is not null) Write(LogLevel.Error, string.Format(CultureInfo.InvariantCulture, format, args));
    }

    static void Write(LogLevel level, object? message)
    {
        if (Sink is null) return;
        var line = message?.ToString() ?? "";
        lock (gate) Sink?.Invoke(level, line);
    }
}
