/*
 * Runs the pages' links, sharing and consent against services that the test can read. The
 * constructor lets the game start, then puts its own settings, advertising, analytics and native
 * service into the session. The tests click the pages' buttons and read the results from the
 * recorded analytics calls, the platform's opened addresses and shared items, and the saved data.
 */
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Core;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Core;
using Mewlark.Tests.Resources;
using Mewlark.Tests.Services;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>The pages' outside links and the consent, with the advertising, analytics and native services present.</summary>
public sealed class PageServicesTests : IDisposable
{
    readonly GameScreen screen = new();
    readonly RecordingKit analytics;
    readonly AdvertisingService advertising;

    public PageServicesTests()
    {
        // Start-up has to have reached the title first, since it makes the services that are
        // replaced below.
        screen.Shell.WaitForPage<TitlePage>();
        var loop = screen.Host.Loop;
        // In place of the services start-up made.
        var session = GameSession.Of(loop);
        var settings = session.Settings = new ProjectSettings { PublisherName = "Kite Brook", StoreWebHost = "store.example" };
        // Made before the analytics and the native service because both take it; the skip flag the
        // tests read is on this same instance.
        advertising = session.Advertising = new AdvertisingService(loop, new DesktopAdKit(loop, new FakeAssetSource(loop), serves: false),
            settings, session.Data, session.Model);
        analytics = new RecordingKit(new DesktopAnalyticsKit(screen.Shell.DataFolder));
        session.Analytics = new FirebaseService(loop, analytics, session.Model, advertising);
        // The navigator is passed as a function, so it is looked up in the session when it is
        // wanted and not here.
        var native = session.Native = new NativeService(loop.Platform, settings, advertising, () => session.Navigator);
        native.Initialize();
    }

    public void Dispose() => screen.Dispose();

    IEnumerable<string> Calls => analytics.Calls.Select(call => call.Call);

    /// <summary>
    /// The space in the publisher's name has to arrive escaped as %20. The review address is
    /// compared up to its id, as the check is on the start of the address.
    /// </summary>
    [Theory]
    [InlineData("OnOtherAppsButtonClicked", "https://store.example/store/apps/developer?id=Kite%20Brook&hl=ja")]
    [InlineData("OnReviewButtonClicked", "https://store.example/store/apps/details?id=")]
    public void AnOutsideLinkRecordsItsEventAndSkipsTheInterstitialOnReturn(string handler, string address)
    {
        screen.Click(handler);

        // Both links record the same event, the review link included.
        Assert.Contains($"LogEvent({Constants.OtherAppsKey})", Calls);
        Assert.True(advertising.IsSkipInterstitial);
        Assert.StartsWith(address, Assert.Single(screen.Host.Backend.Platform.OpenedUrls));
    }

    [Fact]
    public void SharingRecordsTheEventAndHandsOnTheTextWithAFreshScreenshot()
    {
        screen.Click("OnShareButtonClicked");
        // Covers the 0.5 s before the capture and the 0.7 s after it, 1.2 s together, with 0.1 s
        // to spare.
        screen.Host.StepMilliseconds(1300);

        Assert.Contains("LogEvent(share)", Calls);
        var (text, image) = Assert.Single(screen.Host.Backend.Platform.Bridge.Shared);
        Assert.Equal(PageActions.ShareText(), text);
        Assert.True(File.Exists(image));
        Assert.True(advertising.IsSkipInterstitial);
    }

    [Fact]
    public void Sharing_when_the_picture_cannot_be_saved_hands_on_the_text_and_says_so()
    {
        // A file where the data folder should be: the screenshot cannot be written there.
        var folder = screen.Host.Backend.Platform.DataFolder;
        // The folder has to go first: a file cannot be written under a name that a directory
        // holds.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");
        try
        {
            screen.Click("OnShareButtonClicked");
            screen.Host.StepMilliseconds(1300);

            var (text, image) = Assert.Single(screen.Host.Backend.Platform.Bridge.Shared);
            Assert.Equal(PageActions.ShareText(), text);
            Assert.Null(image);
            var dialog = screen.Shell.Topmost;
            // The test sets no language, so the expected text follows the one the game started in.
            Assert.Equal(screen.Data.Language == Language.English
                    ? LocalizedTexts.English[LocalizeResource.ShareNoPicture]
                    : LocalizedTexts.Japanese[LocalizeResource.ShareNoPicture],
                dialog.Find("Panel/Message")!.GetComponent<Text>()!.Content);
            // The failed write has to be dealt with inside the sharing and not come up as an error
            // of the host.
            Assert.Empty(screen.Host.Errors);
        }
        finally
        {
            // Put back even when a check fails, so that the screen is disposed of with a data
            // folder in its place.
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }
    }

    [Theory]
    [InlineData("OnYesButtonClicked", true)]
    [InlineData("OnNoButtonClicked", false)]
    public void TheConsentIsSavedAndSetsTheCollectionBeforeTheTitle(string handler, bool personalizable)
    {
        // Opened directly, so that the test does not depend on the title offering the consent.
        screen.Main.NavigateTo(PrefabNames.OptoutPage);
        screen.Shell.WaitForPage<OptoutPage>();

        screen.Click(handler);
        screen.Shell.WaitForPage<TitlePage>();

        Assert.Equal(personalizable, screen.Data.IsPersonalizable);
        // The flag is formatted as C# writes a bool, so yes gives
        // SetAnalyticsCollectionEnabled(True).
        Assert.Contains($"SetAnalyticsCollectionEnabled({personalizable})", Calls);
    }
}
