namespace Mewlark.Engine;

/// <summary>The size and safe area of the drawing surface, read once a frame.</summary>
public sealed class Screen
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The safe area in pixels, y up.</summary>
    public Rect SafeArea { get; private set; }

    /// <summary>Whether the size or safe area differs from the previous frame's.</summary>
    public bool Changed { get; private set; }

    internal void Update(IWindow window)
    {
        var safe = window.SafeArea;
        Changed = window.Width != Width || window.Height != Height || safe != SafeArea;
        Width = window.Width;
        Height = window.Height;
        SafeArea = safe;
    }
}
