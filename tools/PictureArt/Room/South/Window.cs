using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>
/// The window of the south wall with its venetian blinds. Down, the slats are tilted half open and the low sun
/// glows between them; up, they are bundled under the head rail and the golden sky, the sun and the house across
/// the lane show through the glass. Laid out in 235 × 206 units: frame, glass, head rail, sill along the bottom.
/// </summary>
public static class Window
{
    public const float Width = 235, Height = 206;

    // The frame's opening, the head rail and the sill, in the window's own units.
    static readonly SKRect Glass = new(11, 14, 224, 190);
    const float RailBottom = 24, SillTop = 192;

    static readonly SKColor Slat = Ink.Sunlight.Mix(Ink.HoneyLight, 0.45f);
    static readonly SKColor Glow = SKColor.Parse("#FFF6DF");

    /// <summary>The soft warm glow the window throws on the wall around it; drawn before the window.</summary>
    public static void Halo(Painter p, SKRect bounds, bool blindsUp)
    {
        using var _ = p.Within(bounds, Width, Height);
        using var halo = Shapes.Rect(-140, -60, Width + 280, Height + 160);
        p.Fill(halo, Brush.Radial(new(Width / 2, Height / 2), blindsUp ? 240 : 190,
            [Ink.Sunlight.Alpha(blindsUp ? 0.75f : 0.6f), Ink.Sunlight.Alpha(0.2f), Ink.Sunlight.Alpha(0)], [0.4f, 0.72f, 1]));
    }

    /// <summary>The window filling <paramref name="bounds"/> (235 × 206 in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds, bool blindsUp)
    {
        p.Shows("blinds", blindsUp ? "up" : "down");
        using var _ = p.Within(bounds, Width, Height);

        // The painted frame, in soft shade against the light; its inner edge catches the glow.
        using (var frame = Shapes.Round(0, 2, Width, SillTop, 3))
            p.Shape(frame, Brush.Vertical(new SKRect(0, 0, 0, SillTop), Ink.Paper.Darker(0.04f), Ink.PaperShade.Darker(0.08f)));

        using (var glass = Shapes.Rect(Glass))
        {
            if (blindsUp) View(p);
            else p.Fill(glass, Brush.Radial(new(Glass.Right - 40, Glass.MidY + 20), 190, SKColors.White, Glow));
        }
        if (blindsUp) Bundle(p);
        else
        {
            Slats(p);
            // The sun behind the slats, low on the right, blooms through them.
            using var bloom = Shapes.Rect(Glass);
            p.Fill(bloom, Brush.Radial(new(Glass.Right - 45, Glass.MidY + 25), 120,
                SKColors.White.Alpha(0.55f), SKColors.White.Alpha(0)));
        }

        using (var opening = Shapes.Rect(Glass))
            p.Outline(opening, Ink.Weight, Ink.Line);
        using (var rimGlow = Shapes.Rect(Glass.Left - 1.5f, Glass.Top - 1.5f, Glass.Width + 3, Glass.Height + 3))
            p.Outline(rimGlow, Ink.Fine, Ink.Sunlight.Alpha(0.8f));

        HeadRail(p);

        // The sill: its top catches the light, its front lies in shade.
        using (var sillTop = Shapes.Polygon(-6, SillTop, Width + 6, SillTop, Width + 9, SillTop + 6, -9, SillTop + 6))
            p.Shape(sillTop, Brush.Vertical(new SKRect(0, SillTop, 0, SillTop + 6), Ink.Sunlight.Lighter(0.4f), Ink.Paper));
        using (var sillFront = Shapes.Round(-9, SillTop + 6, Width + 18, 8, 1.5f))
            p.Shape(sillFront, Brush.Vertical(new SKRect(0, SillTop + 6, 0, SillTop + 14), Ink.PaperShade, Ink.PaperShade.Darker(0.1f)));
    }

    static void HeadRail(Painter p)
    {
        using var rail = Shapes.Round(6, 8, Width - 12, RailBottom - 8, 2);
        p.Shape(rail, Brush.Vertical(new SKRect(0, 8, 0, RailBottom), Ink.Paper, Ink.PaperShade.Darker(0.05f)));
        p.Line(new(9, RailBottom - 4), new(Width - 9, RailBottom - 4), Ink.PaperShade.Darker(0.15f), Ink.Fine);
    }

