namespace Mewlark.Core;

/// <summary>The build's settings: series, version, store addresses, advertising units and test devices.</summary>
public sealed class ProjectSettings
{
    /// <summary>Where the settings asset lives in the editor project; nothing reads it at run time.</summary>
    public const string SettingPath = "Assets/Editor/ProjectSettings.asset";

    public ProjectSettings()
    {
        ShortName = string.Format("ミューラーク{0}", SeriesNumber);
        ShortNameEnglish = string.Format("Mewlark{0}", SeriesNumber);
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
}
