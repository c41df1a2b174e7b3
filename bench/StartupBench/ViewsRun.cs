using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Mewlark.Core;

/// <summary>
/// Every wall, close-up and puzzle view of two builds of the game, picture by picture: each saved game of
/// <see cref="ViewSaves"/> is continued in both executables (a fresh copy of the save, a window of the given size, no
/// advertisements) and the settled window is shot; ImageMagick compares each pair.
/// </summary>
/// <remarks>
/// A run shoots twice, a second apart; when the two shots differ the window had not settled (something still
/// moving or loading), and the table says so. Runs go side by side, each worker on an X server of its own.
/// </remarks>
static class ViewsRun
{
    const int SettleMs = 500, RecheckMs = 1000, Attempts = 3, LastSlot = Constants.MaxItemCount - 1;
    static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(2);

    // The count of differing pixels of two pictures ImageMagick could not compare (one unreadable, say).
    const long Incomparable = long.MaxValue;

    // What the out folder holds: the saved games, the shots of each build, and the pairs that differ.
    static readonly string[] Folders = ["saves", "old", "new", "differ"];

    sealed record Shot(string Picture, bool Settled);

    sealed record Pair(ViewSaves.Save Save, Shot Old, Shot New, double Psnr, long Differing)
    {
        public bool Identical => Differing == 0;
    }

