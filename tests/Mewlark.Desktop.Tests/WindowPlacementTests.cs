/*
 * Checks the two halves of remembering the window's place: WindowPlacement.FitsOn decides whether
 * a placement suits the monitors present, and WindowPlacementFile saves and loads it in a folder.
 * Neither loading a bad file nor saving to a bad folder may throw; they answer null and false.
 * Each test case works in its own temporary folder.
 */
using Mewlark.Engine;
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests;

/// <summary>The window's place kept between runs: restored only where it fits, and never trusted blindly from the file.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mewlark-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Side by side: the second monitor covers x from 1920 to 3200 and y from 0 to 1024.
    /// </summary>
    static readonly Rect[] TwoMonitors = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    /// <summary>
    /// Edges may touch but not cross. 2000 + 1000 = 3000 stays within 3200, while 1800 + 400 = 2200
    /// crosses the border at 1920. A window without width fits nowhere.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1000, 600, true)]
    [InlineData(0, 0, 1920, 1080, true)]      // exactly the first monitor
    [InlineData(2000, 100, 1000, 800, true)]  // on the second
    [InlineData(1800, 100, 400, 400, false)]  // across the two: on neither
    [InlineData(4000, 100, 400, 400, false)]  // a monitor that is gone
    [InlineData(-50, 100, 400, 400, false)]
    [InlineData(100, 100, 2000, 600, false)]  // larger than the monitor
    [InlineData(100, 100, 0, 600, false)]
    public void APlacementIsRestoredOnlyWhenTheWholeWindowLiesOnOneMonitor(int x, int y, int width, int height, bool fits)
    {
        Assert.Equal(fits, new WindowPlacement(x, y, width, height, false).FitsOn(TwoMonitors));
    }

    [Fact]
    public void APlacementSavedLoadsBackEqual()
    {
        var placement = new WindowPlacement(120, 80, 1280, 720, true);

        Assert.True(WindowPlacementFile.Save(folder, placement));

        Assert.Equal(placement, WindowPlacementFile.Load(folder));
        // A successful save leaves no temporary file beside the real one.
        Assert.False(File.Exists(Path.Combine(folder, WindowPlacementFile.FileName + ".tmp")));
    }

    /// <summary>
    /// Each action prepares the path where the placement file is expected; the text names the case
    /// in a failure message.
    /// </summary>
    public static TheoryData<string, Action<string>> Unreadable => new()
    {
        { "no file", _ => { } },
        { "not JSON", path => File.WriteAllText(path, "width=1280") },
        { "truncated", path => File.WriteAllText(path, """{ "X": 10, "Y": 10, "Wid""") },
        { "text for a number", path => File.WriteAllText(path, """{ "X": "ten", "Y": 10, "Width": 800, "Height": 600 }""") },
        { "no size", path => File.WriteAllText(path, """{ "X": 10, "Y": 10 }""") },
        { "negative size", path => File.WriteAllText(path, """{ "X": 10, "Y": 10, "Width": -800, "Height": 600 }""") },
        { "a folder", path => Directory.CreateDirectory(path) },
        { "huge", path => File.WriteAllText(path, new string(' ', 1 << 20) + "{}") },
        { "null", path => File.WriteAllText(path, "null") },
        // Reading a named pipe would wait for a writer that never comes.
        { "a named pipe", path =>
            {
                using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])!;
                // The pipe must exist before Load runs, or the row would merely repeat the case
                // with no file.
                mkfifo.WaitForExit();
            } },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileThatDoesNotReadGivesNoPlacement(string what, Action<string> prepare)
    {
        prepare(Path.Combine(folder, WindowPlacementFile.FileName));

        // Load runs on another thread so that a read that blocks fails the test after 30 seconds
        // instead of stopping the whole run. Result is read only once the wait has succeeded,
        // since it would block as well.
        var load = Task.Run(() => WindowPlacementFile.Load(folder));
        Assert.True(load.Wait(TimeSpan.FromSeconds(30)), $"{what}: the start would hang");
        Assert.True(load.Result is null, what);
    }

    [Fact]
    public void AFolderThatRefusesTheFileReportsIt()
    {
        // A file where the folder should be.
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");

        // The folder path leads to a plain file, so nothing can be written beneath it, and Save
        // reports that by its result.
        Assert.False(WindowPlacementFile.Save(blocked, new WindowPlacement(0, 0, 800, 600, false)));
    }
}
