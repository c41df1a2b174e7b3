using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>What covers and reveals the content during a page change.</summary>
public abstract class TransitionViewBase : ViewBase
{
    /// <summary>Reveals the content.</summary>
    public abstract Task ShowAsync(CancellationToken cancellation);

    /// <summary>Covers the content.</summary>
    public abstract Task HideAsync(CancellationToken cancellation);

    /// <summary>Covers the content at once.</summary>
    public abstract void HideImmediately();
}

/// <summary>A full-screen cover of one colour that fades in and out.</summary>
public sealed class TransitionViewFade : TransitionViewBase
{
    Image fade = null!;
    CanvasGroup group = null!;

    /// <summary>Seconds a fade takes.</summary>
    public float Duration { get; set; } = 0.4f;

    public Color FadeColor
    {
        get => fade.Color;
        set => fade.Color = value;
    }

    public override void HideImmediately()
    {
        group.Alpha = 1;
        group.Interactable = false;
        fade.Node.SetActive(true);
    }

    public override async Task HideAsync(CancellationToken cancellation)
    {
        try
        {
            group.Alpha = 0;
            group.Interactable = false;
            fade.Node.SetActive(true);
            await FadeAsync(1, cancellation);
        }
        finally
        {
            group.Alpha = 1;
        }
    }

    public override async Task ShowAsync(CancellationToken cancellation)
    {
        try
        {
            HideImmediately();
            await FadeAsync(0, cancellation);
        }
        finally
        {
            group.Alpha = 0;
            group.Interactable = true;
            fade.Node.SetActive(false);
        }
    }

    // Linear on game time; a cancellation stops it where it is.
    async Task FadeAsync(float alpha, CancellationToken cancellation)
    {
        var tween = group.TweenAlpha(alpha, Duration, Ease.Linear);
        using (cancellation.Register(() => tween.Kill()))
            await tween;
    }
}

/// <summary>Recolours and retimes the transition when it is a fade; anything else is left alone.</summary>
public static class TransitionExtensions
{
    public static void SetColor(this TransitionViewBase? transition, string? htmlColorString)
    {
        if (transition is TransitionViewFade fade && Color.TryParseHtml(htmlColorString, out var color)) fade.FadeColor = color;
    }

    public static void SetDuration(this TransitionViewBase? transition, float duration)
    {
        if (transition is TransitionViewFade fade) fade.Duration = duration;
    }
}
