using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Resources;
using Mewlark.Views;

namespace Mewlark.Tests.Services;

/// <summary>
/// The advertising service over the real desktop kit on a headless loop, with the saved progress, the game model, a
/// sound mixer whose music plays, and the build settings' unit identifiers. Tests using it call
/// <see cref="Start"/> first, on the test's own thread.
/// </summary>
/// <remarks>
/// The kit reports on its own thread. Every frame run through this host first lets that thread deliver what it has,
/// so a report made during one frame is handled at the next frame's task point, and the virtual clock stays exact.
/// </remarks>
sealed class AdHost : IDisposable
{
    public const string BannerUnit = "unit/banner";
    public const string InterstitialUnit = "unit/interstitial";
    public const string MovieUnit = "unit/movie";

    static readonly TimeSpan ReportTimeout = TimeSpan.FromSeconds(10);

    readonly TempFolder folder = new();

    static AdHost() => ComponentTypes.Register(typeof(AdvertisingService).Assembly);

    /// <param name="serves">False for the kit that serves nothing.</param>
    /// <param name="wrap">Puts something between the service and the kit.</param>
    public AdHost(bool serves = true, Func<IAdKit, IAdKit>? wrap = null)
    {
        var session = new GameSession();
        session.AddTo(Host.Loop);
        session.Settings = Settings = new ProjectSettings
        {
            AndroidAdMobBannerId = BannerUnit,
            AndroidAdMobInterstitialId = InterstitialUnit,
            AndroidAdMobMovieId = MovieUnit,
        };
        session.Data = Data = new DataModel(new KeyValueStore(folder.Path), Language.English);
        session.Model = Model = new GameModel(Host.Loop);
        // The house advertisements' texts.
        var resources = session.Resources = new ResourceProvider(new FakeAssetSource(Host.Loop));
        resources.LoadLocalizedTexts();

        var node = Host.Loop.Scenes.Persistent.CreateRoot("SoundMixer");
        Music = node.AddComponent<AudioSource>();
        Music.Clip = new AudioClip(AudioNames.Bgm, 600);
        Music.Looping = true;
        node.AddComponent(new SoundMixer { MusicSource = Music, SoundSource = node.AddComponent<AudioSource>() });
        Music.Play();

        // Read now, so that the kit's load of it does not wait for the disk while frames run.
        var store = new AssetStore(AssetStore.FindDefaultRoot(), Host.Backend);
        store.Load<ViewTemplate>(DesktopAdKit.TemplatePath);
        Kit = new DesktopAdKit(Host.Loop, new AssetStoreSource(store), serves);
        Ads = new AdvertisingService(Host.Loop, wrap?.Invoke(Kit) ?? Kit, Settings, Data, Model);
        session.Advertising = Ads;
    }

    public HeadlessHost Host { get; } = new();
    public HeadlessPlatform Platform => Host.Backend.Platform;
    public ProjectSettings Settings { get; }
    public DataModel Data { get; }
    public GameModel Model { get; }
    public AudioSource Music { get; }
    public DesktopAdKit Kit { get; }
    public AdvertisingService Ads { get; }

    public double Now => Host.Loop.Clock.UnscaledTime;

    public IEnumerable<DesktopAdLoad> LoadsOf(AdFormat format) => Kit.Loads.Where(load => load.Format == format);

    /// <summary>Whether one of the kit's full-screen ads is on the screen.</summary>
    public bool IsShowing(AdFormat format) => Kit.Views is { } views && (format switch
    {
        AdFormat.Banner => views.Banner,
        AdFormat.Interstitial => views.Interstitial,
        _ => (Component)views.Rewarded,
    }).Node.ActiveInHierarchy;

    /// <summary>Initializes the service and runs until the kit has reported it ready (and, when it serves and is
    /// online, until a video has loaded).</summary>
    public void Start()
    {
        Host.Loop.MakeCurrent();
        Ads.InitializeAsync().Forget();
        StepUntil(() => Ads.Initialized && (!Kit.Serves || Kit.Offline || Kit.FailLoads || Ads.IsMovieRewardLoaded));
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WaitForReports();
            Host.Step();
        }
    }

    public void StepSeconds(double seconds)
    {
        double end = Now + seconds - 1e-9;
        while (Now < end) Step();
    }

    public void StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), $"not reached within {maxFrames} frames; errors: {string.Join("; ", Host.Errors)}");
    }

    /// <summary>Runs frames until the operation ends, and gives its result.</summary>
    public T Complete<T>(Task<T> task, int maxFrames = 600)
    {
        StepUntil(() => task.IsCompleted, maxFrames);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Presses the close button of the ad on the screen.</summary>
    public void TapClose()
    {
        Step(); // laid out
        var close = Kit.Views!.Node.GetComponentsInChildren<Button>()
            .Single(button => button.ClickBinding?.Name == "OnAdCloseButtonClicked");
        Host.Tap(close.Node);
    }

    /// <summary>Shows a video, lets it play to its reward, closes it and gives the result.</summary>
    public bool Watch(Task<bool> show)
    {
        Assert.True(IsShowing(AdFormat.Rewarded));
        StepSeconds(DesktopAdKit.VideoSeconds + 0.1);
        TapClose();
        return Complete(show);
    }

    /// <summary>Closes the ad on the screen at once and gives the show's result.</summary>
    public bool Close(Task<bool> show)
    {
        TapClose();
        return Complete(show);
    }

    void WaitForReports()
    {
        if (!SpinWait.SpinUntil(() => Kit.PendingReports == 0, ReportTimeout))
            throw new TimeoutException("The ad kit's thread did not deliver its reports.");
    }

    public void Dispose()
    {
        Ads.Dispose();
        Kit.Dispose();
        Host.Dispose();
        folder.Dispose();
    }
}
