namespace Mewlark.Engine;

/// <summary>A picture the backend can draw; it knows its size in pixels.</summary>
public sealed class Texture(string name, int width, int height, object? handle = null)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The backend's own object for this texture.</summary>
    public object? Handle { get; } = handle;

    /// <summary>Whether every pixel is fully transparent: such a picture draws nothing and is skipped.</summary>
    public bool IsBlank { get; init; }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
