using System.Collections.Frozen;
using System.Text;
using Mewlark.Core;
using Mewlark.Engine;
using R3;

namespace Mewlark.Services;

/// <summary>
/// The game's client of the advertising kit: a banner at the foot of the screen, interstitials between pages and on
/// returning from the background, and rewarded videos for the hint pictures. It decides whether the region needs
/// consent, adds the player's choice to every request, keeps ads loaded ahead and retries failed loads.
/// </summary>
/// <remarks>
/// The kit reports on a thread of its own; every report is handed to the main thread before it touches anything,
/// so all state here is read and written on the main thread only. Times are seconds of the loop's unscaled clock.
/// </remarks>
public sealed partial class AdvertisingService : IDisposable
{
    /// <summary>How many rewarded videos are kept requested ahead.</summary>
    public const int MaxMovieCount = 2;

    /// <summary>The extra that asks the ad network for non-personalized ads, and its value.</summary>
    public const string NonPersonalizedKey = "npa";
    public const string NonPersonalizedValue = "1";

    const int RetryDelayMilliseconds = 30000;
    const int MaxRetryCount = 10;

    /// <summary>The region codes that require advertising consent; compared exactly, case and all.</summary>
    internal static readonly FrozenSet<string> EeaRegions = new[]
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MF", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "UK", "GB", "EU", "FX", "GF", "PF", "TF", "AN",
        "SX", "IO", "VG", "IS", "LI", "NO", "CH",
    }.ToFrozenSet(StringComparer.Ordinal);

    readonly GameLoop loop;
    readonly IAdKit kit;
    readonly Subject<bool> movieRewardsLoaded = new();
    readonly CompositeDisposable disposables = new();
    readonly ProjectSettings settings;
    readonly DataModel data;
    readonly GameModel model;
    HashSet<string> testDeviceIds = new();
    string? adMobBannerId;
    string? adMobInterstitialId;
    string? adMobMovieId;
    float expiredInterstitialInterval;
    float expiredRewardInterval;
    string? region;

    /// <param name="settings">Names the advertisement units.</param>
    /// <param name="data">Holds the player's consent to personalised advertisements.</param>
    /// <param name="model">Tells of the returns from the background.</param>
    public AdvertisingService(GameLoop loop, IAdKit kit, ProjectSettings settings, DataModel data, GameModel model)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(model);
        this.loop = loop;
        this.kit = kit;
        this.settings = settings;
        this.data = data;
        this.model = model;
    }

    /// <summary>Whether the kit has reported the end of its initialization.</summary>
    public bool Initialized { get; set; }

    /// <summary>The least time between two interstitials.</summary>
    public TimeSpan InterstitialInterval { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>The least time from one video's reward to the start of the next, unless the caller ignores it.</summary>
    public TimeSpan RewardInterval { get; set; } = TimeSpan.Zero;

    /// <summary>When true, the next return from the background shows no interstitial; every return clears it.</summary>
    public bool IsSkipInterstitial { get; set; }

    /// <summary>The device's two-letter region code, read from the platform once.</summary>
    public string Region => region ??= loop.Platform.RegionCode;

    public bool RequiredGDPR => EeaRegions.Contains(Region);

    /// <summary>Whether the player must be asked for advertising consent.</summary>
    public bool RequiredConsent => RequiredGDPR;

    float Now => (float)loop.Clock.UnscaledTime;

    bool IsNetworkReachable => loop.Platform.IsNetworkReachable;

    /// <summary>Starts the kit; completes once it is asked, not when it is ready.</summary>
    public async Task InitializeAsync()
    {
        await loop.SwitchToMainThreadAsync();
        kit.Initialize(OnInitializeCompleted);
    }

    void OnInitializeCompleted() => OnMainThread(() =>
    {
        testDeviceIds = new HashSet<string>();
        Initialized = true;
        adMobBannerId = settings.AndroidAdMobBannerId;
        adMobInterstitialId = settings.AndroidAdMobInterstitialId;
        adMobMovieId = settings.AndroidAdMobMovieId;
        RequestInterstitial();
        RequestMovieReward();
        // Pausing needs nothing; the return shows an interstitial.
        disposables.Add(model.Resumed.Subscribe(_ => OnResumed()));
    });

    void OnResumed()
    {
        if (!IsSkipInterstitial) ShowInterstitialAsync().Forget();
        IsSkipInterstitial = false;
    }

    AdRequest CreateAdMobRequest()
    {
        var builder = new AdRequest.Builder();
        if (data.IsPersonalizable == false) builder.AddExtra(NonPersonalizedKey, NonPersonalizedValue);
        foreach (var id in testDeviceIds) builder.AddTestDevice(id);
        return builder.Build();
    }

    /// <summary>Drops every ad and requests new ones, so that a changed consent takes effect.</summary>
    public void RefreshRequest()
    {
        if (footerBannerView is { } banner)
        {
            banner.Loaded -= OnFooterBannerLoaded;
            banner.FailedToLoad -= OnFooterBannerFailedToLoad;
            HideBanner();
            banner.Destroy();
            footerBannerView = null;
        }
        if (interstitialAd is { } interstitial)
        {
            interstitial.FailedToLoad -= OnInterstitialLoadFailed;
            interstitial.Destroy();
        }
        while (movieAds.TryDequeue(out var movie)) DetachAll(movie);
        if (IsShowBanner) RequestFooterBanner();
        RequestInterstitial();
        RequestMovieReward();
    }

    /// <summary>Marks this device as a test device, by the digest of its identifier; any failure is ignored.</summary>
    public void AddTestDevices()
    {
        try
        {
            var androidId = loop.Platform.Bridge.DeviceId;
            var id = MD5(androidId).ToUpperInvariant();
            Logger.LogFormat("============= This device ID={0}, AndroidID={1}", id, androidId);
            AddDeviceId(id);
        }
        catch (Exception)
        {
            // Test ads are a developer's convenience; without them the game shows real ones.
        }
    }

    /// <summary>Adds a test device to every later request.</summary>
    public void AddDeviceId(string id) => testDeviceIds.Add(id);

    /// <summary>The MD5 digest of the UTF-8 text, as 32 upper-case hexadecimal digits.</summary>
    public static string MD5(string source) =>
        Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(source)));

    public void Dispose() => disposables.Dispose();

    // Kit reports arrive on the kit's thread: the work waits for the main thread's next task point, where a
    // failure goes to the loop's error hook.
    void OnMainThread(Action work) => loop.Scheduler.Post(static state => ((Action)state!)(), work);
}
