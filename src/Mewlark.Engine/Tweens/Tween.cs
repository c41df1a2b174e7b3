namespace Mewlark.Engine;

/// <summary>
/// A change of one property over an interval of a clock's time. Its value is a function of time alone,
/// so it can be evaluated at any moment; a new tween of the same property replaces it.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    readonly TaskCompletionSource done = new();

    internal Tween(Component owner, string property, double start, float duration, Ease ease, bool unscaled, Action<float> apply)
    {
        Owner = owner;
        Property = property;
        Start = start;
        Duration = duration;
        Ease = ease;
        Unscaled = unscaled;
        this.apply = apply;
    }

    public Component Owner { get; }
    public string Property { get; }
    public double Start { get; }
    public float Duration { get; }
    public Ease Ease { get; }

    /// <summary>Whether the tween runs on time that ignores the time scale.</summary>
    public bool Unscaled { get; }

    public bool IsFinished => done.Task.IsCompleted;

    /// <summary>Completes when the tween reaches its end or is stopped.</summary>
    public Task Task => done.Task;

    /// <summary>Applies the value for the given time; true once the end is reached.</summary>
    internal bool Evaluate(double time)
    {
        float t = Duration <= 0 ? 1 : (float)((time - Start) / Duration);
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
