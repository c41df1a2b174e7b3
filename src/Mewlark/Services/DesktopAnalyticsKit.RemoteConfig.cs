/*
 * Fetches, caches and serves configuration values as strings in three layers: defaults, fetched
 * and active. FetchAsync fills the fetched layer from a fresh cache or else from the developer's
 * file, Activate makes it the active one, and the getters look there before the defaults. Fetching
 * runs on a pool thread, so a caller awaits it and checks LastFetchStatus before calling Activate.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mewlark.Services;

// The remote configuration: the developer's remote-config.json stands in for the server, and each fetch is kept
// with its time in remote-config-cache.json, so a later start within the cache expiry is served from it.
public sealed partial class DesktopAnalyticsKit
{
    public const string RemoteConfigFile = "remote-config.json";
    public const string CacheFile = "remote-config-cache.json";

    sealed record CachedFetch(DateTimeOffset FetchedAt, Dictionary<string, string> Values);

    // Generated at build time, as the start reads the cache.
    [JsonSerializable(typeof(CachedFetch))]
    sealed partial class CachedFetchJson : JsonSerializerContext;

    Dictionary<string, string> defaults = new();
    Dictionary<string, string> active = new();
    /// <summary>
    /// Null until a first fetch succeeds; a later failed fetch leaves the earlier values here.
    /// </summary>
    Dictionary<string, string>? fetched;

    public RemoteConfigFetchStatus LastFetchStatus { get; private set; }

    /// <summary>
    /// Replaces the whole set of defaults. Values become culture-independent text, so 90L is kept
    /// as "90" and GetLong can parse it back; a null value becomes "".
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// No file is a server without values; a file that is not one JSON object is a failed fetch. A value that is
    /// neither text, number nor true/false is left out, so its default stays.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration) => Task.Run(() =>
    {
        var now = clock.GetUtcNow();
        // With an expiry of one hour, a cache 59 minutes old is served and one of exactly 60
        // minutes is not. A negative age, as after the clock was set back, also leads to a new
        // read.
        if (ReadCache() is { } cache && now - cache.FetchedAt is var age && age >= TimeSpan.Zero && age < cacheExpiration)
        {
            Log(AnalyticsLogLevel.Info, $"remote configuration served from the cache of {cache.FetchedAt:O}");
            fetched = cache.Values;
            LastFetchStatus = RemoteConfigFetchStatus.Success;
            return;
        }
        try
        {
            fetched = ReadServerValues();
            LastFetchStatus = RemoteConfigFetchStatus.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log(AnalyticsLogLevel.Error, $"remote configuration not fetched: {error.Message}");
            LastFetchStatus = RemoteConfigFetchStatus.Failure;
            return;
        }
        try
        {
            // An empty result is cached too, so a configuration file added afterwards is noticed
            // only once the cache expires. Failing to write the cache leaves the fetch a success.
            WriteAtomically(Path.Combine(folder, CacheFile), JsonSerializer.Serialize(new CachedFetch(now, fetched), CachedFetchJson.Default.CachedFetch));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log(AnalyticsLogLevel.Error, $"remote configuration not cached: {error.Message}");
        }
    });

    public void Activate()
    {
        // The whole set is swapped, not merged: a key missing from the new values falls back to
        // its default.
        if (fetched is not null) active = fetched;
    }

    public string GetString(string key) =>
        active.TryGetValue(key, out var value) ? value : defaults.TryGetValue(key, out var fallback) ? fallback : "";

    /// <summary>
    /// Text that is no whole number in the range of long counts as missing here, though GetString
    /// still returns it. With "abc" active and "90" as default the result is 90; with neither
    /// usable it is 0.
    /// </summary>
    public long GetLong(string key) =>
        active.TryGetValue(key, out var value) && TryParseLong(value, out var number) ? number
        : defaults.TryGetValue(key, out var fallback) && TryParseLong(fallback, out number) ? number
        : 0;

    static bool TryParseLong(string text, out long number) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    Dictionary<string, string> ReadServerValues()
    {
        var path = Path.Combine(folder, RemoteConfigFile);
        if (!File.Exists(path)) return new();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            // Rethrown as the type FetchAsync catches, so malformed text becomes a failed fetch
            // instead of an exception for its caller.
            throw new InvalidDataException($"\"{path}\" is not JSON: {error.Message}", error);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"\"{path}\" must hold one JSON object of keys and values.");
            var values = new Dictionary<string, string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                // Numbers keep their spelling in the file: 1e2 stays "1e2", which GetLong cannot
                // parse and so passes over for the default.
                string? text = value.ValueKind switch
                {
                    JsonValueKind.String => value.GetString(),
                    JsonValueKind.Number => value.GetRawText(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => null,
                };
                // A repeated key keeps its last usable value, since storing overwrites and a
                // skipped value removes nothing.
                if (text is null)
                    Log(AnalyticsLogLevel.Warning, $"\"{property.Name}\" in \"{path}\" is not a text, number or true/false; its default stays");
                else
                    values[property.Name] = text;
            }
            return values;
        }
    }

    // A cache that cannot be read is as good as none: the next fetch replaces it.
    CachedFetch? ReadCache()
    {
        var path = Path.Combine(folder, CacheFile);
        try
        {
            if (!File.Exists(path)) return null;
            var cache = JsonSerializer.Deserialize(File.ReadAllText(path), CachedFetchJson.Default.CachedFetch);
            // JSON can put nulls where the types promise none, so a cache without values, or with
            // a null among them, is rejected before the getters could return it.
            return cache?.Values is null || cache.Values.ContainsValue(null!) ? null : cache;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log(AnalyticsLogLevel.Warning, $"remote configuration cache unreadable: {error.Message}");
            return null;
        }
    }
}
