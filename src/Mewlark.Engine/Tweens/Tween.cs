namespace Mewlark.Engine;

/// <summary>
/// A change of one property over an interval of a clock's time. Its value is a function of time alone,
/// so it can be evaluated at any moment; a new tween of the same property replaces it.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    readonly TaskCompletionSource done = new();

    internal Tween(Component owner, string property, double start, float duration, Ease ease, TweenTime time, Action<float> apply)
    {
        Owner = owner;
        Property = property;
        Start = start;
        Duration = duration;
        Ease = ease;
        Time = time;
        this.apply = apply;
    }

    public Component Owner { get; }
    public string Property { get; }
    public double Start { get; }
    public float Duration { get; }
    public Ease Ease { get; }

    /// <summary>The time the tween runs on, and so the unit of <see cref="Duration"/>.</summary>
    public TweenTime Time { get; }

    public bool IsFinished => done.Task.IsCompleted;

    /// <summary>Completes when the tween reaches its end or is stopped.</summary>
    public Task Task => done.Task;

    /// <summary>Applies the value for the given time; true once the end is reached.</summary>
    internal bool Evaluate(double time)
    {
        double elapsed = time - Start;
        float t = elapsed + FrameClock.TimeTolerance >= Duration ? 1 : (float)(elapsed / Duration);
        apply(Easing.Evaluate(Ease, t));
        return t >= 1;
    }

    /// <summary>Stops the tween where it is, or at its end value when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (IsFinished) return;
        if (complete) apply(1);
        done.TrySetResult();
    }

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => Task.GetAwaiter();
}

/// <summary>What a tween's time is measured in.</summary>
public enum TweenTime
{
    /// <summary>Game time in seconds, scaled by the clock's time scale.</summary>
    Game,

    /// <summary>Seconds that ignore the time scale.</summary>
    Unscaled,

    /// <summary>Frames, however long each takes: a duration of 8 ends on the eighth frame after the start.</summary>
    Frames,
}
