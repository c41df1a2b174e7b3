/*
 * Times one start-up from process start until the title page takes taps and the resources report
 * their loading complete, and repeats that in fresh processes for medians. Run opens the window,
 * starts the services, drives frames itself and samples the session after each one, so its moments
 * are only as fine as a frame. It prints its figures as "name value" lines on standard output.
 * Measure launches this same program in "title" mode through RunOnce, which parses those lines
 * back, so the printed names are the contract between the two halves. TimedSource joins in only
 * when load profiling is asked for, wrapping the real asset source.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Engine.Raylib;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Views;

/// <summary>
/// Start-up to the interactive title page and through the second loading phase, in the real window, timed by
/// the program itself: a stopwatch started first thing in Main, plus the process's own start time for what
/// comes before Main. The frames are driven here, one <see cref="RaylibHost.RunFrame"/> at a time.
/// </summary>
static class TitleRun
{
    // Goals the figures are compared against.
    const double TitleGoalMs = 1000, LoadGoalMs = 1000, FrameGoalMs = 33;

    /// <summary>
    /// Returns 0 only when the figures are out. A closed window or a timeout leaves as an exception
    /// instead, after the finally blocks have cleaned up, and RunOnce relies on the exit code to
    /// tell the two apart.
    /// </summary>
    public static int Run(bool profileLoads)
    {
        var clock = Stopwatch.StartNew();
        // What the process spent before Main: the runtime's start, in wall-clock time.
        double beforeMain = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        // Milliseconds since the process started: with 60 ms spent before Main and 200 ms on the
        // stopwatch, this gives 260.
        double Now() => beforeMain + clock.Elapsed.TotalMilliseconds;

        var dataFolder = Directory.CreateTempSubdirectory("startup-bench-").FullName;
        try
        {
            // As the executable does: prepared on workers while the window opens.
            var preparing = StartupPreparation.BeginAsync(new StartupOptions { DataDirectory = dataFolder });
            var host = new RaylibHost(new RaylibHostOptions { Width = 540, Height = 960, DataFolder = dataFolder });
            double windowOpen = Now();
            var loads = new List<(string Path, double Start, double End, int Frame)>();
            int frame = 0;
            try
            {
                // Blocks until the workers are done. The window's moment is already taken, so any
                // waiting here counts towards services_ready and not window_open.
                var prepared = preparing.GetAwaiter().GetResult();
                Bootstrap.Initialize(host.Loop, prepared);
                var session = GameSession.Of(host.Loop);
                double servicesReady = Now();
                if (profileLoads)
                {
                    // The timed provider has to go in after Initialize, which sets up the session,
                    // and before the startup scene is loaded, or that scene's loads would bypass
                    // it. The frame counter is passed as a function because its value is wanted
                    // when a load ends, not now.
                    var store = new AssetStore(prepared.AssetsRoot, host.Loop.Backend, prepared.Files);
                    session.Resources = new ResourceProvider(new TimedSource(new AssetStoreSource(store), Now, () => frame, loads));
                }
                Bootstrap.LoadStartupScene(host.Loop);

                int titleFrame = 0;
                double? firstFrame = null, titleShown = null, titleInteractive = null, loadDone = null;
                (long Methods, double Ms) jitAtTitle = default;
                var frames = new List<double>();
                while (loadDone is null || titleInteractive is null)
                {
                    double before = Now();
                    if (!host.RunFrame()) throw new InvalidOperationException("The window closed.");
                    double after = Now();
                    // Counted after the frame has run, so a load that ends inside the first
                    // RunFrame call is noted with frame 0, while a title shown by that same call
                    // gets title_shown_frame 1.
                    frame++;
                    firstFrame ??= after;
                    var main = session.LoadedMain;
                    bool onTitle = main?.Current is TitlePage { IsDestroyed: false };
                    // The frame that brings up the title is left out of the load frames, but the
                    // one that completes the load is included, since loadDone is set only further
                    // down.
                    if (titleShown is null && onTitle) (titleShown, titleFrame) = (after, frame);
                    else if (titleShown is not null && loadDone is null) frames.Add(after - before);
                    // Completion counts only once the title has been seen, so a provider that
                    // reports itself complete earlier does not end the measurement.
                    if (titleShown is not null && loadDone is null && session.Resources.IsLoadCompleted) loadDone = after;
                    if (titleInteractive is null && onTitle && IsInteractive(main!))
                    {
                        titleInteractive = after;
                        // The JIT counters cover the whole process and keep growing, so they are
                        // read at this moment and not when the figures are printed.
                        jitAtTitle = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime().TotalMilliseconds);
                    }
                    if (after > 60_000) throw new TimeoutException("No interactive title within a minute.");
                }

                Print("before_main", beforeMain);
                Print("window_open", windowOpen);
                Print("services_ready", servicesReady);
                Print("first_frame", firstFrame!.Value);
                Print("title_shown_frame", titleFrame);
                Print("title_shown", titleShown!.Value);
                Print("title_interactive", titleInteractive!.Value);
                Print("jit_methods_to_title", jitAtTitle.Methods);
                Print("jit_ms_to_title", jitAtTitle.Ms);
                Print("load_done_after_title", loadDone!.Value - titleShown.Value);
                Print("load_frames", frames.Count);
                Print("load_longest_frame", frames.Max());
                Print("load_frames_over_33", frames.Count(f => f > FrameGoalMs));
                // With two or more frames this line has over two fields, so RunOnce skips it; with
                // just one it is stored under a name Measure does not look up.
                Console.WriteLine("load_frame_ms " + string.Join(" ", frames.Select(f => f.ToString("F1", CultureInfo.InvariantCulture))));
                // Empty unless loads are being profiled.
                foreach (var (path, start, end, at) in loads)
                    Console.WriteLine(FormattableString.Invariant($"load {path} start {start:F0} took {end - start:F1} done_in_frame {at}"));
            }
            finally
            {
                // The host goes before the outer finally deletes the data folder it was given.
                host.Dispose();
            }
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        return 0;
    }

    // The cover gone and the page's buttons taking taps.
    static bool IsInteractive(MainView main)
    {
        bool covered = main.Transition.Node.GetComponentsInChildren<Image>().Any(image => image.Node.ActiveInHierarchy);
        return !covered && main.Current!.Node.GetComponentsInChildren<Button>().Any(button => button.IsInteractable());
    }

    static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:F1}"));

    /// <summary>Runs this program's "title" mode in <paramref name="runs"/> fresh processes and prints each run and the medians.</summary>
    public static int Measure(int runs)
    {
        var self = Environment.ProcessPath!;
        RunOnce(self);
        var all = new List<Dictionary<string, double>>();
        for (int i = 0; i < runs; i++) all.Add(RunOnce(self));
        Console.WriteLine($"runs: {runs} (after one discarded warm-up run); ms from process start unless said");
        string[] keys = ["before_main", "window_open", "services_ready", "first_frame", "title_shown_frame", "title_shown", "title_interactive",
            "jit_methods_to_title", "jit_ms_to_title", "load_done_after_title", "load_frames", "load_longest_frame", "load_frames_over_33"];
        // Each name must match one printed by Run, or the lookup below throws.
        foreach (var key in keys)
        {
            var values = all.Select(run => run[key]).ToList();
            Console.WriteLine(FormattableString.Invariant(
                $"{key,-22} {string.Join(" ", values.Select(v => v.ToString("F0", CultureInfo.InvariantCulture).PadLeft(6)))}   median {Median(values),6:F0}"));
        }
        double title = Median(all.Select(r => r["title_interactive"]).ToList());
        double load = Median(all.Select(r => r["load_done_after_title"]).ToList());
        double longest = Median(all.Select(r => r["load_longest_frame"]).ToList());
        // The verdicts compare unrounded medians, so 1000.4 ms prints as 1000/1000 and still says
        // MISSED.
        Console.WriteLine(FormattableString.Invariant($"goals: title interactive {title:F0}/{TitleGoalMs:F0} ms {Verdict(title <= TitleGoalMs)}, second phase {load:F0}/{LoadGoalMs:F0} ms {Verdict(load <= LoadGoalMs)}, longest frame {longest:F0}/{FrameGoalMs:F0} ms {Verdict(longest <= FrameGoalMs)}"));
        return 0;
    }

    static string Verdict(bool met) => met ? "met" : "MISSED";

    static Dictionary<string, double> RunOnce(string program)
    {
        var start = new ProcessStartInfo(program, "title") { RedirectStandardOutput = true, UseShellExecute = false };
        using var process = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        // Reads until the child closes its output, so the child cannot stall on a full pipe before
        // WaitForExit.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(' ');
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || !figures.ContainsKey("title_interactive"))
            throw new InvalidOperationException($"{program} title exited with {process.ExitCode} before its figures.");
        return figures;
    }

    /// <summary>
    /// Needs at least one value. An even count averages the middle two: 10, 20, 30, 40 gives mid 2
    /// and (20 + 30) / 2 = 25.
    /// </summary>
    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Notes when each load starts and ends, and in which frame it ended.</summary>
    sealed class TimedSource(IAssetSource inner, Func<double> now, Func<int> frame,
        List<(string, double, double, int)> loads) : IAssetSource
    {
        public async Task<T?> LoadAsync<T>(string path) where T : class
        {
            double start = now();
            var asset = await inner.LoadAsync<T>(path);
            // Reached only when the load did not throw; a null asset is still noted. The span
            // includes time spent waiting, so loads running side by side overlap and their times
            // do not add up to elapsed time.
            loads.Add((path, start, now(), frame()));
            return asset;
        }

        public async Task<Texture?> LoadOnDemandAsync(string path)
        {
            double start = now();
            var asset = await inner.LoadOnDemandAsync(path);
            loads.Add(("(on demand) " + path, start, now(), frame()));
            return asset;
        }

        /// <summary>
        /// Passed straight on, so picture preparation does not show up in the load list.
        /// </summary>
        public Task PrepareAsync(IEnumerable<Texture?> pictures) => inner.PrepareAsync(pictures);

        public void PrepareFont(Font font, IEnumerable<int> codePoints)
        {
            double start = now();
            inner.PrepareFont(font, codePoints);
            loads.Add(("(font atlas) " + font.Name, start, now(), frame()));
        }
    }
}
