/*
 * Turns the command line into an immutable options record, or throws OptionsException with a
 * message fit to show the user. Parse walks the arguments once, splits each into a name and an
 * optional inline value, and replaces the record with a changed copy for each option. The local
 * function Value fetches an option's value and moves the walk past it, and the small parsers below
 * check its form. Options left out keep their initial values, where null leaves the choice to
 * later code.
 */
using System.Globalization;
using Mewlark.Services;

namespace Mewlark.Desktop;

/// <summary>A window size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// The same WIDTHxHEIGHT form that ParseWindow reads, so a printed size can be passed back to
    /// --window.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>A command line that cannot be used; the message names the option and what it expects.</summary>
public sealed class OptionsException(string message) : Exception(message);

/// <summary>The executable's command line. Null means "the default", which the backend picks.</summary>
public sealed record DesktopOptions
{
    /// <summary>
    /// Inclusive limit for each side, also quoted in ParseWindow's error message.
    /// </summary>
    const int MaxWindowSide = 16384;

    /// <summary>
    /// Plain text with no link to Parse: an option added to or removed from the switch there has to
    /// be edited here as well. The closing quotes' indentation is stripped from each line, and the
    /// text ends without a line break.
    /// </summary>
    public const string Usage = """
        Usage: Mewlark13 [options]

          --data-dir DIR     where saved progress, the shared screenshot and the logs live
                             (default: the per-user data folder, e.g. ~/.local/share/Mewlark13)
          --window WxH       window size in pixels, e.g. 540x960 (default: 9:16, fitting the monitor)
          --region CC        two-letter region code for the advertising consent (default: from the locale)
          --ads on|off       serve the house advertisements (on, the default) or none at all (off)
          --show-tap-areas   draw the tap rectangles over the picture
          --play FILE        replay an input script, then quit
          --version          show the version
          -h, --help         show this help

        Input script, one command a line, # starts a comment:
          wait MS                    let MS milliseconds of game time pass
          tap X Y                    press and release at window pixel X, Y (from the top-left corner)
          click HANDLER [ARG] [@N]   click the topmost control bound to HANDLER (with ARG), or the N-th
                                     created (from 0); waits up to 10 s for it to be reachable
          key NAME                   press a key: Escape, Left, Right, Up, Down, Enter, Space, Backspace, F11, Tab
          shot FILE                  save a screenshot as PNG
          quit                       end the replay

        Keys in the game:
          Escape                     close the dialog on top; else go back, or open the menu
          Left, Right                turn to the next wall
          Tab, Shift+Tab, Up, Down   move the focus over the buttons and the picture's spots
          Enter                      press the focused button or spot
          Space (held)               show the spots that can be tapped
          F11, Alt+Enter             full screen on or off

        The window's size, place and full screen are kept in window.json in the data folder.
        """;

    /// <summary>
    /// Kept as typed by Parse, possibly relative; DesktopApp.Run replaces it with an absolute path
    /// before handing the options on.
    /// </summary>
    public string? DataDirectory { get; init; }
    public WindowSize? Window { get; init; }

    /// <summary>Two upper-case ASCII letters.</summary>
    public string? Region { get; init; }

    public bool AdsEnabled { get; init; } = true;
    public bool ShowTapAreas { get; init; }

    /// <summary>The input script to replay; its existence is checked at start.</summary>
    public string? PlayScript { get; init; }

    /// <summary>
    /// When this is set by Parse, the other properties hold their defaults, because nothing else on
    /// the command line was read.
    /// </summary>
    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>What of the command line the game itself reads (the region reaches it through the platform).</summary>
    public StartupOptions ToStartupOptions() => new()
    {
        DataDirectory = DataDirectory,
        AdsEnabled = AdsEnabled,
        ShowTapAreas = ShowTapAreas,
    };

