using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The room's door near the south-east corner: walnut, four panels, a cream casing and a brass handle.
/// It stays shut.</summary>
public static class RoomDoor
{
    /// <summary>The door leaf filling <paramref name="bounds"/>; the casing is drawn round it.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        float c = bounds.Width * 0.09f;
        var casing = new SKRect(bounds.Left - c, bounds.Top - c, bounds.Right + c, bounds.Bottom);
        using var trim = Shapes.Rect(casing);
        p.Shadow(trim, 3, 4, 0.25f);
        p.Fill(trim, Brush.Horizontal(casing, Ink.Paper.Darker(0.1f), Ink.Paper.Sunlit(0.15f)));
        p.Outline(trim);
        Wood.Board(p, bounds, Ink.Walnut, 1.5f);
        float w = bounds.Width, h = bounds.Height;
        foreach (var (x, y, pw, ph) in new[] { (0.14f, 0.06f, 0.72f, 0.36f), (0.14f, 0.5f, 0.72f, 0.44f) })
            Wood.Inset(p, SKRect.Create(bounds.Left + w * x, bounds.Top + h * y, w * pw, h * ph), Ink.Walnut, 3);
        // The handle on the left, away from the hinges.
        var rose = SKRect.Create(bounds.Left + w * 0.05f, bounds.Top + h * 0.44f, w * 0.07f, h * 0.1f);
        using var plate = Shapes.Round(rose, 2);
        p.Fill(plate, Brush.Horizontal(rose, Ink.Brass.Darker(0.2f), Ink.BrassLight));
        p.Outline(plate, Ink.Fine);
        using var lever = Shapes.Round(SKRect.Create(rose.Left - w * 0.02f, rose.Top + rose.Height * 0.22f, w * 0.16f, rose.Height * 0.18f), 2);
        p.Shadow(lever, 2, 2, 0.35f);
        p.Fill(lever, Brush.Vertical(lever.Bounds, Ink.BrassLight.Lighter(0.2f), Ink.Brass.Darker(0.1f)));
        p.Outline(lever, Ink.Fine);
        foreach (var y in new[] { 0.12f, 0.86f })
        {
            using var hinge = Shapes.Rect(bounds.Right - 2, bounds.Top + h * y, 3, h * 0.05f);
            p.Fill(hinge, Ink.Brass);
        }
    }
}
