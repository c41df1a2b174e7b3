/*
 * Checks the decisions DesktopEnvironment makes about the system it runs on: window size, data
 * folder, addresses that may be opened, language and region. The monitor sizes, system, variables
 * and locale are passed in as arguments, so the rows for one system can run on another. The file
 * address test is the one that touches the disk; it builds a temporary folder through
 * DocumentFolder and deletes it afterwards.
 */
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests.Raylib;

public class DesktopEnvironmentTests
{
    /// <summary>
    /// The height is 85% of the monitor's and the width 9/16 of that, rounded at the end: for
    /// 1280x1024, 870.4 gives 870 and 489.6 gives 490, whereas a width taken from the rounded 870
    /// would give 489. In the slim case 600 * 0.85 = 510 is the width, and 510 * 16 / 9 = 906.7
    /// gives 907.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 516, 918)]
    [InlineData(1280, 1024, 490, 870)]
    [InlineData(3840, 2160, 1033, 1836)]
    // A portrait monitor too slim for 85% of its height: the width sets the size.
    [InlineData(600, 1920, 510, 907)]
    // Unknown monitors get the reference size at three quarters.
    [InlineData(0, 0, 540, 960)]
    [InlineData(1920, 0, 540, 960)]
    public void DefaultWindowIsNineBySixteenAndFitsTheMonitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), DesktopEnvironment.DefaultWindowSize(monitorWidth, monitorHeight));
    }

    /// <summary>
    /// Each row holds the system, its variables as NAME=value, and the expected folder. An empty
    /// XDG_DATA_HOME counts as unset, Windows falls back to the user profile without APPDATA, and
    /// macOS ignores XDG_DATA_HOME.
    /// </summary>
    public static TheoryData<DesktopOs, string[], string> DataFolders => new()
    {
        { DesktopOs.Linux, ["HOME=/home/cat", "XDG_DATA_HOME=/data/xdg"], "/data/xdg/Mewlark13" },
        { DesktopOs.Linux, ["HOME=/home/cat"], "/home/cat/.local/share/Mewlark13" },
        { DesktopOs.Linux, ["HOME=/home/cat", "XDG_DATA_HOME="], "/home/cat/.local/share/Mewlark13" },
        // A relative XDG_DATA_HOME is to be ignored.
        { DesktopOs.Linux, ["HOME=/home/cat", "XDG_DATA_HOME=relative/dir"], "/home/cat/.local/share/Mewlark13" },
        { DesktopOs.Windows, ["USERPROFILE=/Users/cat", "APPDATA=/Users/cat/Roaming"], "/Users/cat/Roaming/Mewlark13" },
        { DesktopOs.Windows, ["USERPROFILE=/Users/cat"], "/Users/cat/AppData/Roaming/Mewlark13" },
        { DesktopOs.MacOS, ["HOME=/Users/cat", "XDG_DATA_HOME=/data/xdg"], "/Users/cat/Library/Application Support/Mewlark13" },
    };

    [Theory]
    [MemberData(nameof(DataFolders))]
    public void DataFolderFollowsTheSystemConvention(DesktopOs os, string[] variables, string expected)
    {
        // The limit of 2 splits at the first "=" alone, so a value may contain more of them, and
        // "XDG_DATA_HOME=" becomes a variable that is present but empty.
        var environment = variables.Select(v => v.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        // The lookup returns null for a variable the row does not list, so the real environment of
        // the test machine has no influence.
        var folder = DesktopEnvironment.DefaultDataFolder(os, name => environment.GetValueOrDefault(name));
        // Paths may be joined with the separator of the machine running the tests, so both sides
        // are brought to that separator before they are compared.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder.Replace('/', Path.DirectorySeparatorChar));
    }

    /// <summary>
    /// The scheme is matched whatever its case, as the HTTPS row shows.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page?q=1")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://EXAMPLE.COM/")]
    [InlineData("mailto:someone@example.com")]
    public void WebAndMailAddressesMayBeOpened(string url)
    {
        var checkedUrl = DesktopEnvironment.CheckUrl(url);
        Assert.True(Uri.TryCreate(checkedUrl, UriKind.Absolute, out var uri));
        // Uri equality ignores the case of scheme and host, so CheckUrl is free to return a
        // normalised spelling of the same address.
        Assert.Equal(new Uri(url), uri);
    }

    /// <summary>
    /// Being an absolute address is not enough: on Unix, .NET reads a rooted path such as
    /// /usr/bin/xterm as an absolute file address. Words without a scheme, such as "--help" and
    /// "example.com", are refused as well.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.kitebrook.mewlark13")]
    [InlineData("ftp://example.com/file")]
    [InlineData("--help")]
    [InlineData("example.com")]
    [InlineData("")]
    public void OtherAddressesAreRefused(string url)
    {
        var error = Assert.Throws<ArgumentException>(() => DesktopEnvironment.CheckUrl(url));
        Assert.Contains(url, error.Message);
    }

    // A folder holding the one allowed document and a file beside it that is not allowed.
    static (string Folder, string Document) DocumentFolder()
    {
        // The system picks a unique name, so rows and parallel runs do not share a folder.
        var folder = Directory.CreateTempSubdirectory("mewlark-documents-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "Documents"));
        var document = Path.Combine(folder, "Documents", "Policy.html");
        File.WriteAllText(document, "<p>policy</p>");
        File.WriteAllText(Path.Combine(folder, "other.html"), "<p>other</p>");
        return (folder, document);
    }

    /// <summary>
    /// The rows show that the path is resolved before it is compared: a detour through ".." still
    /// reaches the allowed file, and neither ".." nor its escaped form %2E%2E leads out to
    /// other.html.
    /// </summary>
    [Theory]
    [InlineData("Documents/Policy.html", true)]
    [InlineData("Documents/../Documents/Policy.html", true)] // the same file, however it is spelled
    [InlineData("other.html", false)] // beside it, not allowed
    [InlineData("Documents/../other.html", false)]
    [InlineData("Documents/%2E%2E/other.html", false)]
    [InlineData("Documents/Missing.html", false)]
    public void AFileAddressOpensOnlyForAnAllowedDocument(string relative, bool opens)
    {
        var (folder, document) = DocumentFolder();
        try
        {
            // Missing.html is on the allowed list but never created, so its row is refused because
            // the file does not exist.
            var allowed = new HashSet<string> { document, Path.Combine(folder, "Documents", "Missing.html") };
            var url = "file://" + folder + "/" + relative;
            if (opens)
            {
                // The result is the plain address of the allowed document, not the spelling that
                // was passed in; the row with ".." must return the same text as the direct one.
                Assert.Equal(new Uri(document).AbsoluteUri, DesktopEnvironment.CheckUrl(url, allowed));
            }
            else
            {
                var error = Assert.Throws<ArgumentException>(() => DesktopEnvironment.CheckUrl(url, allowed));
                Assert.Contains(url, error.Message);
            }
            // Without an allowance no file address opens.
            Assert.Throws<ArgumentException>(() => DesktopEnvironment.CheckUrl(new Uri(document).AbsoluteUri));
            // The path is the allowed one, but the address names a host, so it does not mean the
            // local file and is refused.
            Assert.Throws<ArgumentException>(() => DesktopEnvironment.CheckUrl("file://elsewhere" + document, allowed));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The culture wins when it is not empty. Otherwise the locale loses its encoding after "." and
    /// its modifier after "@", and "_" becomes "-": "sr_RS@latin" gives "sr-RS". C, POSIX and a
    /// missing locale name no language and give en-US.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "en_US.UTF-8", "ja-JP")]
    [InlineData("", "ja_JP.UTF-8", "ja-JP")]
    [InlineData("", "sr_RS@latin", "sr-RS")]
    [InlineData("", "de", "de")]
    [InlineData("", "C.UTF-8", "en-US")]
    [InlineData("", "POSIX", "en-US")]
    [InlineData("", null, "en-US")]
    public void SystemLanguageIsTheCultureOrElseTheLocale(string culture, string? locale, string expected)
    {
        Assert.Equal(expected, DesktopEnvironment.SystemLanguage(culture, locale));
    }

    /// <summary>
    /// The region is the last part of the culture, past a script such as Hant. A culture without a
    /// region, like "en", passes the question on to the locale, and the code is returned in upper
    /// case. If neither names a region the result is empty, with no default country, unlike the
    /// language.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", null, "JP")]
    [InlineData("zh-Hant-TW", null, "TW")]
    [InlineData("en", "en_GB.UTF-8", "GB")]
    [InlineData("", "pt_br", "BR")]
    [InlineData("", "POSIX", "")]
    [InlineData("en", "C", "")]
    [InlineData("", null, "")]
    public void RegionComesFromTheCultureOrElseTheLocale(string culture, string? locale, string expected)
    {
        Assert.Equal(expected, DesktopEnvironment.RegionCode(culture, locale));
    }

    /// <summary>
    /// LC_ALL comes before LC_MESSAGES, and that before LANG. An empty variable counts as unset:
    /// the first lookup passes over the empty LC_ALL, and once it has a value it wins.
    /// </summary>
    [Fact]
    public void TheLocaleVariablesAreReadInTheCLibraryOrder()
    {
        var environment = new Dictionary<string, string> { ["LC_ALL"] = "", ["LC_MESSAGES"] = "ja_JP.UTF-8", ["LANG"] = "en_US.UTF-8" };
        Assert.Equal("ja_JP.UTF-8", DesktopEnvironment.LocaleVariable(environment.GetValueOrDefault));
        environment["LC_ALL"] = "fr_FR.UTF-8";
        Assert.Equal("fr_FR.UTF-8", DesktopEnvironment.LocaleVariable(environment.GetValueOrDefault));
    }

    /// <summary>
    /// A null expectation stands for a refusal by ArgumentException. Two letters in either case are
    /// accepted and returned in upper case.
    /// </summary>
    [Theory]
    [InlineData("jp", "JP")]
    [InlineData("US", "US")]
    [InlineData("JPN", null)]
    [InlineData("J", null)]
    [InlineData("1A", null)]
    [InlineData("", null)]
    public void AGivenRegionCodeMustBeTwoLetters(string given, string? expected)
    {
        if (expected is null) Assert.Throws<ArgumentException>(() => DesktopEnvironment.CheckRegionCode(given));
        else Assert.Equal(expected, DesktopEnvironment.CheckRegionCode(given));
    }
}
