namespace Mewlark.Services;

/// <summary>
/// An analytics and remote-configuration kit, as a phone offers one. Its awaitable operations report on a thread
/// of the kit's own; callers switch to the main thread before they act on the result.
/// </summary>
public interface IAnalyticsKit
{
    /// <summary>The kit's own name of the event recorded when a player signs in (once per start here).</summary>
    string LoginEventName { get; }

    /// <summary>The kit's own name of the event recorded when the player shares the game.</summary>
    string ShareEventName { get; }

    /// <summary>How much the kit itself writes to the game's log.</summary>
    AnalyticsLogLevel LogLevel { get; set; }

    /// <summary>Checks, and repairs where it can, what the kit needs to run.</summary>
    Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Records an event; throws when the kit refuses it.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Switches recording on or off; the kit remembers the choice across starts.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>The values read until fetched values are activated, and for keys the server leaves out.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote configuration; a fetch younger than <paramref name="cacheExpiration"/> is served from the cache.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>How the last fetch ended.</summary>
    RemoteConfigFetchStatus LastFetchStatus { get; }

    /// <summary>Makes the last successfully fetched values the ones read.</summary>
    void Activate();

    /// <summary>The active text of a key, else its default, else empty.</summary>
    string GetString(string key);

    /// <summary>The active value of a key as a whole number, else its default, else 0.</summary>
    long GetLong(string key);
}

public enum AnalyticsDependencyStatus
{
    Available,
    Unavailable,
}

public enum RemoteConfigFetchStatus
{
    NoFetchYet,
    Success,
    Failure,
}

public enum AnalyticsLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One named value sent with an event.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);
