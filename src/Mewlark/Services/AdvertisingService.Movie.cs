using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Views;
using R3;

namespace Mewlark.Services;

public sealed partial class AdvertisingService
{
    readonly Queue<IRewardedAd> movieAds = new();
    TaskCompletionSource<bool>? movieTcs;
    bool movieFinised;

    /// <summary>Whether the oldest requested video has loaded.</summary>
    public bool IsMovieRewardLoaded => movieAds.TryPeek(out var movie) && movie.IsLoaded();

    /// <summary>Whether a video is loaded and the reward interval is over.</summary>
    public bool IsMovieRewardAvailable => IsMovieRewardLoaded && expiredRewardInterval <= Now;

    /// <summary>Announces <see cref="IsMovieRewardLoaded"/> after a video has loaded, once the reward interval is over.</summary>
    public Observable<bool> MovieRewardsLoaded => movieRewardsLoaded;

    /// <summary>
    /// Shows the oldest loaded video with all sound held; true when it was watched to its reward. Unless
    /// <paramref name="ignoreInterval"/>, a video shows only once the reward interval since the last reward is over.
    /// </summary>
    public async Task<bool> ShowMovieAsync(bool ignoreInterval)
    {
        await loop.SwitchToMainThreadAsync();
        float now = Now;
        // One at a time: a show that is still pending keeps its completion.
        if (Initialized && adMobMovieId is not null && IsMovieRewardLoaded && movieTcs is not { Task.IsCompleted: false }
            && (ignoreInterval || now >= expiredRewardInterval))
        {
            try
            {
                ViewBase.Sound.PauseAll();
                var movie = movieAds.Dequeue();
                movie.Loaded -= OnAdLoaded;
                movie.FailedToLoad -= OnAdFailedToLoad;
                // The player comes back from the video, not from another app.
                IsSkipInterstitial = true;
                var watched = movieTcs = new TaskCompletionSource<bool>();
                movieFinised = false;
                movie.Show();
                return await watched.Task;
            }
            catch (Exception error)
            {
                Logger.LogError(error);
                return false;
            }
            finally
            {
                ViewBase.Sound.UnPauseAll();
                RequestMovieReward();
            }
        }
        Logger.LogFormat("expiredRewardInterval={0}, now={1}", expiredRewardInterval, now);
        return false;
    }

    void RequestMovieReward()
    {
        if (!Initialized || adMobMovieId is null) return;
        var request = CreateAdMobRequest();
        var movie = kit.CreateRewarded(adMobMovieId);
        movieAds.Enqueue(movie);
        movie.Loaded += OnAdLoaded;
        movie.FailedToLoad += OnAdFailedToLoad;
        movie.Rewarded += OnAdMobMovieRewarded;
        movie.Closed += OnAdMobMovieClosed;
        movie.FailedToShow += OnAdMobMovieClosed;
        movie.Load(request);
    }

    void DetachAll(IRewardedAd movie)
    {
        movie.Loaded -= OnAdLoaded;
        movie.FailedToLoad -= OnAdFailedToLoad;
        movie.Rewarded -= OnAdMobMovieRewarded;
        movie.Closed -= OnAdMobMovieClosed;
        movie.FailedToShow -= OnAdMobMovieClosed;
    }

    void OnAdLoaded(object? sender, EventArgs e) => OnMainThread(() =>
    {
        NotifyMovieRewardsLoadedAfterIntervalAsync().Forget();
        // With the request after every show, this keeps two videos requested ahead.
        if (movieAds.Count < MaxMovieCount) RequestMovieReward();
    });

    async Task NotifyMovieRewardsLoadedAfterIntervalAsync()
    {
        await loop.SwitchToMainThreadAsync();
        float wait = expiredRewardInterval - Now;
        if (wait > 0) await loop.DelayUnscaledAsync((int)(wait * 1000));
        movieRewardsLoaded.OnNext(IsMovieRewardLoaded);
    }

    void OnAdFailedToLoad(object? sender, AdErrorEventArgs e) =>
        OnMainThread(() => RetryMovieRewardAsync(sender as IRewardedAd, e).Forget());

    // The failed video leaves the queue wherever it stands, so a loaded one ahead of it cannot hide it; a new one
    // is asked for once the network is there, up to the last round.
    async Task RetryMovieRewardAsync(IRewardedAd? failed, AdErrorEventArgs error)
    {
        Logger.Log(error.Message);
        // A refresh may have dropped it meanwhile, and asked for new videos itself.
        if (failed is null || failed.IsLoaded() || !movieAds.Contains(failed)) return;
        DetachAll(failed);
        var rest = movieAds.Where(movie => movie != failed).ToArray();
        movieAds.Clear();
        foreach (var movie in rest) movieAds.Enqueue(movie);
        for (int round = 0; round < MaxRetryCount; round++)
        {
            await loop.DelayUnscaledAsync(RetryDelayMilliseconds);
            if (IsNetworkReachable)
            {
                RequestMovieReward();
                return;
            }
        }
    }

    void OnAdMobMovieRewarded(object? sender, AdRewardEventArgs e) => OnMainThread(() =>
    {
        movieFinised = true;
        expiredRewardInterval = Now + (float)RewardInterval.TotalSeconds;
    });

    // Also the report of a video that failed to show.
    void OnAdMobMovieClosed(object? sender, EventArgs e) => OnMainThread(() =>
    {
        if (sender is IRewardedAd movie)
        {
            movie.Rewarded -= OnAdMobMovieRewarded;
            movie.Closed -= OnAdMobMovieClosed;
            movie.FailedToShow -= OnAdMobMovieClosed;
        }
        movieTcs?.TrySetResult(movieFinised);
    });
}
