namespace Mewlark.Engine;

/// <summary>Keyframes of picture, alpha, scale and position over time, read from a clip file.</summary>
public sealed class AnimationClip
{
    public string Name { get; } = "";

    public double LengthSeconds { get; }

    /// <summary>Reads a clip; throws a <see cref="FormatException"/> naming the line at fault.</summary>
    public static AnimationClip Parse(string name, string text) => throw new NotImplementedException();
}
