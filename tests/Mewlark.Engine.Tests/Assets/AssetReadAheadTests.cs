using Mewlark.Engine.Headless;

// Tasks here are run to completion by stepping the host before their results are read.
#pragma warning disable xUnit1031

namespace Mewlark.Engine.Tests.Assets;

public sealed class AssetReadAheadTests : IDisposable
{
    readonly AssetFolder folder = new AssetFolder().Wav("Sounds/Beep.wav", 0.5);
    readonly HeadlessHost host = new();

    public AssetReadAheadTests() => host.Loop.MakeCurrent();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    AssetReadAhead ReadAhead(params string[] sounds)
    {
        var readAhead = new AssetReadAhead(folder.Root, sounds.Select(path => (typeof(AudioClip), path)));
        readAhead.Completion.Wait();
        return readAhead;
    }

    [Fact]
    public void AStoreTakesTheBytesReadAheadOnceAndWithoutWaitingForAFrame()
    {
        var readAhead = ReadAhead("Sounds/Beep");
        // Changed after the read: what the store loads shows which bytes it took.
        folder.Wav("Sounds/Beep.wav", 0.25);
        long frame = host.Loop.Clock.FrameCount;

        var load = new AssetStore(folder.Root, host.Backend, readAhead).LoadAsync<AudioClip>("Sounds/Beep");

        Assert.True(load.IsCompleted, "the load waited for a frame");
        Assert.Equal(frame, host.Loop.Clock.FrameCount);
        Assert.Equal(0.5, load.Result!.LengthSeconds, 3);
        // Taken: another store reads the file as it is now.
        Assert.Equal(0.25, new AssetStore(folder.Root, host.Backend, readAhead).Load<AudioClip>("Sounds/Beep")!.LengthSeconds, 3);
    }

    [Fact]
    public void ALoadNowTakesTheBytesReadAheadToo()
    {
        var readAhead = ReadAhead("Sounds/Beep");
        folder.Wav("Sounds/Beep.wav", 0.25);

        Assert.Equal(0.5, new AssetStore(folder.Root, host.Backend, readAhead).Load<AudioClip>("Sounds/Beep")!.LengthSeconds, 3);
    }

    [Fact]
    public void AFileThatWasNotThereWhenReadAheadIsReadByTheStore()
    {
        var readAhead = ReadAhead("Sounds/Later");
        folder.Wav("Sounds/Later.wav", 0.25);
        var store = new AssetStore(folder.Root, host.Backend, readAhead);

        var load = store.LoadAsync<AudioClip>("Sounds/Later");
        host.StepUntil(() => load.IsCompleted, maxFrames: 1_000_000);

        Assert.Equal(0.25, load.Result!.LengthSeconds, 3);
        Assert.Equal(0.25, store.Load<AudioClip>("Sounds/Later")!.LengthSeconds, 3);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("")]
    public void PathsThatCouldLeaveTheRootAreRejected(string path) =>
        Assert.Throws<ArgumentException>(() => new AssetReadAhead(folder.Root, [(typeof(AudioClip), path)]));
}
