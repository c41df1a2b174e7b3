namespace Mewlark.Engine;

/// <summary>
/// A picture the backend can draw; it knows its size in pixels. Its pixels may cover only part of it (the rest is
/// transparent), and a picture loaded on demand has none until it is prepared or first drawn.
/// </summary>
public sealed class Texture(string name, int width, int height, object? handle = null)
{
    /// <summary>The whole picture, in texture coordinates.</summary>
    public static readonly Rect WholePart = new(0, 0, 1, 1);

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The backend's own object for this texture; null while its pixels are not loaded.</summary>
    public object? Handle { get; internal set; } = handle;

    /// <summary>Whether every pixel is fully transparent: such a picture draws nothing and is skipped.</summary>
    public bool IsBlank { get; internal set; }

    /// <summary>The part of the picture its pixels cover (0 to 1, v down); the picture is transparent outside it.</summary>
    public Rect Part { get; internal set; } = WholePart;

    /// <summary>Whether its pixels are there to draw; false for a picture loaded on demand until it is loaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The last frame that drew it or asked for it; the least recent go first when memory runs short.</summary>
    internal long LastUse { get; set; }

    /// <summary>Loads its pixels when it is drawn before it was prepared; set by the store that loads it on demand.</summary>
    internal Action<Texture>? LoadOnUse { get; set; }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
