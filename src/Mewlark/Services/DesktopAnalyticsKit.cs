using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Mewlark.Core;

namespace Mewlark.Services;

/// <summary>
/// The analytics and remote-configuration kit of the desktop build, over files in the data folder. Events are
/// appended to <see cref="EventsFile"/> as JSON lines while collection is on; collection is on until the game
/// switches it off, and the switch is kept in <see cref="CollectionFile"/> across starts. The remote
/// configuration is read from <see cref="RemoteConfigFile"/> when the developer puts one there.
/// </summary>
public sealed partial class DesktopAnalyticsKit : IAnalyticsKit
{
    public const string EventsFile = "analytics.jsonl";
    public const string CollectionFile = "analytics-collection";

    const string On = "on";
    const string Off = "off";

    readonly string folder;
    readonly TimeProvider clock;
    bool collectionEnabled;

    /// <param name="dataFolder">The app's data folder.</param>
    /// <param name="clock">Stamps events and ages the remote-configuration cache; the system clock by default.</param>
    public DesktopAnalyticsKit(string dataFolder, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        folder = dataFolder;
        this.clock = clock ?? TimeProvider.System;
        collectionEnabled = ReadCollectionSwitch();
    }

    public string LoginEventName => "login";
    public string ShareEventName => "share";
    public AnalyticsLogLevel LogLevel { get; set; } = AnalyticsLogLevel.Info;

    /// <summary>Whether events are being written.</summary>
    public bool IsCollectionEnabled => collectionEnabled;

    /// <summary>Available when the data folder exists or can be made.</summary>
    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            Directory.CreateDirectory(folder);
            return AnalyticsDependencyStatus.Available;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log(AnalyticsLogLevel.Error, $"no data folder at \"{folder}\": {error.Message}");
            return AnalyticsDependencyStatus.Unavailable;
        }
    });

    /// <summary>Names follow the phone kits' rule, so an event that works here works there.</summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        CheckName(name, "event");
        foreach (var parameter in parameters) CheckName(parameter.Name, "parameter");
        if (!collectionEnabled) return;

        var values = new JsonObject();
        foreach (var parameter in parameters) values.Add(parameter.Name, parameter.Value);
        var line = new JsonObject
        {
            ["time"] = clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            ["name"] = name,
            ["parameters"] = values,
        };
        File.AppendAllText(Path.Combine(folder, EventsFile), line.ToJsonString() + "\n");
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        collectionEnabled = enabled;
        WriteAtomically(Path.Combine(folder, CollectionFile), enabled ? On : Off);
    }

    static void CheckName(string name, string what)
    {
        if (!NamePattern().IsMatch(name))
            throw new ArgumentException(
                $"\"{name}\" is not a valid {what} name: 1 to 40 letters, digits or underscores, starting with a letter.");
    }

    // A switch that cannot be read stays off: the file only exists because the game chose, and not tracking is the safe reading.
    bool ReadCollectionSwitch()
    {
        var path = Path.Combine(folder, CollectionFile);
        try
        {
            if (!File.Exists(path)) return true;
            var saved = File.ReadAllText(path).Trim();
            if (saved is On or Off) return saved == On;
            Log(AnalyticsLogLevel.Warning, $"\"{path}\" holds neither \"{On}\" nor \"{Off}\"; collection stays off");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log(AnalyticsLogLevel.Error, $"cannot read \"{path}\": {error.Message}; collection stays off");
        }
        return false;
    }

    static void WriteAtomically(string path, string text)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    void Log(AnalyticsLogLevel level, string message)
    {
        if (level < LogLevel) return;
        if (level == AnalyticsLogLevel.Error) Logger.LogError("analytics kit: " + message);
        else Logger.Log("analytics kit: " + message);
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,39}$")]
    private static partial Regex NamePattern();
}
