using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Hints;

/// <summary>
/// The marks of the hint pictures, drawn as with a felt marker in one clear warm red over a pale halo, so they
/// read on light and dark ground alike and never pass for a mark of the room itself.
/// </summary>
public static class HintMarks
{
    /// <summary>The marker's red: warmer and brighter than the room's marker red on the calendar and rulers.</summary>
    public static readonly SKColor Red = SKColor.Parse("#EF4B2A");

    const float Stroke = 6, Halo = 8.5f, MinimumRadius = 24;

    public static void Draw(Painter p, MarkKind kind, SKRect target)
    {
        switch (kind)
        {
            case MarkKind.Ring: Ring(p, target); break;
            case MarkKind.Arrow: Pointer(p, target); break;
        }
    }

    /// <summary>A loop round <paramref name="target"/> (hint units), drawn by hand: it starts at the upper left,
    /// goes once round and overshoots its start a little.</summary>
    public static void Ring(Painter p, SKRect target)
    {
        float pad = 3 + 0.06f * MathF.Min(target.Width, target.Height);
        // Never so tight that the marker's own width hides what it rings.
        float rx = MathF.Max(target.Width / 2 + pad, MinimumRadius), ry = MathF.Max(target.Height / 2 + pad, MinimumRadius);
        using var loop = new SKPath();
        const int steps = 96;
        const float start = -2.2f, sweep = MathF.PI * 2 * 1.08f;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, angle = start + sweep * t;
            // The hand drifts outwards as it goes round, so the ends pass each other.
            float grow = 1 - 0.03f + 0.07f * t + 0.012f * MathF.Sin(angle * 3);
            var point = new SKPoint(target.MidX + MathF.Cos(angle) * rx * grow, target.MidY + MathF.Sin(angle) * ry * grow);
            if (i == 0) loop.MoveTo(point);
            else loop.LineTo(point);
        }
        Marker(p, loop, Stroke);
    }

    /// <summary>An arrow coming down from the upper right onto the top of <paramref name="target"/>.</summary>
    public static void Pointer(Painter p, SKRect target)
    {
        var tip = new SKPoint(target.MidX, target.Top - 2);
        Arrow(p, new(tip.X + 22, tip.Y - 46), tip, Stroke, 15);
    }

    /// <summary>The thin arrow leading from one place of a hint to the next.</summary>
    public static void Link(Painter p, SKPoint from, SKPoint to) => Arrow(p, from, to, Stroke * 0.7f, 11);

    static void Arrow(Painter p, SKPoint from, SKPoint to, float weight, float head)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, length = MathF.Sqrt(dx * dx + dy * dy);
        float ux = dx / length, uy = dy / length;
        using var arrow = new SKPath();
        arrow.MoveTo(from);
        arrow.LineTo(to);
        arrow.MoveTo(to.X - ux * head - uy * head * 0.7f, to.Y - uy * head + ux * head * 0.7f);
        arrow.LineTo(to);
        arrow.LineTo(to.X - ux * head + uy * head * 0.7f, to.Y - uy * head - ux * head * 0.7f);
        Marker(p, arrow, weight);
    }

    static void Marker(Painter p, SKPath line, float weight)
    {
        // Outline weights are in pixels of a 1024-pixel picture; the hint's painter is at that scale.
        p.Outline(line, weight * 2 * (Halo / Stroke), SKColors.White.Alpha(0.6f));
        p.Outline(line, weight * 2, Red);
    }
}
