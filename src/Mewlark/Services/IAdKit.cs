namespace Mewlark.Services;

/// <summary>
/// The advertising kit of the phone, as the advertising service uses it. Operations are called on the main thread;
/// every callback and every event of the kit and of its ads arrives on a thread of the kit's own.
/// </summary>
public interface IAdKit
{
    /// <summary>Starts the kit; <paramref name="completed"/> is called once it is ready to load ads.</summary>
    void Initialize(Action completed);

    /// <summary>The anchored adaptive banner size for a banner of the given width, in the current orientation.</summary>
    AdSize GetAnchoredAdaptiveBannerSize(int width);

    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>A banner's size in pixels.</summary>
public readonly record struct AdSize(int Width, int Height);

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}

/// <summary>Why an ad did not load or show.</summary>
public sealed class AdErrorEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}

/// <summary>What a rewarded ad gave for being watched.</summary>
public sealed class AdRewardEventArgs(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}

/// <summary>A banner view: hidden until shown, visible once shown and loaded.</summary>
public interface IBannerAd
{
    event EventHandler? Loaded;
    event EventHandler<AdErrorEventArgs>? FailedToLoad;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();

    /// <summary>The banner's height on the screen, in pixels.</summary>
    float GetHeightInPixels();
}

/// <summary>A full-screen ad that shows once.</summary>
public interface IInterstitialAd
{
    event EventHandler<AdErrorEventArgs>? FailedToLoad;
    event EventHandler? Closed;

    void Load(AdRequest request);
    bool IsLoaded();

    /// <summary>Shows the loaded ad; it is used up by this.</summary>
    void Show();

    void Destroy();
}

/// <summary>A video that gives a reward when it is watched to the end; it shows once.</summary>
public interface IRewardedAd
{
    event EventHandler? Loaded;
    event EventHandler<AdErrorEventArgs>? FailedToLoad;
    event EventHandler<AdRewardEventArgs>? Rewarded;
    event EventHandler? Closed;
    event EventHandler<AdErrorEventArgs>? FailedToShow;

    void Load(AdRequest request);
    bool IsLoaded();
    void Show();
}
