namespace Mewlark.Engine;

/// <summary>
/// The frame loop. One frame, in this order:
/// <list type="number">
/// <item>Clock: game time advances by the frame's step, clamped to <see cref="FrameClock.MaxDeltaSeconds"/>.</item>
/// <item>Input: the screen size is read, pointer and key events are dispatched (hit-testing uses the last layout).</item>
/// <item>Tasks: posted work, next-frame waits and due delays resume, in that order.</item>
/// <item>Start: components that have not started run <see cref="Component.OnStart"/>.</item>
/// <item>Update: <see cref="Component.OnUpdate"/>, in tree order (animation players apply their clips here).</item>
/// <item>Tweens advance.</item>
/// <item>Late update: <see cref="Component.OnLateUpdate"/>, in tree order.</item>
/// <item>End of frame: nodes destroyed with <see cref="Node.Destroy"/> and unloaded scenes go.</item>
/// <item>Layout: every canvas lays out its tree for the current screen.</item>
/// <item>Draw: the draw list is built and presented; pending screen captures are taken; audio is serviced.</item>
/// </list>
/// Components that join during a frame take part from the next frame's start phase on.
/// </summary>
public sealed partial class GameLoop
{
    [ThreadStatic] static GameLoop? current;

    readonly List<Node> destroyQueue = new();
    readonly List<Component> frameComponents = new();
    readonly int mainThreadId;
    int pendingBackgroundWork;

    public GameLoop(IBackend backend)
    {
        Backend = backend;
        mainThreadId = Environment.CurrentManagedThreadId;
        Scheduler = new FrameScheduler(this);
        Scenes = new SceneManager(this);
        Screen = new Screen();
        Input = new InputSystem(this);
        Tweens = new TweenRunner(this);
        Audio = new AudioSystem(backend.Audio);
        Rendering = new RenderSystem(this);
        MakeCurrent();
    }

    /// <summary>The loop running on this thread, if any.</summary>
    public static GameLoop? Current => current;

    /// <summary>Where failures of fire-and-forget work and of hooks go; the loop never stops for them.</summary>
    public Action<Exception>? ErrorHook { get; set; }

    public IBackend Backend { get; }
    public FrameClock Clock { get; } = new();
    public FrameScheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public Screen Screen { get; }
    public InputSystem Input { get; }
    public TweenRunner Tweens { get; }
    public AudioSystem Audio { get; }
    public RenderSystem Rendering { get; }
    public IPlatform Platform => Backend.Platform;

    /// <summary>What the game composed for this loop; looked up by type.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Whether the game asked to end; the host closes the window after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the app once the current frame is done.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Whether the app is paused (the window minimised).</summary>
    public bool IsPaused { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Installs this loop and its scheduler as the current ones of the calling (main) thread.</summary>
    public void MakeCurrent()
    {
        AssertMainThread();
        current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    internal void AssertMainThread()
    {
        if (!IsMainThread)
            throw new InvalidOperationException(
                "The scene tree was used from another thread; await SwitchToMainThreadAsync() first.");
    }

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> seconds; no time passes while the app is paused.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        MakeCurrent();
        Clock.Advance(IsPaused ? 0 : realDeltaSeconds);
        Screen.Update(Backend.Window);
        Input.Process(Backend.Input);
        Scheduler.RunDue();

        CollectFrameComponents();
        foreach (var c in frameComponents)
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                Guard(c, static x => x.OnStart());
            }
        foreach (var c in frameComponents)
            if (c.IsActiveAndEnabled) Guard(c, static x => x.OnUpdate());
        Tweens.Advance();
        foreach (var c in frameComponents)
            if (c.IsActiveAndEnabled) Guard(c, static x => x.OnLateUpdate());
        frameComponents.Clear();

        FinishDestroys();
        Rendering.LayoutAndDraw();
        Audio.Service();
    }

    /// <summary>Tells every live component that the app was paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        CollectFrameComponents();
        foreach (var c in frameComponents)
            if (c.IsActiveAndEnabled) Guard(c, x => x.OnApplicationPause(paused));
        frameComponents.Clear();
    }

    /// <summary>Completes at the next frame's task point.</summary>
    public Task NextFrameAsync(CancellationToken cancellation = default) => Scheduler.NextFrameAsync(cancellation);

    /// <summary>Completes once <paramref name="milliseconds"/> of game time have passed.</summary>
    public Task DelayAsync(int milliseconds, CancellationToken cancellation = default) =>
        Scheduler.DelayAsync(milliseconds, cancellation);

    /// <summary>Like <see cref="DelayAsync"/>, on time that ignores the time scale.</summary>
    public Task DelayUnscaledAsync(int milliseconds, CancellationToken cancellation = default) =>
        Scheduler.DelayAsync(milliseconds, cancellation, unscaled: true);

    /// <summary>
    /// Work running off the main thread whose continuation has not come back yet (file reads). A headless host
    /// lets it land before it runs the next frame, so its virtual clock never outruns real work.
    /// </summary>
    public int PendingBackgroundWork => Volatile.Read(ref pendingBackgroundWork);

    /// <summary>
    /// Awaits work that completes off the main thread (a file read, a kit's report) and resumes on the main
    /// thread; the work counts in <see cref="PendingBackgroundWork"/> until then.
    /// </summary>
    public async Task<T> AwaitBackgroundAsync<T>(Task<T> work)
    {
        await AwaitBackgroundAsync((Task)work);
        return await work;
    }

    /// <summary>Like <see cref="AwaitBackgroundAsync{T}"/>, for work without a result.</summary>
    public async Task AwaitBackgroundAsync(Task work)
    {
        AssertMainThread();
        Interlocked.Increment(ref pendingBackgroundWork);
        try
        {
            // Whatever context the caller has, the work comes back through this loop's scheduler.
            try
            {
                await work.ConfigureAwait(false);
            }
            catch
            {
                // Seen again below, on the main thread.
            }
            // Always by the next task point, so a read that happened to finish at once behaves like any other.
            await new MainThreadAwaitable(this, evenFromMainThread: true);
        }
        finally
        {
            Interlocked.Decrement(ref pendingBackgroundWork);
        }
        await work;
    }

    /// <summary>Continues on the main thread: at once when already there, else at the next task point.</summary>
    public MainThreadAwaitable SwitchToMainThreadAsync() => new(this);

    internal void ScheduleDestroy(Node node) => destroyQueue.Add(node);

    void FinishDestroys()
    {
        // Destroy hooks may destroy more nodes; those go in the same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            var node = destroyQueue[i];
            try
            {
                node.DestroyImmediate();
            }
            catch (Exception error)
            {
                ReportError(error);
            }
        }
        destroyQueue.Clear();
        Scenes.FinishUnloads();
    }

    void CollectFrameComponents()
    {
        frameComponents.Clear();
        // Index loops: the frame must not allocate enumerators.
        var scenes = Scenes.Loaded;
        for (int s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootList;
            for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
        }
    }

    void Collect(Node node)
    {
        if (!node.ActiveSelf) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++) frameComponents.Add(components[i]);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception error)
        {
            ReportError(error);
        }
    }

    internal void Guard(SendOrPostCallback callback, object? state)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            ReportError(error);
        }
    }

    /// <summary>Sends a failure to the current loop's error hook; without a loop or hook it is dropped.</summary>
    public static void ReportError(Exception error) => current?.ErrorHook?.Invoke(error);
}
