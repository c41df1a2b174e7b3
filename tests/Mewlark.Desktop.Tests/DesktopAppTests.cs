/*
 * Runs the desktop program in-process through DesktopApp.Run, with a headless host in place of a
 * window and string writers in place of the console. Each test writes a play script or builds a
 * command line, then checks the exit code, the captured text and the files left behind. The exit
 * codes tell the outcomes apart: 0 for success, 1 for a failed script or start, 2 for a bad
 * command line. Scripts, data folders and screenshots live in a temporary folder that the
 * constructor creates and Dispose deletes.
 */
using System.Reflection;
using Mewlark.Core;

namespace Mewlark.Desktop.Tests;

/// <summary>The executable end to end, headless: exit codes and what it says on standard error.</summary>
public sealed class DesktopAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder, and the
    /// random name keeps parallel runs apart.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "mewlark-desktop-" + Guid.NewGuid().ToString("N"));

    public DesktopAppTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// The delete is recursive and throws if a file in the folder is still held open, so a run must
    /// have closed its log and data files by the time it returns.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("wait 1000\nshot {dir}/shots/end.png\nquit", 0, "")]
    [InlineData("wait 100\nclick OnNoSuchButtonClicked 5", 1, "run.txt: line 2: click OnNoSuchButtonClicked 5: no such control")]
    [InlineData("wait 100\nkey Esc", 1, "run.txt: line 2: key: unknown key \"Esc\"")]
    public void ReplaysAScriptAndExitsWithItsOutcome(string script, int expectedCode, string expectedError)
    {
        var scriptPath = Path.Combine(folder, "run.txt");
        File.WriteAllText(scriptPath, script.Replace("{dir}", folder));

        var (code, _, errors) = Run("--data-dir", Path.Combine(folder, "data"), "--play", scriptPath);

        Assert.Equal(expectedCode, code);
        // Success has to leave standard error empty. That needs its own comparison, because each
        // string contains the empty one and Contains would accept any output.
        if (expectedError.Length == 0) Assert.Equal("", errors);
        else Assert.Contains(expectedError, errors);
        // The script names a shots folder that the test does not create, so the file also shows
        // that the folder was made during the run.
        if (code == 0) Assert.True(File.Exists(Path.Combine(folder, "shots", "end.png")));
    }

    [Theory]
    [InlineData("--window 0x0", "--window expects")]
    [InlineData("--play {dir}/absent.txt", "--play: no such file")]
    public void RefusesBadCommandLinesWithExitCodeTwo(string commandLine, string expectedError)
    {
        // The line is split at each space, so neither an argument nor the temporary folder's path
        // may contain one.
        var (code, output, errors) = Run(commandLine.Replace("{dir}", folder).Split(' '));

        Assert.Equal(DesktopApp.ExitUsage, code);
        Assert.Equal("", output);
        Assert.Contains(expectedError, errors);
        // Usage errors go to standard error and close with the pointer to the help; standard
        // output stays empty.
        Assert.EndsWith("see --help" + Environment.NewLine, errors);
    }

    [Fact]
    public void HelpListsEveryOptionAndCommand()
    {
        var (code, output, _) = Run("--help");

        Assert.Equal(0, code);
        // A new option or script command is covered only once its word is added to this list.
        foreach (var word in new[] { "--data-dir", "--window", "--region", "--ads", "--show-tap-areas", "--play", "wait", "tap", "click", "key", "shot", "quit" })
            Assert.Contains(word, output);
    }

    [Fact]
    public void VersionIsTheOneOfTheGameSettingsAsTheExecutableCarriesIt()
    {
        var settings = ProjectSettings.Load(Path.Combine(AppContext.BaseDirectory, "assets", ProjectSettings.AssetPath));
        var built = typeof(DesktopApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        // A window size of 0x0 is refused on its own with exit code 2. Here --version comes first
        // and must still print the version and exit with 0.
        var (code, output, errors) = Run("--version", "--window", "0x0");

        Assert.Equal((0, ""), (code, errors));
        Assert.Equal($"Mewlark13 {settings.Version} (build {settings.BuildNumber}){Environment.NewLine}", output);
        // The assembly's version must equal the settings' text exactly, so a suffix added by the
        // build would fail here.
        Assert.Equal(settings.Version, built);
    }

    /// <summary>Data folders the game cannot keep its files in (root reads and writes anything else).</summary>
    [Theory]
    [InlineData("a file", "it is a file, not a folder")]
    [InlineData("inside a file", "")]
    public void An_unusable_data_folder_ends_the_start_with_one_line_and_exit_code_one(string kind, string reason)
    {
        // An ordinary file stands where a folder is needed. The data path is either that file
        // itself or a path below it, and neither can be made into a folder, whatever rights the
        // user has.
        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "not a folder");
        var data = kind == "a file" ? blocker : Path.Combine(blocker, "data");
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, "quit");
        bool opened = false;

        var output = new StringWriter();
        var errors = new StringWriter();
        // Calls DesktopApp.Run directly instead of the helper, so that the host factory can record
        // whether it was reached. The data folder has to be refused before a host is created.
        int code = DesktopApp.Run(["--data-dir", data, "--play", script], options =>
        {
            opened = true;
            return new HeadlessDesktopHost(options);
        }, output, errors);

        Assert.Equal(DesktopApp.ExitFailed, code);
        Assert.False(opened, "a window opened");
        var lines = errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Assert.Single returns the only line, so this checks the one-line rule and the wording
        // together.
        Assert.StartsWith($"Mewlark13: cannot use the data folder {data}: ", Assert.Single(lines));
        // For the path inside a file the expected reason is empty, which matches any text; only
        // the fixed start of the message is checked there.
        Assert.Contains(reason, lines[0]);
        // The refused start must leave the user's file as it was.
        Assert.Equal("not a folder", File.ReadAllText(blocker));
    }

    [Fact]
    public void The_data_folder_keeps_a_log_of_the_start_and_of_what_was_set_aside()
    {
        var data = Path.Combine(folder, "data");
        // A folder where the saved progress should be: kept aside, and the reason logged.
        Directory.CreateDirectory(Path.Combine(data, "prefs.json"));
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, "wait 500\nquit");

        var (code, _, errors) = Run("--data-dir", data, "--play", script);

        Assert.Equal(0, code);
        Assert.Equal("", errors);
        // The log is read after the run has returned, so its last entries must have been written
        // out by then.
        var log = File.ReadAllText(Path.Combine(data, "mewlark.log"));
        Assert.Contains("notice: Mewlark 13 ", log);
        Assert.Contains("notice: headless 720x1280", log);
        Assert.Contains($"warning: {Path.Combine(data, "prefs.json")} could not be read (a folder, not a file)", log);
        // What was found is renamed with ".unreadable" added and not deleted, and the game still
        // ends with exit code 0.
        Assert.True(Directory.Exists(Path.Combine(data, "prefs.json.unreadable")));
    }

    [Fact]
    public void A_debug_log_that_cannot_be_opened_is_reported_and_the_game_runs()
    {
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, "wait 200\nquit");
        // The variable is given a folder, which cannot be opened as a log file. It belongs to the
        // whole process, so the finally block must clear it even when an assertion fails, or later
        // runs would see it too.
        Environment.SetEnvironmentVariable("MEWLARK_DEBUG_LOG", folder);
        try
        {
            var (code, _, errors) = Run("--data-dir", Path.Combine(folder, "data"), "--play", script);

            Assert.Equal(0, code);
            Assert.StartsWith($"Mewlark13: warning: cannot write the log to {folder}: ", errors);
            // The warning must be the only line on standard error: the failure is reported once,
            // not for each log entry.
            Assert.Single(errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Environment.SetEnvironmentVariable("MEWLARK_DEBUG_LOG", null);
        }
    }

    /// <summary>
    /// Each call has its own writers and headless host, so a test sees only the text of its own
    /// run.
    /// </summary>
    static (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = DesktopApp.Run(args, options => new HeadlessDesktopHost(options), output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
