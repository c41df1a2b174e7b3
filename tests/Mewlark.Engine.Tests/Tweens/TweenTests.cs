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
        image.TweenAlpha(0, 0.2f, Ease.Linear).Task.ContinueWith(
            _ => then = image.TweenAlpha(1, 0.2f, Ease.Linear), TaskContinuationOptions.ExecuteSynchronously);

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
        host.Loop.Clock.TimeScale = 0;
        var node = canvas.AddChild("Grow");
        var grow = node.AddComponent<Image>();
        var scaled = grow.TweenScale(new(2, 2), 1f, Ease.Linear, unscaled: true);
        var other = canvas.AddChild("Other").AddComponent<Image>();
        var frozen = other.TweenAlpha(0, 1f, Ease.Linear);

        host.Step(10);
        Assert.Equal(new System.Numerics.Vector2(2, 2), node.LocalScale);
        Assert.Equal(1, other.Color.A);
        other.Node.Destroy();
        host.Step();
        Assert.True(frozen.IsFinished);
        Assert.True(scaled.IsFinished);
    }
}
