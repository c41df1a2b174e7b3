/*
 * Plays scripts through ScriptRunner on a headless 720 by 1280 game loop and checks which buttons
 * are clicked, when, and how the run ends. The constructor prepares a scene with a canvas; tests
 * add buttons that log their name and the time to clicks, then Run starts the replay and steps
 * frames until its task completes. Tests that must look at a replay midway call Start, step the
 * host themselves and then call Finish. Time is the loop's game time, which After also uses to
 * schedule changes during a replay.
 */
using System.Globalization;
using System.Numerics;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Scripting;

namespace Mewlark.Engine.Tests.Scripting;

public sealed class ScriptRunnerTests : IDisposable
{
    /// <summary>
    /// The script line "click OnGo" looks for this binding. It has no argument, which is why "click
    /// OnGo 4" finds no control.
    /// </summary>
    static readonly HandlerBinding Go = new("OnGo", null);

    readonly HeadlessHost host = new(720, 1280);
    readonly Node canvas;
    readonly List<string> clicks = new();

    public ScriptRunnerTests()
    {
        // The scene's builder does nothing, so the canvas holds just what a test puts on it.
        host.Loop.Scenes.Register("Test", _ => { });
        canvas = host.Loop.Scenes.Load("Test").CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();
    }

    GameLoop Loop => host.Loop;

    public void Dispose() => host.Dispose();

    Button AddButton(string name, HandlerBinding binding, Vector2 position)
    {
        var node = canvas.AddChild(name);
        node.AnchoredPosition = position;
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.ClickBinding = binding;
        button.Clicked += () => clicks.Add($"{name}@{Loop.Clock.UnscaledTime:0.000}");
        return button;
    }

    /// <summary>
    /// Being added after the button, the stretched image comes later in drawing order, lies over
    /// the button and takes its presses.
    /// </summary>
    Node AddCover()
    {
        var cover = canvas.AddChild("Cover");
        cover.Stretch();
        cover.AddComponent<Image>();
        return cover;
    }

    /// <summary>
    /// Schedules action for a moment of game time counted from this call. It has to be called
    /// before the replay is stepped, since the delay passes only while frames run.
    /// </summary>
    void After(int milliseconds, Action action)
    {
        // The test framework installs its own context before the test runs; resume on the loop's instead.
        Loop.MakeCurrent();
        async Task Later()
        {
            await Loop.DelayAsync(milliseconds);
            action();
        }
        // The task is not awaited: its delay can end only once the caller goes on to step frames,
        // so waiting here would hang.
        Later().Forget();
    }

    Task<ScriptResult> Start(string script) => ScriptRunner.RunAsync(Loop, ScriptParser.Parse(script));

    ScriptResult Run(string script) => Finish(Start(script), maxFrames: 2000);

    /// <summary>
    /// Steps frames until the replay ends, giving up after maxFrames. Result is read after that
    /// because reading it earlier would block the very thread that has to step the frames.
    /// </summary>
    ScriptResult Finish(Task<ScriptResult> replay, int maxFrames)
    {
        host.StepUntil(() => replay.IsCompleted, maxFrames, "the replay to end");
        return replay.Result;
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("inactive")]
    [InlineData("not created yet")]
    public void ClickWaitsUntilTheControlCanBeReached(string obstacle)
    {
        // The first three cases start with a button that cannot be pressed and clear the way after
        // 500 ms; the last one creates the button only then.
        switch (obstacle)
        {
            case "covered":
                AddButton("Go", Go, Vector2.Zero);
                var cover = AddCover();
                After(500, cover.Destroy);
                break;
            case "not interactable":
                var button = AddButton("Go", Go, Vector2.Zero);
                button.Interactable = false;
                After(500, () => button.Interactable = true);
                break;
            case "inactive":
                var node = AddButton("Go", Go, Vector2.Zero).Node;
                node.SetActive(false);
                After(500, () => node.SetActive(true));
                break;
            case "not created yet":
                After(500, () => AddButton("Go", Go, Vector2.Zero));
                break;
        }

        var result = Run("click OnGo\nquit");

        Assert.True(result.Succeeded, result.ToString());
        var click = Assert.Single(clicks);
        // A time below 0.5 s would mean that the press went out while the obstacle was still
        // there.
        Assert.True(double.Parse(click.Split('@')[1], CultureInfo.InvariantCulture) >= 0.5, click);
    }

    [Theory]
    [InlineData("click OnPick", "B")] // topmost: last in drawing order after the moves
    [InlineData("click OnPick @0", "A")]
    [InlineData("click OnPick @1", "B")]
    [InlineData("click OnPick @2", "C")]
    [InlineData("click OnPick 7", "C")]
    [InlineData("click OnPick 7 @0", "C")]
    public void ClickPicksTheTopmostOrTheNthCreated(string line, string expected)
    {
        // Above the middle, with another control where a press with y the wrong way up would land.
        var a = AddButton("A", new HandlerBinding("OnPick", null), new Vector2(-200, 300));
        var b = AddButton("B", new HandlerBinding("OnPick", null), new Vector2(0, 300));
        var c = AddButton("C", new HandlerBinding("OnPick", 7), new Vector2(200, 300));
        AddButton("Other", new HandlerBinding("OnOther", null), new Vector2(0, -300));
        c.Node.SetAsFirstSibling();
        b.Node.SetAsLastSibling(); // drawing order now C, A, Other, B
        Assert.Equal(["C", "A", "Other", "B"], canvas.Children.Select(n => n.Name));

        var result = Run(line);

        Assert.True(result.Succeeded, result.ToString());
        Assert.Equal(expected, Assert.Single(clicks).Split('@')[0]);
    }

