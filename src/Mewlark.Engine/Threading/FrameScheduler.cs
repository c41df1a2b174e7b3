using System.Collections.Concurrent;

namespace Mewlark.Engine;

/// <summary>
/// Runs awaited continuations on the main thread at one fixed point of the frame. Work queued while the
/// queue runs waits for the next frame.
/// </summary>
public sealed class FrameScheduler : SynchronizationContext
{
    readonly GameLoop loop;
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    List<TaskCompletionSource> nextFrame = new();
    List<TaskCompletionSource> nextFrameSpare = new();
    readonly List<Delay> delays = new();

    readonly record struct Delay(double Due, bool Unscaled, TaskCompletionSource Source, CancellationTokenRegistration Registration);

    internal FrameScheduler(GameLoop loop) => this.loop = loop;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (loop.IsMainThread) d(state);
        else throw new InvalidOperationException("Send to the main thread would block the frame; use Post.");
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Completes at the next frame's task point.</summary>
    public Task NextFrameAsync(CancellationToken cancellation = default)
    {
        loop.AssertMainThread();
        var source = new TaskCompletionSource();
        if (cancellation.CanBeCanceled)
        {
            if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);
            cancellation.Register(() => source.TrySetCanceled(cancellation));
        }
        nextFrame.Add(source);
        return source.Task;
    }

    /// <summary>Completes at the first frame whose game time is at least <paramref name="milliseconds"/> later.</summary>
    public Task DelayAsync(int milliseconds, CancellationToken cancellation = default, bool unscaled = false)
    {
        loop.AssertMainThread();
        if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);
        var source = new TaskCompletionSource();
        var registration = cancellation.CanBeCanceled
            ? cancellation.Register(() => source.TrySetCanceled(cancellation))
            : default;
        double now = unscaled ? loop.Clock.UnscaledTime : loop.Clock.Time;
        delays.Add(new Delay(now + Math.Max(0, milliseconds) / 1000.0, unscaled, source, registration));
        return source.Task;
    }

    /// <summary>Work posted for the next task point.</summary>
    internal int PostedCount => posted.Count;

    /// <summary>Number of waits not yet due; for tests and diagnostics.</summary>
    public int PendingCount => nextFrame.Count + delays.Count + posted.Count;

    internal void RunDue()
    {
        // Posted work first: reports from other threads and continuations queued last frame.
        int count = posted.Count;
        for (int i = 0; i < count && posted.TryDequeue(out var item); i++)
            loop.Guard(item.Callback, item.State);

        (nextFrame, nextFrameSpare) = (nextFrameSpare, nextFrame);
        foreach (var source in nextFrameSpare) source.TrySetResult();
        nextFrameSpare.Clear();

        if (delays.Count == 0) return;
        double time = loop.Clock.Time, unscaledTime = loop.Clock.UnscaledTime;
        int due = 0;
        Span<bool> isDue = delays.Count <= 256 ? stackalloc bool[delays.Count] : new bool[delays.Count];
        for (int i = 0; i < delays.Count; i++)
        {
            var d = delays[i];
            isDue[i] = d.Source.Task.IsCompleted || d.Due <= (d.Unscaled ? unscaledTime : time) + FrameClock.TimeTolerance;
            if (isDue[i]) due++;
        }
        if (due == 0) return;
        var ready = new List<Delay>(due);
        for (int i = delays.Count - 1; i >= 0; i--)
            if (isDue[i]) { ready.Add(delays[i]); delays.RemoveAt(i); }
        // Complete in the order the waits were made, after the list is settled: continuations may add new waits.
        for (int i = ready.Count - 1; i >= 0; i--)
        {
            ready[i].Registration.Dispose();
            ready[i].Source.TrySetResult();
        }
    }
}
