using System.Collections.Concurrent;
using Mewlark.Core;

namespace Mewlark.Services.Desktop;

/// <summary>The kit's own thread: reports are delivered on it one at a time, in the order they were made.</summary>
sealed class AdReportThread : IDisposable
{
    readonly BlockingCollection<Action> queue = new();
    int pending;

    public AdReportThread() => new Thread(Run) { IsBackground = true, Name = "Ad kit reports" }.Start();

    /// <summary>Reports made and not yet delivered.</summary>
    public int Pending => Volatile.Read(ref pending);

    public void Post(Action report)
    {
        Interlocked.Increment(ref pending);
        try
        {
            queue.Add(report);
        }
        catch (InvalidOperationException)
        {
            // Shut down: nothing more is reported.
            Interlocked.Decrement(ref pending);
        }
    }

    void Run()
    {
        foreach (var report in queue.GetConsumingEnumerable())
        {
            try
            {
                report();
            }
            catch (Exception error)
            {
                // A handler's failure is its owner's; the kit goes on reporting.
                Logger.LogError(error);
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        }
    }

    public void Dispose() => queue.CompleteAdding();
}
