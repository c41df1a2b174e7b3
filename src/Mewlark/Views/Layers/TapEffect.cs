using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>The flash of one press: swells in as it fades in, fades out, and removes itself after a second.</summary>
public sealed class TapEffect : Component
{
    public static readonly Vector2 InitialSize = new(0.01f, 0.01f);
    public static readonly Vector2 EndSize = Vector2.One;

    /// <summary>How long the effect stays in the tree, in unscaled milliseconds.</summary>
    public const int LifeMilliseconds = 1000;

    const float Seconds = 0.1f;

    // Set by the template; the image on the node when left out.
    Image? image;

    protected override void OnStart()
    {
        image ??= GetComponent<Image>()
            ?? throw new InvalidOperationException($"The tap effect on \"{Node.Name}\" has no Image.");
        // The template's colour, on the 8-bit steps the picture is drawn in, from transparent.
        var c = image.Color;
        image.Color = new Color((int)(c.R * 255) / 255f, (int)(c.G * 255) / 255f, (int)(c.B * 255) / 255f, 0);
        Node.LocalScale = InitialSize;
        PlayAsync(image).Forget();
        RemoveAsync().Forget();
    }

    // Unscaled, so a paused or slowed game still answers the touch.
    async Task PlayAsync(Image image)
    {
        var grow = this.TweenScale(EndSize, Seconds, Ease.OutCubic, TweenTime.Unscaled);
        await image.TweenAlpha(1, Seconds, Ease.Linear, TweenTime.Unscaled);
        await grow;
        if (IsDestroyed) return;
        await image.TweenAlpha(0, Seconds, Ease.Linear, TweenTime.Unscaled);
    }

    async Task RemoveAsync()
    {
        await Loop.DelayUnscaledAsync(LifeMilliseconds, DestroyCancellationToken);
        Node.Destroy();
    }
}
