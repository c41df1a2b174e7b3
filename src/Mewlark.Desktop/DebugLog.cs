using Mewlark.Core;

namespace Mewlark.Desktop;

/// <summary>
/// The developer's log: when the environment variable MEWLARK_DEBUG_LOG names a file, the game's log and the
/// engine's failures are appended to it. Otherwise the game writes no log.
/// </summary>
static class DebugLog
{
    public const string Variable = "MEWLARK_DEBUG_LOG";

    /// <summary>Routes the log to the file named by the variable, if any.</summary>
    public static void Install(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return;
        var writer = new StreamWriter(path, append: true) { AutoFlush = true };
        Logger.Sink = line => writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
    }
}
