namespace Mewlark.Services;

/// <summary>
/// The advertising settings that the analytics and native services set. Only these members live here; the
/// advertising service proper takes this file's place.
/// </summary>
public sealed class AdvertisingService
{
    /// <summary>The least time between two interstitials.</summary>
    public TimeSpan InterstitialInterval { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>The least time between one rewarded video's reward and the next video.</summary>
    public TimeSpan RewardInterval { get; set; } = TimeSpan.Zero;

    /// <summary>When true, the next return from the background shows no interstitial.</summary>
    public bool IsSkipInterstitial { get; set; }
}
