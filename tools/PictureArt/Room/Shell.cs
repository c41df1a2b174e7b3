using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room;

/// <summary>
/// The room around the furniture, the same on every wall: cream wall, ceiling edge, walnut floor and skirting,
/// and the warm stripes of sun the half-open blinds let in. Walls draw it first, then their objects, then
/// <see cref="Sunbeams"/> over everything.
/// </summary>
public static class Shell
{
    /// <summary>The picture's y of the ceiling line, the top of the skirting and the floor's far edge.</summary>
    public const float CeilingY = 46, FloorY = 392, SkirtingTop = 380;

    /// <summary>Wall, ceiling, floor and skirting over the whole 512 × 512 picture.</summary>
    public static void Draw(Painter p)
    {
        var litSide = p.Light.LitSide;
        using var wall = Shapes.Rect(0, CeilingY, 512, SkirtingTop - CeilingY);
        var bright = Ink.Wall.Sunlit(0.18f);
        p.Fill(wall, litSide switch
        {
            < 0 => Brush.Horizontal(new SKRect(0, 0, 512, 0), bright, Ink.WallShade),
            > 0 => Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.WallShade, bright),
            _ => Brush.Vertical(new SKRect(0, CeilingY, 0, SkirtingTop), Ink.WallShade, Ink.Wall),
        });

        using var ceiling = Shapes.Rect(0, 0, 512, CeilingY);
        p.Fill(ceiling, Brush.Vertical(new SKRect(0, 0, 0, CeilingY), Ink.Ceiling.Darker(0.06f), Ink.Ceiling));
        using var cornice = Shapes.Rect(-2, CeilingY - 4, 516, 6);
        p.Shape(cornice, Ink.Paper);

        using var floor = Shapes.Rect(0, FloorY, 512, 512 - FloorY);
        p.Fill(floor, Brush.Vertical(new SKRect(0, FloorY, 0, 512), Ink.WalnutDark, Ink.Walnut));
        // Planks run towards the viewer; their joints fan out from the middle of the wall.
        for (int i = -8; i <= 8; i++)
        {
            float x = 256 + i * 36;
            p.Line(new(x, FloorY), new(256 + i * 110, 512), Ink.WalnutDark.Darker(0.15f), Ink.Fine);
        }
        for (float y = FloorY + 22; y < 512; y += 30 + (y - FloorY) * 0.4f)
            p.Line(new(-4, y), new(516, y), Ink.WalnutDark.Alpha(0.35f), Ink.Fine);

        using var skirting = Shapes.Rect(-2, SkirtingTop, 516, FloorY - SkirtingTop);
        p.Shape(skirting, Brush.Vertical(new SKRect(0, SkirtingTop, 0, FloorY), Ink.Paper, Ink.PaperShade));
    }

    /// <summary>Slanted warm stripes of sun through the blinds, laid over the whole picture. <paramref name="strength"/>
    /// 1 for the blinds down (stripes), <paramref name="broad"/> for the blinds up (a broad warm wash).</summary>
    public static void Sunbeams(Painter p, float strength = 1, bool broad = false)
    {
        if (p.Light == Light.South) return;
        float slant = p.Light.LitSide >= 0 ? 0.55f : -0.55f;
        var warm = Ink.Sunlight.Alpha(0.16f * strength);
        if (broad)
        {
            using var wash = Shapes.Rect(-10, -10, 532, 532);
            var from = p.Light.LitSide < 0 ? new SKPoint(512, 256) : new SKPoint(0, 256);
            p.Fill(wash, Brush.Radial(from, 520, Ink.Sunlight.Alpha(0.3f), Ink.Sunlight.Alpha(0)));
            return;
        }
        for (int i = 0; i < 6; i++)
        {
            float x = 40 + i * 78;
            using var stripe = Shapes.Polygon(x, 40, x + 34, 40, x + 34 + 460 * slant, 500, x + 460 * slant, 500);
            p.Fill(stripe, warm);
        }
    }
}
