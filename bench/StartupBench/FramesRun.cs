/*
 * Turns one played-through game into named figures, and compares several programs by those
 * figures. Run opens the host, starts a FramesPlayer and lets Drive step frames until the player's
 * task ends; FrameWatch and Drawn supply each frame's notes, and Report prints the result. Measure
 * works from outside: RunOnce starts a program with "frames" and reads back the lines that Report
 * prints, so the names and the "name value" form of those lines bind the two halves together.
 * Moments and frame starts are in milliseconds from the start of the process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Raylib;
using Mewlark.Services;
using Mewlark.Views;

/// <summary>
/// The whole game played in the real window, title to ending, timing every frame: the frames are driven here,
/// one <see cref="RaylibHost.RunFrame"/> at a time, while a player (<see cref="FramesPlayer"/>) presses on the
/// screen through the engine's input path, each press as soon as it can be made. Each frame is noted with what
/// happened in it: what the player pressed, the page, dialog, state or puzzle view that came, garbage
/// collections, methods compiled, bytes allocated. Prints the longest frames, the frames over 33 ms and the
/// medians, apart for the frames before the second loading phase ended and after it, and the moments of the
/// way from the title to the game page.
/// </summary>
static class FramesRun
{
    /// <summary>
    /// A frame must exceed this to count as long, to be listed and to get detailed draw notes. The
    /// figure names spell out 33, both in Report and in the keys of Measure, so a new value means
    /// renaming them too.
    /// </summary>
    const double FrameGoalMs = 33;
    const int Longest = 25;

    /// <summary>
    /// Loading is the state before the frame ran, so the frame in which the second phase finishes
    /// still counts as loading. CpuMs sums all threads and can therefore exceed Ms.
    /// </summary>
    sealed record Frame(int Index, double StartMs, double Ms, bool Loading, string Notes, bool Drawn, double CpuMs);

    public static int Run(Language language)
    {
        var clock = Stopwatch.StartNew();
        // The stopwatch only knows the time since this method began; adding the process's age at
        // that point makes Now count from the process's start, with runtime startup included.
        double beforeMain = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        double Now() => beforeMain + clock.Elapsed.TotalMilliseconds;

        var dataFolder = Directory.CreateTempSubdirectory("frames-bench-").FullName;
        try
        {
            // The language is the saved one.
            File.WriteAllText(Path.Combine(dataFolder, "prefs.json"), $"{{\"language\": {(int)language}}}");
            // The inner finally disposes the host before the outer one deletes the data folder the
            // host was given.
            var host = new RaylibHost(new RaylibHostOptions { Width = 720, Height = 1280, DataFolder = dataFolder });
            try
            {
                Print("window_open", Now());
                Bootstrap.Start(host.Loop, new StartupOptions { DataDirectory = dataFolder });
                var session = GameSession.Of(host.Loop);
                var player = new FramesPlayer(host.Loop, session, Now);
                // Not awaited here: the flow gets as far as its first wait, then goes on inside
                // the frames that Drive runs. An exception in it completes the task, which ends
                // Drive, and is rethrown below instead of being reported as a finished game.
                var play = player.PlayAsync();
                var frames = Drive(host, session, player, play, Now);
                if (play.IsFaulted) throw play.Exception!;
                Report(frames, player, session);
            }
            finally
            {
                host.Dispose();
            }
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        return 0;
    }

    static List<Frame> Drive(RaylibHost host, GameSession session, FramesPlayer player, Task play, Func<double> now)
    {
        var frames = new List<Frame>();
        var watch = new FrameWatch(session);
        var previous = new DrawList();
        using var process = Process.GetCurrentProcess();
        while (!play.IsCompleted)
        {
            // Read before the frame so that the check after it can see the change from loading to
            // loaded, which adds the moment once.
            bool loading = !session.Resources.IsLoadCompleted;
            // Process caches its figures, so each reading needs a Refresh. Both refreshes stay
            // outside the before and after times and do not lengthen the measured frame; the CPU
            // figure does take in the note-taking that follows the frame.
            process.Refresh();
            var cpuBefore = process.TotalProcessorTime;
            double before = now();
            if (!host.RunFrame()) throw new InvalidOperationException("The window closed.");
            double after = now();
            if (loading && session.Resources.IsLoadCompleted) player.Moments.Add(("second_phase_done", after));
            // The player waits for a page without a time limit of its own, so a failed start would
            // otherwise run on until the ten-minute limit below.
            if (session.Failure is { } failure) throw new InvalidOperationException("The start failed.", failure);
            var notes = watch.Notes(player.TakeNotes());
            if (host.Backend.Graphics.PresentedLastFrame)
            {
                // The comparison has to come before CopyFrom overwrites the old list. Since the
                // copy is made only for presented frames, a list is compared with the last one
                // presented, however many frames were skipped between them.
                var list = host.Loop.Rendering.DrawList;
                notes = Drawn(list, previous, host.Backend.Graphics.LastPresentTime.TotalMilliseconds, detailed: after - before > FrameGoalMs)
                    + (notes.Length > 0 ? ", " + notes : "");
                previous.CopyFrom(list);
            }
            process.Refresh();
            var cpu = process.TotalProcessorTime;
            frames.Add(new Frame(frames.Count, before, after - before, loading, notes, host.Backend.Graphics.PresentedLastFrame, (cpu - cpuBefore).TotalMilliseconds));
            // Counted from the start of the process, like the other times, so startup uses up part
            // of the ten minutes.
            if (after > 600_000) throw new TimeoutException("The game did not end within ten minutes.");
        }
        return frames;
    }

    // What the renderer rasterised: the draws and the pixels their quads cover (overdraw counted); in detail, the
    // nodes that covered the most.
    static string Drawn(DrawList list, DrawList previous, double presentMs, bool detailed)
    {
        // Length of the common beginning of both lists. If it reaches the end of the new list the
        // text says "same", even when the old list was longer: 38 draws equal to the first 38 of
        // 40 give "same 38 draws".
        int changed = 0;
        while (changed < list.Count && changed < previous.Count && DrawCommand.DrawSame(list.Commands[changed], previous.Commands[changed])) changed++;
        string firstChange = changed < list.Count
            ? $"first change at draw {changed}: {list.Commands[changed].Source?.Path}" : $"same {list.Count} draws";
        // In pixels, summed over quads only; other kinds of command are skipped.
        double pixels = 0;
        var bySource = new Dictionary<string, double>();
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind != DrawKind.Quad) continue;
            // Shoelace formula over the four corners, which also holds for rotated quads; Abs
            // makes the winding order irrelevant. Corners (0,0), (100,0), (100,50), (0,50) give (0
            // + 5000 + 5000 + 0) / 2 = 5000. Nothing is clipped here, so a quad counts with its
            // full area.
            double area = Math.Abs((c.TopLeft.X * c.TopRight.Y - c.TopRight.X * c.TopLeft.Y) + (c.TopRight.X * c.BottomRight.Y - c.BottomRight.X * c.TopRight.Y)
                + (c.BottomRight.X * c.BottomLeft.Y - c.BottomLeft.X * c.BottomRight.Y) + (c.BottomLeft.X * c.TopLeft.Y - c.TopLeft.X * c.BottomLeft.Y)) / 2;
            pixels += area;
            if (detailed && c.Source is { } source)
            {
                // Texture and alpha are part of the key, so one node drawing with two textures or
                // at two opacities gets separate entries, while equal ones add up.
                var key = $"{source.Path}:{c.Texture?.Name ?? "colour"}@{c.Color.A:F2}";
                bySource[key] = bySource.GetValueOrDefault(key) + area;
            }
        }
        var drawn = FormattableString.Invariant($"drawn {list.Count} draws {pixels / 1e6:F1} Mpx in {presentMs:F1} ms");
        return detailed
            ? drawn + ", " + firstChange + " {" + string.Join("; ", bySource.OrderByDescending(p => p.Value).Take(8).Select(p => FormattableString.Invariant($"{p.Key} {p.Value / 1e6:F2}"))) + "}"
            : drawn;
    }

    /// <summary>
    /// Expects at least one frame, which holds because the player waits for a frame before it does
    /// anything else. Lines made by Print become figures in RunOnce; the others fail its number
    /// test and are kept as text.
    /// </summary>
    static void Report(List<Frame> frames, FramesPlayer player, GameSession session)
    {
        foreach (var (name, at) in player.Moments) Print(name, at);
        Print("ending_page", frames[^1].StartMs + frames[^1].Ms);
        foreach (var (name, part) in new[] { ("loading", frames.Where(f => f.Loading).ToList()), ("playing", frames.Where(f => !f.Loading).ToList()) })
        {
            // An empty group prints none of its figures, since Max and Percentile would throw on
            // an empty list. Measure copes with the missing names.
            if (part.Count == 0) continue;
            var ms = part.Select(f => f.Ms).ToList();
            Print($"{name}_frames", part.Count);
            Print($"{name}_median_ms", Median(ms));
            Print($"{name}_p95_ms", Percentile(ms, 0.95));
            Print($"{name}_longest_ms", ms.Max());
            Print($"{name}_over_33", ms.Count(m => m > FrameGoalMs));
            Print($"{name}_drawn_frames", part.Count(f => f.Drawn));
            // The process's CPU over these frames, every thread (the renderer's included).
            Print($"{name}_cpu_ms", part.Sum(f => f.CpuMs));
        }
        // Totals for the whole process, startup included, not just for the frames driven here.
        Print("gc_gen0", GC.CollectionCount(0));
        Print("gc_gen1", GC.CollectionCount(1));
        Print("gc_gen2", GC.CollectionCount(2));
        Console.WriteLine($"gc_mode {(GCSettings.IsServerGC ? "server" : "workstation")} {GCSettings.LatencyMode}");
        Console.WriteLine($"language {session.Data.Language}");
        Console.WriteLine($"longest {Longest} frames (ms, at ms from start, loading or playing, what happened in them):");
        foreach (var f in frames.OrderByDescending(f => f.Ms).Take(Longest))
            Console.WriteLine(FormattableString.Invariant($"frame {f.Index,5} {f.Ms,7:F1} ms at {f.StartMs,8:F0} {(f.Loading ? "loading" : "playing")}  {f.Notes}"));
        Console.WriteLine("over_33_ms " + string.Join(" ", frames.Where(f => f.Ms > FrameGoalMs)
            .Select(f => FormattableString.Invariant($"{f.Index}:{f.Ms:F0}"))));
    }

    /// <summary>
    /// The invariant culture matches the parsing in RunOnce. A name must not contain a space, or
    /// the line would no longer split into two parts and would be taken for text.
    /// </summary>
    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:F1}"));

    static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// Picks an actual value without interpolating: for 10, 20, 30, 40 the median is index 2, so
    /// 30, the upper of the middle two. Min keeps a fraction of 1 inside the list. An empty list
    /// throws, so callers check first.
    /// </summary>
    static double Percentile(List<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(fraction * sorted.Count))];
    }

    /// <summary>Runs "frames" in fresh processes, alternating the programs given, and prints the medians side by side.</summary>
    public static int Measure(int runs, string[] programs, string language)
    {
        var all = programs.Select(_ => new List<Dictionary<string, double>>()).ToArray();
        var longest = programs.Select(_ => new List<string>()).ToArray();
        // Running A, B, A, B rather than A, A, B, B spreads a slow change in the machine's load or
        // heat over the programs. Only the text lines of the last run are kept, while figures are
        // kept from each.
        for (int run = 0; run < runs; run++)
            for (int p = 0; p < programs.Length; p++)
            {
                var (figures, lines) = RunOnce(programs[p], language);
                all[p].Add(figures);
                if (run == runs - 1) longest[p] = lines;
            }
        Console.WriteLine($"runs each: {runs}, alternating; language {language}; load average before: see uptime");
        // Must match the names Report and the player's moments use, and sets the order of the
        // rows. A name found in no run is dropped without a message, and a figure missing from
        // this list never reaches the table.
        string[] keys = ["window_open", "title_interactive", "new_game_pressed", "second_phase_done", "opening_shown", "opening_interactive", "next_pressed", "game_page_shown",
            "start_message_shown", "start_message_closed", "game_page_interactive", "ending_page",
            "loading_frames", "loading_median_ms", "loading_p95_ms", "loading_longest_ms", "loading_over_33",
            "playing_frames", "playing_median_ms", "playing_p95_ms", "playing_longest_ms", "playing_over_33",
            "playing_drawn_frames", "playing_cpu_ms", "gc_gen0", "gc_gen1", "gc_gen2"];
        Console.WriteLine($"{"figure",-24} " + string.Join(" ", programs.Select((_, p) => $"{"median " + (char)('A' + p),10}")) + "   runs");
        foreach (var key in keys)
        {
            // For each program, the values of the runs that have this figure. Runs without it are
            // left out of the median instead of counting as zero; a program with none shows "-".
            var medians = all.Select(runsOf => runsOf.Where(r => r.ContainsKey(key)).Select(r => r[key]).ToList()).ToList();
            if (medians.All(m => m.Count == 0)) continue;
            Console.WriteLine(FormattableString.Invariant($"{key,-24} ")
                + string.Join(" ", medians.Select(m => (m.Count == 0 ? "-" : Median(m).ToString("F1", CultureInfo.InvariantCulture)).PadLeft(10)))
                + "   " + string.Join(" | ", medians.Select(m => string.Join(" ", m.Select(v => v.ToString("F0", CultureInfo.InvariantCulture))))));
        }
        for (int p = 0; p < programs.Length; p++)
        {
            Console.WriteLine($"{(char)('A' + p)} = {programs[p]}; its last run:");
            foreach (var line in longest[p]) Console.WriteLine("  " + line);
        }
        return 0;
    }

    /// <summary>
    /// Plays one game in a child process with its own temporary HOME and returns its output split
    /// into figures and text. A failed run throws, which ends the whole measurement.
    /// </summary>
    static (Dictionary<string, double> Figures, List<string> Lines) RunOnce(string program, string language)
    {
        var folder = Directory.CreateTempSubdirectory("frames-bench-").FullName;
        var home = SilentHome.Create(folder);
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { "frames", language }, RedirectStandardOutput = true, UseShellExecute = false, Environment = { ["HOME"] = home },
        };
        using var process = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        var lines = new List<string>();
        // Reads until the child closes its output, and only then waits for exit. The other way
        // round, a child blocked on a full pipe would never end.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(' ');
            // "gc_gen0 12.0" becomes a figure; "language English" has two parts but no number, so
            // it stays text.
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
            else lines.Add(line);
        }
        process.WaitForExit();
        Directory.Delete(folder, recursive: true);
        // Exit code 0 is not enough: ending_page is printed only after a complete game, so its
        // absence marks a run that stopped early. The folder is already deleted by then, for
        // failed runs too.
        if (process.ExitCode != 0 || !figures.ContainsKey("ending_page"))
            throw new InvalidOperationException($"{program} frames exited with {process.ExitCode} before the ending.");
        return (figures, lines);
    }

    /// <summary>What changed in a frame, seen from outside the game after it ran.</summary>
    sealed class FrameWatch(GameSession session)
    {
        /// <summary>
        /// Starts at zero, so the first frame's notes include collections made since the process
        /// began. The compile and allocation baselines below start when the watch is created.
        /// </summary>
        readonly int[] collections = new int[3];
        string page = "", topmost = "", state = "";
        int puzzleViews;
        long compiled = JitInfo.GetCompiledMethodCount();
        TimeSpan compiling = JitInfo.GetCompilationTime();
        long allocated = GC.GetTotalAllocatedBytes();
        bool loaded;

        /// <summary>
        /// Call once per frame, after it ran: each call reports the difference from the previous
        /// one and moves the baselines on. The player's notes come first, followed by what the
        /// frame led to.
        /// </summary>
        public string Notes(IEnumerable<string> playerNotes)
        {
            var notes = new List<string>(playerNotes);
            var main = session.LoadedMain;
            if (main?.Current is { } current && Changed(ref page, current.GetType().Name)) notes.Add("page " + page);
            if (main is not null && main.Viewport.Children.Count > 0
                && Changed(ref topmost, main.Viewport.Children[^1].Name)) notes.Add("topmost " + topmost);
            // Away from the game page the last state and view count are kept, so coming back to
            // the same state adds no note.
            if (main?.Current is GamePage game)
            {
                int views = game.Node.Find("Content/Picture/PuzzleLayer")?.Children.Count ?? 0;
                if (views != puzzleViews) notes.Add(views > puzzleViews ? "puzzle view built" : "puzzle view gone");
                puzzleViews = views;
                if (Changed(ref state, session.Data.CurrentState.ToString())) notes.Add("state " + state);
            }
            if (!loaded && session.Resources.IsLoadCompleted) notes.Add("second loading phase done");
            loaded = session.Resources.IsLoadCompleted;
            for (int g = 0; g < 3; g++)
            {
                // A collection of a higher generation also counts for the lower ones, so a single
                // gen2 collection reads "gc0+1, gc1+1, gc2+1".
                int count = GC.CollectionCount(g);
                if (count != collections[g]) notes.Add($"gc{g}+{count - collections[g]}");
                collections[g] = count;
            }
            long nowCompiled = JitInfo.GetCompiledMethodCount();
            var nowCompiling = JitInfo.GetCompilationTime();
            if (nowCompiled != compiled)
                notes.Add(FormattableString.Invariant($"jit {nowCompiled - compiled} methods {(nowCompiling - compiling).TotalMilliseconds:F1} ms"));
            (compiled, compiling) = (nowCompiled, nowCompiling);
            long nowAllocated = GC.GetTotalAllocatedBytes();
            // Only more than 256 KiB in one frame is worth a note: 300 KiB is reported, 200 KiB is
            // not. The baseline moves either way, so small amounts do not add up over frames. The
            // count covers all threads.
            if (nowAllocated - allocated > 256 * 1024) notes.Add($"alloc {(nowAllocated - allocated) / 1024} KiB");
            allocated = nowAllocated;
            return string.Join(", ", notes);
        }

        /// <summary>
        /// Stores the new value as it reports the change, so each change is noted once. The fields
        /// start empty, which makes the first real name count as a change.
        /// </summary>
        static bool Changed(ref string field, string value)
        {
            if (field == value) return false;
            field = value;
            return true;
        }
    }
}
