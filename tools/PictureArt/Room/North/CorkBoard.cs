using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The small cork board of the study corner in its walnut frame: a timetable of coloured blocks, a photo of the
/// school, a paw-print pin, and in the middle the puppy's seat card (the first of the three).
/// </summary>
public static class CorkBoard
{
    const float W = 165, H = 161;

    /// <summary>The board filling <paramref name="bounds"/>; <paramref name="onStand"/> leans it back on its
    /// wooden stand (the study corner), otherwise it is seen face on.</summary>
    public static void Draw(Painter p, SKRect bounds, bool onStand)
    {
        using var _ = p.Within(bounds, W, H);
        if (onStand)
        {
            // Two legs behind and a foot bar in front, the board leaning back between them.
            foreach (var x in new[] { 30f, 135f })
            {
                using var leg = Shapes.Polygon(x - 4, 20, x + 4, 20, x + 9, H, x + 1, H);
                p.Shape(leg, Ink.WalnutDark);
            }
            using var foot = Shapes.Round(8, H - 12, W - 16, 12, 3);
            p.Shadow(foot, 3, 3, 0.3f);
            Surface.Wood(p, foot, Ink.Walnut);
            using (p.Onto(new SKRect(0, 0, W, H), new(8, 2), new(W - 8, 2), new(W, H - 12), new(0, H - 12)))
                Face(p);
        }
        else Face(p);
    }

    static void Face(Painter p)
    {
        using var frame = Shapes.Round(0, 0, W, H, 5);
        p.Shadow(frame, 4, 6, 0.3f);
        Surface.Wood(p, frame, Ink.Walnut, 0.14f);
        using var cork = Shapes.Round(9, 9, W - 18, H - 18, 2);
        p.Shape(cork, Brush.Radial(new(50, 40), 170, Ink.Cork.Lighter(0.12f), Ink.Cork.Darker(0.08f)), Ink.Fine);
        if (p.Detail > 1.2f) Speckles(p);
        Timetable(p, new SKRect(16, 16, 66, 60));
        Photo(p, new SKRect(104, 16, 150, 52));
        Pets.SeatCard(p, new SKRect(55, 50, 111, 146), Pet.Puppy);
        Pin(p, 83, 56, paw: true);
    }

    static void Speckles(Painter p)
    {
        var random = new Random(7);
        for (int i = 0; i < 140; i++)
        {
            using var dot = Shapes.Circle(11 + (float)random.NextDouble() * (W - 22), 11 + (float)random.NextDouble() * (H - 22), 0.5f + (float)random.NextDouble() * 0.6f);
            p.Fill(dot, Ink.Cork.Darker(0.3f).Alpha(0.5f));
        }
    }

    /// <summary>A pinned timetable: a grid of soft-coloured blocks (no clue colours).</summary>
    static void Timetable(Painter p, SKRect box)
    {
        using (p.Rotate(-3, box.MidX, box.MidY))
        {
            using var sheet = Shapes.Rect(box);
            p.Shadow(sheet, 2, 2, 0.3f);
            p.Shape(sheet, Ink.Paper, Ink.Fine);
            SKColor[] soft = [Ink.Teal.Lighter(0.45f), Ink.Blue.Lighter(0.45f), Ink.HoneyLight, Ink.PaperShade, Ink.Cat.Lighter(0.4f)];
            float cw = (box.Width - 8) / 5, ch = (box.Height - 14) / 4;
            using var head = Shapes.Rect(box.Left + 4, box.Top + 3, box.Width - 8, 5);
            p.Fill(head, Ink.Blue.Lighter(0.2f));
            for (int r = 0; r < 4; r++)
                for (int c = 0; c < 5; c++)
                {
                    using var cell = Shapes.Rect(box.Left + 4 + c * cw + 0.5f, box.Top + 10 + r * ch + 0.5f, cw - 1, ch - 1);
                    p.Fill(cell, soft[(r * 2 + c * 3) % soft.Length]);
                }
        }
        Pin(p, box.MidX, box.Top + 2);
    }

    /// <summary>A photo of the school: a cream building with a clock and a roof under a blue sky.</summary>
    static void Photo(Painter p, SKRect box)
    {
        using (p.Rotate(5, box.MidX, box.MidY))
        {
            using var print = Shapes.Rect(box);
            p.Shadow(print, 2, 2, 0.3f);
            p.Shape(print, SKColors.White, Ink.Fine);
            var inner = SKRect.Inflate(box, -3, -3);
            inner.Bottom -= 4;
            using var sky = Shapes.Rect(inner);
            p.Fill(sky, Brush.Vertical(inner, Ink.Blue.Lighter(0.45f), Ink.Glass));
            using var lawn = Shapes.Rect(inner.Left, inner.Bottom - 5, inner.Width, 5);
            p.Fill(lawn, Ink.Teal.Lighter(0.25f));
            using var school = Shapes.Rect(inner.Left + 6, inner.Bottom - 17, inner.Width - 12, 12);
            p.Shape(school, Ink.Wall, Ink.Fine);
            using var roof = Shapes.Polygon(inner.Left + 4, inner.Bottom - 17, inner.MidX, inner.Bottom - 25, inner.Right - 4, inner.Bottom - 17);
            p.Shape(roof, Ink.Walnut.Lighter(0.2f), Ink.Fine);
            using var clock = Shapes.Circle(inner.MidX, inner.Bottom - 19, 2.2f);
            p.Shape(clock, SKColors.White, Ink.Fine);
            for (int i = 0; i < 4; i++)
            {
                using var window = Shapes.Rect(inner.Left + 9 + i * (inner.Width - 18) / 4, inner.Bottom - 13, 3, 3);
                p.Fill(window, Ink.Blue);
            }
        }
        Pin(p, box.MidX, box.Top + 2);
    }

    static void Pin(Painter p, float x, float y, bool paw = false)
    {
        using var head = Shapes.Circle(x, y, paw ? 4.5f : 3);
        p.Shadow(head, 1.5f, 1.5f, 0.35f);
        p.Shape(head, Brush.Radial(new(x - 1, y - 1), 5, Ink.Teal.Lighter(0.3f), Ink.TealDark), Ink.Fine);
        if (!paw) return;
        using var print = Shapes.Paw(x, y + 0.3f, 5.5f);
        p.Fill(print, Ink.Paper);
    }
}