    [Theory]
    [InlineData("click OnGo", "covered", "line 2: click OnGo: covered by Canvas/Cover")]
    [InlineData("click OnGo", "not interactable", "line 2: click OnGo: not interactable")]
    [InlineData("click OnGo", "absent", "line 2: click OnGo: no such control")]
    [InlineData("click OnGo @1", "none", "line 2: click OnGo @1: no such control (only 1 found)")]
    [InlineData("click OnGo 4", "none", "line 2: click OnGo 4: no such control")]
    public void ClickFailsAfterTenSecondsOfGameTime(string line, string obstacle, string expected)
    {
        // The "none" rows match neither obstacle below and get a plain, reachable button, so they
        // fail just because of the index or the argument.
        if (obstacle != "absent")
        {
            var button = AddButton("Go", Go, Vector2.Zero);
            if (obstacle == "covered") AddCover();
            if (obstacle == "not interactable") button.Interactable = false;
        }

        var replay = Start($"wait 100\n{line}\nquit");
        host.StepMilliseconds(10_050);
        Assert.False(replay.IsCompleted, "gave up before ten seconds of game time");
        var result = Finish(replay, maxFrames: 30);

        Assert.False(result.Succeeded);
        Assert.Equal(2, result.Line);
        Assert.Equal(expected, result.ToString());
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("tap 60 60", 1)]
    [InlineData("tap 109 109", 1)]
    [InlineData("tap 60 1220", 0)] // the same point with y up would hit
    [InlineData("tap 115 60", 0)]
    public void TapPressesAtAWindowPixelCountedFromTheTop(string line, int expectedClicks)
    {
        var node = AddButton("Corner", Go, Vector2.Zero).Node;
        // Canvas y points up, so the anchor (0, 1) is the top-left corner and the -60 below moves
        // the button down into the window. The tap at 1220 is 1280 - 60, the mirrored height.
        node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
        node.AnchoredPosition = new Vector2(60, -60); // window pixels 10..110 from the top-left corner

        var result = Run(line);

        // A tap that hits nothing is still a success, since it names a point and not a control.
        Assert.True(result.Succeeded, result.ToString());
        Assert.Equal(expectedClicks, clicks.Count);
    }

    /// <summary>
    /// Counts the frames in which a key reads as pressed, so a press that lasted two frames would
    /// show as 2.
    /// </summary>
    sealed class KeyCounter : Component
    {
        public readonly Dictionary<Key, int> Presses = new();

        protected internal override void OnUpdate()
        {
            foreach (var key in Enum.GetValues<Key>())
                if (Loop.Input.WasPressed(key)) Presses[key] = Presses.GetValueOrDefault(key) + 1;
        }
    }

    [Fact]
    public void KeyIsPressedForOneFrame()
    {
        var counter = canvas.AddComponent<KeyCounter>();

        // The wait behind each key keeps frames running, so that a press reported again would be
        // counted.
        var result = Run("key Escape\nwait 200\nkey F11\nwait 200");

        Assert.True(result.Succeeded, result.ToString());
        Assert.Equal(new Dictionary<Key, int> { [Key.Escape] = 1, [Key.F11] = 1 }, counter.Presses);
    }

    [Fact]
    public void WaitLetsGameTimePassWhileFramesRun()
    {
        var replay = Start("wait 1500");
        host.StepMilliseconds(1450);
        Assert.False(replay.IsCompleted);

        var result = Finish(replay, maxFrames: 10);

        Assert.True(result.Succeeded);
        // Leaves three frames of room for the replay to start and for its end to be noticed.
        Assert.InRange(Loop.Clock.UnscaledTime, 1.5, 1.5 + 3 * host.FrameSeconds);
        // 90 frames in 1.5 s is 60 a second. Wait has to let the frames be presented and may not
        // just move the clock ahead.
        Assert.True(host.Backend.Graphics.FramesPresented >= 90);
    }

    [Fact]
    public void ShotWritesAPngCreatingItsFolders()
    {
        var path = Path.Combine(host.Backend.Platform.DataFolder, "shots", "room", "north.png");

        var result = Run($"shot {path}");

        Assert.True(result.Succeeded, result.ToString());
        Assert.Equal([path], host.Backend.Graphics.Captures);
        // These four bytes open the PNG signature; the rest of the image is not looked at.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path)[..4]);
    }

    [Theory]
    [InlineData("quit\nclick Nowhere")]
    [InlineData("# nothing but a comment")]
    public void EndsSuccessfullyAtQuitOrTheEnd(string script)
    {
        var result = Run(script);

        Assert.True(result.Succeeded, result.ToString());
        // Had the click behind quit been tried, it would have waited ten seconds for a control
        // that does not exist.
        Assert.True(Loop.Clock.UnscaledTime < 0.1, "ran past the end");
    }
}
