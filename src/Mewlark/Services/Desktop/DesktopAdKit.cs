using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Services.Desktop;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>One load the kit was asked for.</summary>
public readonly record struct DesktopAdLoad(AdFormat Format, string UnitId, AdRequest Request);

/// <summary>
/// The advertising kit of the desktop build. It serves house advertisements that the game draws on a canvas of its
/// own above everything else: a banner strip, a full-screen interstitial with a close button, and a rewarded
/// "video" with a countdown that can be closed early (for no reward). Like a phone kit it reports on a thread of its
/// own. It can be told to fail every load or to be offline, and when it does not serve (the executable's
/// <c>--ads off</c>) it initializes but never loads, shows or reports anything, so the game plays on without ads.
/// </summary>
/// <remarks>Loads are decided at once on the main thread: a house ad has nothing to download.</remarks>
public sealed class DesktopAdKit : IAdKit, IDisposable
{
    /// <summary>The template of the kit's canvas with its three views.</summary>
    public const string TemplatePath = "Prefabs/Ads/HouseAds";

    /// <summary>How long a rewarded video plays before it gives its reward, in seconds.</summary>
    public const float VideoSeconds = 15;

    public const string NetworkError = "Network error: the ad server cannot be reached";
    public const string NoFillError = "No fill: there is no ad to serve";
    public const string RewardType = "hint";

    // The banner is an eighth of the width of a 9:16 column as high as the screen (so, on a screen wider than
    // that, it takes the same share of the height as on an upright phone), and no more than a sixth of the height.
    const float BannerHeightPerWidth = 0.125f;
    const float MaxBannerHeightPerScreen = 1 / 6f;
    const int MinBannerHeight = 32;

    readonly GameLoop loop;
    readonly IAssetSource assets;
    readonly AdReportThread reports = new();
    readonly List<DesktopAdLoad> loads = new();

    /// <param name="loop">The loop whose persistent scene holds the kit's canvas.</param>
    /// <param name="assets">Where the kit's template is loaded from.</param>
    /// <param name="serves">False to serve nothing at all.</param>
    public DesktopAdKit(GameLoop loop, IAssetSource assets, bool serves = true)
    {
        this.loop = loop;
        this.assets = assets;
        Serves = serves;
    }

    /// <summary>Whether the kit serves advertisements at all.</summary>
    public bool Serves { get; }

    /// <summary>When set, every load fails with <see cref="NoFillError"/>.</summary>
    public bool FailLoads { get; set; }

    /// <summary>
    /// When set, every load fails with <see cref="NetworkError"/>. The service retries only while the platform
    /// reports the network reachable, so a full rehearsal of being offline sets both.
    /// </summary>
    public bool Offline { get; set; }

    /// <summary>Every load asked for, in order, also those that failed or that the kit did not serve.</summary>
    public IReadOnlyList<DesktopAdLoad> Loads => loads;

    /// <summary>Reports made and not yet delivered on the kit's thread; for tests and diagnostics.</summary>
    public int PendingReports => reports.Pending;

    /// <summary>The kit's canvas, once initialized to serve.</summary>
    internal HouseAdCanvas? Views { get; private set; }

    public void Initialize(Action completed) => InitializeAsync(completed).Forget();

    async Task InitializeAsync(Action completed)
    {
        await loop.SwitchToMainThreadAsync();
        if (Serves && Views is null)
        {
            var template = await assets.LoadAsync<ViewTemplate>(TemplatePath)
                ?? throw new InvalidOperationException($"The house advertisements' template \"{TemplatePath}\" is missing.");
            Views = template.Instantiate(loop.Scenes.Persistent).GetComponent<HouseAdCanvas>()
                ?? throw new InvalidOperationException($"\"{TemplatePath}\" has no {nameof(HouseAdCanvas)} at its root.");
        }
        Report(completed);
    }

    public AdSize GetAnchoredAdaptiveBannerSize(int width)
    {
        float column = Math.Min(width, loop.Screen.Height * 9 / 16f);
        float height = Math.Min(column * BannerHeightPerWidth, loop.Screen.Height * MaxBannerHeightPerScreen);
        return new AdSize(width, Math.Max(MinBannerHeight, (int)MathF.Round(height)));
    }

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new DesktopBanner(this, unitId, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new DesktopInterstitial(this, unitId);

    public IRewardedAd CreateRewarded(string unitId) => new DesktopRewarded(this, unitId);

    /// <summary>Stops the kit's thread; nothing is reported afterwards.</summary>
    public void Dispose() => reports.Dispose();

    internal void Load(DesktopAd ad, AdRequest request)
    {
        AssertMainThread();
        loads.Add(new DesktopAdLoad(ad.Format, ad.UnitId, request));
        if (!Serves) return;
        var error = Offline ? NetworkError : FailLoads ? NoFillError : null;
        if (error is null)
        {
            ad.MarkLoaded();
            Report(ad.ReportLoaded);
        }
        else
        {
            Report(() => ad.ReportFailedToLoad(new AdErrorEventArgs(error)));
        }
    }

    internal void Report(Action report) => reports.Post(report);

    internal HouseAdCanvas RequireViews()
    {
        AssertMainThread();
        return Views ?? throw new InvalidOperationException("The advertising kit has not been initialized.");
    }

    internal void RefreshBanner(DesktopBanner banner)
    {
        AssertMainThread();
        Views?.Banner.Refresh(banner);
    }

    // Like a phone kit, this one is driven from the main thread only: its ads are drawn in the scene.
    void AssertMainThread()
    {
        if (!loop.IsMainThread)
            throw new InvalidOperationException("The advertising kit was used from another thread than the main one.");
    }
}
