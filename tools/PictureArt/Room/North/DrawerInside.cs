using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>A drawer of the drawer box pulled out towards us and seen from above: honey sides, a walnut floor,
/// its front (with the unlocked plate) along the bottom edge.</summary>
public static class DrawerInside
{
    /// <summary>The drawer over <paramref name="region"/>; returns the floor, where things lie.</summary>
    public static SKRect Draw(Painter p, SKRect region, bool upper)
    {
        float side = region.Width * 0.06f, front = region.Height * 0.2f;
        using var box = Shapes.Rect(region);
        p.Shadow(box, 8, 12, 0.35f);
        using var sides = Shapes.Polygon(region.Left, region.Top, region.Right, region.Top, region.Right, region.Bottom, region.Left, region.Bottom);
        p.Shape(sides, Ink.HoneyLight);
        var floor = new SKRect(region.Left + side, region.Top + side * 0.6f, region.Right - side, region.Bottom - front);
        using var boards = Shapes.Rect(floor);
        p.Shape(boards, Brush.Vertical(floor, Ink.Walnut.Darker(0.2f), Ink.WalnutLight), Ink.Fine);
        Surface.Grain(p, SKRect.Inflate(floor, -4, -4), Ink.Walnut, 6, seed: 13);
        using var back = Shapes.Rect(floor.Left, floor.Top, floor.Width, side * 0.7f);
        p.Fill(back, Ink.Shadow.Alpha(0.35f));
        foreach (var x in new[] { region.Left, region.Right - side })
        {
            using var wall = Shapes.Rect(x, region.Top, side, region.Height - front);
            Surface.Wood(p, wall, Ink.Honey, 0.08f, Ink.Fine);
        }
        // The front, seen steeply from above: its top edge and the plate squashed below it.
        var face = new SKRect(region.Left - 6, region.Bottom - front, region.Right + 6, region.Bottom + 4);
        using var edge = Shapes.Rect(face.Left, face.Top, face.Width, 10);
        p.Shape(edge, Ink.HoneyLight.Sunlit(0.2f));
        var lower = new SKRect(face.Left, face.Top + 10, face.Right, face.Bottom);
        if (upper) using (p.Within(lower, DrawerBox.UpperFront)) DrawerBox.UpperDrawerFront(p);
        else using (p.Within(lower, DrawerBox.LowerFront)) DrawerBox.LowerDrawerFront(p);
        return floor;
    }
}
