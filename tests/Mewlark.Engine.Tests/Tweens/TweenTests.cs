/*
 * Checks tweens of colour, alpha and scale by stepping a headless host and comparing the property
 * with the value due on that frame. Tests build a canvas scene, add a node with the component to
 * tween, start the tween and then step. At ten frames a second a step is 0.1 s, which keeps the
 * expected values easy to work out. A tween advances with the host's steps, except that one
 * without a duration ends within the call that starts it.
 */
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void AnAlphaTweenFollowsItsEasingOnGameTimeAndCompletes()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var group = canvas.AddChild("Fader").AddComponent<CanvasGroup>();
        group.Alpha = 0;
        // Five of ten steps make the progress 0.5, which OutCubic turns into 1 - 0.5 * 0.5 * 0.5 =
        // 0.875. A linear tween would stand at 0.5, so the easing is really tested.
        var tween = group.TweenAlpha(1, 1f, Ease.OutCubic);

        host.Step(5); // half a second
        Assert.Equal(Easing.Evaluate(Ease.OutCubic, 0.5f), group.Alpha, 4);
        Assert.False(tween.IsFinished);
        host.Step(5);
        Assert.Equal(1, group.Alpha);
        Assert.True(tween.Task.IsCompletedSuccessfully);
        Assert.Equal(0, host.Loop.Tweens.Count);
    }

    [Fact]
    public void ANewTweenOfTheSamePropertyReplacesTheRunningOne()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var image = canvas.AddChild("Image").AddComponent<Image>();
        // Colour and alpha tweens count as the same property, so the alpha tween below ends this
        // one halfway. The replaced tween reports itself finished without having reached black:
        // red has gone from 1 to 0.5 and stays there.
        var first = image.TweenColor(Color.Black, 1f, Ease.Linear);
        host.Step(5);
        var second = image.TweenAlpha(0, 0.5f, Ease.Linear);

        Assert.True(first.IsFinished);
        host.Step(10);
        Assert.Equal(0, image.Color.A, 4);
        Assert.Equal(0.5f, image.Color.R, 4); // the colour stopped where the first tween left it
        Assert.True(second.IsFinished);
    }

    [Fact]
    public void ATweenStartedWhenTheSamePropertyCompletesRunsToItsEnd()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var image = canvas.AddChild("Image").AddComponent<Image>();
        Tween? then = null;
        // Asks for the continuation to run inside the first tween's completion, so the new tween
        // of the same property starts while the loop is still ending the old one. Clearing away
        // the old tween must not take the new one with it.
        image.TweenAlpha(0, 0.2f, Ease.Linear).Task.ContinueWith(
            _ => then = image.TweenAlpha(1, 0.2f, Ease.Linear), TaskContinuationOptions.ExecuteSynchronously);

        // Two frames for each tween, and one to spare.
        host.Step(5);

        Assert.NotNull(then);
        Assert.True(then.IsFinished);
        Assert.Equal(1, image.Color.A, 4);
    }

    [Fact]
    public void AnUnscaledTweenIgnoresTheTimeScaleAndATweenOfADestroyedNodeStops()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var (_, canvas) = Fixtures.CanvasScene(host);
        // Game time stands still, so only the tween on unscaled time can move. The variable named
        // scaled holds that one: it tweens the node's scale.
        host.Loop.Clock.TimeScale = 0;
        var node = canvas.AddChild("Grow");
        var grow = node.AddComponent<Image>();
        var scaled = grow.TweenScale(new(2, 2), 1f, Ease.Linear, TweenTime.Unscaled);
        var other = canvas.AddChild("Other").AddComponent<Image>();
        var frozen = other.TweenAlpha(0, 1f, Ease.Linear);

        host.Step(10);
        Assert.Equal(new System.Numerics.Vector2(2, 2), node.LocalScale);
        Assert.Equal(1, other.Color.A);
        // The frozen tween could not end by time, so destroying its node is what finishes it on
        // the next step.
        other.Node.Destroy();
        host.Step();
        Assert.True(frozen.IsFinished);
        Assert.True(scaled.IsFinished);
    }

    [Fact]
    public void AFrameTweenCountsFramesWhateverTheirLengthOrTheTimeScale()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var (_, canvas) = Fixtures.CanvasScene(host);
        host.Loop.Clock.TimeScale = 0;
        var image = canvas.AddChild("Image").AddComponent<Image>();
        image.Color = image.Color with { A = 0 };
        // With TweenTime.Frames the duration 4 is a number of frames, so each step adds a quarter
        // even though the time scale is 0. The fifth step shows that the value stays at its end.
        var tween = image.TweenAlpha(1, 4, Ease.Linear, TweenTime.Frames);

        var seen = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            host.Step();
            seen.Add(image.Color.A);
        }
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], seen);
        Assert.True(tween.IsFinished);
    }

    // Summed frame steps fall short of exact sums; a tween must still end on the frame its duration is up.
    [Theory]
    [InlineData(60, 1f, 60)]
    [InlineData(60, 0.25f, 15)]
    [InlineData(10, 0.3f, 3)]
    public void ATweenEndsOnTheFrameItsDurationIsUp(int framesPerSecond, float seconds, int frames)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var group = canvas.AddChild("Fader").AddComponent<CanvasGroup>();
        var tween = group.TweenAlpha(0, seconds, Ease.Linear);

        // Checked one frame before the end and on it, so ending early fails as well as ending
        // late: 0.25 s at 60 frames a second must still run after 14 frames and be done after 15.
        host.Step(frames - 1);
        Assert.False(tween.IsFinished);
        host.Step();
        Assert.True(tween.IsFinished);
        Assert.Equal(0, group.Alpha);
    }

    /// <summary>
    /// Zero and negative durations both set the end value within the call, without a step, and
    /// leave no tween behind in the loop.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ATweenOfNoDurationEndsAtOnce(float duration)
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Fixtures.CanvasScene(host);
        var group = canvas.AddChild("Fader").AddComponent<CanvasGroup>();

        var tween = group.TweenAlpha(0, duration);

        Assert.True(tween.IsFinished);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(0, host.Loop.Tweens.Count);
    }
}
