using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Views;

namespace Mewlark.Services;

/// <summary>
/// What the game asks of the device: the store's review page, the publisher's page, sharing, vibration and the
/// device's identifier. Every operation sends the player away from the game, so each asks the advertising service
/// to skip the interstitial on return.
/// </summary>
public sealed class NativeService
{
    const string ReviewUriFormat = "market://details?id={0}";
    const string MarketScheme = "market://";

    readonly IPlatform platform;
    readonly ProjectSettings settings;
    readonly AdvertisingService advertising;
    readonly Func<INavigator> navigator;
    readonly string? assetsRoot;

    /// <param name="navigator">The navigator, which tells the player where a share went; the main view is made after this service.</param>
    /// <param name="assetsRoot">The asset folder, which holds the documents the game ships.</param>
    public NativeService(IPlatform platform, ProjectSettings settings, AdvertisingService advertising, Func<INavigator> navigator,
        string? assetsRoot = null)
    {
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(advertising);
        ArgumentNullException.ThrowIfNull(navigator);
        this.platform = platform;
        this.settings = settings;
        this.advertising = advertising;
        this.navigator = navigator;
        this.assetsRoot = assetsRoot;
    }

    /// <summary>The application's identifier; "unknown" until <see cref="Initialize"/>.</summary>
    public string AppId { get; private set; } = "unknown";

    /// <summary>The device's stable identifier.</summary>
    public string DeviceId => platform.Bridge.DeviceId;

    /// <summary>Where the screenshot that goes with a share is kept.</summary>
    public string CaptureImagePath => Path.Combine(platform.DataFolder, Constants.CaptureImageFileNeame);

    /// <summary>Reads the application's identifier and lets the opener show the shipped policies.</summary>
    public void Initialize()
    {
        AppId = platform.ApplicationId;
        // The shipped policies are the only files the opener may show.
        foreach (var language in new[] { Language.Japanese, Language.English })
            if (DocumentPath(language) is { } document) platform.AllowFile(document);
    }

    /// <summary>Opens the privacy policy of the language that ships with the game; a missing one is an error that names it.</summary>
    public void OpenPrivacyPolicy(Language language)
    {
        SkipInterstitial();
        var document = DocumentPath(language)
            ?? throw new InvalidOperationException("The settings name no privacy policy of this language.");
        if (!File.Exists(document)) throw new FileNotFoundException($"The privacy policy \"{document}\" is missing.", document);
        platform.OpenUrl(new Uri(document).AbsoluteUri);
    }

    string? DocumentPath(Language language) =>
        assetsRoot is not null && settings.PrivacyPolicy(language) is { } path
            ? Path.GetFullPath(Path.Combine(assetsRoot, path))
            : null;

    public void OpenReviewPage()
    {
        SkipInterstitial();
        platform.OpenUrl(StoreWebPage(string.Format(ReviewUriFormat, AppId)));
    }

    /// <summary>The store's web page of the publisher, in Japanese.</summary>
    public void OpenPublisherPage()
    {
        SkipInterstitial();
        var publisher = settings.PublisherName
            ?? throw new InvalidOperationException("The settings name no publisher (PublisherName).");
        platform.OpenUrl($"https://{StoreWebHost}/store/apps/developer?id={Uri.EscapeDataString(publisher)}&hl=ja");
    }

    /// <summary>
    /// Hands the text (and the link, when there is one) to the device's share function; on a desktop that puts it
    /// on the clipboard, leaves the picture where it was saved, and the game tells the player so.
    /// </summary>
    public void Share(string text, string linkUri, string imageUri)
    {
        SkipInterstitial();
        var shared = string.IsNullOrEmpty(linkUri) ? text : text + "\n" + linkUri;
        platform.Bridge.Share(shared, string.IsNullOrEmpty(imageUri) ? null : imageUri);
        if (string.IsNullOrEmpty(imageUri)) navigator().OpenMessageAsync(LocalizeResource.ShareNoPicture).Forget();
        else navigator().OpenMessageAsync(LocalizeResource.ShareNotice, subMessage: imageUri).Forget();
    }

    /// <summary>Vibrates for the given time, where the device can.</summary>
    public void Vibrate(long milliseconds) => platform.Bridge.Vibrate((int)Math.Clamp(milliseconds, 0, int.MaxValue));

    void SkipInterstitial()
    {
        advertising.IsSkipInterstitial = true;
    }

    // No store app takes "market:" addresses on a desktop: the store's web page with the same path serves instead.
    string StoreWebPage(string marketAddress) => $"https://{StoreWebHost}/store/apps/{marketAddress[MarketScheme.Length..]}";

    string StoreWebHost => settings.StoreWebHost
        ?? throw new InvalidOperationException("The settings name no store web host (StoreWebHost).");
}
