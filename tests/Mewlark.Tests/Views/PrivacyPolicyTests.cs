/*
 * Starts the game headless, opens the consent page or the settings dialog, clicks the policy
 * button there and checks what the platform was asked to open and how input was switched. Launch
 * has to run before OpenFrom, which drives the started game and sets the language on the shared
 * Resources. The check of the policies' wording starts no game and reads both documents straight
 * from the default asset root.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

/// <summary>The privacy policy: the document shipped with the game, opened from the consent page and the settings.</summary>
public sealed class PrivacyPolicyTests : IDisposable
{
    /// <summary>
    /// Set by Launch alone, so it stays null in the theory that only reads files.
    /// </summary>
    GameScreen? screen;

    public void Dispose() => screen?.Dispose();

    GameScreen Launch(Action<string>? prepareAssets = null)
    {
        screen = new GameScreen(prepareAssets: prepareAssets);
        // The field is assigned before this wait, so Dispose still shuts the game down if the
        // title never appears.
        screen.Shell.WaitForPage<TitlePage>();
        return screen;
    }

    // Opens the page or dialog that offers the policy, in the language.
    static void OpenFrom(GameScreen screen, string from, Language language)
    {
        DependencyObject.Resources.ChangeLanguage(language);
        if (from == "consent")
        {
            screen.Main.NavigateTo(PrefabNames.OptoutPage);
            screen.Shell.WaitForPage<OptoutPage>();
        }
        else
        {
            // Open steps one frame itself; its task is not awaited, as the click needs the dialog
            // still open.
            screen.Shell.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);
        }
    }

    [Theory]
    [InlineData("consent", Language.English, "Documents/PrivacyPolicy_en.html")]
    [InlineData("consent", Language.Japanese, "Documents/PrivacyPolicy_ja.html")]
    [InlineData("settings", Language.English, "Documents/PrivacyPolicy_en.html")]
    [InlineData("settings", Language.Japanese, "Documents/PrivacyPolicy_ja.html")]
    public void The_policy_of_the_language_opens_as_the_shipped_document_with_input_off_meanwhile(string from, Language language, string document)
    {
        var screen = Launch();
        OpenFrom(screen, from, language);
        var published = new List<bool>();
        // Subscribed once the page is up, so the list holds only what the click causes.
        using var subscription = screen.Model.InteractableChanged.Subscribe(published.Add);

        screen.Click("OnPlivacyPolicyButtonClicked");

        // The path must be absolute: new Uri rejects a relative one.
        var path = Path.GetFullPath(Path.Combine(screen.Shell.AssetsRoot, document));
        var platform = screen.Host.Backend.Platform;
        Assert.Equal(new Uri(path).AbsoluteUri, Assert.Single(platform.OpenedUrls));
        Assert.Contains(path, platform.AllowedFiles);
        Assert.Equal(2, platform.AllowedFiles.Count); // the two policies and nothing else
        Assert.True(ViewBase.Advertising.IsSkipInterstitial);
        Assert.Equal([false, true], published);
    }

    // What the build keeps and where, as the policies must say it in both languages.
    public static TheoryData<string> Named =>
    [
        DesktopAnalyticsKit.EventsFile, DesktopAnalyticsKit.CollectionFile, DesktopAnalyticsKit.RemoteConfigFile,
        "prefs.json", "device-id", Constants.CaptureImageFileNeame, "--ads off", "--data-dir", "MEWLARK_DEBUG_LOG",
    ];

    [Theory]
    [MemberData(nameof(Named))]
    public void Both_policies_name_what_the_build_keeps(string name)
    {
        var settings = ProjectSettings.Load(Path.Combine(Mewlark.Engine.AssetStore.FindDefaultRoot(), ProjectSettings.AssetPath));
        foreach (var language in new[] { Language.Japanese, Language.English })
        {
            var document = Path.Combine(Mewlark.Engine.AssetStore.FindDefaultRoot(), settings.PrivacyPolicy(language)!);
            // The match is case-sensitive. Changing one of the constants in Named fails here until
            // both policies say the new name, while the literals there must be changed by hand.
            Assert.Contains(name, File.ReadAllText(document));
        }
    }

    [Fact]
    public void A_missing_policy_is_told_and_input_comes_back()
    {
        var screen = Launch(assets =>
        {
            // Documents is a symbolic link to the real assets. The non-recursive delete removes
            // just the link, so the empty folder replaces it for this game alone.
            Directory.Delete(Path.Combine(assets, "Documents"));
            Directory.CreateDirectory(Path.Combine(assets, "Documents"));
        });
        OpenFrom(screen, "consent", Language.English);
        var published = new List<bool>();
        using var subscription = screen.Model.InteractableChanged.Subscribe(published.Add);

        screen.Click("OnPlivacyPolicyButtonClicked");
        // One more frame lets the message dialog become the topmost node.
        screen.Host.Step();

        Assert.Empty(screen.Host.Backend.Platform.OpenedUrls);
        var message = (MessageRequest)screen.Shell.Topmost.GetComponent<MessageDialog>()!.Parameter!;
        Assert.Equal(LocalizedTexts.English[LocalizeResource.OpenFailed], message.Message);
        Assert.Contains("PrivacyPolicy_en.html", message.SubMessage);
        Assert.Equal([false, true], published);
    }
}
