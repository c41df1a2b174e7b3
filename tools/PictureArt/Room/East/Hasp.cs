using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bookcase's brass hasps. The door's puzzle lock is what holds each shut, so no padlock hangs on
/// them: a steel bolt through the staple, worked from inside, keeps the strap down.</summary>
public static class Hasp
{
    /// <summary>A hasp across a door's edge, its staple bolted, filling <paramref name="bounds"/> (in proportion;
    /// 230 × 103 units).</summary>
    public static void Draw(Painter p, SKRect bounds)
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
        using var bolt = Shapes.Round(132, 30, 44, 10, 5);
        p.Shadow(bolt, 1.5f, 1.5f, 0.3f);
        p.Fill(bolt, Brush.Vertical(new SKRect(0, 30, 0, 40), Ink.Steel.Lighter(0.3f), Ink.SteelDark));
        p.Outline(bolt, Ink.Fine);
    }
}
