using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The room facing South: the window with its blinds over heater 3, the three heaters with their tags,
/// the cat's basket, the coat hook. Overlay A: the blinds up and the sun pouring in.</summary>
public sealed class Spot01_3 : Scene
{
    public override StateImage Picture => StateImage.Spot01_3;

    public override Light Light => Light.South;

    public override void Draw(Painter p, Layers on)
    {
        bool up = on['A'];
        Shell.Draw(p);
        // Facing the light, the wall away from the window lies in soft shade.
        using (var shade = Shapes.Rect(0, Shell.CeilingY, 512, Shell.SkirtingTop - Shell.CeilingY))
            p.Fill(shade, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.Shadow.Alpha(0.1f), Ink.Shadow.Alpha(0)));
        Corner(p);
        Window.Halo(p, SouthWall.Window, up);
        Window.Draw(p, SouthWall.Window, up);
        Plant.Draw(p, SouthWall.Plant);
        FramedPrint.Draw(p, SouthWall.Print);
        Cable(p);
        FloorLight(p, up);

        CoatHook.Draw(p, SouthWall.CoatHook);
        for (int i = 0; i < 3; i++)
        {
            var (heater, fins, tag) = SouthWall.Heaters[i];
            HeaterTag.Of(i + 1).Draw(p, tag);
            Heater.Draw(p, heater, fins, sunlit: up && i == 2);
        }
        Basket.ToyMouse(p, SouthWall.ToyMouse);
        Basket.Draw(p, SouthWall.Basket);

        var bounds = SouthWall.Heaters.Select(h => SKRect.Intersect(h.Heater, new SKRect(0, 0, 512, 512))).ToArray();
        p.Tappable("Zoom22", bounds[0]);
        p.Tappable("Zoom24", bounds[1]);
        p.Tappable("Zoom26", bounds[2]);
        var basketAndTag = SouthWall.Basket;
        basketAndTag.Union(SouthWall.Heaters[1].Tag);
        p.Tappable("Zoom21", basketAndTag);
    }

    // The south-west corner at the right edge, where the wall turns away towards the west.
    static void Corner(Painter p)
    {
        using var side = Shapes.Polygon(506, 40, 516, 34, 516, 396, 506, 392);
        p.Fill(side, Brush.Horizontal(new SKRect(506, 0, 516, 0), Ink.WallShade.Darker(0.08f), Ink.WallShade));
        p.Line(new(506, 44), new(506, 380), Ink.WallShade.Darker(0.2f), Ink.Fine);
    }

    // The thin cream cable from the head rail along the ceiling, then down the corner to the switch plate.
    static void Cable(Painter p)
    {
        using var cable = new SKPath();
        cable.MoveTo(SouthWall.Window.Right - 8, SouthWall.Window.Top + 12);
        cable.LineTo(SouthWall.Window.Right - 4, Shell.CeilingY + 4);
        cable.LineTo(503, Shell.CeilingY + 4);
        cable.QuadTo(508, Shell.CeilingY + 4, 508, Shell.CeilingY + 10);
        cable.LineTo(508, 300);
        cable.QuadTo(508, 306, 516, 308);
        p.Outline(cable, Ink.Weight + 1.6f, Ink.Line.Alpha(0.8f));
        p.Outline(cable, 1.6f, Ink.Paper);
        for (float y = 90; y < 300; y += 70)
        {
            using var clip = Shapes.Round(505.5f, y, 5, 4, 1);
            p.Shape(clip, Ink.Paper, Ink.Fine);
        }
    }

    // Light from the window reaching across the floor towards the viewer: thin stripes through the tilted slats,
    // broad beams with the blinds up.
    static void FloorLight(Painter p, bool up)
    {
        using var floor = Shapes.Rect(0, Shell.FloorY, 512, 512 - Shell.FloorY);
        using var clip = p.Clip(floor);
        if (up)
        {
            // Nested, so the beam's edges fade like a real penumbra.
            for (int k = 0; k < 4; k++)
            {
                float spread = 18 - k * 6;
                using var beam = Shapes.Polygon(250 - spread, Shell.FloorY, 500 + spread * 0.5f, Shell.FloorY,
                    470 + spread, 512, 90 - spread * 2, 512);
                p.Fill(beam, Brush.Vertical(new SKRect(0, Shell.FloorY, 0, 512), Ink.Sunlight.Alpha(0.2f), Ink.Sunlight.Alpha(0.07f)));
            }
            return;
        }
        for (int i = 0; i < 6; i++)
        {
            float y = Shell.FloorY + 8 + i * 17 + i * i * 1.6f, t = 2.5f + i * 1.4f;
            float left = 262 - i * 22, right = 496 - i * 6;
            using var stripe = Shapes.Polygon(left, y, right, y, right - 3, y + t, left - 4, y + t);
            p.Fill(stripe, Brush.Linear(new(left, y), new(right, y),
                [Ink.Sunlight.Alpha(0), Ink.Sunlight.Alpha(0.3f - i * 0.03f), Ink.Sunlight.Alpha(0.3f - i * 0.03f), Ink.Sunlight.Alpha(0)],
                [0, 0.2f, 0.8f, 1]));
        }
    }
}
