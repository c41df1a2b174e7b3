using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The east wall's surfaces, lit from the right: wood boards, brass plates, dark insides.</summary>
public static class Wood
{
    /// <summary>A board or door of <paramref name="tone"/>, brighter on its lit (right) side, with faint grain
    /// where it is seen large enough.</summary>
    public static void Board(Painter p, SKRect box, SKColor tone, float radius = 2, bool grain = true)
    {
        using var shape = Shapes.Round(box, radius);
        p.Fill(shape, Brush.Horizontal(box, tone.Darker(0.12f), tone.Sunlit(0.12f)));
        if (grain && p.Detail * box.Height > 60)
        {
            using (p.Clip(shape))
                for (int i = 1; i < 6; i++)
                {
                    float x = box.Left + box.Width * (i / 6f + 0.03f * MathF.Sin(i * 2.3f));
                    using var line = new SKPath();
                    line.MoveTo(x, box.Top);
                    line.CubicTo(x + box.Width * 0.02f, box.Top + box.Height * 0.3f, x - box.Width * 0.02f,
                        box.Top + box.Height * 0.7f, x + box.Width * 0.01f, box.Bottom);
                    p.Outline(line, Ink.Fine, tone.Darker(0.1f).Alpha(0.45f));
                }
        }
        p.Outline(shape);
    }

    /// <summary>A recessed panel: the board sunk by a bevel, dark on the side away from the light.</summary>
    public static void Inset(Painter p, SKRect box, SKColor tone, float bevel)
    {
        using var shape = Shapes.Round(box, bevel * 0.6f);
        p.Fill(shape, Brush.Horizontal(box, tone.Darker(0.2f), tone.Sunlit(0.05f)));
        var inner = SKRect.Inflate(box, -bevel, -bevel);
        using var face = Shapes.Round(inner, bevel * 0.4f);
        p.Fill(face, Brush.Horizontal(inner, tone.Darker(0.06f), tone.Sunlit(0.1f)));
        p.Outline(face, Ink.Fine, tone.Darker(0.35f));
        p.Outline(shape, Ink.Fine);
    }

    /// <summary>A brass plate with a bright rim.</summary>
    public static void Brass(Painter p, SKRect box, float radius)
    {
        using var shape = Shapes.Round(box, radius);
        p.Shadow(shape, MathF.Max(1, box.Height * 0.04f), MathF.Max(1, box.Height * 0.05f), 0.3f);
        p.Fill(shape, Brush.Linear(new(box.Left, box.Top), new(box.Right, box.Bottom),
            [Ink.Brass.Darker(0.08f), Ink.Brass, Ink.BrassLight, Ink.Brass],
            [0, 0.45f, 0.75f, 1]));
        var rim = SKRect.Inflate(box, -MathF.Max(0.6f, box.Height * 0.035f), -MathF.Max(0.6f, box.Height * 0.035f));
        using var rimShape = Shapes.Round(rim, radius * 0.8f);
        p.Outline(rimShape, Ink.Fine, Ink.BrassLight.Lighter(0.3f).Alpha(0.8f));
        p.Outline(shape);
    }

    /// <summary>A dark inside (an opened cabinet, a recess), deepest at the back left, away from the light.</summary>
    public static void Inside(Painter p, SKRect box, SKColor tone)
    {
        using var shape = Shapes.Rect(box);
        p.Fill(shape, Brush.Horizontal(box, tone.Darker(0.72f), tone.Darker(0.48f)));
        // The top and left walls of the opening throw their shade inwards.
        using var top = Shapes.Rect(box.Left, box.Top, box.Width, box.Height * 0.12f);
        p.Fill(top, Brush.Vertical(SKRect.Create(box.Left, box.Top, 1, box.Height * 0.12f), Ink.Shadow.Alpha(0.5f), Ink.Shadow.Alpha(0)));
        p.Outline(shape);
    }

    /// <summary>A screw or rivet head.</summary>
    public static void Rivet(Painter p, float cx, float cy, float r)
    {
        using var head = Shapes.Circle(cx, cy, r);
        p.Fill(head, Brush.Radial(new(cx + r * 0.3f, cy - r * 0.3f), r * 1.4f, Ink.BrassLight.Lighter(0.3f), Ink.Brass.Darker(0.2f)));
        p.Outline(head, Ink.Fine);
    }
}
