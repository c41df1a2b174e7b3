using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

/// <summary>
/// Whole processes side by side, alternating: the bare raylib window against the game's executable (and, if
/// given, a second build of it, such as the one before a change). For each: start to the title page taking
/// taps and to the game page taking taps (the game: new game, the opening, the start message closed, each
/// pressed as soon as it can be), the CPU of a still screen and of the minimised window, and the peak memory.
/// </summary>
/// <remarks>
/// Moments are the write times of screenshots the game's input script takes right after the press that proves
/// the page takes taps, so they include one frame and writing that picture. CPU is read from /proc over three
/// seconds. Minimising sets the window's WM_STATE to iconic, as a window manager would (Xvfb has none). The game
/// runs without a sound card, as the bare window does (<see cref="SilentHome"/>).
/// </remarks>
static partial class SpeedRun
{
    const double StillFrom = 3, StillTo = 6, MinimisedFrom = 1, MinimisedTo = 4;

    sealed record Figures(double Title, double Game, double StillCpu, double MinimisedCpu, double PeakMiB);

    public static int Measure(int runs, string bare, string[] games)
    {
        var programs = new[] { bare }.Concat(games).ToArray();
        var results = programs.Select(_ => new List<Figures>()).ToArray();
        for (int run = 0; run < runs; run++)
            for (int p = 0; p < programs.Length; p++)
                results[p].Add(p == 0 ? Retried(bare, RunBare) : Retried(programs[p], RunGame));

        var bareTitle = Median(results[0], f => f.Title);
        Console.WriteLine($"runs each: {runs}, alternating; load average before: {File.ReadAllText("/proc/loadavg").Trim()}");
        Console.WriteLine("program: start→title ms, start→game page ms, still CPU % of a core, minimised CPU %, peak MiB (medians; × the bare window)");
        for (int p = 0; p < programs.Length; p++)
        {
            var r = results[p];
            double title = Median(r, f => f.Title), game = Median(r, f => f.Game), peak = Median(r, f => f.PeakMiB);
            string name = p == 0 ? "bare raylib" : programs[p];
            Console.WriteLine(FormattableString.Invariant(
                $"{name}\n  title {title:F0} ({title / bareTitle:F2}×)  game {game:F0} ({game / bareTitle:F2}×)  still {Median(r, f => f.StillCpu):F1} %  minimised {Median(r, f => f.MinimisedCpu):F1} %  peak {peak:F0} MiB ({peak / Median(results[0], f => f.PeakMiB):F2}×)"));
            foreach (var f in r)
                Console.WriteLine(FormattableString.Invariant(
                    $"    {f.Title,6:F0} {f.Game,6:F0} {f.StillCpu,6:F1} {f.MinimisedCpu,6:F1} {f.PeakMiB,6:F0}"));
        }
        return 0;
    }

    // The bare window: its first frame counts for both moments; it draws its frame every frame meanwhile.
    static Figures RunBare(string program)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, "hold") { RedirectStandardOutput = true })!;
        try
        {
            if (process.StandardOutput.ReadLine() is null)
            {
                process.WaitForExit();
                throw new InvalidOperationException($"{program} exited with {process.ExitCode} before its frame.");
            }
            double first = clock.Elapsed.TotalMilliseconds;
            double still = CpuOver(process, StillFrom, StillTo);
            Minimise(process);
            double minimised = CpuOver(process, MinimisedFrom, MinimisedTo);
            return new Figures(first, first, still, minimised, PeakMiB(process));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    // A run whose window never opened (raylib crashes when its display connection fails, which a busy shared
    // Xvfb makes happen now and then) is run again, and said so.
    static Figures Retried(string program, Func<string, Figures> run)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return run(program);
            }
            catch (InvalidOperationException error) when (attempt < 3)
            {
                Console.WriteLine($"retrying: {error.Message.Split('\n')[0]}");
            }
        }
    }

    static Figures RunGame(string program)
    {
        var folder = Directory.CreateTempSubdirectory("speed-bench-").FullName;
        try
        {
            string title = Path.Combine(folder, "title.png"), game = Path.Combine(folder, "game.png");
            var script = Path.Combine(folder, "script.txt");
            File.WriteAllLines(script, [
                "click OnNewGameButtonClicked", $"shot {title}",
                "click OnNextButtonClicked", "click OnCloseButtonClicked", "click OnRightButtonClicked", $"shot {game}",
                "wait 600000"]);
            var start = new ProcessStartInfo(program)
            {
                ArgumentList = { "--window", "720x1280", "--data-dir", Path.Combine(folder, "data"), "--play", script },
                RedirectStandardOutput = true, RedirectStandardError = true,
                Environment = { ["HOME"] = SilentHome.Create(folder) },
            };
            var started = DateTime.UtcNow;
            using var process = Process.Start(start)!;
            try
            {
                while (!File.Exists(game))
                {
                    if (process.HasExited)
                        throw new InvalidOperationException($"{program} exited with {process.ExitCode}: "
                            + process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
                    if (DateTime.UtcNow - started > TimeSpan.FromMinutes(2)) throw new TimeoutException($"{program}: no game page in two minutes.");
                    Thread.Sleep(20);
                }
                Thread.Sleep(200);
                double Since(string file) => (File.GetLastWriteTimeUtc(file) - started).TotalMilliseconds;
                double still = CpuOver(process, StillFrom, StillTo);
                Minimise(process);
                double minimised = CpuOver(process, MinimisedFrom, MinimisedTo);
                return new Figures(Since(title), Since(game), still, minimised, PeakMiB(process));
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Percent of one core used between two moments, in seconds from now.
    static double CpuOver(Process process, double from, double to)
    {
        Thread.Sleep(TimeSpan.FromSeconds(from));
        long before = CpuTicks(process.Id);
        Thread.Sleep(TimeSpan.FromSeconds(to - from));
        return (CpuTicks(process.Id) - before) * 100.0 / ClockTicksPerSecond / (to - from);
    }

    // utime and stime of every thread, fields 14 and 15 of /proc/PID/stat (after the parenthesised name).
    static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    const double ClockTicksPerSecond = 100;

    static double PeakMiB(Process process)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    // What a window manager does on minimising: the client's WM_STATE becomes IconicState (3).
    static void Minimise(Process process)
    {
        var search = Process.Start(new ProcessStartInfo("xdotool", $"search --pid {process.Id}") { RedirectStandardOutput = true })!;
        var ids = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        var display = XOpenDisplay(null);
        if (display == IntPtr.Zero) throw new InvalidOperationException("No X display to minimise on.");
        try
        {
            var wmState = XInternAtom(display, "WM_STATE", false);
            long[] state = [3, 0];
            foreach (var id in ids)
                XChangeProperty(display, checked((IntPtr)long.Parse(id, CultureInfo.InvariantCulture)), wmState, wmState, 32, 0, state, 2);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    static double Median(List<Figures> runs, Func<Figures, double> figure)
    {
        var sorted = runs.Select(figure).Order().ToList();
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr type, int format,
        int mode, long[] data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
