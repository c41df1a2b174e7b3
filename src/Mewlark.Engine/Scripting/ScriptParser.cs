/*
 * Turns the text of an input script into a list of typed commands that ScriptRunner can replay.
 * Parse cuts the text into lines and hands each to ParseLine, which strips the comment, splits the
 * rest into words and picks a helper by the first word. The helpers report bad arguments as
 * FormatException, and ParseLine turns that into a ScriptException with the line number and
 * command name. No state is kept between lines, so each can be parsed alone.
 */
using System.Globalization;

namespace Mewlark.Engine.Scripting;

/// <summary>
/// Reads input scripts: one command a line, <c>#</c> starts a comment, blank lines are skipped. Commands:
/// <c>wait MS</c>, <c>tap X Y</c>, <c>click HANDLER [ARG] [@N]</c>, <c>key NAME</c>, <c>shot FILE</c>, <c>quit</c>.
/// </summary>
public static class ScriptParser
{
    static readonly string KeyNames = string.Join(", ", Enum.GetNames<Key>());

    /// <summary>Parses a whole script; throws <see cref="ScriptException"/> at the first bad line.</summary>
    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        // With Windows line endings each piece keeps a trailing '\r', which the Trim in ParseLine
        // removes.
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            if (ParseLine(lines[i], i + 1) is { } command) commands.Add(command);
        return commands;
    }

    /// <summary>Parses one line; null for a blank or comment line.</summary>
    public static ScriptCommand? ParseLine(string text, int line)
    {
        // The first '#' cuts the line wherever it stands, even inside a word: "shot a#1.png" saves
        // to "a".
        int comment = text.IndexOf('#');
        var content = (comment >= 0 ? text[..comment] : text).Trim();
        if (content.Length == 0) return null;
        // The shot command goes back to the uncut content for its file name, so spaces inside the
        // name survive.
        var words = content.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var name = words[0];
        var args = words[1..];
        // Called only inside the try below, so every FormatException gets its prefix there. The
        // unknown-command error is already a ScriptException and passes the catch unchanged.
        ScriptCommand Command() => name switch
        {
            "wait" => ParseWait(line, args),
            "tap" => ParseTap(line, args),
            "click" => ParseClick(line, args),
            "key" => ParseKey(line, args),
            "shot" => new ShotCommand(line, args.Length > 0 ? content[name.Length..].Trim() : throw Bad("expected FILE")),
            "quit" => args.Length == 0 ? new QuitCommand(line) : throw Bad($"takes nothing, got \"{args[0]}\""),
            _ => throw new ScriptException(line, $"unknown command \"{name}\" (expected wait, tap, click, key, shot or quit)"),
        };

        try
        {
            return Command();
        }
        catch (FormatException error)
        {
            throw new ScriptException(line, $"{name}: {error.Message}");
        }
    }

    static WaitCommand ParseWait(int line, string[] args)
    {
        if (args.Length == 0) throw Bad("expected MS, the milliseconds to wait");
        if (args.Length > 1) throw Unexpected(args[1], "MS");
        if (!int.TryParse(args[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int ms))
            throw Bad($"expected MS as a whole number of milliseconds, got \"{args[0]}\"");
        // The sign is accepted above so that "-5" gets this message, not the one for text that is
        // no whole number.
        if (ms < 0) throw Bad($"negative wait {ms}");
        return new WaitCommand(line, ms);
    }

    static TapCommand ParseTap(int line, string[] args)
    {
        if (args.Length < 2) throw Bad("expected X Y, a window pixel");
        if (args.Length > 2) throw Unexpected(args[2], "X Y");
        return new TapCommand(line, Coordinate("X", args[0]), Coordinate("Y", args[1]));
    }

    /// <summary>
    /// The finite check is needed because float parsing also accepts "NaN" and "Infinity".
    /// </summary>
    static float Coordinate(string axis, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) && value >= 0
            ? value
            : throw Bad($"expected {axis} as a number of window pixels from 0, got \"{text}\"");

    static ClickCommand ParseClick(int line, string[] args)
    {
        if (args.Length == 0) throw Bad("expected HANDLER");
        var handler = args[0];
        if (!IsIdentifier(handler)) throw Bad($"expected HANDLER as a handler name, got \"{handler}\"");
        int at = 1;
        int? argument = null, index = null;
        if (at < args.Length && !args[at].StartsWith('@'))
        {
            if (!int.TryParse(args[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int a))
                throw Bad($"expected ARG as a whole number, got \"{args[at]}\"");
            argument = a;
            at++;
        }
        if (at < args.Length && args[at].StartsWith('@'))
        {
            // NumberStyles.None refuses signs, so the index is never negative; ScriptRunner checks
            // only its upper bound.
            if (!int.TryParse(args[at].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int n))
                throw Bad($"bad @N \"{args[at]}\": expected @ and a whole number from 0");
            index = n;
            at++;
        }
        if (at < args.Length) throw Unexpected(args[at], index is not null ? "@N" : "ARG");
        return new ClickCommand(line, handler, argument, index);
    }

    static KeyCommand ParseKey(int line, string[] args)
    {
        if (args.Length == 0) throw Bad($"expected NAME, one of {KeyNames}");
        if (args.Length > 1) throw Unexpected(args[1], "NAME");
        // Enum parsing would also take numbers and other casings; only the names count.
        if (!Enum.GetNames<Key>().Contains(args[0]))
            throw Bad($"unknown key \"{args[0]}\" (expected one of {KeyNames})");
        return new KeyCommand(line, Enum.Parse<Key>(args[0]));
    }

    static bool IsIdentifier(string text)
    {
        // Reading the first character is valid because the split drops empty words.
        if (!(char.IsAsciiLetter(text[0]) || text[0] == '_')) return false;
        foreach (char c in text)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '_')) return false;
        return true;
    }

    static FormatException Bad(string reason) => new(reason);

    static FormatException Unexpected(string word, string after) => new($"unexpected \"{word}\" after {after}");
}
