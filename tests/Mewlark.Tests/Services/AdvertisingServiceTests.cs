/*
 * Drives the advertising service through a headless game with the desktop kit, stepping frames
 * instead of really waiting. Most tests set intervals or failures, call Start, begin a show whose
 * task stays open while the ad is on the screen, then end it with Close or Watch and look at the
 * result. Longer waits are worked out as a target time minus host.Now, so frames used up by
 * closing or watching do not shift the checks. Kit reports come on another thread and are acted on
 * in a later frame, so tests step before they check.
 */
using System.Collections.Concurrent;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Services;

/// <summary>Showing ads through the desktop kit: intervals, rewards, the return from the background, sound, retries.</summary>
public sealed class AdvertisingServiceTests : IDisposable
{
    /// <summary>
    /// Not readonly: two tests dispose this host and put in one built differently, and Dispose then
    /// ends whichever is current. Ads looks the service up through the field, so it follows the
    /// swap.
    /// </summary>
    AdHost host = new();

    public void Dispose() => host.Dispose();

    AdvertisingService Ads => host.Ads;

    [Fact]
    public void Before_initialization_nothing_is_requested_and_nothing_shows()
    {
        host.Host.Loop.MakeCurrent();
        Ads.ShowBanner();

        // Asking before the start is remembered as a wish, while no ad is requested from the kit.
        Assert.True(Ads.IsShowBanner);
        Assert.False(host.Complete(Ads.ShowInterstitialAsync()));
        Assert.False(host.Complete(Ads.ShowMovieAsync(ignoreInterval: true)));
        Assert.Empty(host.Kit.Loads);
    }

    [Fact]
    public void The_banner_shows_and_hides_and_reports_its_height_some_frames_after_it_loaded()
    {
        host.Start();
        Ads.ShowBanner();
        Assert.True(host.IsShowing(AdFormat.Banner));
        Assert.Equal(0, Ads.BannerHeight);

        host.StepUntil(() => Ads.BannerHeight > 0, maxFrames: 20);
        Assert.Equal(host.Kit.GetAnchoredAdaptiveBannerSize(host.Host.Loop.Screen.Width).Height, Ads.BannerHeight);

        Ads.HideBanner();
        Assert.False(host.IsShowing(AdFormat.Banner));
        Ads.ShowBanner();
        Assert.True(host.IsShowing(AdFormat.Banner));
        // Hiding keeps the loaded banner: the second show reuses it, so there is still one load.
        Assert.Single(host.LoadsOf(AdFormat.Banner));
    }

    [Fact]
    public void Interstitials_keep_their_interval_from_the_moment_one_shows()
    {
        host.Start();
        // Taken before the show, since the 120 seconds run from the showing and not from the
        // closing.
        double shownAt = host.Now;
        var first = Ads.ShowInterstitialAsync();
        Assert.True(host.IsShowing(AdFormat.Interstitial));
        Assert.True(host.Close(first));

        host.StepSeconds(30);
        Assert.False(host.Complete(Ads.ShowInterstitialAsync()));
        host.StepSeconds(shownAt + 119.5 - host.Now);
        Assert.False(host.Complete(Ads.ShowInterstitialAsync()));
        Assert.False(host.IsShowing(AdFormat.Interstitial));

        host.StepSeconds(shownAt + 120 - host.Now);
        // The extra frame covers the small error of summed frame times, which could leave the
        // clock just short of 120.
        host.Step();
        var later = Ads.ShowInterstitialAsync();
        Assert.True(host.IsShowing(AdFormat.Interstitial));
        Assert.True(host.Close(later));
    }

    [Fact]
    public void A_second_show_while_one_is_on_the_screen_returns_false_and_the_first_still_completes()
    {
        // With no interval, and with the next ad loaded below, the ad on the screen is the one
        // reason left for the refusal.
        Ads.InterstitialInterval = TimeSpan.Zero;
        host.Start();
        var first = Ads.ShowInterstitialAsync();
        host.Step(2); // the next interstitial has loaded meanwhile

        Assert.False(host.Complete(Ads.ShowInterstitialAsync()));
        Assert.True(host.Close(first));
    }

    [Fact]
    public void The_reward_interval_counts_unless_it_is_ignored()
    {
        Ads.RewardInterval = TimeSpan.FromMinutes(5);
        var announced = new List<double>();
        Ads.MovieRewardsLoaded.Subscribe(loaded => { if (loaded) announced.Add(host.Now); });
        host.Start();

        Assert.True(host.Watch(Ads.ShowMovieAsync(ignoreInterval: false)));
        double rewardedAt = host.Now - 0.2; // within a few frames of the reward
        // Waits for the next video, so that the refusals below come from the interval and not from
        // a missing video.
        host.StepUntil(() => Ads.IsMovieRewardLoaded);
        Assert.False(Ads.IsMovieRewardAvailable);
        Assert.False(host.Complete(Ads.ShowMovieAsync(ignoreInterval: false)));
        Assert.False(host.IsShowing(AdFormat.Rewarded));

        var ignoring = Ads.ShowMovieAsync(ignoreInterval: true);
        Assert.True(host.IsShowing(AdFormat.Rewarded));
        Assert.False(host.Close(ignoring));

        // Videos loaded after the reward are announced only once the interval is over.
        announced.Clear();
        // The reward came between rewardedAt and rewardedAt + 0.2, so the 300 seconds end between
        // 300 and 300.2 on this scale. The first check is at 299, the second at 300.5. This also
        // shows that the video closed early in between did not restart the interval.
        host.StepSeconds(rewardedAt + 300 - 1 - host.Now);
        Assert.Empty(announced);
        Assert.False(Ads.IsMovieRewardAvailable);
        host.StepSeconds(1.5);
        Assert.NotEmpty(announced);
        Assert.True(Ads.IsMovieRewardAvailable);
        Assert.True(host.Watch(Ads.ShowMovieAsync(ignoreInterval: false)));
    }

