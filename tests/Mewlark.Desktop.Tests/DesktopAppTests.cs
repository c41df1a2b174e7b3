using System.Reflection;
using Mewlark.Core;

namespace Mewlark.Desktop.Tests;

/// <summary>The executable end to end, headless: exit codes and what it says on standard error.</summary>
public sealed class DesktopAppTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "mewlark-desktop-" + Guid.NewGuid().ToString("N"));

    public DesktopAppTests() => Directory.CreateDirectory(folder);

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
        if (expectedError.Length == 0) Assert.Equal("", errors);
        else Assert.Contains(expectedError, errors);
        if (code == 0) Assert.True(File.Exists(Path.Combine(folder, "shots", "end.png")));
    }

    [Theory]
    [InlineData("--window 0x0", "--window expects")]
    [InlineData("--play {dir}/absent.txt", "--play: no such file")]
    public void RefusesBadCommandLinesWithExitCodeTwo(string commandLine, string expectedError)
    {
        var (code, output, errors) = Run(commandLine.Replace("{dir}", folder).Split(' '));

        Assert.Equal(DesktopApp.ExitUsage, code);
        Assert.Equal("", output);
        Assert.Contains(expectedError, errors);
        Assert.EndsWith("see --help" + Environment.NewLine, errors);
    }

    [Fact]
    public void HelpListsEveryOptionAndCommand()
    {
        var (code, output, _) = Run("--help");

        Assert.Equal(0, code);
        foreach (var word in new[] { "--data-dir", "--window", "--region", "--ads", "--show-tap-areas", "--play", "wait", "tap", "click", "key", "shot", "quit" })
            Assert.Contains(word, output);
    }

    [Fact]
    public void VersionIsTheOneOfTheGameSettingsAsTheExecutableCarriesIt()
    {
        var settings = ProjectSettings.Load(Path.Combine(AppContext.BaseDirectory, "assets", ProjectSettings.AssetPath));
        var built = typeof(DesktopApp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        var (code, output, errors) = Run("--version", "--window", "0x0");

        Assert.Equal((0, ""), (code, errors));
        Assert.Equal($"Mewlark13 {settings.Version} (build {settings.BuildNumber}){Environment.NewLine}", output);
        Assert.Equal(settings.Version, built);
    }

    static (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = DesktopApp.Run(args, options => new HeadlessDesktopHost(options), output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
