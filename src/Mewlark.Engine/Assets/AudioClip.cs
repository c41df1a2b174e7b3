namespace Mewlark.Engine;

/// <summary>A decoded sound the audio device can play.</summary>
public sealed class AudioClip(string name, double lengthSeconds, object? handle = null)
{
    public string Name { get; } = name;

    public double LengthSeconds { get; } = lengthSeconds;

    /// <summary>The backend's own object for this clip.</summary>
    public object? Handle { get; } = handle;

    public override string ToString() => Name;
}