    [Fact]
    public void A_video_closed_early_gives_no_reward_and_starts_no_interval()
    {
        Ads.RewardInterval = TimeSpan.FromMinutes(5);
        host.Start();

        var show = Ads.ShowMovieAsync(ignoreInterval: false);
        // One second short of the reward. As no interval starts, the next video is available once
        // it has loaded, despite the five minutes set above.
        host.StepSeconds(DesktopAdKit.VideoSeconds - 1);
        Assert.False(host.Close(show));

        host.StepUntil(() => Ads.IsMovieRewardLoaded);
        Assert.True(Ads.IsMovieRewardAvailable);
        var next = Ads.ShowMovieAsync(ignoreInterval: false);
        Assert.True(host.IsShowing(AdFormat.Rewarded));
        Assert.False(host.Close(next));
    }

    [Fact]
    public void The_return_after_a_video_shows_no_interstitial_and_the_following_return_does()
    {
        host.Start();
        Assert.False(host.Close(Ads.ShowMovieAsync(ignoreInterval: true)));
        Assert.True(Ads.IsSkipInterstitial);

        // The first return uses up the skip flag the video left behind; the second finds it
        // cleared and shows the ad.
        host.Model.Resume();
        Assert.False(host.IsShowing(AdFormat.Interstitial));
        Assert.False(Ads.IsSkipInterstitial);

        host.Model.Resume();
        Assert.True(host.IsShowing(AdFormat.Interstitial));
        host.TapClose();
        host.Step(2);
        Assert.False(host.IsShowing(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void All_sound_is_held_while_an_ad_shows(AdFormat format)
    {
        host.Start();
        var voice = host.Host.Backend.Audio.Played.Single();
        Assert.False(voice.IsPaused);

        var show = format == AdFormat.Interstitial ? Ads.ShowInterstitialAsync() : Ads.ShowMovieAsync(ignoreInterval: true);
        Assert.True(host.IsShowing(format));
        host.Step(5);
        Assert.True(voice.IsPaused);

        host.Close(show);
        Assert.False(voice.IsPaused);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void Reports_come_on_the_kit_thread_and_the_service_acts_on_them_on_the_main_thread()
    {
        var calls = new ConcurrentQueue<int>();
        host.Dispose();
        host = new AdHost(wrap: kit => new ThreadRecordingKit(kit, calls));
        int main = Environment.CurrentManagedThreadId;
        int? reportThread = null;
        // Made on host.Kit, inside the wrapper, so this ad is not among the three creations
        // counted below. It shows which thread a load report comes on.
        var probe = host.Kit.CreateRewarded(AdHost.MovieUnit);
        probe.Loaded += (_, _) => reportThread = Environment.CurrentManagedThreadId;

        // The initialization report requests an interstitial and a video; the video's report requests another.
        host.Start();
        probe.Load(new AdRequest.Builder().Build());
        host.StepUntil(() => calls.Count == 3 && reportThread is not null);

        Assert.NotEqual(main, reportThread);
        // These ads are created in answer to reports raised on another thread, so finding the main
        // thread here means the service has moved the work over.
        Assert.All(calls, thread => Assert.Equal(main, thread));
    }

    /// <summary>Notes the thread of every ad the service creates.</summary>
    sealed class ThreadRecordingKit(IAdKit kit, ConcurrentQueue<int> calls) : IAdKit
    {
        public void Initialize(Action completed) => kit.Initialize(completed);

        public AdSize GetAnchoredAdaptiveBannerSize(int width) => kit.GetAnchoredAdaptiveBannerSize(width);

        public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) =>
            Record(kit.CreateBanner(unitId, size, position));

        public IInterstitialAd CreateInterstitial(string unitId) => Record(kit.CreateInterstitial(unitId));

        public IRewardedAd CreateRewarded(string unitId) => Record(kit.CreateRewarded(unitId));

        /// <summary>
        /// Runs right after the ad is created, on the same thread, and hands the ad on unchanged.
        /// The queue is concurrent so that a call from a wrong thread is noted too.
        /// </summary>
        T Record<T>(T ad)
        {
            calls.Enqueue(Environment.CurrentManagedThreadId);
            return ad;
        }
    }

    /// <summary>
    /// Round n is the retry due 30 * n seconds after the failure, and the network returns 15
    /// seconds before it. Round 1: back at 15, retry at 30, check at 35. Round 10: back at 285,
    /// last retry at 300, check at 305. Round 11: back at 315, when the ten are used up, so nothing
    /// has come by 335.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, 1)]
    [InlineData(AdFormat.Banner, 10)]
    [InlineData(AdFormat.Banner, 11)]
    [InlineData(AdFormat.Interstitial, 1)]
    [InlineData(AdFormat.Interstitial, 10)]
    [InlineData(AdFormat.Interstitial, 11)]
    [InlineData(AdFormat.Rewarded, 1)]
    [InlineData(AdFormat.Rewarded, 10)]
    [InlineData(AdFormat.Rewarded, 11)]
    public void A_load_that_fails_offline_is_retried_every_30_seconds_at_most_10_times(AdFormat format, int onlineInRound)
    {
        host.Platform.IsNetworkReachable = false;
        host.Kit.Offline = true;
        host.Start();
        if (format == AdFormat.Banner) Ads.ShowBanner();
        double failedAt = host.Now + host.Host.FrameSeconds; // the failure is handled at the next frame
        int loads = host.LoadsOf(format).Count();
        Assert.Equal(1, loads);

        // Back online halfway through the round before.
        host.StepSeconds(failedAt + 30 * (onlineInRound - 1) + 15 - host.Now);
        // Retries due while offline ask nothing of the kit, yet they use up the ten: in round 10
        // nine have passed and the count is still one.
        Assert.Equal(loads, host.LoadsOf(format).Count());
        host.Platform.IsNetworkReachable = true;
        host.Kit.Offline = false;
        host.StepSeconds(20);

        if (onlineInRound > 10)
        {
            Assert.Equal(loads, host.LoadsOf(format).Count());
            return;
        }
        // A loaded video asks for the next one ahead of it.
        Assert.Equal(loads + (format == AdFormat.Rewarded ? 2 : 1), host.LoadsOf(format).Count());
        if (format == AdFormat.Banner) Assert.True(Ads.BannerHeight > 0);
        else if (format == AdFormat.Interstitial) Assert.True(host.Close(Ads.ShowInterstitialAsync()));
        else Assert.True(host.Watch(Ads.ShowMovieAsync(ignoreInterval: true)));
    }

    [Fact]
    public void The_retry_comes_exactly_30_seconds_after_the_failure()
    {
        // The start's loads fail and later ones succeed. No interstitial is shown here, so a
        // second load can come only from the retry.
        host.Kit.FailLoads = true;
        host.Start();
        double failedAt = host.Now + host.Host.FrameSeconds;
        host.Kit.FailLoads = false;

        host.StepUntil(() => host.LoadsOf(AdFormat.Interstitial).Count() == 2, maxFrames: 31 * 60);

        // The first frame at or after the 30 seconds (the summed frame steps drift a little below exact sums).
        Assert.InRange(host.Now - failedAt, 30 - 1e-6, 30 + host.Host.FrameSeconds);
    }

    [Theory]
    [InlineData(0)] // the first video asked for
    [InlineData(1)] // the one asked for behind a loaded video
    public void A_video_that_fails_to_load_is_retried_until_every_queued_video_is_loaded(int failing)
    {
        host.Kit.FailLoads = failing == 0;
        host.Start();
        // With failing 0 the first load has already failed and the wait below ends at once. With 1
        // the flag goes up after the start, so that the request for the second video meets it. The
        // single step afterwards lets the failure be handled.
        host.Kit.FailLoads = true;
        host.StepUntil(() => host.LoadsOf(AdFormat.Rewarded).Count() == failing + 1);
        host.Kit.FailLoads = false;
        host.Step();

        host.StepSeconds(31);

        Assert.True(host.Watch(Ads.ShowMovieAsync(ignoreInterval: true)));
        Assert.True(Ads.IsMovieRewardLoaded, "no second video is ready behind the one watched");
        Assert.True(host.Watch(Ads.ShowMovieAsync(ignoreInterval: true)));
    }

    [Fact]
    public void With_the_kit_off_nothing_is_ever_served_and_the_game_plays_on()
    {
        host.Dispose();
        host = new AdHost(serves: false);
        host.Start();

        Ads.ShowBanner();
        host.StepSeconds(2);
        var interstitial = Ads.ShowInterstitialAsync();
        var movie = Ads.ShowMovieAsync(ignoreInterval: true);
        host.Model.Resume();
        host.Step();

        Assert.True(Ads.Initialized);
        // Both shows end with false instead of leaving the game waiting, and the checks below find
        // no ad view, no canvas and no held sound.
        Assert.False(host.Complete(interstitial));
        Assert.False(host.Complete(movie));
        Assert.False(Ads.IsMovieRewardLoaded);
        Assert.Equal(0, Ads.BannerHeight);
        Assert.Null(host.Kit.Views);
        Assert.Empty(host.Host.Loop.Rendering.Canvases);
        Assert.False(host.Host.Backend.Audio.Played.Single().IsPaused);
    }
}
