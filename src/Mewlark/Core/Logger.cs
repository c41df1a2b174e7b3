namespace Mewlark.Core;

/// <summary>
/// The game's log. It discards everything unless a developer routes it to a sink
/// (the desktop build does so when MEWLARK_DEBUG_LOG names a file).
/// </summary>
public static class Logger
{
    /// <summary>Where log lines go; null (the default) discards them.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Log(object? message) => Sink?.Invoke(message?.ToString() ?? "");

    public static void LogFormat(string format, params object?[] args) => Sink?.Invoke(string.Format(format, args));

    public static void LogError(object? message) => Sink?.Invoke("error: " + message);

    public static void LogErrorFormat(string format, params object?[] args) =>
        Sink?.Invoke("error: " + string.Format(format, args));
}