    /// <param name="window">The window's size, such as 720x1280 (upright) or 1280x720 (the landscape layout).</param>
    /// <param name="only">When not empty, only the saves whose name holds it run (such as "Zoom15").</param>
    public static int Compare(string oldProgram, string newProgram, string outFolder, int workers, string window, string only)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"load average before: {File.ReadAllText("/proc/loadavg").Trim()}");
        var all = ViewSaves.Collect();
        if (ViewSaves.NeverShown(all).ToList() is { Count: > 0 } missing) Console.WriteLine($"never shown by the saves: {string.Join(", ", missing)}");
        var saves = all.Where(save => save.Name.Contains(only, StringComparison.Ordinal)).ToList();
        var folders = Folders.ToDictionary(name => name, name => Path.Combine(outFolder, name));
        foreach (var folder in folders.Values)
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
        foreach (var save in saves) File.WriteAllBytes(Path.Combine(folders["saves"], save.Name + ".json"), save.File);
        Console.WriteLine($"{saves.Count} saved games written in {clock.Elapsed.TotalSeconds:F0} s; {workers} runs at a time, windows {window}");

        // Old and new of one save next to each other in the queue, so both meet the same load on the machine.
        var jobs = new ConcurrentQueue<(ViewSaves.Save Save, string Program, string Side)>(
            saves.SelectMany(save => new[] { (save, oldProgram, "old"), (save, newProgram, "new") }));
        var shots = new ConcurrentDictionary<(string, string), Shot>();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, _ =>
        {
            using var server = new XServer();
            while (jobs.TryDequeue(out var job))
            {
                try
                {
                    var picture = Path.Combine(folders[job.Side], job.Save.Name + ".png");
                    shots[(job.Save.Name, job.Side)] = ShootRetried(job.Program, job.Save, server.Display, window, picture);
                }
                catch (InvalidOperationException error)
                {
                    failures.Add($"{job.Save.Name} ({job.Side}): {error.Message}");
                }
                if (shots.Count % 20 == 0) Console.Error.WriteLine($"  {shots.Count} of {saves.Count * 2} shots");
            }
        });
        double shooting = clock.Elapsed.TotalSeconds;

        var pairs = saves
            .Where(save => shots.ContainsKey((save.Name, "old")) && shots.ContainsKey((save.Name, "new")))
            .AsParallel().AsOrdered()
            .Select(save => Compared(save, shots[(save.Name, "old")], shots[(save.Name, "new")], folders["differ"]))
            .ToList();

        Console.WriteLine();
        Console.WriteLine($"{"save",-22} {"PSNR dB",9} {"differing",10}  pictures");
        foreach (var pair in pairs)
        {
            bool comparable = pair.Differing != Incomparable;
            string psnr = pair.Identical ? "identical" : comparable ? pair.Psnr.ToString("F2", CultureInfo.InvariantCulture) : "n/a";
            string count = comparable ? pair.Differing.ToString(CultureInfo.InvariantCulture) : "n/a";
            string unsettled = (pair.Old.Settled ? "" : " [old unsettled]") + (pair.New.Settled ? "" : " [new unsettled]");
            Console.WriteLine($"{pair.Save.Name,-22} {psnr,9} {count,10}  {pair.Save.Composition}{unsettled}");
        }
        var differing = pairs.Where(pair => !pair.Identical).OrderBy(pair => pair.Psnr).ToList();
        Console.WriteLine();
        Console.WriteLine($"{pairs.Count} pairs compared: {pairs.Count - differing.Count} identical, {differing.Count} differ"
            + (differing.Count > 0 ? $" (old | new | difference in {folders["differ"]})" : ""));
        foreach (var pair in differing.Take(5))
            Console.WriteLine(pair.Differing == Incomparable
                ? $"  worst: {pair.Save.Name}: ImageMagick could not compare the two"
                : $"  worst: {pair.Save.Name} {pair.Psnr.ToString("F2", CultureInfo.InvariantCulture)} dB, {pair.Differing} pixels");
        int unsettledRuns = pairs.Count(pair => !pair.Old.Settled) + pairs.Count(pair => !pair.New.Settled);
        if (unsettledRuns > 0) Console.WriteLine($"{unsettledRuns} runs had not settled {SettleMs} ms after the page took input");
        foreach (var failure in failures) Console.WriteLine($"failed: {failure}");
        Console.WriteLine($"whole run {clock.Elapsed.TotalSeconds:F0} s (shots {shooting:F0} s); load average after: {File.ReadAllText("/proc/loadavg").Trim()}");
        return failures.IsEmpty ? differing.Count == 0 ? 0 : 1 : 2;
    }

    // A run whose window never opened (raylib crashes when its display connection fails now and then) is run again.
    static Shot ShootRetried(string program, ViewSaves.Save save, string display, string window, string picture)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Shoot(program, save, display, window, picture);
            }
            catch (InvalidOperationException error) when (attempt < Attempts)
            {
                Console.Error.WriteLine($"  retrying {save.Name}: {error.Message.Split('\n')[0]}");
            }
        }
    }

    // Continues the save and shoots the page once it has settled, and again a moment later.
    static Shot Shoot(string program, ViewSaves.Save save, string display, string window, string picture)
    {
        var folder = Directory.CreateTempSubdirectory("views-bench-").FullName;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            File.WriteAllBytes(Path.Combine(data, "prefs.json"), save.File);
            var early = Path.Combine(folder, "early.png");
            var script = Path.Combine(folder, "script.txt");
            // A click waits until its control takes taps: the last item slot, empty all game long, does so once
            // the game page has come in and taken input; pressing it selects nothing.
            File.WriteAllLines(script, [
                "click OnContinueButtonClicked", $"click OnItemButtonClicked {LastSlot}",
                $"wait {SettleMs}", $"shot {early}", $"wait {RecheckMs}", $"shot {picture}", "quit"]);
            var start = new ProcessStartInfo(program)
            {
                ArgumentList = { "--data-dir", data, "--window", window, "--ads", "off", "--play", script },
                RedirectStandardOutput = true, RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["HOME"] = SilentHome.Create(folder) },
            };
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(RunTimeout))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new InvalidOperationException($"no end within {RunTimeout.TotalMinutes} minutes");
            }
            if (process.ExitCode != 0 || !File.Exists(picture))
                throw new InvalidOperationException($"exited with {process.ExitCode}: {errors.Result.Trim()}{output.Result.Trim()}");
            return new Shot(picture, Differing(early, picture) == 0);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The two shots' PSNR and count of differing pixels; the differing ones get old | new | difference.
    static Pair Compared(ViewSaves.Save save, Shot old, Shot @new, string differFolder)
    {
        long differing = Differing(old.Picture, @new.Picture);
        if (differing == 0) return new Pair(save, old, @new, double.PositiveInfinity, 0);
        if (differing == Incomparable) return new Pair(save, old, @new, double.NaN, differing);
        var (_, psnr) = Magick("compare", "-metric", "PSNR", old.Picture, @new.Picture, "null:");
        var highlight = Path.Combine(differFolder, save.Name + ".difference.png");
        Magick("compare", old.Picture, @new.Picture, highlight);
        Magick("convert", old.Picture, @new.Picture, highlight, "+append", Path.Combine(differFolder, save.Name + ".png"));
        File.Delete(highlight);
        return new Pair(save, old, @new, Number(psnr), differing);
    }

    // Pixels that differ at all (pictures of different sizes differ over the larger one), or Incomparable.
    static long Differing(string a, string b)
    {
        var (exit, count) = Magick("compare", "-metric", "AE", "-fuzz", "0", a, b, "null:");
        return exit == 2 ? Incomparable : (long)Number(count);
    }

    static double Number(string text) =>
        text.Trim() == "inf" ? double.PositiveInfinity : double.Parse(text.Trim().Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture);

    // ImageMagick's exit code and what it wrote on standard error, where compare writes its metric; compare ends
    // with 0 for alike, 1 for different and 2 when it could not compare, the other tools with 0 or a failure.
    static (int Exit, string Metric) Magick(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var metric = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 && tool != "compare") throw new InvalidOperationException($"{tool} failed: {metric.Trim()}");
        return (process.ExitCode, metric);
    }

    /// <summary>An X server of its own, on a display number it picks itself: a shared machine runs several.</summary>
    sealed class XServer : IDisposable
    {
        readonly Process process;
        readonly string numberFile = Path.GetTempFileName();

        public XServer()
        {
            process = Process.Start(new ProcessStartInfo("sh")
            {
                // Ends with this thread, should the bench be stopped before it disposes of the server.
                ArgumentList = { "-c", "exec setpriv --pdeathsig KILL Xvfb -displayfd 3 -screen 0 1400x1400x24 -nolisten tcp 3>\"$0\" 2>/dev/null", numberFile },
            })!;
            var clock = Stopwatch.StartNew();
            while (new FileInfo(numberFile).Length == 0)
            {
                if (process.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                    throw new InvalidOperationException("Xvfb did not start.");
                Thread.Sleep(50);
            }
            Display = ":" + File.ReadAllLines(numberFile)[0].Trim();
        }

        public string Display { get; }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
            File.Delete(numberFile);
        }
    }
}
