namespace Mewlark.Core.World;

/// <summary>A rectangle in a state's picture coordinates (origin top-left, y down). The left and top edges
/// belong to the area, the right and bottom edges do not.</summary>
public readonly struct TapArea
{
    public const int MinWidth = 0;
    public const int MinHeight = 0;
    public const int MaxWidth = 1024;
    public const int MaxHeight = 1024;

    public TapArea(int x, int y, int width, int height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    public bool Contain(int x, int y) => X <= x && x < X + Width && Y <= y && y < Y + Height;

    public override string ToString() => $"({X}, {Y}, {Width}x{Height})";
}
