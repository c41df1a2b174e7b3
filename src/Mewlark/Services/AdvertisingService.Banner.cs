using Mewlark.Core;
using Mewlark.Engine;

namespace Mewlark.Services;

public sealed partial class AdvertisingService
{
    // The banner's height settles a few frames after its load.
    const int BannerSettleFrames = 10;

    IBannerAd? footerBannerView;

    /// <summary>Whether the banner is meant to be visible.</summary>
    public bool IsShowBanner { get; set; }

    /// <summary>The height in pixels of the last loaded banner; 0 until one has loaded.</summary>
    public float BannerHeight { get; set; }

    /// <summary>Shows the banner, requesting it first if there is none; before initialization it only records the wish.</summary>
    public void ShowBanner()
    {
        if (footerBannerView is null) RequestFooterBanner();
        footerBannerView?.Show();
        IsShowBanner = true;
    }

    public void HideBanner()
    {
        footerBannerView?.Hide();
        IsShowBanner = false;
    }

    void RequestFooterBanner()
    {
        if (!Initialized || adMobBannerId is null) return;
        var request = CreateAdMobRequest();
        var size = kit.GetAnchoredAdaptiveBannerSize(loop.Screen.Width);
        var banner = footerBannerView = kit.CreateBanner(adMobBannerId, size, AdPosition.Bottom);
        banner.Loaded -= OnFooterBannerLoaded;
        banner.Loaded += OnFooterBannerLoaded;
        banner.FailedToLoad -= OnFooterBannerFailedToLoad;
        banner.FailedToLoad += OnFooterBannerFailedToLoad;
        banner.Load(request);
    }

    void OnFooterBannerLoaded(object? sender, EventArgs e) => OnMainThread(() =>
    {
        if (sender is not IBannerAd banner) return;
        // Only the first load after a request counts.
        banner.Loaded -= OnFooterBannerLoaded;
        SettleBannerHeightAsync(banner).Forget();
    });

    async Task SettleBannerHeightAsync(IBannerAd banner)
    {
        for (int i = 0; i < BannerSettleFrames; i++) await loop.NextFrameAsync();
        BannerHeight = banner.GetHeightInPixels();
    }

    void OnFooterBannerFailedToLoad(object? sender, AdErrorEventArgs e) =>
        OnMainThread(() => RetryFooterBannerAsync(e).Forget());

    async Task RetryFooterBannerAsync(AdErrorEventArgs error)
    {
        Logger.LogError(error.Message);
        for (int round = 0; round < MaxRetryCount; round++)
        {
            await loop.DelayUnscaledAsync(RetryDelayMilliseconds);
            if (IsNetworkReachable)
            {
                RequestFooterBanner();
                return;
            }
        }
    }
}
