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
        float side = region.Width * 0.07f, front = region.Height * 0.2f, taper = region.Width * 0.03f;
        float frontY = region.Bottom - front;
        // Outer edges: the far end a little narrower than the front, for depth.
        SKPoint ol = new(region.Left + taper, region.Top), or = new(region.Right - taper, region.Top);
        SKPoint il = new(region.Left + taper + side * 0.8f, region.Top + side * 0.5f), ir = new(region.Right - taper - side * 0.8f, region.Top + side * 0.5f);
        SKPoint fl = new(region.Left + side, frontY), fr = new(region.Right - side, frontY);
        using var outline = Shapes.Polygon(ol.X, ol.Y, or.X, or.Y, region.Right, frontY, region.Left, frontY);
        p.Shadow(outline, 8, 12, 0.35f);
        p.Shape(outline, Ink.HoneyLight);
        using var floorShape = Shapes.Polygon(il.X, il.Y, ir.X, ir.Y, fr.X, fr.Y, fl.X, fl.Y);
        var floor = floorShape.Bounds;
        p.Shape(floorShape, Brush.Vertical(floor, Ink.Walnut.Darker(0.25f), Ink.WalnutLight), Ink.Fine);
        using (p.Clip(floorShape))
        {
            for (int i = 1; i < 5; i++)
            {
                float t = i / 5f;
                p.Line(new(il.X + (ir.X - il.X) * t, il.Y), new(fl.X + (fr.X - fl.X) * t, fl.Y), Ink.WalnutDark.Alpha(0.5f), Ink.Fine);
            }
            Surface.Grain(p, floor, Ink.Walnut, 8, seed: 13);
            using var back = Shapes.Rect(floor.Left, floor.Top, floor.Width, side * 0.9f);
            p.Fill(back, Brush.Vertical(new SKRect(0, floor.Top, 0, floor.Top + side * 0.9f), Ink.Shadow.Alpha(0.45f), Ink.Shadow.Alpha(0)));
        }
        // The inner faces of the sides, in the light on the left and in shade on the right.
        using var leftWall = Shapes.Polygon(ol.X, ol.Y, il.X, il.Y, fl.X, fl.Y, region.Left, frontY);
        p.Shape(leftWall, Brush.Vertical(region, Ink.Honey.Sunlit(0.1f), Ink.HoneyLight), Ink.Fine);
        using var rightWall = Shapes.Polygon(or.X, or.Y, ir.X, ir.Y, fr.X, fr.Y, region.Right, frontY);
        p.Shape(rightWall, Brush.Vertical(region, Ink.HoneyDark, Ink.Honey.Darker(0.1f)), Ink.Fine);
        using var backWall = Shapes.Polygon(ol.X, ol.Y, or.X, or.Y, ir.X, ir.Y, il.X, il.Y);
        p.Shape(backWall, Ink.HoneyDark.Darker(0.05f), Ink.Fine);
        // The front, seen steeply from above: its top edge and the plate squashed below it.
        var face = new SKRect(region.Left - 6, frontY, region.Right + 6, region.Bottom + 4);
        using var edge = Shapes.Rect(face.Left, face.Top, face.Width, 10);
        p.Shape(edge, Ink.HoneyLight.Sunlit(0.2f));
        var lower = new SKRect(face.Left, face.Top + 10, face.Right, face.Bottom);
        if (upper) using (p.Within(lower, DrawerBox.UpperFront)) DrawerBox.UpperDrawerFront(p);
        else using (p.Within(lower, DrawerBox.LowerFront)) DrawerBox.LowerDrawerFront(p);
        return floor;
    }
}
