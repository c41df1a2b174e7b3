namespace Mewlark.Engine.Raylib;

/// <summary>Where a window stands on the desktop (window coordinates, y down) and whether it covers its monitor.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>Whether the whole window lies on one of the monitors, given as rectangles (x, y down).</summary>
    public bool FitsOn(IEnumerable<Rect> monitors)
    {
        if (Width <= 0 || Height <= 0) return false;
        foreach (var m in monitors)
            if (X >= m.X && Y >= m.Y && X + Width <= m.XMax && Y + Height <= m.YMax) return true;
        return false;
    }
}
