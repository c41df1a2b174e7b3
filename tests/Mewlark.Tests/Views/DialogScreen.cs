using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

/// <summary>
/// The started game (stand-in pages) for opening dialogs over, its advertising off as the stand-in shell starts it,
/// or with a serving desktop kit. Every frame first lets the kit's thread deliver its reports, as <c>AdHost</c> does.
/// </summary>
sealed class DialogScreen : IDisposable
{
    public const string MovieUnit = "house-movie";

    static readonly TimeSpan ReportTimeout = TimeSpan.FromSeconds(10);

    readonly IDisposable inputLog;

    /// <param name="ads">Registers an advertising service over a desktop kit of its own and waits until it is ready.</param>
    /// <param name="serves">False for the kit that serves nothing.</param>
    public DialogScreen(bool ads = false, bool serves = true, bool online = true)
    {
        Shell = new ShellHost();
        Shell.StartToFirstPage();
        // The title page would load the rest; the stand-in doesn't.
        Host.Loop.MakeCurrent();
        Resources.AdditionalLoadAsync().Forget();
        Host.StepUntil(() => Resources.IsLoadCompleted, maxFrames: 1_000_000, what: "the second loading phase");
        Host.Backend.Platform.IsNetworkReachable = online;
        inputLog = Model.InteractableChanged.Subscribe(Input.Add);
        if (!ads) return;

        var session = GameSession.Of(Host.Loop);
        session.Settings.AndroidAdMobMovieId = MovieUnit;
        var store = new AssetStore(Shell.AssetsRoot, Host.Backend);
        store.Load<ViewTemplate>(DesktopAdKit.TemplatePath);
        Kit = new DesktopAdKit(Host.Loop, new AssetStoreSource(store), serves) { Offline = !online };
        Ads = new AdvertisingService(Host.Loop, Kit, session.Settings, session.Data, session.Model);
        // In place of start-up's own, whose kit serves nothing.
        session.Advertising = Ads;
        Host.Loop.MakeCurrent();
        Ads.InitializeAsync().Forget();
        StepUntil(() => Ads.Initialized && (!serves || !online || Ads.IsMovieRewardLoaded), "the advertising start");
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public GameModel Model => Shell.Model;
    public DataModel Data => GameSession.Of(Host.Loop).Data;
    public ResourceProvider Resources => GameSession.Of(Host.Loop).Resources;
    public DesktopAdKit? Kit { get; }
    public AdvertisingService? Ads { get; }

    /// <summary>Every value the game model published on its input switch, in order.</summary>
    public List<bool> Input { get; } = [];

    /// <summary>The dialog or page on top.</summary>
    public Node Top => Shell.Topmost;

    public List<string> Sounds => Shell.Played.Where(v => !v.Loop).Select(v => v.Clip.Name).ToList();

    public Task<int?> Open(string path) => Shell.Open(path);

    public T? TopDialog<T>() where T : DialogBase => Top.GetComponent<T>();

    /// <summary>The text of the message dialog on top.</summary>
    public string TopMessage =>
        (TopDialog<MessageDialog>() ?? throw new Xunit.Sdk.XunitException($"No message on top but {Top.Name}."))
        .Node.Find("Panel/Message")!.GetComponent<Text>()!.Content;

    public string Text(LocalizeResource key) => Resources.CurrentLocalizeTexts[key];

    /// <summary>Presses and releases on the control of the dialog on top bound to the handler.</summary>
    public void Click(string handler, int? argument = null) => Click(Top, handler, argument);

    public void Click(Node root, string handler, int? argument = null)
    {
        WaitForReports();
        Host.Tap(ShellHost.Control(root, handler, argument).Node);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WaitForReports();
            Host.Step();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / Host.FrameSeconds));

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), $"{what}: not reached within {maxFrames} frames; errors: {string.Join("; ", Host.Errors)}");
    }

    /// <summary>Lets the video on the screen play to its reward (or not) and closes it.</summary>
    public void CloseVideo(bool watched)
    {
        if (watched) StepSeconds(DesktopAdKit.VideoSeconds + 0.1);
        Step();
        Click(Kit!.Views!.Node, "OnAdCloseButtonClicked");
    }

    public bool IsVideoShowing => Kit?.Views is { } views && views.Rewarded.Node.ActiveInHierarchy;

    void WaitForReports()
    {
        if (Kit is { } kit && !SpinWait.SpinUntil(() => kit.PendingReports == 0, ReportTimeout))
            throw new TimeoutException("The ad kit's thread did not deliver its reports.");
    }

    public void Dispose()
    {
        inputLog.Dispose();
        Ads?.Dispose();
        Kit?.Dispose();
        Shell.Dispose();
    }
}
