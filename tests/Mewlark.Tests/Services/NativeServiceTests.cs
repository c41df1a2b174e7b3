/*
 * Checks NativeService against a headless platform: the identifiers it takes over on Initialize,
 * the store pages it opens and what sharing leaves behind. xUnit builds a new instance per test
 * case, so the constructor wires a fresh host, temporary folder, non-serving ad kit and fake
 * navigator. The tests call Initialize before they use the service, then read the effects back
 * from the platform, the navigator and the advertising service.
 */
using Mewlark.Services.Desktop;
using Mewlark.Tests.Resources;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Services;

public sealed class NativeServiceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TempFolder folder = new();
    readonly AdvertisingService advertising;
    readonly FakeNavigator navigator = new();
    readonly ProjectSettings settings = new() { PublisherName = "Kite Brook & Co", StoreWebHost = "store.example" };
    readonly NativeService native;

    public NativeServiceTests()
    {
        advertising = new AdvertisingService(host.Loop, new DesktopAdKit(host.Loop, new FakeAssetSource(host.Loop), serves: false),
            settings, new DataModel(new KeyValueStore(folder.Path), Language.English), new GameModel(host.Loop));
        // Must be set before Initialize, which is when AppId changes from "unknown" to this value.
        host.Backend.Platform.ApplicationId = "com.kitebrook.mewlark13";
        native = new NativeService(host.Loop.Platform, settings, advertising, () => navigator);
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    HeadlessPlatform Platform => host.Backend.Platform;

    [Fact]
    public void Initialize_reads_the_application_identifier()
    {
        Assert.Equal("unknown", native.AppId);
        native.Initialize();
        Assert.Equal("com.kitebrook.mewlark13", native.AppId);
        Assert.Equal(Platform.Bridge.DeviceId, native.DeviceId);
    }

    /// <summary>
    /// The publisher name is escaped as a query value: in "Kite Brook &amp; Co" the spaces become
    /// %20 and the ampersand %26, as a bare &amp; would end the id parameter early.
    /// </summary>
    [Theory]
    [InlineData("review", "https://store.example/store/apps/details?id=com.kitebrook.mewlark13")]
    [InlineData("publisher", "https://store.example/store/apps/developer?id=Kite%20Brook%20%26%20Co&hl=ja")]
    public void Store_pages_open_on_the_web_and_skip_the_next_interstitial(string page, string address)
    {
        native.Initialize();

        if (page == "review") native.OpenReviewPage();
        else native.OpenPublisherPage();

        Assert.Equal([address], Platform.OpenedUrls);
        Assert.True(advertising.IsSkipInterstitial);
    }

    [Fact]
    public void Store_pages_without_a_store_host_in_the_settings_fail_clearly_and_open_nothing()
    {
        // Initialize still passes without the host. The exception comes when a page is opened,
        // before an address reaches the platform.
        settings.StoreWebHost = null;
        native.Initialize();

        var error = Assert.Throws<InvalidOperationException>(native.OpenReviewPage);

        Assert.Contains("StoreWebHost", error.Message);
        Assert.Empty(Platform.OpenedUrls);
    }

    /// <summary>
    /// An empty link adds no line break after the text; otherwise the link follows on a line of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("", "Escape game")]
    [InlineData("https://store.example/m13", "Escape game\nhttps://store.example/m13")]
    public void Share_puts_the_text_on_the_clipboard_keeps_the_picture_and_tells_the_player(string link, string clipboard)
    {
        host.Loop.MakeCurrent();
        native.Initialize();
        // Stands for a captured picture, so that the File.Exists check below proves Share left it
        // in place.
        File.WriteAllBytes(native.CaptureImagePath, [0x89, (byte)'P', (byte)'N', (byte)'G']);

        native.Share("Escape game", link, native.CaptureImagePath);

        Assert.Equal(Path.Combine(Platform.DataFolder, "image.png"), native.CaptureImagePath);
        Assert.Equal(clipboard, Platform.ClipboardText);
        Assert.True(File.Exists(native.CaptureImagePath));
        Assert.Equal([LocalizeResource.ShareNotice], navigator.Messages);
        Assert.True(advertising.IsSkipInterstitial);
    }
}
