/*
 * Checks on which frame the loop's waits resume, by stepping a headless host and reading its
 * clock. Tests start their waits first and then step, since time moves only with the host's steps.
 * The default host runs 60 frames a second, so a wait in milliseconds ends on the first frame at
 * or past its time.
 */
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Threading;

public class WaitTests
{
    [Fact]
    public void ANextFrameWaitResumesAtTheNextFramesTaskPointAndAChainedOneAFrameLater()
    {
        using var host = new HeadlessHost();
        var frames = new List<long>();

        async Task Chain()
        {
            await host.Loop.NextFrameAsync();
            frames.Add(host.Loop.Clock.FrameCount);
            await host.Loop.NextFrameAsync();
            frames.Add(host.Loop.Clock.FrameCount);
        }

        // Chain runs up to its first await within this call, so nothing is noted yet. The first
        // two steps each resume one wait, and the third shows that nothing more is added.
        Chain().Forget();
        Assert.Empty(frames);
        host.Step(3);
        Assert.Equal([1L, 2L], frames);
    }

    /// <summary>
    /// Frame n stands at n * 1000 / 60 ms: 16 ms is reached by frame 1 at 16.7, while 17 ms has to
    /// wait for frame 2 at 33.3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]     // due at once: the next frame
    [InlineData(16, 1)]    // one frame at 60 fps is 16.7 ms
    [InlineData(17, 2)]
    [InlineData(500, 30)]
    [InlineData(1000, 60)]
    public void AMillisecondWaitResumesAtTheFirstFrameWhoseGameTimeHasReachedIt(int milliseconds, long expectedFrame)
    {
        using var host = new HeadlessHost();
        long? resumedAt = null;

        async Task Wait()
        {
            await host.Loop.DelayAsync(milliseconds);
            resumedAt = host.Loop.Clock.FrameCount;
        }

        Wait().Forget();
        host.Step(70);
        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void WaitsFollowTheTimeScaleUnlessUnscaled()
    {
        using var host = new HeadlessHost();
        // At half speed the first 110 ms give 55 ms of game time, short of 100; the next 100 ms
        // bring it to 105.
        host.Loop.Clock.TimeScale = 0.5f;
        var scaled = host.Loop.DelayAsync(100);
        var unscaled = host.Loop.DelayUnscaledAsync(100);
        host.StepMilliseconds(110);
        Assert.True(unscaled.IsCompleted);
        Assert.False(scaled.IsCompleted);
        host.StepMilliseconds(100);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void AWaitOfADestroyedOwnerIsCancelledAndTheOthersRun()
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var owner = canvas.AddChild("Owner");
        var owned = host.Loop.DelayAsync(200, owner.DestroyCancellationToken);
        var other = host.Loop.DelayAsync(200);

        // The cancelled wait ends on the next step, long before its 200 ms, and must also leave
        // the scheduler, or the final count would not be zero.
        owner.Destroy();
        host.Step();
        Assert.True(owned.IsCanceled);
        host.StepMilliseconds(250);
        Assert.True(other.IsCompletedSuccessfully);
        Assert.Equal(0, host.Loop.Scheduler.PendingCount);
    }

    [Fact]
    public void StepUntilFailsWithTheConditionsNameAfterTheLimit()
    {
        using var host = new HeadlessHost();
        var error = Assert.Throws<TimeoutException>(() => host.StepUntil(() => false, 5, "the door opens"));
        Assert.Contains("the door opens", error.Message);
        Assert.Equal(5, host.Loop.Clock.FrameCount);
    }
}
