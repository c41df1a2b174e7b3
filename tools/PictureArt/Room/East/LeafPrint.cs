/*
 * Paints a framed fern print directly in the caller's units, back to front from frame to stem,
 * with the leaf laid out in fractions of the bounds so that it scales with them while the shadow
 * offset stays fixed.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>A small botanical print over the console: a fern leaf in muted green on a cream mount, in a thin
/// honey frame. Only decoration.</summary>
public static class LeafPrint
{
    public static void Draw(Painter p, SKRect bounds)
    {
        using var frame = Shapes.Rect(bounds);
        p.Shadow(frame, 3, 4, 0.28f);
        p.Fill(frame, Brush.Horizontal(bounds, Ink.HoneyDark, Ink.HoneyLight.Sunlit(0.2f)));
        p.Outline(frame);
        // Both insets come from the width, so the border is equally thick on all sides: 9 units
        // for a print 100 wide.
        var mount = SKRect.Inflate(bounds, -bounds.Width * 0.09f, -bounds.Width * 0.09f);
        using var paper = Shapes.Rect(mount);
        p.Fill(paper, Brush.Vertical(mount, Ink.Paper, Ink.PaperShade));
        p.Outline(paper, Ink.Fine);
        // The leaf: a curved stem with paired leaflets shrinking to the tip.
        var green = SKColor.Parse("#6F9A6A").Mix(Ink.Paper, 0.15f);
        float cx = mount.MidX, top = mount.Top + mount.Height * 0.12f, bottom = mount.Bottom - mount.Height * 0.1f;
        using var stem = new SKPath();
        stem.MoveTo(cx - mount.Width * 0.05f, bottom);
        stem.QuadTo(cx + mount.Width * 0.06f, (top + bottom) / 2, cx - mount.Width * 0.02f, top);
        const int pairs = 6;
        for (int i = 0; i < pairs; i++)
        {
            // Sampling mid-step keeps t between 0.083 and 0.917, so leaflets shrink from 0.95 to
            // 0.45 of full length.
            float t = (i + 0.5f) / pairs, y = bottom - (bottom - top) * t * 0.95f;
            // This sine bow is computed apart from the stem's curve, so reshaping one means
            // adjusting the other.
            float x = cx + mount.Width * 0.03f * MathF.Sin(t * MathF.PI), len = mount.Width * 0.34f * (1 - t * 0.6f);
            foreach (var side in new[] { -1f, 1f })
            {
                using var leaf = new SKPath();
                leaf.MoveTo(x, y);
                leaf.QuadTo(x + side * len * 0.5f, y - len * 0.45f, x + side * len, y - len * 0.3f);
                leaf.QuadTo(x + side * len * 0.5f, y + len * 0.05f, x, y);
                p.Fill(leaf, side > 0 ? green.Sunlit(0.1f) : green.Darker(0.06f));
                p.Outline(leaf, Ink.Fine, green.Darker(0.4f));
            }
        }
        // Drawn last to cover the leaflets' inner ends.
        p.Outline(stem, Ink.Fine, green.Darker(0.45f));
    }
}
