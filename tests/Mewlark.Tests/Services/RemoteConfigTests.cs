/*
 * Follows remote values from a served file through the kit and FirebaseService into the
 * advertising service and the game model. AnalyticsStarts holds what outlives a single start, the
 * served file and the clock, so a test can start twice and see what the cache kept. Where the
 * order or the threads of the calls matter, a RecordingKit is put around the real kit.
 */
using Mewlark.Services;
using Mewlark.Tests.Core;

namespace Mewlark.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    readonly AnalyticsStarts starts = new();

    public void Dispose() => starts.Dispose();

    /// <summary>
    /// The columns are the served file (null for none), the expected interstitial and reward
    /// intervals in seconds, and the expected latest version. The version is fetched as text and
    /// then parsed, so "1.25" in quotes and a bare 2 both count, while "next" leaves the model at
    /// 0.
    /// </summary>
    public static TheoryData<string?, int, int, float> Files => new()
    {
        // A server without values: the defaults given to the kit apply.
        { null, 90, 0, 1f },
        { """{ "interstitial_interval": 45, "reward_interval": 300, "latest_version": "1.25" }""", 45, 300, 1.25f },
        // Values that don't read as their kind: the intervals keep the defaults, the version stays as it was.
        { """{ "interstitial_interval": "soon", "reward_interval": 2.5, "latest_version": "next" }""", 90, 0, 0f },
        { """{ "interstitial_interval": [60], "reward_interval": null, "latest_version": 2 }""", 90, 0, 2f },
        // A file that is not one object is a failed fetch: the advertising service keeps its own 2 and 0 minutes.
        { "{ \"interstitial_interval\": 45", 120, 0, 0f },
        { "[45, 300]", 120, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Remote_values_reach_the_advertising_service_and_the_model(string? file, int interstitial, int reward, float version)
    {
        if (file is not null) starts.WriteRemoteConfig(file);

        var start = starts.Start();

        // Holds for the unreadable files too: a failed fetch doesn't fail the start.
        Assert.True(start.Service.IsInitialized);
        Assert.Equal(TimeSpan.FromSeconds(interstitial), start.Advertising.InterstitialInterval);
        Assert.Equal(TimeSpan.FromSeconds(reward), start.Advertising.RewardInterval);
        Assert.Equal(version, start.Model.LatestVersion);
    }

    /// <summary>
    /// The fetch expires after one hour: at 59 minutes the stored 60 still applies although the
    /// file already says 30, at 61 the file is read again.
    /// </summary>
    [Theory]
    [InlineData(59, 60)]
    [InlineData(61, 30)]
    public void A_fetch_younger_than_an_hour_is_served_from_the_cache_also_in_a_later_start(int minutesLater, int expected)
    {
        starts.WriteRemoteConfig("""{ "interstitial_interval": 60 }""");
        Assert.Equal(TimeSpan.FromSeconds(60), starts.Start().Advertising.InterstitialInterval);

        starts.WriteRemoteConfig("""{ "interstitial_interval": 30 }""");
        starts.Clock.Now += TimeSpan.FromMinutes(minutesLater);

        Assert.Equal(TimeSpan.FromSeconds(expected), starts.Start().Advertising.InterstitialInterval);
    }

    [Fact]
    public void A_failed_fetch_is_not_cached()
    {
        starts.WriteRemoteConfig("not json");
        // Two minutes and not the kit's 90 seconds: after a failed fetch not even the kit's
        // defaults reach the service.
        Assert.Equal(TimeSpan.FromMinutes(2), starts.Start().Advertising.InterstitialInterval);

        // The clock stands still between the starts, so a failure kept for the hour would hide
        // this file.
        starts.WriteRemoteConfig("""{ "interstitial_interval": 30 }""");

        Assert.Equal(TimeSpan.FromSeconds(30), starts.Start().Advertising.InterstitialInterval);
    }

    [Fact]
    public void The_start_runs_in_order_with_the_kit_reporting_off_the_main_thread_and_the_service_acting_on_it()
    {
        RecordingKit? recording = null;
        starts.Start(kit => recording = new RecordingKit(kit));
        // The test's own thread drives the loop and so counts as the main thread.
        int main = Environment.CurrentManagedThreadId;

        Assert.Equal(
            [
                "reported dependencies", "LogLevel=Error", "LogEvent(login)",
                "SetDefaults(latest_version=1 String, interstitial_interval=90 Int64, reward_interval=0 Int32)",
                "FetchAsync(01:00:00)", "reported fetch", "Activate",
                "GetLong(interstitial_interval)", "GetLong(reward_interval)", "GetString(latest_version)",
            ],
            recording!.Calls.Select(call => call.Call));
        foreach (var (call, thread) in recording.Calls)
        {
            // The service has to come back to the main thread after each await, or its next call
            // to the kit fails here.
            if (call.StartsWith("reported")) Assert.NotEqual(main, thread);
            else Assert.Equal(main, thread);
        }
    }

    [Fact]
    public void An_unavailable_kit_records_nothing_and_leaves_every_default()
    {
        // A file where the data folder should be: the kit has nowhere to work.
        var blocked = starts["blocked"];
        File.WriteAllText(blocked, "");
        var start = starts.Create();
        var recording = new RecordingKit(new DesktopAnalyticsKit(blocked, starts.Clock));
        // Put together by hand, so that the kit can be given the blocked path.
        var service = new FirebaseService(starts.Host.Loop, recording, start.Model, start.Advertising);

        starts.Complete(service.InitializeAsync());

        Assert.False(service.IsInitialized);
        // The service stops after the dependency check: no log level, no login event, no fetch.
        Assert.Equal(["reported dependencies"], recording.Calls.Select(call => call.Call));
        Assert.Equal(TimeSpan.FromMinutes(2), start.Advertising.InterstitialInterval);
    }
}
