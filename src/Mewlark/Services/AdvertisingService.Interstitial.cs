/*
 * Keeps one interstitial requested ahead and shows it on demand. RequestInterstitial puts a new ad
 * in interstitialAd and starts its load; a failed load leads to a delayed retry that requests
 * again. ShowInterstitialAsync shows that ad and waits on interstitialTcs, which the ad's Closed
 * report completes, then requests the next one.
 */
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Views;

namespace Mewlark.Services;

public sealed partial class AdvertisingService
{
    IInterstitialAd? interstitialAd;
    TaskCompletionSource<bool>? interstitialTcs;

    /// <summary>
    /// Shows the loaded interstitial with all sound held, unless the interval since the last one is not over;
    /// true once one was shown and closed, false when none was shown.
    /// </summary>
    public async Task<bool> ShowInterstitialAsync()
    {
        float now;
        IInterstitialAd ad;
        // Leaving from this block touches neither the sound nor the ad, because the finally below
        // belongs to the second block.
        try
        {
            await loop.SwitchToMainThreadAsync();
            now = Now;
            if (!Initialized || adMobInterstitialId is null) return false;
            ad = interstitialAd ?? throw new InvalidOperationException("No interstitial has been requested.");
            // One at a time: a show that is still pending keeps its completion.
            if (!ad.IsLoaded() || now < expiredInterstitialInterval || interstitialTcs is { Task.IsCompleted: false })
                return false;
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return false;
        }

        try
        {
            // Counted from the start of the show, not its close, and spent even if Show throws:
            // with the default two minutes, a show at 100 s refuses others until 220 s.
            expiredInterstitialInterval = now + (float)InterstitialInterval.TotalSeconds;
            ViewBase.Sound.PauseAll();
            var shown = interstitialTcs = new TaskCompletionSource<bool>();
            ad.Closed -= OnInterstitialClosed;
            ad.Closed += OnInterstitialClosed;
            ad.Show();
            return await shown.Task;
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return false;
        }
        finally
        {
            ViewBase.Sound.UnPauseAll();
            RequestInterstitial();
        }
    }

    void RequestInterstitial()
    {
        if (!Initialized || adMobInterstitialId is null) return;
        var ad = interstitialAd = kit.CreateInterstitial(adMobInterstitialId);
        var request = CreateAdMobRequest();
        ad.FailedToLoad -= OnInterstitialLoadFailed;
        ad.FailedToLoad += OnInterstitialLoadFailed;
        ad.Load(request);
    }

    void OnInterstitialLoadFailed(object? sender, AdErrorEventArgs e) =>
        OnMainThread(() => RetryInterstitialAsync(e).Forget());

    async Task RetryInterstitialAsync(AdErrorEventArgs error)
    {
        Logger.Log(error.Message);
        // Ten rounds of 30 s give up after about five minutes without network; an ad found loaded
        // ends the retry early.
        for (int round = 0; round < MaxRetryCount; round++)
        {
            if (interstitialAd?.IsLoaded() == true) return;
            interstitialAd?.Destroy();
            await loop.DelayUnscaledAsync(RetryDelayMilliseconds);
            if (IsNetworkReachable)
            {
                RequestInterstitial();
                return;
            }
        }
    }

    void OnInterstitialClosed(object? sender, EventArgs e) => OnMainThread(() =>
    {
        // Destroyed before the completion is set, since the resumed show replaces interstitialAd
        // with the next ad.
        interstitialAd?.Destroy();
        interstitialTcs?.TrySetResult(true);
    });
}
