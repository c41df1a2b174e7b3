using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The cork notice board of the north wall with its two posters, FLAGS on the left and COLORS on the
/// right; the room, the desk close-up (its edge) and its own close-ups draw it.</summary>
public static class NoticeBoard
{
    /// <summary>The board in its walnut frame, filling <paramref name="bounds"/> as the room shows it (330, 156, 182, 145).
    /// The frame and cork stretch with the bounds; the posters keep their proportions.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        float t = MathF.Min(bounds.Width, bounds.Height) * 0.032f;
        using (var frame = Shapes.Round(bounds, t * 0.5f))
        {
            p.Shadow(frame, t * 0.6f, t * 0.8f, 0.3f);
            p.Fill(frame, Brush.Linear(new(bounds.Left, bounds.Bottom), new(bounds.Right, bounds.Top),
                Ink.WalnutLight.Sunlit(0.15f), Ink.WalnutDark));
            p.Outline(frame);
        }
        if (p.Detail * t > 12) Grain(p, bounds, t);
        var corkArea = SKRect.Inflate(bounds, -t, -t);
        using (var cork = Shapes.Rect(corkArea))
        {
            p.Fill(cork, Ink.Cork);
            p.Fill(cork, Brush.Radial(new(corkArea.Left, corkArea.Bottom), corkArea.Width * 1.1f,
                Ink.Sunlight.Alpha(0.3f), Ink.Shadow.Alpha(0.08f)));
            using (p.Clip(cork))
            {
                Flecks(p, corkArea);
                // The frame's inner edge throws a soft shadow onto the cork, away from the light.
                using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
                ring.AddRect(SKRect.Inflate(bounds, t * 4, t * 4));
                ring.AddRect(corkArea);
                p.Shadow(ring, t * 0.35f, t * 0.5f, 0.35f);
            }
            p.Outline(cork);
        }
        // The inner edge of the frame catches the light along its lower left.
        p.Line(new(corkArea.Left - t * 0.35f, corkArea.Top), new(corkArea.Left - t * 0.35f, corkArea.Bottom + t * 0.35f), Ink.Sunlight.Alpha(0.35f), Ink.Fine);
        p.Line(new(corkArea.Left - t * 0.35f, corkArea.Bottom + t * 0.35f), new(corkArea.Right, corkArea.Bottom + t * 0.35f), Ink.Sunlight.Alpha(0.35f), Ink.Fine);

