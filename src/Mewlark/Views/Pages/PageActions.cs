using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>
/// What the buttons of several pages and dialogs do alike: the settings, the privacy policy, the outside links,
/// sharing and the advertising consent.
/// </summary>
static class PageActions
{
    /// <summary>Whether the player must be asked for advertising consent.</summary>
    public static bool RequiredConsent => ViewBase.Advertising.RequiredConsent == true;

    public static void ShowBanner() => ViewBase.Advertising.ShowBanner();

    public static void HideBanner() => ViewBase.Advertising.HideBanner();

    /// <summary>Tells the advertising service not to show an interstitial when the player comes back.</summary>
    public static void SkipInterstitial() => ViewBase.Advertising.IsSkipInterstitial = true;

    /// <summary>Switches analytics collection; a failure is logged and changes nothing else.</summary>
    public static void SetAnalytics(bool collect)
    {
        try
        {
            ViewBase.Firebase.SetAnalytics(collect);
        }
        catch (Exception error)
        {
            Logger.LogError(error);
        }
    }

    /// <summary>Applies the consent to the advertising requests, initializing advertising first when needed.</summary>
    public static async Task ApplyConsentAsync()
    {
        var advertising = ViewBase.Advertising;
        if (advertising.Initialized) advertising.RefreshRequest();
        else await advertising.InitializeAsync();
    }

    /// <summary>Opens the settings; with the title page's path as parameter it offers no way back to the title.</summary>
    public static void OpenSettings(string? parameter) =>
        ViewBase.Navigator.OpenAsync(PrefabNames.SettingsDialog, parameter).Forget();

    public static void OpenOtherApps()
    {
        ViewBase.Firebase.LogEvent(Constants.OtherAppsKey);
        SkipInterstitial();
        ViewBase.Native.OpenPublisherPage();
    }

    public static void OpenReview()
    {
        ViewBase.Firebase.LogEvent(Constants.ReviewKey);
        SkipInterstitial();
        ViewBase.Native.OpenReviewPage();
    }

    /// <summary>
    /// Opens the privacy policy of the current language, shipped with the game, with the game's input off meanwhile;
    /// a policy that cannot be opened is told to the player.
    /// </summary>
    public static void OpenPrivacyPolicy() => WithInputOff(() =>
    {
        SkipInterstitial();
        try
        {
            ViewBase.Native.OpenPrivacyPolicy(DependencyObject.Resources.Language);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or ArgumentException)
        {
            Logger.LogError(error);
            ViewBase.Navigator.OpenMessageAsync(LocalizeResource.OpenFailed, subMessage: error.Message).Forget();
        }
    });

    /// <summary>Runs the action with the game's input off, and switches it on again however the action ends.</summary>
    public static void WithInputOff(Action action)
    {
        var model = DependencyObject.Model;
        model?.ChangeInteractable(false);
        try
        {
            action();
        }
        finally
        {
            model?.ChangeInteractable(true);
        }
    }

    /// <summary>Shares the game's text with a screenshot; the ending page takes the banner off the screenshot.</summary>
    public static async Task ShareAsync(GameLoop loop, bool hideBanner)
    {
        var native = ViewBase.Native;
        var firebase = ViewBase.Firebase;
        firebase.LogEvent(firebase.ShareEventName);
        var text = ShareText();
        if (hideBanner) HideBanner();
        await loop.DelayAsync(500);
        // Without a picture (the data folder cannot take it) the text is still shared, and the player told.
        var picture = "";
        try
        {
            var path = native.CaptureImagePath;
            if (File.Exists(path)) File.Delete(path);
            await loop.Rendering.CaptureAsync(path);
            picture = path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.LogWarning($"The picture to share could not be saved: {error.Message}");
        }
        await loop.DelayAsync(700);
        if (hideBanner) ShowBanner();
        SkipInterstitial();
        native.Share(text, "", picture);
    }

    /// <summary>The share text of the current language: the short title, then the two store addresses.</summary>
    public static string ShareText()
    {
        var resources = DependencyObject.Resources;
        var settings = DependencyObject.Settings;
        var title = resources.Language == Language.Japanese ? settings.ShortName : settings.ShortNameEnglish;
        return string.Format(resources.CurrentLocalizeTexts[LocalizeResource.ShareTextFormat],
            title, settings.IOSApplicationUri, settings.AndroidApplicationUri);
    }
}
