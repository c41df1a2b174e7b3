/*
 * Checks how DesktopOptions.Parse turns command line words into an options value or an
 * OptionsException. Each theory row holds a command line as one string, which Split cuts into the
 * argument array Parse takes. The good rows are compared with a whole expected value, the bad ones
 * by the start of the error message.
 */
namespace Mewlark.Desktop.Tests;

public class DesktopOptionsTests
{
    /// <summary>
    /// The comparison is by value over the whole object, so an expected value sets just what
    /// differs from the defaults and thereby also checks that the rest stayed default. Help and
    /// version drop the other options: "--window 540x960 --help" yields no Window, "--bogus -h" and
    /// "--version --window 0x0" raise no error, and help wins over version.
    /// </summary>
    public static TheoryData<string, DesktopOptions> GoodCommandLines => new()
    {
        { "", new DesktopOptions() },
        { "--data-dir /tmp/m13 --window 540x960", new DesktopOptions { DataDirectory = "/tmp/m13", Window = new WindowSize(540, 960) } },
        { "--window=1080X1920 --region=jp", new DesktopOptions { Window = new WindowSize(1080, 1920), Region = "JP" } },
        { "--ads off --show-tap-areas", new DesktopOptions { AdsEnabled = false, ShowTapAreas = true } },
        { "--ads OFF", new DesktopOptions { AdsEnabled = false } },
        { "--play run.txt --region Us", new DesktopOptions { PlayScript = "run.txt", Region = "US" } },
        { "--play missing-files-are-checked-at-start.txt", new DesktopOptions { PlayScript = "missing-files-are-checked-at-start.txt" } },
        { "--window 540x960 --help", new DesktopOptions { ShowHelp = true } },
        { "--bogus -h", new DesktopOptions { ShowHelp = true } },
        { "--version --window 0x0", new DesktopOptions { ShowVersion = true } },
        { "--version --help", new DesktopOptions { ShowHelp = true } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void ReadsGoodCommandLines(string commandLine, DesktopOptions expected) =>
        Assert.Equal(expected, DesktopOptions.Parse(Split(commandLine)));

    /// <summary>
    /// In "--data-dir --ads on" the next word is an option, so it is not taken as the folder.
    /// 99999999999 does not fit an int and gets the same message as a malformed size.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option \"--fullscreen\"")]
    [InlineData("stray", "unexpected argument \"stray\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --ads on", "--data-dir needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--play", "--play needs a value")]
    [InlineData("--window", "--window needs a value: WIDTHxHEIGHT")]
    [InlineData("--window 0x960", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 540x-960", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 540", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 540x960x2", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window big", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 99999999999x960", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 540x960 --window 720x1280", "--window is given more than once")]
    [InlineData("--region JPN", "--region expects a two-letter region code")]
    [InlineData("--region J1", "--region expects a two-letter region code")]
    [InlineData("--region ÉU", "--region expects a two-letter region code")]
    [InlineData("--ads maybe", "--ads expects on or off; got \"maybe\"")]
    [InlineData("--ads", "--ads needs a value: on or off")]
    [InlineData("--show-tap-areas=yes", "--show-tap-areas takes no value")]
    [InlineData("--show-tap-areas --show-tap-areas", "--show-tap-areas is given more than once")]
    public void RejectsBadCommandLinesNamingTheOption(string commandLine, string expectedStart)
    {
        // Assert.Throws wants exactly OptionsException; a derived or other exception type fails
        // the test.
        var error = Assert.Throws<OptionsException>(() => DesktopOptions.Parse(Split(commandLine)));
        // Only the start is compared, so a message may go on after it, for example with the
        // offending value.
        Assert.StartsWith(expectedStart, error.Message);
    }

    /// <summary>
    /// Dropping empty entries makes "" an empty argument array. There is no quoting, so a value in
    /// a row cannot contain a space.
    /// </summary>
    static string[] Split(string commandLine) => commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
