using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bare east wall behind a close-up: cream, warmer towards the light on the right, with the ceiling
/// above <c>ceilingY</c> and, left of <c>cornerX</c>, the north wall turning away in shade.</summary>
public static class EastWall
{
    public static void Draw(Painter p, float ceilingY = float.NaN, float cornerX = float.NaN)
    {
        using var wall = Shapes.Rect(0, 0, 512, 512);
        p.Fill(wall, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.WallShade, Ink.Wall.Sunlit(0.18f)));
        if (!float.IsNaN(cornerX))
        {
            using var side = Shapes.Rect(-2, -2, cornerX + 2, 516);
            p.Fill(side, Brush.Horizontal(new SKRect(0, 0, cornerX, 0), Ink.WallShade.Darker(0.14f), Ink.WallShade.Darker(0.06f)));
            p.Line(new(cornerX, -2), new(cornerX, 514), Ink.WallShade.Darker(0.3f), Ink.Fine);
        }
        if (!float.IsNaN(ceilingY))
        {
            using var ceiling = Shapes.Rect(-2, -2, 516, ceilingY + 2);
            p.Fill(ceiling, Brush.Vertical(new SKRect(0, 0, 0, ceilingY), Ink.Ceiling.Darker(0.08f), Ink.Ceiling));
            using var cornice = Shapes.Rect(-2, ceilingY - 3, 516, 8);
            p.Shape(cornice, Ink.Paper);
        }
    }

    /// <summary>The sun's stripes over the picture, kept off <paramref name="dark"/> (an opened cabinet's inside,
    /// which the sun does not reach).</summary>
    public static void Sunbeams(Painter p, float strength, SKRect dark)
    {
        using var lit = new SKPath { FillType = SKPathFillType.EvenOdd };
        lit.AddRect(new SKRect(-10, -10, 522, 522));
        lit.AddRect(dark);
        using (p.Clip(lit)) Shell.Sunbeams(p, strength);
    }
}
