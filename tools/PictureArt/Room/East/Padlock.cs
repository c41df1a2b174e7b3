using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bookcase's brass hasps, each closed by a small padlock.</summary>
public static class Padlock
{
    /// <summary>A hasp across a door's edge with its padlock hanging from the staple, filling
    /// <paramref name="bounds"/> (in proportion; 230 × 103 units).</summary>
    public static void Hasp(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 230, 103, uniform: true);
        using var strap = Shapes.Round(6, 18, 150, 34, 8);
        p.Shadow(strap, 3, 3);
        p.Fill(strap, Brush.Vertical(new SKRect(0, 18, 0, 52), Ink.BrassLight, Ink.Brass.Darker(0.15f)));
        p.Outline(strap);
        using var plate = Shapes.Round(140, 10, 60, 50, 6);
        p.Fill(plate, Brush.Horizontal(new SKRect(140, 0, 200, 0), Ink.Brass.Darker(0.1f), Ink.BrassLight));
        p.Outline(plate);
        if (p.Detail > 0.3f)
        {
            Wood.Rivet(p, 24, 35, 5);
            Wood.Rivet(p, 58, 35, 5);
            Wood.Rivet(p, 188, 22, 4);
            Wood.Rivet(p, 188, 48, 4);
        }
        using var staple = Shapes.Ring(150, 35, 11, 6);
        p.Fill(staple, Ink.Steel);
        p.Outline(staple, Ink.Fine);
        Lock(p, new SKRect(124, 34, 176, 102));
    }

    /// <summary>The padlock alone: a steel shackle over a brass body with a keyhole.</summary>
    public static void Lock(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 52, 68, uniform: true);
        using var shackle = new SKPath();
        shackle.MoveTo(12, 34);
        shackle.LineTo(12, 18);
        shackle.ArcTo(new SKRect(12, 4, 40, 32), 180, 180, false);
        shackle.LineTo(40, 34);
        p.Outline(shackle, p.WeightOf(7.5f), Ink.Line);
        p.Outline(shackle, p.WeightOf(4.6f), Ink.Steel.Lighter(0.1f));
        using var body = Shapes.Round(2, 28, 48, 38, 8);
        p.Shadow(body, 3, 3, 0.35f);
        p.Fill(body, Brush.Horizontal(new SKRect(2, 0, 50, 0), Ink.Brass.Darker(0.2f), Ink.BrassLight));
        p.Outline(body);
        using var keyhole = Shapes.Circle(26, 44, 4.5f);
        using var slot = Shapes.Polygon(24, 46, 28, 46, 29.5f, 57, 22.5f, 57);
        p.Fill(keyhole, Ink.Line);
        p.Fill(slot, Ink.Line);
    }
}
