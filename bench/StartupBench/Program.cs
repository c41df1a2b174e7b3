using System.Diagnostics;
using System.Globalization;
using Mewlark.Desktop;
using Mewlark.Engine.Raylib;
using Mewlark.Services;

// Without arguments: the desktop host starting the game, which says FIRST_FRAME once its first frame is shown and
// quits. With "measure N BARE": times N alternating runs of BARE and of itself, from spawn to that line.
// With "title": runs to the end of the second loading phase and prints its own moments (TitleRun.cs);
// "title N" runs that N times in fresh processes and prints the medians; "title-loads" adds each load's timing.
// With "speed N BARE GAME...": whole processes of the bare window and the games side by side (SpeedRun.cs).
// With "frames LANGUAGE": plays the whole game timing every frame (FramesRun.cs); "frames-measure N LANGUAGE
// PROGRAM..." runs that N times for each program in turn and prints the medians side by side.
// With "views OLD NEW OUTDIR WORKERS WxH [ONLY]": every wall, close-up and puzzle view of two builds compared (ViewsRun.cs).
if (args is ["measure", var count, var bare]) return Measure(int.Parse(count, CultureInfo.InvariantCulture), bare);
if (args is ["title"] or ["title-loads"]) return TitleRun.Run(profileLoads: args[0] == "title-loads");
if (args is ["title", var titleRuns]) return TitleRun.Measure(int.Parse(titleRuns, CultureInfo.InvariantCulture));
if (args is ["speed", var speedRuns, var bareProgram, .. var games] && games.Length > 0)
    return SpeedRun.Measure(int.Parse(speedRuns, CultureInfo.InvariantCulture), bareProgram, games);
if (args is ["frames", var language]) return FramesRun.Run(Enum.Parse<Mewlark.Core.World.Language>(language, ignoreCase: true));
if (args is ["frames-measure", var framesRuns, var framesLanguage, .. var framesPrograms] && framesPrograms.Length > 0)
    return FramesRun.Measure(int.Parse(framesRuns, CultureInfo.InvariantCulture), framesPrograms, framesLanguage);
if (args is ["views", var oldGame, var newGame, var viewsFolder, var workers, var window, .. var only] && only.Length <= 1)
    return ViewsRun.Compare(oldGame, newGame, viewsFolder, int.Parse(workers, CultureInfo.InvariantCulture), window, only.FirstOrDefault() ?? "");

var dataFolder = Directory.CreateTempSubdirectory("startup-bench-").FullName;
try
{
    // As the executable does: prepared on workers while the window opens.
    var preparing = StartupPreparation.BeginAsync(new StartupOptions { DataDirectory = dataFolder });
    new RaylibHost(new RaylibHostOptions { Width = 540, Height = 960, DataFolder = dataFolder }).Run(
    loop => Bootstrap.Start(loop, preparing.GetAwaiter().GetResult()), shouldStop: () =>
    {
        Console.WriteLine("FIRST_FRAME");
        return true;
    });
}
finally
{
    Directory.Delete(dataFolder, recursive: true);
}
return 0;

static int Measure(int runs, string bare)
{
    var self = Environment.ProcessPath!;
    Run(bare);
    Run(self);
    var bareTimes = new List<double>();
    var hostTimes = new List<double>();
    for (int i = 0; i < runs; i++)
    {
        bareTimes.Add(Run(bare));
        hostTimes.Add(Run(self));
    }
    double bareMedian = Median(bareTimes), hostMedian = Median(hostTimes);
    Console.WriteLine($"runs each: {runs} (after one discarded warm-up run each)");
    Console.WriteLine($"bare raylib  ms: {string.Join(" ", bareTimes.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))}  median {bareMedian:F0}");
    Console.WriteLine($"RaylibHost   ms: {string.Join(" ", hostTimes.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))}  median {hostMedian:F0}");
    Console.WriteLine($"ratio (host / bare): {hostMedian / bareMedian:F2}");
    return 0;
}

// Milliseconds from spawning the program until it prints FIRST_FRAME; it must then exit with 0.
static double Run(string program)
{
    var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
    var clock = Stopwatch.StartNew();
    using var process = Process.Start(start)!;
    double? firstFrame = null;
    while (process.StandardOutput.ReadLine() is { } line)
        if (firstFrame is null && line.StartsWith("FIRST_FRAME", StringComparison.Ordinal)) firstFrame = clock.Elapsed.TotalMilliseconds;
    process.WaitForExit();
    if (firstFrame is null || process.ExitCode != 0)
        throw new InvalidOperationException($"{program} exited with {process.ExitCode} before showing a frame.");
    return firstFrame.Value;
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    int mid = sorted.Count / 2;
    return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
}
