/*
 * Checks that AssetStore uses file bytes which an AssetReadAhead has already read, and goes to the
 * disk when there are none. The trick is to change the file between the two steps: the template's
 * root node is named "ReadAhead" at first and "OnDisk" once the read has finished. The name of the
 * node built from a loaded template therefore tells which bytes the store took.
 */
using Mewlark.Engine.Headless;

// Tasks here are run to completion by stepping the host before their results are read.
#pragma warning disable xUnit1031

namespace Mewlark.Engine.Tests.Assets;

public sealed class AssetReadAheadTests : IDisposable
{
    const string Template = "Prefabs/Page";

    readonly AssetFolder folder = new AssetFolder().Text(Template + ".xml", """<Node name="ReadAhead" />""");
    readonly HeadlessHost host = new();

    public AssetReadAheadTests() => host.Loop.MakeCurrent();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Waits for the read to finish before overwriting the file, since the other order could let
    /// the new text be read ahead. The wait blocks without stepping the host, so the read must be
    /// able to finish without any frame.
    /// </summary>
    AssetReadAhead ReadAhead(string path)
    {
        var readAhead = new AssetReadAhead(folder.Root, [(typeof(ViewTemplate), path)]);
        readAhead.Completion.Wait();
        // Changed after the read: what a store loads shows which bytes it took.
        folder.Text(path + ".xml", """<Node name="OnDisk" />""");
        return readAhead;
    }

    /// <summary>
    /// Builds the template under a throwaway parent, as the root's name is seen here through the
    /// node that Instantiate returns.
    /// </summary>
    static string RootName(ViewTemplate? template) => template!.Instantiate(new Node("Parent")).Name;

    [Fact]
    public void AStoreTakesTheBytesReadAheadOnceAndWithoutWaitingForAFrame()
    {
        var readAhead = ReadAhead(Template);
        // Noted so that the test can also tell whether LoadAsync ran frames itself in order to
        // finish; the test steps none.
        long frame = host.Loop.Clock.FrameCount;

        var load = new AssetStore(folder.Root, host.Backend, readAhead).LoadAsync<ViewTemplate>(Template);

        Assert.True(load.IsCompleted, "the load waited for a frame");
        Assert.Equal(frame, host.Loop.Clock.FrameCount);
        Assert.Equal("ReadAhead", RootName(load.Result));
        // Taken: another store reads the file as it is now.
        Assert.Equal("OnDisk", RootName(new AssetStore(folder.Root, host.Backend, readAhead).Load<ViewTemplate>(Template)));
    }

    [Fact]
    public void ALoadNowTakesTheBytesReadAheadToo()
    {
        // The same check through the synchronous Load, which must not bypass the bytes read ahead.
        var readAhead = ReadAhead(Template);

        Assert.Equal("ReadAhead", RootName(new AssetStore(folder.Root, host.Backend, readAhead).Load<ViewTemplate>(Template)));
    }

    [Fact]
    public void AFileThatWasNotThereWhenReadAheadIsReadByTheStore()
    {
        // Nothing exists at this path yet. Wait would throw if the read had failed, so a missing
        // file must count as a normal end of reading ahead.
        var readAhead = new AssetReadAhead(folder.Root, [(typeof(ViewTemplate), "Prefabs/Later")]);
        readAhead.Completion.Wait();
        folder.Text("Prefabs/Later.xml", """<Node name="Later" />""");
        var store = new AssetStore(folder.Root, host.Backend, readAhead);

        var load = store.LoadAsync<ViewTemplate>("Prefabs/Later");
        // Nothing was read ahead for this path, so the load may need frames to complete, unlike
        // the one in the first test.
        host.StepUntil(() => load.IsCompleted, maxFrames: 1_000_000);

        Assert.Equal("Later", RootName(load.Result));
    }

    /// <summary>
    /// The constructor itself must throw, before anyone looks at Completion.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("")]
    public void PathsThatCouldLeaveTheRootAreRejected(string path) =>
        Assert.Throws<ArgumentException>(() => new AssetReadAhead(folder.Root, [(typeof(ViewTemplate), path)]));
}
