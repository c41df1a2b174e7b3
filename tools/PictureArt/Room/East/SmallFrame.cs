using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The small walnut frame on a nail between the bookcase and the console, holding the bunny's seat card
/// (the second of the three) behind glass.</summary>
public static class SmallFrame
{
    /// <summary>The frame filling <paramref name="bounds"/> (the moulding's outer edge), its nail and cord above.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        float rim = bounds.Width * 0.12f;
        bool close = bounds.Width > 200;
        // The cord up to the nail.
        var nail = new SKPoint(bounds.MidX, bounds.Top - bounds.Height * 0.16f);
        using var cord = Shapes.Polyline(bounds.Left + rim * 1.2f, bounds.Top + 2, nail.X, nail.Y, bounds.Right - rim * 1.2f, bounds.Top + 2);
        p.Outline(cord, Ink.Fine, Ink.Line.Alpha(0.8f));
        using var head = Shapes.Circle(nail.X, nail.Y, MathF.Max(1.5f, bounds.Width * 0.018f));
        p.Fill(head, Ink.Steel);
        p.Outline(head, Ink.Fine);

        using var moulding = Shapes.Round(bounds, rim * 0.15f);
        p.Shadow(moulding, bounds.Width * 0.04f, bounds.Width * 0.05f, 0.32f);
        p.Fill(moulding, Brush.Horizontal(bounds, Ink.Walnut.Darker(0.1f), Ink.WalnutLight.Sunlit(0.2f)));
        p.Outline(moulding);
        var inner = SKRect.Inflate(bounds, -rim, -rim);
        // Bevels: the moulding's inner slope, lit on the right and from above.
        float o = rim * 0.45f;
        var outer = SKRect.Inflate(bounds, -o, -o);
        foreach (var (xy, tone) in new (float[], SKColor)[]
        {
            ([outer.Left, outer.Top, inner.Left, inner.Top, inner.Left, inner.Bottom, outer.Left, outer.Bottom], Ink.WalnutDark),
            ([outer.Right, outer.Top, inner.Right, inner.Top, inner.Right, inner.Bottom, outer.Right, outer.Bottom], Ink.WalnutLight.Sunlit(0.3f)),
            ([outer.Left, outer.Top, outer.Right, outer.Top, inner.Right, inner.Top, inner.Left, inner.Top], Ink.WalnutLight.Darker(0.04f)),
            ([outer.Left, outer.Bottom, outer.Right, outer.Bottom, inner.Right, inner.Bottom, inner.Left, inner.Bottom], Ink.Walnut.Darker(0.2f)),
        })
        {
            using var bevel = Shapes.Polygon(xy);
            p.Fill(bevel, tone);
        }
        using (var lip = Shapes.Rect(outer)) p.Outline(lip, Ink.Fine, Ink.WalnutDark.Alpha(0.6f));

        using var mount = Shapes.Rect(inner);
        p.Fill(mount, Ink.PaperShade);
        var card = SKRect.Inflate(inner, -inner.Width * 0.1f, -inner.Height * 0.06f);
        Pets.SeatCard(p, card, Pet.Bunny);
        // A glint across the glass, from the light on the right.
        using (p.Clip(mount))
        {
            using var glint = Shapes.Polygon(inner.Right - inner.Width * 0.28f, inner.Top, inner.Right - inner.Width * 0.12f, inner.Top,
                inner.Right - inner.Width * 0.5f, inner.Bottom, inner.Right - inner.Width * 0.66f, inner.Bottom);
            p.Fill(glint, SKColors.White.Alpha(close ? 0.22f : 0.3f));
            using var thin = Shapes.Polygon(inner.Right - inner.Width * 0.06f, inner.Top, inner.Right, inner.Top,
                inner.Right - inner.Width * 0.34f, inner.Bottom, inner.Right - inner.Width * 0.4f, inner.Bottom);
            p.Fill(thin, SKColors.White.Alpha(0.18f));
        }
        p.Outline(mount, Ink.Fine);
    }
}
