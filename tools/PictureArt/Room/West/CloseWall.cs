using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The west wall's cream plaster filling a close-up, lit from the left, under its objects.</summary>
public static class CloseWall
{
    public static void Draw(Painter p, float bottom = 512)
    {
        using var wall = Shapes.Rect(-4, -4, 520, bottom + 4);
        p.Fill(wall, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.Wall.Sunlit(0.2f), Ink.Wall.Mix(Ink.WallShade, 0.6f)));
    }

    /// <summary>The stripes of sun through the half-open blinds, softer than in the room.</summary>
    public static void Sun(Painter p, float strength = 0.8f) => Shell.Sunbeams(p, strength);
}
