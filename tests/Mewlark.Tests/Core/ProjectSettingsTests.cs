/*
 * Checks ProjectSettings from three sides: the defaults of a new object, the settings file found
 * under the asset root, and small JSON texts given to FromJson. Refusals must be
 * InvalidDataException with a message that names the file and the fault.
 */
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Engine.Tests.Storage;

namespace Mewlark.Tests.Core;

public class ProjectSettingsTests
{
    [Fact]
    public void ShortNamesComeFromTheSeriesNumberAtConstructionOnly()
    {
        var settings = new ProjectSettings();
        Assert.Equal("ミューラーク13", settings.ShortName);
        Assert.Equal("Mewlark13", settings.ShortNameEnglish);
        // The short name was built with 13 when the object was made, so a later number does not
        // reach it.
        settings.SeriesNumber = 14;
        Assert.Equal("Mewlark13", settings.ShortNameEnglish);
    }

    [Fact]
    public void TheShippedSettingsFileLoadsWithTheStoreAndAdvertisingValues()
    {
        // This reads the real file, so an edit to that file can fail the test.
        var settings = ProjectSettings.Load(Path.Combine(AssetStore.FindDefaultRoot(), ProjectSettings.AssetPath));

        Assert.Equal("Mewlark13", settings.ShortNameEnglish);
        Assert.False(string.IsNullOrEmpty(settings.PublisherName));
        // Dns means a bare host name; with a scheme in front, the value is refused, as a row
        // further down shows.
        Assert.Equal(UriHostNameType.Dns, Uri.CheckHostName(settings.StoreWebHost));
        Assert.True(Uri.IsWellFormedUriString(settings.AndroidApplicationUri, UriKind.Absolute));
        Assert.NotNull(settings.AndroidAdMobBannerId);
        Assert.NotNull(settings.AndroidAdMobInterstitialId);
        Assert.NotNull(settings.AndroidAdMobMovieId);
        // Policies are paths relative to the asset root, and both languages need an existing file.
        foreach (var language in new[] { Mewlark.Core.World.Language.Japanese, Mewlark.Core.World.Language.English })
            Assert.True(File.Exists(Path.Combine(AssetStore.FindDefaultRoot(), settings.PrivacyPolicy(language)!)), $"no policy for {language}");
    }

    [Fact]
    public void KeysLeftOutOfTheFileKeepTheirDefaults()
    {
        // The parser has to accept the comment and the trailing comma, and the absent keys keep
        // the values of a new object.
        var settings = ProjectSettings.FromJson("""{ "PublisherName": "Kitebrook", /* trailing comma */ }""");

        Assert.Equal(("Kitebrook", 13, "1.0", "Mewlark13"),
            (settings.PublisherName, settings.SeriesNumber, settings.Version, settings.ShortNameEnglish));
        Assert.Null(settings.StoreWebHost);
    }

    /// <summary>
    /// The second column is text the message must contain. The policy rows cover a web address, an
    /// absolute path and an empty text, and also paths that climb out: Documents/../../outside.html
    /// goes down one folder and up two, ending above the root.
    /// </summary>
    [Theory]
    [InlineData("{ \"Version\": \"1.0\"", "malformed")]
    [InlineData("null", "null")]
    [InlineData("[]", "ProjectSettings")]
    [InlineData("""{ "SeriesNumber": "13" }""", "SeriesNumber")]
    [InlineData("""{ "Publisher": "Kitebrook" }""", "Publisher")]
    [InlineData("""{ "Version": null }""", "Version")]
    [InlineData("""{ "StoreWebHost": "https://store.example/" }""", "StoreWebHost")]
    [InlineData("""{ "PrivacyPolicyEnglish": "https://kitebrook.example/en/privacy" }""", "https://kitebrook.example/en/privacy")]
    [InlineData("""{ "PrivacyPolicyEnglish": "/etc/passwd" }""", "/etc/passwd")]
    [InlineData("""{ "PrivacyPolicyJapanese": "../outside.html" }""", "../outside.html")]
    [InlineData("""{ "PrivacyPolicyJapanese": "Documents/../../outside.html" }""", "Documents/../../outside.html")]
    [InlineData("""{ "PrivacyPolicyJapanese": "" }""", "privacy policy")]
    public void AMalformedFileIsRefusedNamingTheFileAndTheFault(string json, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => ProjectSettings.FromJson(json, "game/ProjectSettings.json"));

        Assert.Contains("game/ProjectSettings.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void AMissingFileIsRefusedNamingIt()
    {
        using var folder = new TempFolder();

        // A missing file gives the same exception type as a malformed one, so callers need to
        // catch only one.
        var error = Assert.Throws<InvalidDataException>(() => ProjectSettings.Load(folder["ProjectSettings.json"]));

        Assert.Contains(folder["ProjectSettings.json"], error.Message);
    }
}
