using System.Globalization;

namespace Mewlark.Engine.Scripting;

/// <summary>One command of an input script, with the line it stands on (from 1).</summary>
public abstract record ScriptCommand(int Line);

/// <summary>Lets game time pass while frames keep running.</summary>
public sealed record WaitCommand(int Line, int Milliseconds) : ScriptCommand(Line)
{
    public override string ToString() => $"wait {Milliseconds}";
}

/// <summary>Presses and releases the pointer at a window pixel (y down).</summary>
public sealed record TapCommand(int Line, float X, float Y) : ScriptCommand(Line)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"tap {X} {Y}");
}

/// <summary>
/// Clicks the control bound to a handler: the topmost one, or with <see cref="Index"/> the one of that rank
/// in creation order. Without <see cref="Argument"/> any argument matches.
/// </summary>
public sealed record ClickCommand(int Line, string Handler, int? Argument = null, int? Index = null) : ScriptCommand(Line)
{
    public override string ToString() =>
        "click " + Handler + (Argument is { } a ? $" {a}" : "") + (Index is { } n ? $" @{n}" : "");
}

/// <summary>Presses a key.</summary>
public sealed record KeyCommand(int Line, Key Key) : ScriptCommand(Line)
{
    public override string ToString() => $"key {Key}";
}

/// <summary>Saves a screenshot of the window as a PNG file.</summary>
public sealed record ShotCommand(int Line, string Path) : ScriptCommand(Line)
{
    public override string ToString() => $"shot {Path}";
}

/// <summary>Ends the replay successfully.</summary>
public sealed record QuitCommand(int Line) : ScriptCommand(Line)
{
    public override string ToString() => "quit";
}
