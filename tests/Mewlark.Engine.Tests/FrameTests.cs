/*
 * Drives a headless loop frame by frame and checks when things happen: the order of phases, when
 * components join, when nodes go, how failures are reported and how scenes and threads behave.
 * Most tests build a canvas scene, hang probes on it that write into a log, step the host, and
 * compare the log with an exact list. The order of the entries is therefore the result, and a new
 * hook or phase that writes to a log changes what these tests expect.
 */
using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests;

public class FrameTests
{
    /// <summary>Records the phase it runs in: update, late update, draw.</summary>
    sealed class PhaseGraphic : Graphic
    {
        /// <summary>
        /// Has to be set before the first frame, since the hooks below write to it without a null
        /// check.
        /// </summary>
        public List<string> Log = null!;
        protected internal override void OnUpdate() => Log.Add("update");
        protected internal override void OnLateUpdate() => Log.Add("late");
        protected internal override void Draw(DrawContext context, float alpha) => Log.Add("draw");
    }

    [Fact]
    public void OneFrameRunsItsPhasesInTheDocumentedOrder()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var log = new List<string>();
        var node = canvas.AddChild("Probe");
        var graphic = node.AddComponent<PhaseGraphic>();
        graphic.Log = log;
        var probe = node.AddComponent<Probe>();
        probe.Log = log;
        var doomed = canvas.AddChild("Doomed").AddComponent<Probe>();
        doomed.Log = log;
        doomed.Tag = "doomed";
        log.Clear();

        // The method runs up to its await at once, so the loop already holds the waiting task when
        // the step begins and "task" is logged first in the frame.
        WaitAFrame().Forget();
        host.Loop.Tweens.Start(probe, "test", 1, Ease.Linear, TweenTime.Game, _ => log.Add("tween"));
        log.Clear(); // the tween applies its start value at once
        // Destroyed before the step, yet it still starts and updates in that frame: removal comes
        // after the late updates and before the draw.
        doomed.Node.Destroy();
        host.Step();

        // PhaseGraphic logs no start, so there is one plain "start" but two plain "update" and
        // "late" entries, its own and the probe's.
        Assert.Equal(
            ["task", "start", "doomed.start", "update", "update", "doomed.update", "tween", "late", "late", "doomed.late",
             "doomed.disabled", "doomed.destroyed", "draw"],
            log.ToArray());

