using System.Globalization;
using System.Numerics;
using Mewlark.Core.World;
using Mewlark.Engine;

namespace Mewlark.Services.Desktop;

/// <summary>The kit's canvas: it holds the three views and keeps the design rectangle inside the window.</summary>
sealed class HouseAdCanvas : Component
{
    CanvasScaler scaler = null!;
    HouseBanner banner = null!;
    HouseInterstitial interstitial = null!;
    HouseRewarded rewarded = null!;

    public HouseBanner Banner => banner;
    public HouseInterstitial Interstitial => interstitial;
    public HouseRewarded Rewarded => rewarded;

    protected override void OnLateUpdate()
    {
        // Match the side that is short against the design, so that the panels always fit.
        var screen = Loop.Screen;
        var design = scaler.ReferenceResolution;
        scaler.MatchWidthOrHeight = screen.Width * design.Y > screen.Height * design.X ? 1 : 0;
    }
}

/// <summary>The banner strip, owned by the banner that is showing.</summary>
sealed class HouseBanner : Component
{
    DesktopBanner? owner;

    /// <summary>Puts the banner on the screen when it is shown and loaded; takes it off when its owner stops showing.</summary>
    public void Refresh(DesktopBanner banner)
    {
        if (banner.IsVisible)
        {
            owner = banner;
            Place();
            Node.SetActive(true);
        }
        else if (owner == banner)
        {
            owner = null;
            Node.SetActive(false);
        }
    }

    protected override void OnLateUpdate() => Place();

    // The banner keeps its height in pixels whatever the canvas scale.
    void Place()
    {
        if (owner is null) return;
        var scaler = Node.GetComponentInParent<CanvasScaler>();
        float scale = scaler?.ComputeScale(Loop.Screen.Width, Loop.Screen.Height) ?? 1;
        float y = owner.Position == AdPosition.Top ? 1 : 0;
        Node.AnchorMin = new Vector2(0, y);
        Node.AnchorMax = new Vector2(1, y);
        Node.Pivot = new Vector2(0.5f, y);
        Node.AnchoredPosition = Vector2.Zero;
        Node.SizeDelta = new Vector2(0, owner.Size.Height / scale);
    }
}

/// <summary>The full-screen house advertisement; it stays until its close button is pressed.</summary>
sealed class HouseInterstitial : Component
{
    Action? closed;

    public void Open(Action closed)
    {
        this.closed = closed;
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    void OnAdCloseButtonClicked()
    {
        Node.SetActive(false);
        var report = closed;
        closed = null;
        report?.Invoke();
    }
}

/// <summary>The rewarded "video": a countdown and a progress bar; the reward comes when it runs out.</summary>
sealed class HouseRewarded : Component
{
    AdText countdown = null!;
    Node progress = null!;
    float duration;
    float remaining;
    int shownSeconds;
    Action? rewarded;
    Action? closed;

    public void Open(float seconds, Action rewarded, Action closed)
    {
        this.rewarded = rewarded;
        this.closed = closed;
        duration = remaining = seconds;
        shownSeconds = -1;
        ShowProgress();
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (rewarded is null) return;
        remaining -= Loop.Clock.UnscaledDeltaTime;
        ShowProgress();
        if (remaining > 0) return;
        var report = rewarded;
        rewarded = null;
        report();
    }

    void ShowProgress()
    {
        progress.AnchorMax = new Vector2(Math.Clamp(1 - remaining / duration, 0, 1), 1);
        if (remaining <= 0)
        {
            countdown.Show(LocalizeResource.AdRewardEarned);
            return;
        }
        int seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.Show(LocalizeResource.AdRewardCountdownFormat, seconds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Closing before the countdown ends gives no reward.</summary>
    void OnAdCloseButtonClicked()
    {
        Node.SetActive(false);
        rewarded = null;
        var report = closed;
        closed = null;
        report?.Invoke();
    }
}
