/*
 * Checks what ends up in the analytics event file, and when. The event tests go through
 * AnalyticsStarts, whose starts share one data folder, so the collection switch and the events
 * outlive a start as they would a process. The solved puzzle test wires the service up by hand
 * around a ModelHost and reads its own folder.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Resources;
using Mewlark.Tests.Core;

namespace Mewlark.Tests.Services;

public sealed class AnalyticsEventTests : IDisposable
{
    readonly AnalyticsStarts starts = new();

    public void Dispose() => starts.Dispose();

    [Fact]
    public void Login_is_recorded_once_per_start_and_nothing_while_the_player_declined_also_after_a_restart()
    {
        var first = starts.Start();
        Assert.True(first.Service.LogEvent(Constants.OtherAppsKey));
        first.Service.SetAnalytics(false);
        // A declined event still returns true, unlike a name the kit refuses; the file is what
        // shows that nothing was written.
        Assert.True(first.Service.LogEvent(Constants.OtherAppsKey));

        var second = starts.Start();
        Assert.False(second.Kit.IsCollectionEnabled);
        second.Service.LogEvent(second.Service.ShareEventName);
        second.Service.SetAnalytics(true);
        second.Service.LogEvent(second.Service.ShareEventName);

        starts.Start();

        // Start by start: the first writes login and other_apps, the second begins declined and
        // writes just the share logged after the switch is back on, the third writes login again.
        Assert.Equal(["login", "other_apps", "share", "login"], starts.EventNames());
    }

    [Theory]
    [InlineData("off", false)]
    [InlineData("on", true)]
    [InlineData("maybe", false)]   // a switch that cannot be read keeps the player untracked
    [InlineData(null, true)]
    public void The_collection_switch_is_read_back_at_start(string? saved, bool collecting)
    {
        // Written before the kit is made, so that it finds the switch; with no file, collection is
        // on.
        if (saved is not null) File.WriteAllText(starts[DesktopAnalyticsKit.CollectionFile], saved);

        Assert.Equal(collecting, starts.Create().Kit.IsCollectionEnabled);
    }

    [Theory]
    [InlineData("Puzzle 07")]
    [InlineData("7th_puzzle")]
    [InlineData("")]
    public void An_event_the_kit_refuses_returns_false_and_writes_nothing(string name)
    {
        // Create leaves out the initialization, so no login event gets into the file.
        var start = starts.Create();

        Assert.False(start.Service.LogEvent(name));
        Assert.Empty(starts.EventLines());
    }

    [Fact]
    public void An_event_line_holds_the_time_the_name_and_the_parameters()
    {
        var start = starts.Create();

        start.Service.LogEvent("share", new AnalyticsParameter("method", "clipboard"));

        Assert.Equal(["""{"time":"2030-04-01T09:00:00.000Z","name":"share","parameters":{"method":"clipboard"}}"""],
            starts.EventLines());
    }
}

public sealed class SolvedPuzzleEventTests : IDisposable
{
    readonly ModelHost game = new();
    readonly TempFolder folder = new();

    public SolvedPuzzleEventTests()
    {
        game.Initialize(TestRules.For(new TestPuzzle(State.Puzzle07)), TestRules.For(new TestPuzzle(State.Puzzle14)));
        game.Data.CurrentState = State.Puzzle07;
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Solving_a_puzzle_records_its_state_name_before_the_wait()
    {
        game.Host.Loop.MakeCurrent();
        var loop = game.Host.Loop;
        var advertising = new AdvertisingService(loop, new DesktopAdKit(loop, new FakeAssetSource(loop), serves: false),
            new ProjectSettings(), game.Data, game.Model);
        // The service has to be in the session before the solve, which reports through it; as it
        // is not initialized, it adds no login.
        game.Session.Analytics = new FirebaseService(loop, new DesktopAnalyticsKit(folder.Path), game.Model, advertising);

        var solving = game.Model.GetSolvedAsync();

        Assert.False(solving.IsCompleted);
        Assert.Equal(["Puzzle07"], ReadNames());
        game.Complete(solving);
        // The same list after the wait: the event is not written a second time.
        Assert.Equal(["Puzzle07"], ReadNames());
    }

    List<string> ReadNames() => AnalyticsStarts.EventNames(folder.Path);
}
