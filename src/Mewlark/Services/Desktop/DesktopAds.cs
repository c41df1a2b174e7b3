/*
 * Backs the desktop kit's banner, interstitial and rewarded ads with views drawn inside the game.
 * Load hands the ad to the kit; MarkLoaded records the result, and the Report methods raise the
 * events. A full-screen Show needs a loaded ad, uses it up and opens its view with callbacks that
 * return through Kit.Report. A banner has no such sequence: its changes of state go to
 * Kit.RefreshBanner, and HouseBanner reads IsVisible to decide whether to appear.
 */
namespace Mewlark.Services.Desktop;

/// <summary>What every ad of the desktop kit shares: its unit, its load, and its reports on the kit's thread.</summary>
abstract class DesktopAd(DesktopAdKit kit, AdFormat format, string unitId)
{
    bool loaded;

    public event EventHandler? Loaded;
    public event EventHandler<AdErrorEventArgs>? FailedToLoad;

    public AdFormat Format => format;
    public string UnitId => unitId;
    protected DesktopAdKit Kit => kit;
    protected bool Destroyed { get; set; }

    public bool IsLoaded() => loaded && !Destroyed;

    /// <summary>A destroyed ad loads nothing.</summary>
    public void Load(AdRequest request)
    {
        if (!Destroyed) kit.Load(this, request);
    }

    /// <summary>
    /// The flag is set before OnLoaded because the banner's override refreshes at once, and
    /// IsVisible reads the flag.
    /// </summary>
    internal void MarkLoaded()
    {
        loaded = true;
        OnLoaded();
    }

    /// <summary>A full-screen ad shows once.</summary>
    protected void UseUp() => loaded = false;

    protected virtual void OnLoaded() { }

    internal void ReportLoaded() => Loaded?.Invoke(this, EventArgs.Empty);

    internal void ReportFailedToLoad(AdErrorEventArgs error) => FailedToLoad?.Invoke(this, error);
}

sealed class DesktopBanner(DesktopAdKit kit, string unitId, AdSize size, AdPosition position)
    : DesktopAd(kit, AdFormat.Banner, unitId), IBannerAd
{
    bool shown;

    public AdSize Size => size;
    public AdPosition Position => position;

    /// <summary>A banner is on the screen once it is both shown and loaded.</summary>
    public bool IsVisible => shown && IsLoaded();

    public void Show()
    {
        shown = true;
        Kit.RefreshBanner(this);
    }

    public void Hide()
    {
        shown = false;
        Kit.RefreshBanner(this);
    }

    public void Destroy()
    {
        // Set before the refresh: IsVisible must already be false for HouseBanner to release this
        // banner.
        Destroyed = true;
        Kit.RefreshBanner(this);
    }

    public float GetHeightInPixels() => size.Height;

    protected override void OnLoaded() => Kit.RefreshBanner(this);
}

sealed class DesktopInterstitial(DesktopAdKit kit, string unitId)
    : DesktopAd(kit, AdFormat.Interstitial, unitId), IInterstitialAd
{
    public event EventHandler? Closed;

    public void Show()
    {
        var views = Kit.RequireViews();
        if (!IsLoaded()) throw new InvalidOperationException("The interstitial is not loaded.");
        // Cleared before the view opens, so a second Show throws until another load is marked.
        UseUp();
        views.Interstitial.Open(() => Kit.Report(() => Closed?.Invoke(this, EventArgs.Empty)));
    }

    public void Destroy() => Destroyed = true;
}

sealed class DesktopRewarded(DesktopAdKit kit, string unitId)
    : DesktopAd(kit, AdFormat.Rewarded, unitId), IRewardedAd
{
    public event EventHandler<AdRewardEventArgs>? Rewarded;
    public event EventHandler? Closed;
    public event EventHandler<AdErrorEventArgs>? FailedToShow;

    public void Show()
    {
        var views = Kit.RequireViews();
        if (!IsLoaded())
        {
            // Unlike the interstitial, an unloaded video is reported through FailedToShow instead
            // of throwing.
            Kit.Report(() => FailedToShow?.Invoke(this, new AdErrorEventArgs("The video is not loaded.")));
            return;
        }
        UseUp();
        // A full countdown raises Rewarded, then Closed on the button; closing early raises only
        // Closed.
        views.Rewarded.Open(DesktopAdKit.VideoSeconds,
            rewarded: () => Kit.Report(() => Rewarded?.Invoke(this, new AdRewardEventArgs(DesktopAdKit.RewardType, 1))),
            closed: () => Kit.Report(() => Closed?.Invoke(this, EventArgs.Empty)));
    }
}
