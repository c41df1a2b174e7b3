/*
 * Tests AssetStore against real files in a temporary folder, with a headless host as the backend.
 * Synchronous loads are checked directly; asynchronous ones are started and the host is then
 * stepped until their task completes, because they finish inside frames. The tests cover which
 * paths and kinds are accepted, the sharing of loaded assets, the threads on which decoding and
 * completion happen, and the search for the default asset root. Two nested wrappers replace only
 * the backend's audio, to record where sounds are decoded.
 */
using Mewlark.Engine.Headless;

// Tasks here are run to completion by stepping the host before their results are read.
#pragma warning disable xUnit1031

namespace Mewlark.Engine.Tests.Assets;

public sealed class AssetStoreTests : IDisposable
{
    // Real file reads finish on another thread while frames run; frames are cheap, so allow many.
    const int ManyFrames = 1_000_000;

    readonly AssetFolder folder = new AssetFolder()
        .Png("Textures/Room/North.png", 4, 2)
        .Wav("Sounds/Beep.wav", 0.5)
        .Bytes("Textures/Corrupt.png", "not a picture"u8.ToArray());
    readonly HeadlessHost host = new();
    readonly AssetStore store;

    public AssetStoreTests() => store = new AssetStore(folder.Root, host.Backend);

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void LoadsEachKindFromItsFileUnderTheAssetPath()
    {
        var texture = store.Load<Texture>("Textures/Room/North");
        var clip = store.Load<AudioClip>("Sounds/Beep");

        Assert.Equal(("Textures/Room/North", 4, 2), (texture?.Name, texture?.Width, texture?.Height));
        Assert.Equal(0.5, clip!.LengthSeconds, 3);
    }

    /// <summary>
    /// Covers a path with no file, a file that belongs to another kind, and a file of the right
    /// kind whose content cannot be decoded. All of them give null and not an exception, from Load
    /// and LoadAsync alike.
    /// </summary>
    [Theory]
    [InlineData("Textures/Missing", typeof(Texture))]
    [InlineData("Sounds/Beep", typeof(Texture))]
    [InlineData("Textures/Room/North", typeof(AudioClip))]
    [InlineData("Textures/Corrupt", typeof(Texture))]
    [InlineData("Sounds/Beep", typeof(ViewTemplate))]
    public void NoFileOfTheKindGivesNull(string path, Type kind)
    {
        Assert.Null(store.Load(kind, path));

        // The kind is known only at run time, so the generic method is called by reflection.
        // GetMethod looks it up by name alone and would throw if LoadAsync gained an overload.
        var task = (Task)typeof(AssetStore).GetMethod(nameof(AssetStore.LoadAsync))!.MakeGenericMethod(kind)
            .Invoke(store, [path])!;
        host.StepUntil(() => task.IsCompleted, ManyFrames);
        Assert.Null(task.GetType().GetProperty("Result")!.GetValue(task));
    }

    [Fact]
    public void LoadingAgainGivesTheSameInstanceSyncOrAsync()
    {
        // The synchronous load comes first, so the asynchronous one has to find an asset that is
        // already loaded and return that same object.
        var first = store.Load<Texture>("Textures/Room/North");
        var task = store.LoadAsync<Texture>("Textures/Room/North");
        host.StepUntil(() => task.IsCompleted, ManyFrames);

        Assert.Same(first, store.Load<Texture>("Textures/Room/North"));
        Assert.Same(first, task.Result);
    }

    /// <summary>
    /// Rejection goes by the form of the path, not by where it ends up: "./Textures/Room/North" and
    /// "Textures//Room/North" would both lead to the picture that exists, and are still refused.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Textures/../../outside")]
    [InlineData("./Textures/Room/North")]
    [InlineData("Textures//Room/North")]
    [InlineData("Textures\\Room\\North")]
    [InlineData("/tmp/outside")]
    [InlineData("C:/outside")]
    [InlineData("")]
    public void PathsThatCouldLeaveTheRootAreRejected(string path)
    {
        // Puts a valid picture where "../outside" leads. Without it, a path that got out of the
        // root could go unnoticed as a missing file.
        File.Copy(Path.Combine(folder.Root, "Textures/Room/North.png"), Path.Combine(folder.Base, "outside.png"), overwrite: true);

        var error = Assert.Throws<ArgumentException>(() => store.Load<Texture>(path));
        Assert.Contains($"\"{path}\"", error.Message);
        // The block body discards the task, so the exception must come from the call to LoadAsync
        // and not from its task.
        Assert.Throws<ArgumentException>(() => { _ = store.LoadAsync<Texture>(path); });
    }

    /// <summary>
    /// A kind the store does not know is a caller's mistake and throws, while a known kind without
    /// a usable file gives null.
    /// </summary>
    [Fact]
    public void KindsTheStoreDoesNotLoadAreRejected() =>
        Assert.Throws<ArgumentException>(() => store.Load<string>("Textures/Room/North"));

