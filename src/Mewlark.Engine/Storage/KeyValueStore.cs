namespace Mewlark.Engine;

/// <summary>
/// Integers and texts by key, kept as "prefs.json" in a data folder. Changes stay in memory until
/// <see cref="Flush"/>, which writes a temporary file and renames it over the old one.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    /// <summary>Reads the store from the folder; an unreadable file is kept aside and the store starts empty.</summary>
    public KeyValueStore(string dataFolder) => throw new NotImplementedException();

    public bool HasKey(string key) => throw new NotImplementedException();

    /// <summary>The integer under the key, or <paramref name="defaultValue"/> when missing or not an integer.</summary>
    public int GetInt(string key, int defaultValue = 0) => throw new NotImplementedException();

    /// <summary>The text under the key, or <paramref name="defaultValue"/> when missing or not a text.</summary>
    public string GetString(string key, string defaultValue = "") => throw new NotImplementedException();

    public void SetInt(string key, int value) => throw new NotImplementedException();

    public void SetString(string key, string value) => throw new NotImplementedException();

    public void DeleteKey(string key) => throw new NotImplementedException();

    public void DeleteAll() => throw new NotImplementedException();

    /// <summary>Writes the store to disk if anything changed since the last flush.</summary>
    public void Flush() => throw new NotImplementedException();
}
