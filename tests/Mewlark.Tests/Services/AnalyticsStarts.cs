using Mewlark.Services.Desktop;
using Mewlark.Tests.Resources;
using System.Text.Json;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;

namespace Mewlark.Tests.Services;

/// <summary>A clock that stands still until the test moves it.</summary>
sealed class ManualClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>One start of the game as the analytics see it: the kit, the service and what it tunes.</summary>
sealed record AnalyticsStart(DesktopAnalyticsKit Kit, FirebaseService Service, AdvertisingService Advertising, GameModel Model);

/// <summary>
/// Starts of the game over one data folder on a headless loop: each start is a new process as far as the
/// analytics are concerned (a fresh kit and service).
/// </summary>
sealed class AnalyticsStarts : IDisposable
{
    readonly TempFolder folder = new();

    public HeadlessHost Host { get; } = new();
    public ManualClock Clock { get; } = new(new DateTimeOffset(2030, 4, 1, 9, 0, 0, TimeSpan.Zero));
    public string Folder => folder.Path;
    public string this[string file] => folder[file];

    /// <summary>A new kit over the folder, without starting the service. Call it from the test itself, not its
    /// constructor: it makes the loop's scheduler the thread's, in place of the test framework's.</summary>
    public AnalyticsStart Create(Func<DesktopAnalyticsKit, IAnalyticsKit>? wrap = null)
    {
        Host.Loop.MakeCurrent();
        // Not the model's own 1, so that a value left unchanged shows.
        var model = new GameModel(Host.Loop) { LatestVersion = 0 };
        var advertising = new AdvertisingService(Host.Loop, new DesktopAdKit(Host.Loop, new FakeAssetSource(Host.Loop), serves: false),
            new ProjectSettings(), new DataModel(new KeyValueStore(Folder), Language.English), model);
        var kit = new DesktopAnalyticsKit(Folder, Clock);
        var service = new FirebaseService(Host.Loop, wrap is null ? kit : wrap(kit), model, advertising);
        return new AnalyticsStart(kit, service, advertising, model);
    }

    /// <summary>A new start that has run the service's initialization to its end.</summary>
    public AnalyticsStart Start(Func<DesktopAnalyticsKit, IAnalyticsKit>? wrap = null)
    {
        var start = Create(wrap);
        Complete(start.Service.InitializeAsync());
        return start;
    }

    /// <summary>Steps frames until the task ends; the kit reports from another thread, so the bound is generous.</summary>
    public void Complete(Task task)
    {
        Host.StepUntil(() => task.IsCompleted, maxFrames: 1_000_000, what: "the task");
        task.GetAwaiter().GetResult();
    }

    public void WriteRemoteConfig(string json) => File.WriteAllText(this[DesktopAnalyticsKit.RemoteConfigFile], json);

    /// <summary>The names of the recorded events, oldest first.</summary>
    public List<string> EventNames() => EventNames(Folder);

    public string[] EventLines() => EventLines(Folder);

    public static List<string> EventNames(string folder) =>
        EventLines(folder).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!).ToList();

    static string[] EventLines(string folder)
    {
        var path = Path.Combine(folder, DesktopAnalyticsKit.EventsFile);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
