using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mewlark.Engine;

/// <summary>
/// Integers and texts by key, kept as "prefs.json" in a data folder. Changes stay in memory until
/// <see cref="Flush"/>, which writes a temporary file and renames it over the old one.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Relaxed escaping keeps non-ASCII text readable in the file; it is never embedded in HTML.
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Each value is an int, a string, or the JSON text of any other value, kept so it is written back as it was.
    readonly OrderedDictionary<string, object> values = new(StringComparer.Ordinal);
    bool dirty;

    /// <summary>The largest file read; the game's own stays a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>
    /// Reads the store from the folder. Whatever cannot be read as a store (malformed, too large, not a regular
    /// file, unreadable) is kept aside under another name, <see cref="SetAside"/> says why, and the store starts
    /// empty. Reading never blocks.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made, or an unreadable file cannot be moved aside.</exception>
    public KeyValueStore(string dataFolder)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // A temporary file left by a write that never finished holds nothing the store still needs.
            File.Delete(FilePath + ".tmp");
            Load();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Starting empty here would overwrite the player's file on the next flush.
            throw new IOException($"Could not read settings from {FilePath}: {e.Message}", e);
        }
    }

    /// <summary>Where the unreadable file was moved and why; null when the file was read or there was none.</summary>
    public string? SetAside { get; private set; }

    /// <summary>Raised after each write that reached the disk.</summary>
    public event Action? Written;

    /// <summary>Full path of the settings file.</summary>
    public string FilePath { get; }

    /// <summary>True when the key is present, whatever the type of its value.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>The integer under the key, or <paramref name="defaultValue"/> when missing or not an integer.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;
    }

    /// <summary>The text under the key, or <paramref name="defaultValue"/> when missing or not a text.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;
    }

    /// <summary>Stores an integer under the key (in memory until <see cref="Flush"/>).</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a text under the key (in memory until <see cref="Flush"/>).</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    /// <summary>Removes the key if present.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
            dirty = true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        dirty = true;
    }

    /// <summary>Writes the store to disk if anything changed since the last flush.</summary>
    /// <exception cref="IOException">The file could not be written; the values stay in memory.</exception>
    public void Flush()
    {
        if (!dirty)
            return;
        var tempPath = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a short temporary file behind.
            try
            {
                File.Delete(tempPath);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            throw new IOException($"Could not save settings to {FilePath}: {e.Message}", e);
        }
        dirty = false;
        Written?.Invoke();
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        dirty = true;
    }

    void Load()
    {
        string? problem;
        byte[]? bytes;
        try
        {
            (bytes, problem) = StoreFile.Read(FilePath, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            (bytes, problem) = (null, e.Message);
        }
        if (bytes is null && problem is null)
            return;
        if (bytes is not null && TryParse(bytes))
            return;
        values.Clear();
        var aside = KeepAside();
        SetAside = $"{FilePath} could not be read ({problem ?? "not a settings file"}); it was moved to {aside}";
    }

    bool TryParse(byte[] bytes)
    {
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        try
        {
            // The reader does not check the bytes inside strings, so check the whole file up front.
            StrictUtf8.GetCharCount(json.Span);
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return false;
            // A repeated key keeps its first place and its last value.
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = FromElement(property.Value);
            return true;
        }
        // A key that is no text (an escaped lone surrogate) fails as the name is read.
        catch (Exception e) when (e is JsonException or DecoderFallbackException or InvalidOperationException)
        {
            return false;
        }
    }

    static object FromElement(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.String when TryGetText(element) is { } text => text,
        // Kept as it was, and written back so; a string that is no text (a lone surrogate) reads as missing.
        _ => new RawJson(element.GetRawText()),
    };

    static string? TryGetText(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // Never overwrites an earlier unreadable file: the player may want any of them back. The entry itself is
    // moved (a link, not what it points to; a folder as a whole).
    string KeepAside()
    {
        var aside = FilePath + ".unreadable";
        for (var n = 1; StoreFile.Exists(aside); n++)
            aside = $"{FilePath}.unreadable.{n}";
        StoreFile.Rename(FilePath, aside);
        return aside;
    }

    void Write(Stream stream)
    {
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case int number: writer.WriteNumberValue(number); break;
                    case string text: writer.WriteStringValue(text); break;
                    // Written as read: decoding it again would fail on a lone surrogate.
                    case RawJson other: writer.WriteRawValue(other.Text, skipInputValidation: true); break;
                }
            }
            writer.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
    }

    readonly record struct RawJson(string Text);
}
