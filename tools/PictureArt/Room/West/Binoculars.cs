using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>Dusty-blue binoculars on a small black tripod, seen from behind and to the right: the eyepieces
/// towards the viewer, the barrels pointing left at the window.</summary>
public static class Binoculars
{
    static readonly SKColor Tripod = SKColor.Parse("#3A3430");

    /// <summary>Binoculars and tripod filling <paramref name="bounds"/> (kept in proportion), the feet on its
    /// bottom edge.</summary>
    /// <param name="tap">Names the barrels as a tappable thing, when given.</param>
    public static void Draw(Painter p, SKRect bounds, string? tap = null)
    {
        using var _ = p.Within(bounds, 120, 100, uniform: true);
        if (tap is not null) p.Tappable(tap, new SKRect(10, 22, 116, 78));
        bool fine = p.Detail > 2;

        // Tripod: three splayed legs under a small head.
        using (var foot = Shapes.Oval(SKRect.Create(30, 94, 66, 6))) p.Shadow(foot, 2, 3, 0.3f);
        foreach (var (x, y) in new[] { (36f, 98f), (88f, 98.5f), (64f, 99f) })
        {
            using var leg = Shapes.Polygon(62, 72, 64.5f, 72, x + 1, y, x - 1, y);
            p.Shape(leg, Tripod, Ink.Fine);
        }
        using (var column = Shapes.Round(59, 62, 8, 14, 2)) p.Shape(column, Tripod);

        Barrel(p, new(22, 36), new(96, 44), 11, 10, fine);
        using (var bridge = Shapes.Round(52, 42, 26, 16, 5)) p.Shape(bridge, Brush.Vertical(SKRect.Create(52, 42, 26, 16), Ink.Blue.Lighter(0.1f), Ink.BlueDark));
        using (var wheel = Shapes.Round(60, 38, 10, 9, 3)) p.Shape(wheel, Tripod, Ink.Fine);
        Barrel(p, new(24, 58), new(102, 64), 12, 11, fine);
    }

    // One barrel: a blue cylinder from the objective (far, left) to the eyepiece (near, right), its end cup
    // facing the viewer.
    static void Barrel(Painter p, SKPoint from, SKPoint to, float rFrom, float rTo, bool fine)
    {
        var axis = new SKPoint(to.X - from.X, to.Y - from.Y);
        var length = MathF.Sqrt(axis.X * axis.X + axis.Y * axis.Y);
        var n = new SKPoint(-axis.Y / length, axis.X / length);
        var angle = MathF.Atan2(axis.Y, axis.X) * 180 / MathF.PI;
        using var body = new SKPath();
        body.MoveTo(from.X + n.X * rFrom, from.Y + n.Y * rFrom);
        body.LineTo(to.X + n.X * rTo, to.Y + n.Y * rTo);
        body.LineTo(to.X - n.X * rTo, to.Y - n.Y * rTo);
        body.LineTo(from.X - n.X * rFrom, from.Y - n.Y * rFrom);
        body.ArcTo(SKRect.Create(from.X - rFrom * 0.45f, from.Y - rFrom, rFrom * 0.9f, rFrom * 2), 0, 0, false);
        body.Close();
        // The light comes from the left and above: the upper edge of the barrel is bright.
        var top = new SKPoint(from.X - n.X * rFrom, from.Y - n.Y * rFrom);
        var bottom = new SKPoint(from.X + n.X * rFrom, from.Y + n.Y * rFrom);
        p.Shadow(body, 3, 4, 0.25f);
        p.Shape(body, Brush.Linear(top, bottom, [Ink.Blue.Lighter(0.3f).Sunlit(0.2f), Ink.Blue, Ink.BlueDark],
            [0, 0.45f, 1]));
        if (fine)
            p.Line(new(from.X + 6 - n.X * rFrom * 0.6f, from.Y - n.Y * rFrom * 0.6f), new(to.X - 30 - n.X * rTo * 0.6f, to.Y - n.Y * rTo * 0.6f - 2),
                SKColors.White.Alpha(0.45f), Ink.Weight);
        // The objective's rim at the far end.
        using (p.Rotate(angle, from.X, from.Y))
        using (var rim = Shapes.Round(from.X - 1, from.Y - rFrom, 7, rFrom * 2, 3))
            p.Shape(rim, Ink.BlueDark, Ink.Fine);
        // Rubber grip band and the eyepiece cup facing us.
        using (p.Rotate(angle, to.X, to.Y))
        {
            using (var grip = Shapes.Rect(to.X - 26, to.Y - rTo, 12, rTo * 2)) p.Shape(grip, Ink.BlueDark.Darker(0.2f), Ink.Fine);
            float r = rTo * 0.72f, end = to.X + 7;
            using (var tube = Shapes.Rect(to.X - 2, to.Y - r, end - to.X + 2, r * 2)) p.Shape(tube, Brush.Vertical(SKRect.Create(0, to.Y - r, 0, r * 2), SKColor.Parse("#4A4440"), SKColor.Parse("#24201E")), Ink.Fine);
            using (var face = Shapes.Oval(SKRect.Create(to.X - rTo * 0.45f, to.Y - rTo, rTo * 0.9f, rTo * 2))) p.Shape(face, Ink.BlueDark, Ink.Fine);
            using var cup = Shapes.Oval(SKRect.Create(end - r * 0.45f, to.Y - r, r * 0.9f, r * 2));
            p.Shape(cup, SKColor.Parse("#2E2A28"));
            if (fine)
            {
                using var glass = Shapes.Oval(SKRect.Create(end - r * 0.25f, to.Y - r * 0.6f, r * 0.5f, r * 1.2f));
                p.Fill(glass, Brush.Radial(new(end - 1, to.Y - r * 0.3f), r, Ink.Glass.Mix(Ink.Blue, 0.4f), SKColor.Parse("#1E2430")));
            }
        }
    }
}