        var flags = FlagsArea(bounds);
        var colors = ColorsArea(bounds);
        FlagsPoster.Draw(p, flags);
        ColorsChart.Draw(p, colors);
        float pin = flags.Width * 0.035f;
        Pin(p, new(flags.Left + pin * 2.2f, flags.Top + pin * 2.2f), pin, Ink.Teal);
        Pin(p, new(flags.Right - pin * 2.2f, flags.Top + pin * 2.2f), pin, Ink.Brass);
        Pin(p, new(colors.Left + pin * 2.2f, colors.Top + pin * 2.2f), pin, Ink.Blue);
        Pin(p, new(colors.Right - pin * 2.2f, colors.Top + pin * 2.2f), pin, Ink.Teal);
        // Spare pins stuck in the cork.
        Pin(p, new(corkArea.Left + corkArea.Width * 0.1f, corkArea.Top + corkArea.Height * 0.07f), pin, Ink.Brass);
        Pin(p, new(corkArea.Left + corkArea.Width * 0.16f, corkArea.Top + corkArea.Height * 0.1f), pin, Ink.Blue);
        Pin(p, new(corkArea.Left + corkArea.Width * 0.3f, corkArea.Bottom - corkArea.Height * 0.06f), pin, Ink.Teal);
    }

    /// <summary>Where the FLAGS poster lies on the board drawn in <paramref name="bounds"/>.</summary>
    public static SKRect FlagsArea(SKRect bounds) =>
        Shapes.Fit(Part(bounds, 0.03f, 0.221f, 0.418f, 0.862f), FlagsPoster.Width, FlagsPoster.Height);

    /// <summary>Where the COLORS chart lies on the board drawn in <paramref name="bounds"/>.</summary>
    public static SKRect ColorsArea(SKRect bounds) =>
        Shapes.Fit(Part(bounds, 0.43f, 0.152f, 0.962f, 0.91f), ColorsChart.Width, ColorsChart.Height);

    /// <summary>The bounds to draw the board in so that <c>poster</c> (one of its areas, found by
    /// <paramref name="area"/>) fills <paramref name="target"/>, centred: its close-ups.</summary>
    public static SKRect Around(Func<SKRect, SKRect> area, SKRect target)
    {
        var unit = new SKRect(0, 0, 512, 512);
        var poster = area(unit);
        float k = MathF.Min(target.Width / poster.Width, target.Height / poster.Height);
        float left = target.MidX - poster.MidX * k, top = target.MidY - poster.MidY * k;
        return new SKRect(left, top, left + unit.Width * k, top + unit.Height * k);
    }

    static SKRect Part(SKRect r, float left, float top, float right, float bottom) =>
        new(r.Left + r.Width * left, r.Top + r.Height * top, r.Left + r.Width * right, r.Top + r.Height * bottom);

    // The cork's grain: the same scatter at every size, so the board looks alike from the room and up close.
    static void Flecks(Painter p, SKRect cork)
    {
        var random = new Random(1311);
        float minimum = 0.7f / p.Detail;
        using var dark = new SKPath();
        using var light = new SKPath();
        for (int i = 0; i < 1500; i++)
        {
            float x = cork.Left + (float)random.NextDouble() * cork.Width;
            float y = cork.Top + (float)random.NextDouble() * cork.Height;
            float r = MathF.Max(minimum, cork.Width * (0.0012f + 0.0022f * (float)random.NextDouble()));
            (i % 3 == 0 ? light : dark).AddCircle(x, y, r);
        }
        p.Fill(dark, Ink.Cork.Darker(0.28f).Alpha(0.55f));
        p.Fill(light, Ink.Cork.Lighter(0.3f).Alpha(0.6f));
    }

    // Fine grain lines along the four sides of the frame, seen only up close.
    static void Grain(Painter p, SKRect bounds, float t)
    {
        var grain = Ink.WalnutDark.Alpha(0.45f);
        for (int k = 1; k <= 3; k++)
        {
            float d = t * k / 4;
            p.Line(new(bounds.Left + t, bounds.Top + d), new(bounds.Right - t, bounds.Top + d + t * 0.08f), grain, Ink.Fine);
            p.Line(new(bounds.Left + t, bounds.Bottom - d), new(bounds.Right - t, bounds.Bottom - d - t * 0.06f), grain, Ink.Fine);
            p.Line(new(bounds.Left + d, bounds.Top + t), new(bounds.Left + d + t * 0.07f, bounds.Bottom - t), grain, Ink.Fine);
            p.Line(new(bounds.Right - d, bounds.Top + t), new(bounds.Right - d - t * 0.05f, bounds.Bottom - t), grain, Ink.Fine);
        }
        // Mitred corners.
        foreach (var (cx, cy, dx, dy) in new[] { (bounds.Left, bounds.Top, 1f, 1f), (bounds.Right, bounds.Top, -1f, 1f),
                     (bounds.Left, bounds.Bottom, 1f, -1f), (bounds.Right, bounds.Bottom, -1f, -1f) })
            p.Line(new(cx, cy), new(cx + dx * t, cy + dy * t), Ink.Line, Ink.Fine);
    }

    static void Pin(Painter p, SKPoint at, float radius, SKColor color)
    {
        using var head = Shapes.Circle(at.X, at.Y, radius);
        p.Shadow(head, radius * 0.7f, radius * 0.5f, 0.4f);
        p.Fill(head, Brush.Radial(new(at.X - radius * 0.35f, at.Y - radius * 0.35f), radius * 1.3f, color.Lighter(0.45f), color.Darker(0.2f)));
        p.Outline(head, Ink.Fine);
    }
}
