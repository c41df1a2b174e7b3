/*
 * Lets a test compare the order and the threads of the calls a service makes to its analytics kit.
 * Calls are noted before they are passed on, so one that throws still shows up; the dependency
 * check is noted only once it has completed, and a fetch at both ends. Reads of the event names,
 * the log level and the fetch status go unrecorded.
 */
using Mewlark.Services;

namespace Mewlark.Tests.Services;

/// <summary>Passes every call to a real kit and notes, per call, its name and the thread it ran or reported on.</summary>
sealed class RecordingKit(IAnalyticsKit inner) : IAnalyticsKit
{
    public List<(string Call, int Thread)> Calls { get; } = [];

    public string LoginEventName => inner.LoginEventName;
    public string ShareEventName => inner.ShareEventName;

    public AnalyticsLogLevel LogLevel
    {
        get => inner.LogLevel;
        set
        {
            Note($"LogLevel={value}");
            inner.LogLevel = value;
        }
    }

    public RemoteConfigFetchStatus LastFetchStatus => inner.LastFetchStatus;

    public async Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync()
    {
        // Without ConfigureAwait(false) the rest could be posted back to the caller's context, and
        // the note would name that thread instead of the one the kit completed on.
        var status = await inner.CheckAndFixDependenciesAsync().ConfigureAwait(false);
        Note("reported dependencies");
        return status;
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        Note($"FetchAsync({cacheExpiration})");
        await inner.FetchAsync(cacheExpiration).ConfigureAwait(false);
        Note("reported fetch");
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        Note($"LogEvent({name})");
        inner.LogEvent(name, parameters);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        Note($"SetAnalyticsCollectionEnabled({enabled})");
        inner.SetAnalyticsCollectionEnabled(enabled);
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // The type name is noted too, as 90 would read the same as an Int32 or an Int64.
        Note("SetDefaults(" + string.Join(", ", defaults.Select(entry => $"{entry.Key}={entry.Value} {entry.Value.GetType().Name}")) + ")");
        inner.SetDefaults(defaults);
    }

    public void Activate()
    {
        Note("Activate");
        inner.Activate();
    }

    public string GetString(string key)
    {
        Note($"GetString({key})");
        return inner.GetString(key);
    }

    public long GetLong(string key)
    {
        Note($"GetLong({key})");
        return inner.GetLong(key);
    }

    void Note(string call)
    {
        // Notes can come from the main thread and the kit's at once, and List doesn't support
        // concurrent adds.
        lock (Calls) Calls.Add((call, Environment.CurrentManagedThreadId));
    }
}
