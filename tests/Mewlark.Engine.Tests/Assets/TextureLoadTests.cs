/*
 * Checks how AssetStore spreads picture loading over threads and frames. A RecordingGraphics wraps
 * the headless device and is handed to the store through a small Backend; it notes each decode and
 * upload and can slow them down so that limits become visible. Tests start their loads, step the
 * host through Run until the tasks complete, and then read the notes. The loop is made current
 * before loads start, so that awaited work comes back to the main thread.
 */
using System.Diagnostics;
using Mewlark.Engine.Headless;

// Tasks here are run to completion by stepping the host before their results are read.
#pragma warning disable xUnit1031

namespace Mewlark.Engine.Tests.Assets;

/// <summary>
/// Pictures decode off the main thread and upload on it, several a frame within the frame's budget; loads of the
/// same path share one texture; a template's pictures load side by side before it is built.
/// </summary>
public sealed class TextureLoadTests : IDisposable
{
    const int ManyFrames = 1_000_000;

    readonly AssetFolder folder = new();
    readonly HeadlessHost host = new();
    readonly RecordingGraphics graphics;
    readonly AssetStore store;

    public TextureLoadTests()
    {
        // The recorder has to exist before the store, which reaches it through the wrapped
        // backend; the host's own backend stays unchanged.
        graphics = new RecordingGraphics(host.Backend.Graphics, host.Loop);
        store = new AssetStore(folder.Root, new Backend(host.Backend, graphics));
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Steps frames until the task is done and returns its result, rethrowing a failure without an
    /// AggregateException around it. Blocking on the task instead would hang, as uploads need
    /// frames to run.
    /// </summary>
    T Run<T>(Task<T> task)
    {
        host.Loop.MakeCurrent();
        host.StepUntil(() => task.IsCompleted, ManyFrames);
        return task.GetAwaiter().GetResult();
    }

    [Fact]
    public void UploadsBeyondTheFramesBudgetWaitForTheNextFrame()
    {
        for (int i = 0; i < 10; i++) folder.Png($"Textures/P{i}.png", 8, 8);
        // Ten uploads of at least 3 ms each make 30 ms or more, too much for one frame, while each
        // is short enough for several to share a frame.
        graphics.UploadTime = TimeSpan.FromMilliseconds(3);
        host.Loop.MakeCurrent();

        var textures = Run(Task.WhenAll(Enumerable.Range(0, 10).Select(i => store.LoadAsync<Texture>($"Textures/P{i}"))));

        Assert.All(textures, Assert.NotNull);
        Assert.All(graphics.Uploads, upload => Assert.True(upload.OnMainThread));
        // Within a frame, every upload but the last started inside the budget; 30 ms of uploads take several frames.
        var frames = graphics.Uploads.GroupBy(upload => upload.Frame).ToList();
        Assert.True(frames.Count > 1, "all uploads ran in one frame");
        // Guards the other side: a store that uploaded one picture a frame would keep to the
        // budget too, but needlessly slowly.
        Assert.Contains(frames, frame => frame.Count() > 1);
        // The last upload of a frame is left out because it may begin inside the budget and end
        // beyond it. If a frame holds three uploads, the first two together must have taken less
        // than the budget.
        foreach (var frame in frames)
            Assert.True(frame.SkipLast(1).Sum(u => u.Took.TotalMilliseconds) < AssetStore.FrameBudget.TotalMilliseconds,
                $"frame {frame.Key} went on uploading past its budget");
    }

    [Fact]
    public void PicturesDecodeOffTheMainThreadAndTwoLoadsOfOnePathShareATexture()
    {
        folder.Png("Textures/North.png", 4, 2);
        host.Loop.MakeCurrent();

        // Both loads start before any frame is stepped, so the second asks for a picture that is
        // still on its way and not for a finished one.
        var (first, second) = (store.LoadAsync<Texture>("Textures/North"), store.LoadAsync<Texture>("Textures/North"));
        Run(Task.WhenAll(first, second));

        Assert.Same(first.Result, second.Result);
        // Comparing the instances is not enough, since the work could still have been done twice;
        // one upload and one decode show that it was shared.
        Assert.Single(graphics.Uploads);
        Assert.Equal([false], graphics.DecodedOnMainThread);
        Assert.Same(first.Result, store.Load<Texture>("Textures/North"));
    }

    [Fact]
    public void ATemplatesPicturesAndThoseOfWhatItIncludesLoadBeforeItIsBuilt()
    {
        // Page names Panel itself and reaches Icon only through the included Part, so the store
        // has to follow includes to find both pictures.
        folder.Png("Textures/UI/Panel.png", 4, 4).Png("Textures/UI/Icon.png", 2, 2)
            .Text("Prefabs/Part.xml", """<Node name="Part"><Image texture="Textures/UI/Icon" /></Node>""")
            .Text("Prefabs/Page.xml", """
                <Node name="Page">
                  <Image texture="Textures/UI/Panel" />
                  <Include template="Prefabs/Part" />
                </Node>
                """);
        host.Loop.MakeCurrent();

        var template = Run(store.LoadAsync<ViewTemplate>("Prefabs/Page"));

        Assert.NotNull(template);
        // One decode each for Panel and Icon, and neither on the main thread.
        Assert.Equal(2, graphics.DecodedOnMainThread.Count);
        Assert.DoesNotContain(true, graphics.DecodedOnMainThread);
    }

    [Fact]
    public void ATemplateNamingAMissingOrCorruptPictureStillFailsAsItDid()
    {
        // Bad.png exists but cannot be decoded, and Cycle includes itself, so looking for pictures
        // through includes must come to an end there as well.
        folder.Bytes("Textures/Bad.png", "not a picture"u8.ToArray())
            .Text("Prefabs/Bad.xml", """<Node name="Bad"><Image texture="Textures/Bad" /></Node>""")
            .Text("Prefabs/Cycle.xml", """<Node name="Cycle"><Include template="Prefabs/Cycle" /></Node>""");
        host.Loop.MakeCurrent();

        var bad = store.LoadAsync<ViewTemplate>("Prefabs/Bad");
        // Stepped directly and not through Run, which would rethrow the failure; the test needs to
        // read it from the task.
        host.StepUntil(() => bad.IsCompleted, ManyFrames);
        var cycle = store.LoadAsync<ViewTemplate>("Prefabs/Cycle");
        host.StepUntil(() => cycle.IsCompleted, ManyFrames);

        Assert.Contains("Textures/Bad", Assert.IsType<TemplateException>(bad.Exception!.InnerException).Message);
        Assert.Contains("include cycle", Assert.IsType<TemplateException>(cycle.Exception!.InnerException).Message);
    }

    /// <summary>
    /// Replaces only the graphics device and leaves the rest to the headless backend.
    /// </summary>
    sealed class Backend(HeadlessBackend inner, IGraphicsDevice graphics) : IBackend
    {
        public IWindow Window => inner.Window;
        public IGraphicsDevice Graphics => graphics;
        public IAudioDevice Audio => inner.Audio;
        public IInputSource Input => inner.Input;
        public IPlatform Platform => inner.Platform;
    }

    [Fact]
    public void AtMostTwoLargePicturesAreOnTheirWayAtOnceFromDecodeToUpload()
    {
        // Large and small pictures are requested alternately, so that small ones are under way
        // while the limit on large ones applies.
        for (int i = 0; i < 6; i++) folder.Png($"Textures/Large{i}.png", 512, 512).Png($"Textures/Small{i}.png", 8, 8);
        // Slow decodes overlap, which gives the store the chance to have more than two large
        // pictures under way.
        graphics.DecodeTime = TimeSpan.FromMilliseconds(20);
        host.Loop.MakeCurrent();

        var textures = Run(Task.WhenAll(Enumerable.Range(0, 6)
            .SelectMany(i => new[] { store.LoadAsync<Texture>($"Textures/Large{i}"), store.LoadAsync<Texture>($"Textures/Small{i}") })));

        Assert.All(textures, Assert.NotNull);
        // Exactly 2 checks both sides: the limit is not exceeded, and large pictures are not
        // merely loaded one by one.
        Assert.Equal(2, graphics.MostLargeOnTheirWay);
    }

    /// <summary>Headless textures, noting where each decode ran and when each upload ran and how long it took.</summary>
    sealed class RecordingGraphics(HeadlessGraphics inner, GameLoop loop) : IGraphicsDevice
    {
        /// <summary>
        /// Goes up when a large picture's decode begins and down after its upload, so it also
        /// counts those decoded and waiting. Changed only under the lock on DecodedOnMainThread.
        /// </summary>
        int largeOnTheirWay;

        public TimeSpan UploadTime { get; set; }
        public TimeSpan DecodeTime { get; set; }
        public List<bool> DecodedOnMainThread { get; } = new();
        public List<(long Frame, bool OnMainThread, TimeSpan Took)> Uploads { get; } = new();

        /// <summary>The most pictures of 512 × 512 or more decoding or decoded and not yet uploaded at once.</summary>
        public int MostLargeOnTheirWay { get; private set; }

        public DecodedTexture? DecodeTexture(byte[] data, string extension)
        {
            // Decodes can run on several threads at once, so the list, the count and its maximum
            // are updated together under one lock.
            lock (DecodedOnMainThread)
            {
                DecodedOnMainThread.Add(loop.IsMainThread);
                // The count is raised before the comparison, so a picture includes itself: with
                // one already under way, the second makes the maximum 2.
                if (IsLarge(data)) MostLargeOnTheirWay = Math.Max(MostLargeOnTheirWay, ++largeOnTheirWay);
            }
            // Sleeps outside the lock; inside it, decodes would wait for each other and never
            // overlap.
            if (DecodeTime > TimeSpan.Zero) Thread.Sleep(DecodeTime);
            return inner.DecodeTexture(data, extension);
        }

        /// <summary>
        /// Reads the size from the header, as the count must go up before decoding. A 512 by 512
        /// picture is just large enough to count.
        /// </summary>
        static bool IsLarge(byte[] data) => PngHeader.ReadSize(data) is var (w, h) && w * h >= 512 * 512;

        public object? UploadTexture(DecodedTexture decoded)
        {
            // Started before the sleep, so the noted time includes the artificial delay on which
            // the budget test depends.
            var clock = Stopwatch.StartNew();
            if (UploadTime > TimeSpan.Zero) Thread.Sleep(UploadTime);
            var texture = inner.UploadTexture(decoded);
            Uploads.Add((loop.Clock.FrameCount, loop.IsMainThread, clock.Elapsed));
            // Uses the same limit as IsLarge. If the two differed, the count would drift, as
            // pictures would be added and not taken off, or the reverse.
            if (decoded.Width * decoded.Height >= 512 * 512) lock (DecodedOnMainThread) largeOnTheirWay--;
            return texture;
        }

        public void ReleaseTexture(object handle) => inner.ReleaseTexture(handle);

        public object? CreateFontHandle(Font font, IReadOnlyCollection<int> codePoints) => inner.CreateFontHandle(font, codePoints);
        public void Present(DrawList list) => inner.Present(list);
        public void Capture(string path) => inner.Capture(path);
    }
}
