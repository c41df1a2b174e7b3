/*
 * Checks the fade transition's colour, duration, alpha per frame and cancellation on a headless
 * host. MakeFade gives each test a fresh fade with the CanvasGroup of its cover; hiding raises
 * that alpha to 1 and showing lowers it to 0. The fades advance only as the host is stepped, so
 * tests keep the returned task, step frames and then compare the cover's state. Frames does this
 * for tests that need the alpha after each step.
 */
using Mewlark.Engine;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public class TransitionTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it, which the tests do with a using
    /// declaration.
    /// </summary>
    static (ViewHost Host, TransitionViewFade Fade, CanvasGroup Group) MakeFade()
    {
        var host = new ViewHost();
        var root = host.Instantiate("Prefabs/Transition", ViewHost.FadeTemplate);
        return (host, root.GetComponent<TransitionViewFade>()!, root.Find("Cover")!.GetComponent<CanvasGroup>()!);
    }

    /// <summary>
    /// Text that is no HTML colour, null included, leaves the red at 16/255 instead of throwing.
    /// The three-digit form is accepted too.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFFFF", 1f)]
    [InlineData("#FFF", 1f)]
    [InlineData("not a colour", 16 / 255f)]
    [InlineData("", 16 / 255f)]
    [InlineData(null, 16 / 255f)]
    public void SetColorTakesOnlyHtmlColours(string? text, float expectedRed)
    {
        var (host, fade, _) = MakeFade();
        using var _ = host;
        fade.SetColor(text);
        Assert.Equal(expectedRed, fade.FadeColor.R, 4);
    }

    [Fact]
    public void TheExtensionsIgnoreOtherTransitionsAndNone()
    {
        TransitionViewBase? none = null;
        // The call works on null because it is an extension method. Neither null nor a transition
        // of another kind may throw; the fade at the end shows that the duration does arrive where
        // it applies.
        none.SetColor("#FFFFFFFF");
        none.SetDuration(1);
        var other = new OtherTransition();
        other.SetColor("#FFFFFFFF");
        other.SetDuration(1);

        var (host, fade, _) = MakeFade();
        using var _ = host;
        fade.SetDuration(1);
        Assert.Equal(1, fade.Duration);
    }

    [Fact]
    public void HidingFadesTheCoverInAndShowingFadesItOutAndSwitchesItOff()
    {
        var (host, fade, group) = MakeFade();
        using var _ = host;
        var cover = group.Node;

        var hide = fade.HideAsync(CancellationToken.None);
        Assert.Equal(0, group.Alpha);
        Assert.False(group.Interactable);
        // 200 ms is half of the default 0.4 s, so the alpha should be near 0.5; the range leaves
        // room for frame rounding.
        host.Host.StepMilliseconds(200);
        Assert.InRange(group.Alpha, 0.3f, 0.7f);
        host.Host.StepUntil(() => hide.IsCompleted, 60);
        Assert.Equal(1, group.Alpha);

        var show = fade.ShowAsync(CancellationToken.None);
        Assert.True(cover.ActiveSelf);
        host.Host.StepUntil(() => show.IsCompleted, 60);
        Assert.Equal(0, group.Alpha);
        Assert.True(group.Interactable);
        Assert.False(cover.ActiveSelf);
    }

    // At 60 frames a second: the cover's alpha after each frame, and the frame that ends the fade.
    [Theory]
    [InlineData(0.4f, 24)]
    [InlineData(1f, 60)]
    [InlineData(0.25f, 15)]
    public void AFadeRunsItsDurationOnGameTimeFrameByFrame(float duration, int frames)
    {
        var (host, fade, group) = MakeFade();
        using var _ = host;
        fade.Duration = duration;

        var hide = fade.HideAsync(CancellationToken.None);
        var covering = Frames(host, group, hide);
        // Starting to show leaves the alpha at 1 until the next step, so the first entry of
        // revealing is already one frame down.
        var show = fade.ShowAsync(CancellationToken.None);
        Assert.Equal(1, group.Alpha);
        var revealing = Frames(host, group, show);

        Assert.Equal(frames, covering.Count);
        Assert.Equal(frames, revealing.Count);
        for (int k = 1; k < frames; k++)
        {
            // With 0.4 s the fade takes 24 frames: after frame 6 the cover is at 6/24 = 0.25 when
            // hiding and at 0.75 when showing. The last frame is left to the exact comparison
            // below.
            Assert.Equal(k / (duration * 60), covering[k - 1], 3);
            Assert.Equal(1 - k / (duration * 60), revealing[k - 1], 3);
        }
        Assert.Equal((1f, 0f), (covering[^1], revealing[^1]));
    }

    [Fact]
    public void SlowedGameTimeSlowsTheFadeAndAZeroDurationCoversAtOnce()
    {
        var (host, fade, group) = MakeFade();
        using var _ = host;
        host.Host.Loop.Clock.TimeScale = 0.5f;
        var hide = fade.HideAsync(CancellationToken.None);
        // At half speed the default 0.4 s takes 48 frames instead of 24.
        Assert.Equal(48, Frames(host, group, hide).Count);

        fade.Duration = 0;
        // With a duration of 0 the task is complete on return, with no frame stepped.
        var show = fade.ShowAsync(CancellationToken.None);
        Assert.True(show.IsCompleted);
        Assert.Equal(0, group.Alpha);
        hide = fade.HideAsync(CancellationToken.None);
        Assert.True(hide.IsCompleted);
        Assert.Equal(1, group.Alpha);
    }

    // The cover's alpha after each frame until the fade ends.
    static List<float> Frames(ViewHost host, CanvasGroup group, Task fade)
    {
        var alphas = new List<float>();
        // The limit of 200 frames makes a fade that never ends fail on its count instead of
        // hanging the test.
        while (!fade.IsCompleted && alphas.Count < 200)
        {
            host.Host.Step();
            alphas.Add(group.Alpha);
        }
        return alphas;
    }

    [Fact]
    public void ACancelledHideStillEndsFullyCovered()
    {
        var (host, fade, group) = MakeFade();
        using var _ = host;
        using var cancel = new CancellationTokenSource();
        var hide = fade.HideAsync(cancel.Token);
        // Three of 24 frames leave the cover mostly clear. Completing within five more frames at
        // alpha 1 therefore shows that cancelling jumps to the end state.
        host.Host.Step(3);
        cancel.Cancel();
        host.Host.StepUntil(() => hide.IsCompleted, 5);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void ACancelledShowStillEndsUncoveredAndTakingInput()
    {
        var (host, fade, group) = MakeFade();
        using var _ = host;
        using var cancel = new CancellationTokenSource();
        var show = fade.ShowAsync(cancel.Token);
        host.Host.Step(3);
        cancel.Cancel();
        host.Host.StepUntil(() => show.IsCompleted, 5);
        Assert.Equal((0f, true, false), (group.Alpha, group.Interactable, group.Node.ActiveSelf));
    }

    /// <summary>
    /// A transition without colour or duration, for the calls that must have no effect.
    /// </summary>
    sealed class OtherTransition : TransitionViewBase
    {
        public override Task ShowAsync(CancellationToken cancellation) => Task.CompletedTask;
        public override Task HideAsync(CancellationToken cancellation) => Task.CompletedTask;
        public override void HideImmediately() { }
    }
}
