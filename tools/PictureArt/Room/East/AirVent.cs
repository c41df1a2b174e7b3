using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The air vent in the wall above the bookcase: a cream metal grille of horizontal slats, fitted flush
/// in its frame, a thin lip along the bottom edge with a hairline gap under it.</summary>
public static class AirVent
{
    /// <summary>The vent seen from the room: the grille in its frame, or with <paramref name="open"/> the dark
    /// duct where the grille was.</summary>
    public static void Draw(Painter p, SKRect bounds, bool open)
    {
        p.Shows("vent", open ? "open" : "shut");
        Frame(p, bounds);
        var opening = Opening(bounds);
        if (open) Duct(p, opening);
        else Grille(p, opening);
    }

    /// <summary>Seen from below, close under the ceiling: the frame around a dark band of slats, or with
    /// <paramref name="open"/> the bare dark duct, the grille gone.</summary>
    public static void FromBelow(Painter p, SKRect bounds, bool open)
    {
        p.Shows("vent", open ? "open" : "shut");
        Frame(p, bounds);
        var opening = Opening(bounds);
        using var band = Shapes.Rect(opening);
        if (open)
        {
            p.Fill(band, Brush.Vertical(opening, Ink.Shadow.Darker(0.5f), Ink.Line.Darker(0.4f)));
            p.Outline(band, Ink.Fine);
            return;
        }
        p.Fill(band, Brush.Vertical(opening, Ink.Line.Darker(0.2f), Ink.WalnutDark.Darker(0.3f)));
        int slats = 7;
        for (int i = 1; i < slats; i++)
        {
            float y = opening.Top + opening.Height * i / slats;
            p.Line(new(opening.Left + 3, y), new(opening.Right - 3, y), Ink.WallShade.Darker(0.45f), Ink.Fine);
        }
        p.Outline(band, Ink.Fine);
        Lip(p, opening);
    }

    /// <summary>Where the grille sits inside the frame.</summary>
    public static SKRect Opening(SKRect bounds)
    {
        float rim = MathF.Max(3, bounds.Width * 0.07f);
        return new SKRect(bounds.Left + rim, bounds.Top + rim, bounds.Right - rim, bounds.Bottom - rim * 1.3f);
    }

    static void Frame(Painter p, SKRect bounds)
    {
        using var frame = Shapes.Round(bounds, MathF.Max(1.5f, bounds.Width * 0.015f));
        p.Shadow(frame, MathF.Max(1.5f, bounds.Width * 0.012f), MathF.Max(2, bounds.Width * 0.02f), 0.22f);
        p.Fill(frame, Brush.Horizontal(bounds, Ink.Paper.Darker(0.1f), Ink.Paper.Sunlit(0.15f)));
        p.Outline(frame);
    }

    /// <summary>The grille alone, filling <paramref name="opening"/>: horizontal slats lit on their upper faces,
    /// the lip and its hairline gap along the bottom.</summary>
    public static void Grille(Painter p, SKRect opening)
    {
        using var back = Shapes.Rect(opening);
        p.Fill(back, Ink.Line.Darker(0.2f));
        int slats = opening.Height > 120 ? 9 : opening.Height > 40 ? 6 : 5;
        float pitch = opening.Height / slats;
        for (int i = 0; i < slats; i++)
        {
            var slat = SKRect.Create(opening.Left, opening.Top + i * pitch, opening.Width, pitch * 0.72f);
            using var face = Shapes.Rect(slat);
            p.Fill(face, Brush.Vertical(slat, Ink.Paper.Sunlit(0.15f), Ink.Paper.Darker(0.14f)));
            p.Line(new(slat.Left, slat.Bottom), new(slat.Right, slat.Bottom), Ink.Line.Alpha(0.7f), Ink.Fine);
        }
        p.Outline(back);
        Lip(p, opening);
    }

    // The thin lip along the bottom, a hairline of dark under it: too narrow for claws.
    static void Lip(Painter p, SKRect opening)
    {
        float h = MathF.Max(1.6f, opening.Height * 0.04f);
        var lip = new SKRect(opening.Left - 1, opening.Bottom - h * 0.2f, opening.Right + 1, opening.Bottom + h);
        using var shape = Shapes.Rect(lip);
        p.Fill(shape, Brush.Vertical(lip, Ink.Paper, Ink.Paper.Darker(0.18f)));
        p.Outline(shape, Ink.Fine);
    }

    /// <summary>The open duct where the grille was: dark, deepest at the back left, its floor catching a little
    /// light.</summary>
    public static void Duct(Painter p, SKRect opening)
    {
        using var mouth = Shapes.Rect(opening);
        p.Fill(mouth, Ink.Line.Darker(0.45f));
        var back = new SKRect(opening.Left + opening.Width * 0.3f, opening.Top + opening.Height * 0.24f,
            opening.Right - opening.Width * 0.24f, opening.Bottom - opening.Height * 0.36f);
        using var floor = Shapes.Polygon(opening.Left, opening.Bottom, opening.Right, opening.Bottom,
            back.Right, back.Bottom, back.Left, back.Bottom);
        p.Fill(floor, Brush.Vertical(new SKRect(0, back.Bottom, 0, opening.Bottom), Ink.SteelDark.Darker(0.5f), Ink.SteelDark.Darker(0.1f)));
        using var right = Shapes.Polygon(opening.Right, opening.Top, opening.Right, opening.Bottom, back.Right, back.Bottom, back.Right, back.Top);
        p.Fill(right, Ink.SteelDark.Darker(0.35f));
        using var left = Shapes.Polygon(opening.Left, opening.Top, back.Left, back.Top, back.Left, back.Bottom, opening.Left, opening.Bottom);
        p.Fill(left, Ink.SteelDark.Darker(0.6f));
        using var end = Shapes.Rect(back);
        p.Fill(end, Ink.Line.Darker(0.75f));
        p.Outline(mouth);
    }
}
