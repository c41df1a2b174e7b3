using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>A bookcase cabinet seen up close, its walnut door filling the view: shut, or swung open to the right
/// with the dark compartment behind (the close-ups of the middle and bottom cabinets).</summary>
public static class CabinetCloseUp
{
    /// <summary>The case's frame round the door: the left side, the rails above and below.</summary>
    public static void Frame(Painter p, SKRect door)
    {
        using var all = Shapes.Rect(-4, -4, 520, 520);
        p.Fill(all, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.Walnut.Darker(0.1f), Ink.WalnutLight.Sunlit(0.1f)));
        // The rail above the door, a shadowed joint under it.
        if (door.Top > 20)
        {
            var rail = new SKRect(-4, door.Top - 30, 516, door.Top - 6);
            Wood.Board(p, rail, Ink.WalnutLight, 2, grain: false);
        }
    }

    /// <summary>The shut door in <paramref name="door"/>, with a sunk panel.</summary>
    public static void Shut(Painter p, SKRect door)
    {
        using var edge = Shapes.Rect(door);
        p.Shadow(edge, 5, 8, 0.35f);
        Wood.Board(p, door, Ink.Walnut, 4);
        Wood.Inset(p, SKRect.Inflate(door, -36, -30), Ink.Walnut, 12);
    }

    /// <summary>The compartment behind the door, its floor a board seen a little from above from
    /// <paramref name="floorTop"/> down; the door's leaf swung out along the right edge.</summary>
    public static void Open(Painter p, SKRect door, float floorTop)
    {
        Wood.Inside(p, door, Ink.Walnut);
        using var floor = Shapes.Polygon(door.Left, door.Bottom, door.Right, door.Bottom, door.Right - 40, floorTop, door.Left + 40, floorTop);
        p.Fill(floor, Brush.Vertical(new SKRect(0, floorTop, 0, door.Bottom), Ink.Walnut.Darker(0.45f), Ink.WalnutLight.Darker(0.05f)));
        p.Outline(floor, Ink.Fine);
        using var back = Shapes.Polygon(door.Left + 40, floorTop, door.Right - 40, floorTop, door.Right - 40, door.Top + 30, door.Left + 40, door.Top + 30);
        p.Fill(back, Ink.Walnut.Darker(0.62f));
        p.Line(new(door.Left, door.Top), new(door.Left + 40, door.Top + 30), Ink.Line.Alpha(0.6f), Ink.Fine);
        p.Line(new(door.Right, door.Top), new(door.Right - 40, door.Top + 30), Ink.Line.Alpha(0.6f), Ink.Fine);
        p.Line(new(door.Left + 40, floorTop), new(door.Left + 40, door.Top + 30), Ink.Line.Alpha(0.6f), Ink.Fine);
        p.Line(new(door.Right - 40, floorTop), new(door.Right - 40, door.Top + 30), Ink.Line.Alpha(0.6f), Ink.Fine);
        // The leaf, seen nearly end on, hinged at the right.
        float w = 44;
        using var leaf = Shapes.Polygon(door.Right - w, door.Top - 6, door.Right + 6, door.Top - 14, door.Right + 6, door.Bottom + 14, door.Right - w, door.Bottom + 6);
        p.Shadow(leaf, 10, 12, 0.4f);
        p.Fill(leaf, Brush.Horizontal(new SKRect(door.Right - w, 0, door.Right, 0), Ink.Walnut.Darker(0.05f), Ink.WalnutLight.Sunlit(0.25f)));
        p.Outline(leaf);
    }
}
