namespace Mewlark.Engine.Scripting;

/// <summary>A script line that cannot be read; the message is "line N: reason".</summary>
public sealed class ScriptException(int line, string reason) : Exception($"line {line}: {reason}")
{
    /// <summary>The offending line, from 1.</summary>
    public int Line { get; } = line;

    /// <summary>What is wrong with it.</summary>
    public string Reason { get; } = reason;
}
