using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The long, low sideboard along the west wall: a walnut top and honey doors (the doors are only
/// decoration).</summary>
public static class Sideboard
{
    /// <summary>The top seen from above between <paramref name="back"/> (at the wall) and <paramref name="front"/>
    /// (its front edge, a little wider as it is nearer); the front below it down to <paramref name="bottom"/>.</summary>
    public static void Draw(Painter p, float left, float right, float back, float front, float bottom, int doors = 3)
    {
        float spread = (front - back) * 0.12f, lip = (bottom - front) * 0.1f;
        float l = left - spread, r = right + spread;
        using (var floorShadow = Shapes.Rect(l, bottom - 4, r - l + 10, 14)) p.Shadow(floorShadow, 6, 8, 0.35f);
        using (var wallShadow = Shapes.Rect(left, back - 6, right - left, 8)) p.Shadow(wallShadow, 4, 6, 0.2f);

        // The carcass front with its doors.
        var face = new SKRect(l + 2, front + lip, r - 2, bottom - (bottom - front) * 0.1f);
        using (var carcass = Shapes.Rect(face)) p.Shape(carcass, Brush.Horizontal(face, Ink.Honey.Sunlit(0.2f), Ink.HoneyDark));
        float w = face.Width / doors;
        for (int i = 0; i < doors; i++)
        {
            var door = new SKRect(face.Left + i * w + w * 0.04f, face.Top + face.Height * 0.08f, face.Left + (i + 1) * w - w * 0.04f, face.Bottom - face.Height * 0.08f);
            using var panel = Shapes.Round(door, 2);
            p.Shape(panel, Brush.Vertical(door, Ink.HoneyLight.Mix(Ink.Honey, 0.4f).Sunlit(0.15f - i * 0.05f), Ink.Honey.Darker(0.05f)), Ink.Fine);
            if (p.Detail > 1.2f)
            {
                using var inset = Shapes.Round(SKRect.Inflate(door, -w * 0.07f, -door.Height * 0.12f), 2);
                p.Outline(inset, Ink.Fine, Ink.HoneyDark.Alpha(0.7f));
            }
            float kx = i % 2 == 0 ? door.Right - w * 0.1f : door.Left + w * 0.1f;
            using var knob = Shapes.Circle(kx, door.MidY, MathF.Max(1.2f, face.Height * 0.045f));
            p.Shape(knob, Ink.Brass, Ink.Fine);
        }
        // Plinth.
        using (var plinth = Shapes.Rect(l + 6, face.Bottom, r - l - 12, bottom - face.Bottom)) p.Shape(plinth, Ink.WalnutDark);

        // The walnut top: surface, then its thick front edge.
        using var top = Shapes.Polygon(left, back, right, back, r, front, l, front);
        p.Shape(top, Brush.Linear(new(l, back), new(r, front), [Ink.WalnutLight.Sunlit(0.4f), Ink.WalnutLight.Mix(Ink.Walnut, 0.5f), Ink.Walnut], [0, 0.5f, 1]));
        // The polished top catches the window's light along its front.
        using (var sheen = Shapes.Polygon(l + (r - l) * 0.05f, front - (front - back) * 0.28f, l + (r - l) * 0.5f, front - (front - back) * 0.28f, l + (r - l) * 0.42f, front - (front - back) * 0.08f, l, front - (front - back) * 0.08f))
            p.Fill(sheen, Brush.Horizontal(new SKRect(l, 0, l + (r - l) * 0.5f, 0), SKColors.White.Alpha(0.16f), SKColors.White.Alpha(0)));
        if (p.Detail > 1.2f)
            for (int i = 1; i < 4; i++)
            {
                float y = back + (front - back) * i / 4f;
                p.Line(new(l + 20 + i * 30, y), new(r - 60 - i * 40, y + 1), Ink.WalnutDark.Alpha(0.3f), Ink.Fine);
            }
        using var edge = Shapes.Rect(l - 1, front, r - l + 2, lip);
        p.Shape(edge, Brush.Vertical(new SKRect(0, front, 0, front + lip), Ink.WalnutLight, Ink.WalnutDark));
    }
}