    [Fact]
    public void AsyncLoadsOneAfterAnotherResumeOnTheMainThreadInsideFrames()
    {
        // Each picture is one pixel wider than the last, so the widths 1 to 4 show both which
        // picture arrived and in what order.
        for (int i = 0; i < 4; i++) folder.Png($"Textures/Many/P{i}.png", i + 1, 1);
        // The test framework puts its own context in place after the constructor; the game runs under the loop's.
        host.Loop.MakeCurrent();
        int mainThread = Environment.CurrentManagedThreadId;
        long startFrame = host.Loop.Clock.FrameCount;
        var finished = new List<(int Width, int Thread, long Frame)>();

        // Each load starts only after the previous one has resumed this method, so the await has
        // to bring control back to the loop each time.
        async Task LoadAll()
        {
            for (int i = 0; i < 4; i++)
            {
                var load = store.LoadAsync<Texture>($"Textures/Many/P{i}");
                int completedOn = 0;
                // ExecuteSynchronously runs this on the thread that completes the load, which is
                // the thread to be checked. It is attached before the await so that completedOn is
                // set by the time the method goes on.
                _ = load.ContinueWith(_ => completedOn = Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);
                var texture = await load;
                finished.Add((texture!.Width, completedOn, host.Loop.Clock.FrameCount));
            }
        }

        var all = LoadAll();
        host.StepUntil(() => all.IsCompleted, ManyFrames);
        // Rethrows a failure inside LoadAll as it was, before the lists are compared.
        all.GetAwaiter().GetResult();

        Assert.Equal([1, 2, 3, 4], finished.Select(f => f.Width));
        Assert.All(finished, f => Assert.Equal(mainThread, f.Thread));
        Assert.All(finished, f => Assert.True(f.Frame > startFrame, "a load finished before any frame ran"));
    }

    [Fact]
    public void SoundsDecodeOffTheMainThreadAndArriveOnIt()
    {
        host.Loop.MakeCurrent();
        int mainThread = Environment.CurrentManagedThreadId;
        // The recorder wraps the headless audio, and this test makes a store of its own over it,
        // since the shared store uses the plain backend.
        var audio = new RecordingAudio(host.Backend.Audio, host.Loop);
        var sounds = new AssetStore(folder.Root, new WithAudio(host.Backend, audio));

        var load = sounds.LoadAsync<AudioClip>("Sounds/Beep");
        int completedOn = 0;
        _ = load.ContinueWith(_ => completedOn = Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);
        host.StepUntil(() => load.IsCompleted, ManyFrames);

        Assert.Equal(0.5, load.Result!.LengthSeconds, 3);
        // One entry, and it is false: the sound was decoded exactly once, and not on the main
        // thread.
        Assert.Equal([false], audio.DecodedOnMainThread);
        Assert.Equal(mainThread, completedOn);
    }

    /// <summary>
    /// Passes everything through to the headless backend except audio, which is how a recording
    /// device gets into a store.
    /// </summary>
    sealed class WithAudio(HeadlessBackend inner, IAudioDevice audio) : IBackend
    {
        public IWindow Window => inner.Window;
        public IGraphicsDevice Graphics => inner.Graphics;
        public IAudioDevice Audio => audio;
        public IInputSource Input => inner.Input;
        public IPlatform Platform => inner.Platform;
    }

    /// <summary>Headless sound, noting whether each decode ran on the main thread.</summary>
    sealed class RecordingAudio(IAudioDevice inner, GameLoop loop) : IAudioDevice
    {
        public List<bool> DecodedOnMainThread { get; } = new();

        public AudioClip? LoadClip(string name, byte[] data, string extension)
        {
            // LoadClip is expected on a worker thread, so the list is locked while it is added to.
            // The test reads it only after the load has completed.
            lock (DecodedOnMainThread) DecodedOnMainThread.Add(loop.IsMainThread);
            return inner.LoadClip(name, data, extension);
        }

        public IVoice Play(AudioClip clip, float volume, bool loop) => inner.Play(clip, volume, loop);

        public float MasterVolume { get => inner.MasterVolume; set => inner.MasterVolume = value; }

        public void Service() => inner.Service();
    }

    /// <summary>
    /// A layout entry ending in "/" is made as a folder, any other as an empty file. The cases show
    /// the order of choice: assets beside the program win over those of the bundle or the checkout.
    /// An assets folder higher up counts only next to Mewlark.slnx, so either one alone ends in an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(new[] { "repo/Mewlark.slnx", "repo/assets/", "repo/bin/Debug/assets/" }, "repo/bin/Debug/assets")]
    [InlineData(new[] { "repo/Mewlark.slnx", "repo/assets/" }, "repo/assets")]
    [InlineData(new[] { "repo/assets/" }, null)]
    [InlineData(new[] { "repo/Mewlark.slnx" }, null)]
    [InlineData(new[] { "Game.app/Contents/Resources/assets/" }, "Game.app/Contents/Resources/assets", "Game.app/Contents/MacOS")]
    [InlineData(new[] { "Game.app/Contents/Resources/assets/", "Game.app/Contents/MacOS/assets/" }, "Game.app/Contents/MacOS/assets", "Game.app/Contents/MacOS")]
    public void TheDefaultRootIsBesideTheProgramInItsBundleOrInTheCheckout(string[] layout, string? expected,
        string program = "repo/bin/Debug")
    {
        foreach (var entry in layout)
        {
            var full = Path.Combine(folder.Base, entry);
            if (entry.EndsWith('/')) Directory.CreateDirectory(full);
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllText(full, "");
            }
        }
        // The program's folder must exist even if no layout entry created it, as in the bundle
        // case that has only Resources/assets.
        var baseDirectory = Directory.CreateDirectory(Path.Combine(folder.Base, program)).FullName;

        // A null expectation means that no root can be found. Otherwise both sides are compared as
        // full paths without a trailing separator, so that its presence in the result does not
        // matter.
        if (expected is null)
            Assert.Throws<DirectoryNotFoundException>(() => AssetStore.FindDefaultRoot(baseDirectory));
        else
            Assert.Equal(Path.GetFullPath(Path.Combine(folder.Base, expected)),
                Path.TrimEndingDirectorySeparator(AssetStore.FindDefaultRoot(baseDirectory)));
    }
}
