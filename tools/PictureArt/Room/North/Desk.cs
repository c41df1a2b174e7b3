using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The long study desk: a honey-wood top on walnut legs, a shallow apron under its front edge.</summary>
public static class Desk
{
    /// <summary>The desk with its top's back edge at <paramref name="back"/>, front edge at <paramref name="front"/>,
    /// the apron below it to <paramref name="apron"/> and the legs down to <paramref name="floor"/>, spanning
    /// <paramref name="left"/>–<paramref name="right"/> at the front (the back edge a little narrower).</summary>
    public static void Draw(Painter p, float left, float right, float back, float front, float apron, float floor)
    {
        float depth = front - back, inset = depth * 0.25f, leg = (right - left) * 0.035f;
        foreach (var x in new[] { left + leg * 0.6f, right - leg * 1.6f })
        {
            using var post = Shapes.Rect(x, apron - 2, leg, floor - apron + 2);
            Surface.Wood(p, post, Ink.Walnut, 0.12f);
        }
        using var shadow = Shapes.Rect(left, floor - 4, right - left, 8);
        p.Shadow(shadow, 4, 6, 0.3f);
        using var skirt = Shapes.Rect(left + leg * 0.6f, front, right - left - leg * 1.2f, apron - front);
        p.Shape(skirt, Brush.Vertical(new SKRect(0, front, 0, apron), Ink.HoneyDark, Ink.HoneyDark.Darker(0.18f)));
        using var top = Shapes.Polygon(left + inset, back, right - inset, back, right, front, left, front);
        p.Shadow(top, 3, 5, 0.25f);
        p.Shape(top, Brush.Vertical(new SKRect(0, back, 0, front), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        if (p.Detail * depth > 40) Surface.Grain(p, new SKRect(left + inset, back + depth * 0.1f, right - inset, front - depth * 0.1f), Ink.Honey, 4, seed: 6);
        float edge = MathF.Max(3, (apron - front) * 0.35f);
        using var lip = Shapes.Rect(left, front, right - left, edge);
        p.Shape(lip, Brush.Vertical(new SKRect(0, front, 0, front + edge), Ink.HoneyLight, Ink.Honey));
    }
}
