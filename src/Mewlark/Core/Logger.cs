namespace Mewlark.Core;

/// <summary>
/// The game's log. It discards everything unless a developer routes it to a sink
/// (the desktop build does so when MEWLARK_DEBUG_LOG names a file).
/// </summary>
public static class Logger
{
    static readonly Lock gate = new();

    /// <summary>Where log lines go; null (the default) discards them. Called with one line at a time, also from the kits' threads.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Log(object? message)
    {
        if (Sink is not null) Write(message?.ToString() ?? "");
    }

    public static void LogFormat(string format, params object?[] args)
    {
        if (Sink is not null) Write(string.Format(format, args));
    }

    public static void LogError(object? message)
    {
        if (Sink is not null) Write("error: " + message);
    }

    public static void LogErrorFormat(string format, params object?[] args)
    {
        if (Sink is not null) Write("error: " + string.Format(format, args));
    }

    static void Write(string line)
    {
        lock (gate) Sink?.Invoke(line);
    }
}
