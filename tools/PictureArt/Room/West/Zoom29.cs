using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The binoculars on their tripod, seen from behind and to the right, pointing at the window.</summary>
public sealed class Zoom29 : Scene
{
    public override StateImage Picture => StateImage.Zoom29;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p, 300);
        // The table top the tripod stands on, its front edge near the bottom.
        using (var top = Shapes.Rect(-4, 300, 520, 180))
            p.Fill(top, Brush.Linear(new(0, 300), new(512, 480), Ink.HoneyLight.Sunlit(0.35f), Ink.Honey));
        p.Line(new(-4, 300), new(516, 300), Ink.Line, Ink.Weight);
        for (int i = 0; i < 4; i++)
            p.Line(new(30 + i * 120, 330 + i * 28), new(150 + i * 120, 332 + i * 28), Ink.HoneyDark.Alpha(0.35f), Ink.Fine);
        using (var edge = Shapes.Rect(-4, 480, 520, 40)) p.Shape(edge, Brush.Vertical(new SKRect(0, 480, 0, 512), Ink.Honey, Ink.HoneyDark));

        Binoculars.Draw(p, new SKRect(18, 90, 475, 470), tap: "Zoom30");
        // Bright lines of blind-light across the barrels.
        for (int i = 0; i < 4; i++)
        {
            float x = 60 + i * 110;
            using var stripe = Shapes.Polygon(x, -10, x + 30, -10, x - 200, 520, x - 230, 520);
            p.Fill(stripe, Ink.Sunlight.Alpha(0.2f));
        }
    }
}
