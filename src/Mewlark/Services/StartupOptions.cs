namespace Mewlark.Services;

/// <summary>What the executable's command line tells the game; every value has a default that plays normally.</summary>
public sealed record StartupOptions
{
    /// <summary>Where the saved progress lives; null for the platform's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Whether advertisements are served at all.</summary>
    public bool AdsEnabled { get; init; } = true;

    /// <summary>Whether the game page draws the tap rectangles over its picture.</summary>
    public bool ShowTapAreas { get; init; }

    /// <summary>The game's asset folder; null for the one found beside the program.</summary>
    public string? AssetsRoot { get; init; }
}