    /// <summary>Reads the command line; throws <see cref="OptionsException"/> on anything it cannot use.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        // Looked for ahead of the walk, so help is shown even when other arguments are invalid,
        // and it wins over --version.
        if (args.Any(a => a is "--help" or "-h")) return new DesktopOptions { ShowHelp = true };
        if (args.Contains("--version")) return new DesktopOptions { ShowVersion = true };

        var options = new DesktopOptions();
        // Holds names without their values, so "--ads on --ads=off" is caught as a repeat.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Rejects positional arguments, single-dash ones and a bare "--".
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new OptionsException($"unexpected argument \"{arg}\"");

            // Both "--window 540x960" and "--window=540x960".
            int equals = arg.IndexOf('=');
            // Only the first equals sign splits, so "--data-dir=a=b" gives the name "--data-dir"
            // and the value "a=b".
            var name = equals >= 0 ? arg[..equals] : arg;
            string? inline = equals >= 0 ? arg[(equals + 1)..] : null;
            if (!seen.Add(name)) throw new OptionsException($"{name} is given more than once");

            if (name == "--show-tap-areas")
            {
                // Even an empty inline value, as in "--show-tap-areas=", is refused, since inline
                // is then "" and not null.
                if (inline is not null) throw new OptionsException($"{name} takes no value");
                options = options with { ShowTapAreas = true };
                continue;
            }

            // Advances the loop's own i when it takes the next argument, so it must be called at
            // most once per option; the switch below does so by evaluating only the matching arm.
            // A following argument that starts with "--" is taken for an option, so such a value
            // has to be written inline, as in "--data-dir=--odd".
            string Value(string expected)
            {
                var value = inline ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                    ? args[++i]
                    : throw new OptionsException($"{name} needs a value: {expected}"));
                // Catches "--play=" as well as an empty separate argument, so no option ends up
                // holding an empty string.
                return value.Length > 0 ? value : throw new OptionsException($"{name} needs a value: {expected}");
            }

            options = name switch
            {
                "--data-dir" => options with { DataDirectory = Value("a directory") },
                "--window" => options with { Window = ParseWindow(Value("WIDTHxHEIGHT in pixels, e.g. 540x960")) },
                "--region" => options with { Region = ParseRegion(Value("a two-letter region code, e.g. JP")) },
                "--ads" => options with { AdsEnabled = ParseOnOff(name, Value("on or off")) },
                "--play" => options with { PlayScript = Value("an input script file") },
                _ => throw new OptionsException($"unknown option \"{name}\""),
            };
        }
        return options;
    }

    static WindowSize ParseWindow(string text)
    {
        // "540x960" gives two parts; "540" gives one and "1x2x3" three, and both are refused.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2 && Side(parts[0]) is { } width && Side(parts[1]) is { } height) return new WindowSize(width, height);
        throw new OptionsException(
            $"--window expects WIDTHxHEIGHT, two whole numbers of pixels from 1 to {MaxWindowSide} such as 540x960; got \"{text}\"");

        // NumberStyles.None admits digits only, so signs, spaces and separators fail. A number too
        // large for an int fails to parse, and 0 or 16385 parses but falls outside the range; each
        // yields null and so the one message above.
        static int? Side(string s) =>
            int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v is > 0 and <= MaxWindowSide ? v : null;
    }

    /// <summary>
    /// Checks the form only, not whether such a region exists: "jp" becomes "JP", and "ZZ" passes.
    /// </summary>
    static string ParseRegion(string text) =>
        text.Length == 2 && char.IsAsciiLetter(text[0]) && char.IsAsciiLetter(text[1])
            ? text.ToUpperInvariant()
            : throw new OptionsException($"--region expects a two-letter region code such as JP or US; got \"{text}\"");

    /// <summary>
    /// Case does not matter, so "ON" works, but other spellings such as "true" or "1" are refused.
    /// The message quotes the text as it was typed.
    /// </summary>
    static bool ParseOnOff(string name, string text) => text.ToLowerInvariant() switch
    {
        "on" => true,
        "off" => false,
        _ => throw new OptionsException($"{name} expects on or off; got \"{text}\""),
    };
}
