using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mewlark.Core.World;

namespace Mewlark.Core;

/// <summary>
/// The build's settings: series, version, store addresses, advertising units, test devices and the publisher.
/// The game ships them in <see cref="AssetPath"/> under its asset folder and reads them with <see cref="Load"/>.
/// </summary>
public sealed class ProjectSettings
{
    /// <summary>Where the settings asset lives in the editor project; nothing reads it at run time.</summary>
    public const string SettingPath = "Assets/Editor/ProjectSettings.asset";

    /// <summary>The settings file, relative to the asset folder.</summary>
    public const string AssetPath = "Settings/ProjectSettings.json";

    public ProjectSettings()
    {
        ShortName = string.Format(CultureInfo.InvariantCulture, "ミューラーク{0}", SeriesNumber);
        ShortNameEnglish = string.Format(CultureInfo.InvariantCulture, "Mewlark{0}", SeriesNumber);
    }

    public int SeriesNumber { get; set; } = 13;
    public string Version { get; set; } = "1.0";
    public int BuildNumber { get; set; } = 1;

    /// <summary>The Japanese short name, made from the series number when the record is constructed.</summary>
    public string ShortName { get; set; }

    /// <summary>The English short name, made from the series number when the record is constructed.</summary>
    public string ShortNameEnglish { get; set; }

    public List<string>? TestDeviceIds { get; set; }
    public string? IOSApplicationId { get; set; }
    public string? IOSApplicationUri { get; set; }
    public string? IOSAdMobAppId { get; set; }
    public string? IOSAdMobBannerId { get; set; }
    public string? IOSAdMobInterstitialId { get; set; }
    public string? IOSAdMobMovieId { get; set; }
    public string? AndroidApplicationUri { get; set; }
    public string? AndroidAdMobAppId { get; set; }
    public string? AndroidAdMobBannerId { get; set; }
    public string? AndroidAdMobInterstitialId { get; set; }
    public string? AndroidAdMobMovieId { get; set; }

    /// <summary>The publisher's name as the app store knows it, for the publisher's page.</summary>
    public string? PublisherName { get; set; }

    /// <summary>The privacy policy in Japanese, shipped with the game: a path under the asset folder.</summary>
    public string? PrivacyPolicyJapanese { get; set; }

    /// <summary>The privacy policy in English, shipped with the game: a path under the asset folder.</summary>
    public string? PrivacyPolicyEnglish { get; set; }

    /// <summary>The privacy policy of the language, as a path under the asset folder; null when the settings name none.</summary>
    public string? PrivacyPolicy(Language language) =>
        language == Language.Japanese ? PrivacyPolicyJapanese : PrivacyPolicyEnglish;

    /// <summary>The host of the app store's web pages, such as "store.example"; a desktop opens those instead of store links.</summary>
    public string? StoreWebHost { get; set; }

    /// <summary>Reads a settings file; a missing or malformed file is an error that names the file and the fault.</summary>
    public static ProjectSettings Load(string path)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot read the settings file \"{path}\": {error.Message}", error);
        }
        return FromJson(json, path);
    }

    /// <summary>Reads settings from JSON text: one object whose keys are the property names; <paramref name="source"/> names it in errors.</summary>
    public static ProjectSettings FromJson(string json, string source = "settings")
    {
        ProjectSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(json, ProjectSettingsJson.Default.ProjectSettings);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The settings file \"{source}\" is malformed: {error.Message}", error);
        }
        if (settings is null)
            throw new InvalidDataException($"The settings file \"{source}\" holds null instead of an object.");
        if (settings.StoreWebHost is { } host && Uri.CheckHostName(host) is UriHostNameType.Unknown)
            throw new InvalidDataException(
                $"The settings file \"{source}\" is malformed: StoreWebHost must be a host name such as \"store.example\", not \"{host}\".");
        foreach (var document in new[] { settings.PrivacyPolicyJapanese, settings.PrivacyPolicyEnglish })
            if (document is not null && !IsAssetPath(document))
                throw new InvalidDataException(
                    $"The settings file \"{source}\" is malformed: a privacy policy must be a path inside the asset folder such as \"Documents/PrivacyPolicy_en.html\", not \"{document}\".");
        return settings;
    }

    // Relative, forward slashes, no step out of the folder.
    static bool IsAssetPath(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.Contains('\\') && !path.Contains(':')
        && path.Split('/').All(part => part is not ("" or "." or ".."));
}

// Generated at build time: reading the settings at start-up needs no reflection.
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ProjectSettings))]
internal sealed partial class ProjectSettingsJson : JsonSerializerContext;