    // The slats tilted half open: each a pale band, the sun glowing in the gaps between them.
    static void Slats(Painter p)
    {
        const float pitch = 8.2f;
        for (float y = RailBottom + 1; y < Glass.Bottom - 6; y += pitch)
        {
            using var slat = Shapes.Round(Glass.Left - 2, y, Glass.Width + 4, pitch * 0.56f, 1.2f);
            p.Fill(slat, Brush.Vertical(new SKRect(0, y, 0, y + pitch * 0.56f), Slat.Lighter(0.35f), Slat.Darker(0.08f)));
            p.Outline(slat, Ink.Fine, Ink.Line.Alpha(0.55f));
        }
        using (var bottomRail = Shapes.Round(Glass.Left - 2, Glass.Bottom - 7, Glass.Width + 4, 5, 1.5f))
            p.Shape(bottomRail, Brush.Vertical(new SKRect(0, Glass.Bottom - 7, 0, Glass.Bottom - 2), Ink.Paper, Ink.PaperShade), Ink.Fine);
        foreach (var x in new[] { 42f, 117.5f, 193 })
            p.Line(new(x, RailBottom), new(x, Glass.Bottom - 7), Ink.PaperShade.Darker(0.2f).Alpha(0.7f), Ink.Fine);
    }

    // The blinds pulled up: the slats stacked tight under the head rail.
    static void Bundle(Painter p)
    {
        float y = RailBottom;
        for (int i = 0; i < 7; i++, y += 2.6f)
        {
            using var slat = Shapes.Round(Glass.Left - 2, y, Glass.Width + 4, 2.6f, 1);
            p.Shape(slat, Slat.Darker(0.05f + i * 0.01f), Ink.Fine);
        }
        using var bottomRail = Shapes.Round(Glass.Left - 2, y, Glass.Width + 4, 4.5f, 1.5f);
        p.Shape(bottomRail, Brush.Vertical(new SKRect(0, y, 0, y + 4.5f), Ink.Paper, Ink.PaperShade), Ink.Fine);
        foreach (var x in new[] { 42f, 117.5f, 193 })
            p.Line(new(x, y + 4.5f), new(x, y + 9), Ink.PaperShade.Darker(0.25f), Ink.Fine);
    }

    // Through the glass: the golden sky, the low sun to the right, and across the lane the house opposite.
    static void View(Painter p)
    {
        using var clip = p.Clip(Glass);
        using (var sky = Shapes.Rect(Glass))
            p.Fill(sky, Brush.Linear(new(0, Glass.Top), new(0, Glass.Bottom),
                [SKColor.Parse("#F7E2B4"), SKColor.Parse("#FAD79A"), SKColor.Parse("#F6C383")], [0, 0.55f, 1]));
        var sun = new SKPoint(188, 118);
        using (var glow = Shapes.Rect(Glass))
            p.Fill(glow, Brush.Radial(sun, 80, [SKColors.White.Alpha(0.85f), Ink.Sunlight.Alpha(0.55f), Ink.Sunlight.Alpha(0)], [0, 0.3f, 1]));
        using (var disc = Shapes.Circle(sun.X, sun.Y, 11))
            p.Fill(disc, SKColor.Parse("#FFF6DC"));
        using (var cloud = Shapes.Blob(60, 58, 78, 50, 100, 54, 112, 62, 90, 66, 66, 66))
            p.Fill(cloud, SKColors.White.Alpha(0.45f));

        // Distant roofs, then the house across the lane, its face towards us in the shade.
        using (var far = Shapes.Polygon(120, 190, 120, 166, 140, 160, 160, 170, 178, 166, 205, 172, 230, 168, 230, 190))
            p.Fill(far, SKColor.Parse("#D8B48C").Alpha(0.75f));
        HouseOpposite.Draw(p, SKRect.Create(-4, 84, HouseOpposite.Width, HouseOpposite.Height));
        using (var hedge = Shapes.Blob(-5, 194, 10, 180, 40, 178, 70, 182, 100, 179, 140, 183, 180, 184, 215, 185, 240, 188, 240, 198))
            p.Shape(hedge, Brush.Vertical(new SKRect(0, 176, 0, 192), Ink.Teal.Mix(Ink.Honey, 0.35f), Ink.TealDark.Darker(0.2f)), Ink.Fine);

        // The glazing bar, and a faint reflection on our own glass.
        using (var bar = Shapes.Rect(Width / 2 - 3, Glass.Top, 6, Glass.Height))
            p.Shape(bar, Brush.Vertical(Glass, Ink.Paper.Darker(0.05f), Ink.PaperShade.Darker(0.1f)), Ink.Fine);
        using var streak = Shapes.Polygon(200, 14, 214, 14, 160, 190, 146, 190);
        p.Fill(streak, SKColors.White.Alpha(0.12f));
    }
}
