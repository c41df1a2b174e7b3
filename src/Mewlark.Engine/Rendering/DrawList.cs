using System.Numerics;

namespace Mewlark.Engine;

public enum DrawKind
{
    /// <summary>A textured quad; a null texture fills the quad with the colour.</summary>
    Quad,

    /// <summary>One glyph of a font.</summary>
    Glyph,
}

/// <summary>
/// One thing to draw, in window pixels with y down. A quad gives its corners (top-left, top-right,
/// bottom-right, bottom-left of the unturned picture) and the part of the texture to show (0 to 1, v down).
/// A glyph gives its pen position on the line's ascent line, its pixel size and its turn in degrees clockwise.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;
    public Rect Uv;
    public Color Color;
    public Font? Font;
    public int CodePoint;
    public float PixelSize;
    public float Rotation;

    /// <summary>The node that drew this; for tests and tools.</summary>
    public Node? Source;

    /// <summary>Whether two commands draw the same pixels: every field but the source.</summary>
    public static bool DrawSame(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Texture, b.Texture) && ReferenceEquals(a.Font, b.Font)
        && a.TopLeft == b.TopLeft && a.TopRight == b.TopRight && a.BottomRight == b.BottomRight && a.BottomLeft == b.BottomLeft
        && a.Uv == b.Uv && a.Color == b.Color && a.CodePoint == b.CodePoint && a.PixelSize == b.PixelSize
        && a.Rotation == b.Rotation;
}

/// <summary>A frame's draws in order, reused from frame to frame.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[256];

    public int Count { get; private set; }

    /// <summary>The window size the list was made for.</summary>
    public int Width { get; internal set; }

    public int Height { get; internal set; }

    public Color ClearColor { get; internal set; } = Color.Black;

    public ReadOnlySpan<DrawCommand> Commands => items.AsSpan(0, Count);

    internal void Clear() => Count = 0;

    /// <summary>Whether the other list draws the same frame: the same size, clear colour and commands.</summary>
    public bool DrawsSameAs(DrawList other)
    {
        if (Count != other.Count || Width != other.Width || Height != other.Height || ClearColor != other.ClearColor)
            return false;
        for (int i = 0; i < Count; i++)
            if (!DrawCommand.DrawSame(items[i], other.items[i])) return false;
        return true;
    }

    /// <summary>
    /// How many commands from the first on draw the same as <paramref name="other"/>'s over the same clear colour;
    /// none over another.
    /// </summary>
    public int SamePrefixLength(DrawList other)
    {
        if (ClearColor != other.ClearColor) return 0;
        int count = Math.Min(Count, other.Count), same = 0;
        while (same < count && DrawCommand.DrawSame(items[same], other.items[same])) same++;
        return same;
    }

    /// <summary>Makes this list a copy of <paramref name="other"/>, reusing its storage.</summary>
    public void CopyFrom(DrawList other)
    {
        if (items.Length < other.Count) items = new DrawCommand[other.items.Length];
        other.Commands.CopyTo(items);
        Count = other.Count;
        Width = other.Width;
        Height = other.Height;
        ClearColor = other.ClearColor;
    }

    public void Add(in DrawCommand command)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = command;
    }
}