        async Task WaitAFrame()
        {
            await host.Loop.NextFrameAsync();
            log.Add("task");
        }
    }

    [Fact]
    public void ComponentsMadeDuringAFrameJoinAtTheNextFramesStart()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var log = new List<string>();
        var spawner = canvas.AddChild("Spawner").AddComponent<Spawner>();
        spawner.Log = log;
        // The spawner makes the probe in its update, when this frame's start phase is over. The
        // probe is created and enabled at once, but its start, update and late update wait for the
        // second step.
        host.Step();
        Assert.Equal(["created", "enabled"], log);
        host.Step();
        Assert.Equal(["created", "enabled", "start", "update", "late"], log);
    }

    sealed class Spawner : Component
    {
        public List<string> Log = null!;
        /// <summary>
        /// Limits the spawning to one probe; without it the second step would add another, whose
        /// entries would spoil the expected log.
        /// </summary>
        bool spawned;

        protected internal override void OnUpdate()
        {
            if (spawned) return;
            spawned = true;
            // The log is handed over in the initializer, before the component is attached, so that
            // "created" and "enabled" land in the shared list.
            Node.AddChild("Child").AddComponent(new Probe { Log = Log });
        }
    }

    [Fact]
    public void LifecycleHooksFollowActivationAndDestruction()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var log = new List<string>();
        var parent = new Node("Parent");
        parent.SetActive(false);
        parent.AddComponent(new Probe { Log = log });
        parent.SetParent(canvas);
        Assert.Empty(log); // created only when first active

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        host.Loop.SetPaused(true);
        host.Loop.SetPaused(false);
        parent.DestroyImmediate();

        // The second activation enables without creating again, so "created" appears once.
        // Destroying an active node disables it first, which gives the second "disabled".
        Assert.Equal(["created", "enabled", "disabled", "enabled", "paused", "resumed", "disabled", "destroyed"], log);
        Assert.Null(parent.Parent);
        Assert.DoesNotContain(parent, canvas.Children);
    }

    [Fact]
    public void DestroyAtEndOfFrameKeepsTheNodeUntilThenAndImmediateDestroyDoesNot()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var later = canvas.AddChild("Later");
        var now = canvas.AddChild("Now");
        // Taken while the node is alive. It is cancelled when the node is really gone, not when
        // Destroy is called.
        var token = later.DestroyCancellationToken;

        later.Destroy();
        later.Destroy(); // a second call changes nothing
        now.DestroyImmediate();

        // Destroy sets IsDestroyed at once, while IsGone stays false and the parent keeps the
        // child until the frame ends.
        Assert.True(later.IsDestroyed);
        Assert.False(later.IsGone);
        Assert.Contains(later, canvas.Children);
        Assert.False(token.IsCancellationRequested);
        Assert.True(now.IsGone);
        Assert.DoesNotContain(now, canvas.Children);

        host.Step();
        Assert.True(later.IsGone);
        Assert.DoesNotContain(later, canvas.Children);
        Assert.True(token.IsCancellationRequested);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AFailingHookOrForgottenTaskGoesToTheErrorHookAndTheLoopGoesOn()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        canvas.AddChild("Thrower").AddComponent<Thrower>();
        var probe = canvas.AddChild("After").AddComponent(new Probe()) as Probe;

        // Throws after its first await, so the failure comes up inside a step and not at this
        // call, and has to reach the error hook from there.
        Failing().Forget();
        host.Step(3);

        Assert.Contains(host.Errors, e => e.Message == "update failed");
        Assert.Contains(host.Errors, e => e.Message == "task failed");
        // The probe was added after the thrower, so three updates in three steps show that the
        // exception did not cut the rest of the update phase short.
        Assert.Equal(3, probe!.Log.Count(e => e == "update"));

        async Task Failing()
        {
            await host.Loop.NextFrameAsync();
            throw new InvalidOperationException("task failed");
        }
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("update failed");
    }

    [Theory]
    [InlineData(1.0 / 60, 1.0 / 60)]
    [InlineData(5.0, FrameClock.MaxDeltaSeconds)]
    [InlineData(-1.0, 0.0)]
    public void AFramesStepIsClamped(double real, double expected)
    {
        using var host = new HeadlessHost();
        host.Loop.RunFrame(real);
        Assert.Equal(expected, host.Loop.Clock.DeltaTime, 5);
        // This is the host's first frame, so the total time equals its one step: a real time of 5
        // seconds counts as MaxDeltaSeconds, and -1 as 0.
        Assert.Equal(expected, host.Loop.Clock.Time, 5);
    }

    [Fact]
    public void ScenesLoadAdditivelyUnloadAtTheEndOfTheFrameAndKeptObjectsSurvive()
    {
        using var host = new HeadlessHost();
        var scenes = host.Loop.Scenes;
        scenes.Register("Bootstrap", s => s.CreateRoot("Boot"));
        scenes.Register("Main", s => s.CreateRoot("MainRoot"));
        var boot = scenes.Load("Bootstrap");
        var kept = boot.CreateRoot("Mixer");
        scenes.DontDestroyOnLoad(kept);
        // Kept in hand before the unload, so that its state can still be asked when the scene has
        // left the list.
        var bootRoot = boot.Roots[0];

        var main = scenes.Load("Main");
        // Keeping an object brings in the persistent scene, which is listed ahead of the two that
        // were loaded by name.
        Assert.Equal(["DontDestroyOnLoad", "Bootstrap", "Main"], scenes.Loaded.Select(s => s.Name).ToArray());
        scenes.Unload("Bootstrap");
        // Unload only marks the scene for the end of the frame; its root lives until the step
        // below.
        Assert.False(bootRoot.IsGone);
        host.Step();

        Assert.True(bootRoot.IsGone);
        Assert.Equal(["DontDestroyOnLoad", "Main"], scenes.Loaded.Select(s => s.Name).ToArray());
        Assert.False(kept.IsGone);
        Assert.Same(scenes.Persistent, kept.Scene);

        scenes.Load("Bootstrap", additive: false);
        host.Step();
        // An unloaded scene may have an empty root list or still list roots that are gone; both
        // count as unloaded.
        Assert.True(main.Roots.Count == 0 || main.Roots.All(r => r.IsGone));
        Assert.False(kept.IsGone);
        Assert.Throws<InvalidOperationException>(() => scenes.Load("Nowhere"));
    }

    [Fact]
    public void ChangingTheTreeFromAnotherThreadFailsWithTheFix()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var child = new Node("Child");
        Exception? error = null;
        // The exception is caught inside the thread, because one that escaped a plain thread would
        // end the test process. Join then makes sure that error is written before it is read.
        var other = new Thread(() => error = Record.Exception(() => child.SetParent(canvas)));
        other.Start();
        other.Join();
        Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("SwitchToMainThreadAsync", error!.Message);
    }

    [Fact]
    public void SwitchToMainThreadResumesOnTheMainThreadAtTheNextTaskPoint()
    {
        using var host = new HeadlessHost();
        // The host is created and stepped on the test's own thread, so that is the main thread
        // here.
        int mainThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        long? resumedFrame = null;

        async Task Report()
        {
            await Task.Run(() => { }).ConfigureAwait(false);
            await host.Loop.SwitchToMainThreadAsync();
            resumedOn = Environment.CurrentManagedThreadId;
            resumedFrame = host.Loop.Clock.FrameCount;
        }

        // Starts on a pool thread, so that the switch has a real change of thread to make.
        _ = Task.Run(Report);
        // Waits up to ten seconds for the continuation to be queued. A step taken earlier could
        // run before it is there and leave resumedOn null.
        Assert.True(SpinWait.SpinUntil(() => host.Loop.Scheduler.PendingCount > 0, 10_000));
        Assert.Null(resumedOn); // waits for a frame
        host.Step();
        Assert.Equal(mainThread, resumedOn);
        // The frame is counted before its tasks resume, so the first step already reads 1.
        Assert.Equal(1, resumedFrame);
    }
}
