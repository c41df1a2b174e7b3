namespace Mewlark.Core;

// Writing to disk. A save that fails never stops the game: the values stay in memory, the store keeps them
// for the next flush, which every later change makes; whoever shows the game asks IsSaveFailing.
public sealed partial class DataModel
{
    int deferring;
    bool flushPending;

    /// <summary>Whether the last save failed; every later change tries again.</summary>
    public bool IsSaveFailing { get; private set; }

    /// <summary>The folder progress is saved in.</summary>
    public string SaveFolder => Path.GetDirectoryName(store.FilePath)!;

    /// <summary>
    /// Holds every flush until the scope ends, which then writes all of the changes at once: a move that changes
    /// several values is never found half stored.
    /// </summary>
    public FlushScope DeferFlush()
    {
        deferring++;
        return new FlushScope(this);
    }

    void Flush()
    {
        if (deferring > 0)
        {
            flushPending = true;
            return;
        }
        try
        {
            store.Flush();
            if (IsSaveFailing) Logger.LogNotice($"Progress is saved again in {SaveFolder}");
            IsSaveFailing = false;
        }
        catch (IOException error)
        {
            if (IsSaveFailing) return;
            IsSaveFailing = true;
            Logger.LogError(error.Message);
        }
    }

    void EndDeferring()
    {
        if (--deferring > 0 || !flushPending) return;
        flushPending = false;
        Flush();
    }

    /// <summary>Ends a <see cref="DeferFlush"/>; the outermost one flushes.</summary>
    public readonly struct FlushScope(DataModel data) : IDisposable
    {
        public void Dispose() => data.EndDeferring();
    }
}
