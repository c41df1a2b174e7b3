using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Advances tweens once a frame on the loop's clock.</summary>
public sealed class TweenRunner
{
    readonly GameLoop loop;
    readonly List<Tween> running = new();

    internal TweenRunner(GameLoop loop) => this.loop = loop;

    public int Count => running.Count;

    /// <summary>
    /// Starts a tween of <paramref name="property"/> of <paramref name="owner"/>; <paramref name="apply"/> gets the
    /// eased progress from 0 to 1. A running tween of the same owner and property is stopped. A tween of no
    /// duration ends at once.
    /// </summary>
    public Tween Start(Component owner, string property, float duration, Ease ease, TweenTime time, Action<float> apply)
    {
        loop.AssertMainThread();
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner && running[i].Property == property)
            {
                running[i].Kill();
                running.RemoveAt(i);
            }
        double now = Now(time);
        var tween = new Tween(owner, property, now, duration, ease, time, apply);
        if (tween.Evaluate(now)) tween.Kill();
        else running.Add(tween);
        return tween;
    }

    double Now(TweenTime time) => time switch
    {
        TweenTime.Unscaled => loop.Clock.UnscaledTime,
        TweenTime.Frames => loop.Clock.FrameCount,
        _ => loop.Clock.Time,
    };

    internal void Advance()
    {
        // Index loop: a tween's completion may start another, which joins next frame.
        int count = running.Count;
        for (int i = 0; i < count && i < running.Count; i++)
        {
            var tween = running[i];
            bool remove = tween.IsFinished || tween.Owner.IsDestroyed;
            if (!remove)
            {
                try
                {
                    remove = tween.Evaluate(Now(tween.Time));
                }
                catch (Exception error)
                {
                    GameLoop.ReportError(error);
                    remove = true;
                }
            }
            if (!remove) continue;
            // Out of the list before its completion runs: a tween started from there may replace it.
            running.RemoveAt(i);
            i--;
            count--;
            tween.Kill();
        }
    }
}

/// <summary>Tweens of the common properties.</summary>
public static class TweenExtensions
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration, Ease ease = Ease.OutCubic, TweenTime time = TweenTime.Game)
    {
        float from = group.Alpha;
        return group.Loop.Tweens.Start(group, "alpha", duration, ease, time, t => group.Alpha = from + (to - from) * t);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration, Ease ease = Ease.OutCubic, TweenTime time = TweenTime.Game)
    {
        float from = graphic.Color.A;
        return graphic.Loop.Tweens.Start(graphic, "color", duration, ease, time,
            t => graphic.Color = graphic.Color with { A = from + (to - from) * t });
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float duration, Ease ease = Ease.OutCubic, TweenTime time = TweenTime.Game)
    {
        var from = graphic.Color;
        return graphic.Loop.Tweens.Start(graphic, "color", duration, ease, time, t => graphic.Color = Color.Lerp(from, to, t));
    }

    /// <summary>Tweens the scale of the component's node.</summary>
    public static Tween TweenScale(this Component component, Vector2 to, float duration, Ease ease = Ease.OutCubic, TweenTime time = TweenTime.Game)
    {
        var node = component.Node;
        var from = node.LocalScale;
        return component.Loop.Tweens.Start(component, "scale", duration, ease, time,
            t => node.LocalScale = Vector2.Lerp(from, to, t));
    }
}
