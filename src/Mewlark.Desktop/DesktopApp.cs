/*
 * Runs the game's executable from command line to exit code, reporting through the two writers it
 * is given. Run parses the options, reads the replay script if there is one, settles the data
 * folder, installs the log, and only then starts the preparation and creates the host.
 * Bootstrap.Start joins the two, and the frame loop runs until the host stops or the replay
 * completes. The order matters: each stage uses what the one before it settled, and a failure ends
 * the run with a line on the error writer.
 */
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Engine.Raylib;
using Mewlark.Engine.Scripting;
using Mewlark.Services;

namespace Mewlark.Desktop;

/// <summary>The executable's whole run: options, start-up, the frame loop, and a replay when one is asked for.</summary>
public static class DesktopApp
{
    public const int ExitOk = 0;

    /// <summary>A replay that failed, or a start-up that did.</summary>
    public const int ExitFailed = 1;

    /// <summary>A command line that cannot be used.</summary>
    public const int ExitUsage = 2;

    const string Me = "Mewlark13";

    /// <summary>Runs until the window closes, or until the replay given with --play ends; returns the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, Func<DesktopOptions, IDesktopHost> createHost, TextWriter output, TextWriter errors)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (OptionsException error)
        {
            return UsageError(errors, error.Message);
        }
        if (options.ShowHelp)
        {
            output.Write(DesktopOptions.Usage);
            return ExitOk;
        }
        // Help and version return here, before the data folder is created, the log installed or a
        // window opened.
        if (options.ShowVersion) return ShowVersion(output, errors);

        IReadOnlyList<ScriptCommand>? script = null;
        if (options.PlayScript is { } path)
        {
            // A missing or unreadable script counts as a usage error (2), while one that was read
            // but does not parse ends with 1.
            if (!File.Exists(path)) return UsageError(errors, $"--play: no such file \"{path}\"");
            try
            {
                script = ScriptParser.Parse(File.ReadAllText(path));
            }
            catch (ScriptException error)
            {
                errors.WriteLine($"{Me}: {path}: {error.Message}");
                return ExitFailed;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return UsageError(errors, $"--play: cannot read \"{path}\": {error.Message}");
            }
        }

        var dataFolder = Path.GetFullPath(options.DataDirectory ?? RaylibHostOptions.DefaultDataFolder);
        // Stored back so that the host and the start-up options both receive the same absolute
        // path.
        options = options with { DataDirectory = dataFolder };
        // Problem also creates a missing folder, so it has to run before the log is given that
        // folder.
        if (DataFolder.Problem(dataFolder) is { } problem)
        {
            errors.WriteLine($"{Me}: cannot use the data folder {dataFolder}: {problem}");
            return ExitFailed;
        }
        // Declared ahead of the host, so it is disposed after it and can still take lines while
        // the host closes.
        using var log = GameLog.Install(dataFolder, Environment.GetEnvironmentVariable(GameLog.Variable), errors);
        // On workers while the window opens, which holds this thread and needs none of theirs.
        var preparing = StartupPreparation.BeginAsync(options.ToStartupOptions());

        IDesktopHost host;
        try
        {
            host = createHost(options);
        }
        catch (Exception error)
        {
            Logger.LogWarning($"cannot start: {error}");
            errors.WriteLine($"{Me}: cannot start: {error.Message}");
            return ExitFailed;
        }
        using (host)
        {
            var loop = host.Loop;
            Logger.LogNotice(host.Description);
            // Set before Bootstrap.Start, so the hook is already in place when start-up begins to
            // use the loop.
            loop.ErrorHook = Logger.LogError;
            try
            {
                // Blocks until the preparation ends. GetResult rethrows the exception itself,
                // where Result would wrap it in an AggregateException and hide the useful message
                // from the player.
                Bootstrap.Start(loop, preparing.GetAwaiter().GetResult());
            }
            catch (Exception error)
            {
                Logger.LogWarning($"cannot start: {error}");
                return CannotStart(host, errors, error.Message, waitForPlayer: script is null);
            }
            var replay = script is null ? null : ScriptRunner.RunAsync(loop, script);
            // Without a script replay is null, the pattern holds, and only RunFrame returning
            // false ends the loop. With one, completion is tested first, so no further frame runs
            // after the replay ends.
            while (replay is not { IsCompleted: true } && host.RunFrame())
            {
                // The session keeps its failure as a value instead of throwing it here, so it is
                // polled after each frame.
                if (GameSession.Of(loop).Failure is { } failure) return CannotStart(host, errors, failure.Message, waitForPlayer: script is null);
            }
            if (replay is null) return ExitOk;
            // Reached with an unfinished replay only when RunFrame returned false.
            if (!replay.IsCompleted)
            {
                errors.WriteLine($"{Me}: {options.PlayScript}: the window was closed before the replay ended");
                return ExitFailed;
            }
            if (replay.Result.Succeeded) return ExitOk;
            errors.WriteLine($"{Me}: {options.PlayScript}: {replay.Result}");
            return ExitFailed;
        }
    }

    // In the window, where the player looks, and as one line for whoever started the game.
    static int CannotStart(IDesktopHost host, TextWriter errors, string message, bool waitForPlayer)
    {
        errors.WriteLine($"{Me}: cannot start: {message}");
        // waitForPlayer is false under a replay, where nobody may be there to dismiss the message.
        host.ShowFailure($"Mewlark 13 cannot start.\n{message}", waitForPlayer);
        return ExitFailed;
    }

    // The version's one home is the game's settings file; the build reads it too, for the executable's metadata.
    static int ShowVersion(TextWriter output, TextWriter errors)
    {
        try
        {
            var settings = ProjectSettings.Load(Path.Combine(AssetStore.FindDefaultRoot(), ProjectSettings.AssetPath));
            output.WriteLine($"{Me} {settings.Version} (build {settings.BuildNumber})");
            return ExitOk;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            errors.WriteLine($"{Me}: cannot read the version: {error.Message}");
            return ExitFailed;
        }
    }

    static int UsageError(TextWriter errors, string message)
    {
        errors.WriteLine($"{Me}: {message}");
        errors.WriteLine("see --help");
        return ExitUsage;
    }
}
