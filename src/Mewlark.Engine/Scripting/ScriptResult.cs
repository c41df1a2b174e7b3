namespace Mewlark.Engine.Scripting;

/// <summary>How a replay ended: successfully, or at a line with a reason.</summary>
public sealed record ScriptResult
{
    ScriptResult(int line, string? reason)
    {
        Line = line;
        Reason = reason;
    }

    public static ScriptResult Success { get; } = new(0, null);

    public static ScriptResult Failure(int line, string reason) => new(line, reason);

    public bool Succeeded => Reason is null;

    /// <summary>The line the replay failed at (0 on success).</summary>
    public int Line { get; }

    /// <summary>Why it failed; null on success.</summary>
    public string? Reason { get; }

    /// <summary>"line N: reason", or "ok".</summary>
    public override string ToString() => Succeeded ? "ok" : $"line {Line}: {Reason}";
}
