namespace Mewlark.Engine;

/// <summary>
/// Frame-stable time: the values change only when a frame begins, so everything in one frame reads the same.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The longest step one frame may take; longer gaps (a dragged window, a breakpoint) are cut to it.</summary>
    public const double MaxDeltaSeconds = 0.1;

    // Summed frame steps drift below exact sums (30 × 1/60 < 0.5); what is due must not slip a frame.
    internal const double TimeTolerance = 1e-7;

    /// <summary>Game time in seconds since start, scaled by <see cref="TimeScale"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Time in seconds since start, ignoring the time scale.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>This frame's step in seconds, scaled and clamped.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>This frame's step in seconds, clamped but not scaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(double realDeltaSeconds)
    {
        double step = Math.Clamp(realDeltaSeconds, 0, MaxDeltaSeconds);
        UnscaledDeltaTime = (float)step;
        DeltaTime = (float)(step * TimeScale);
        UnscaledTime += step;
        Time += step * TimeScale;
        FrameCount++;
    }
}
