using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The treat safe from above and in front: its sloped top with the RUS plate and three bar slots. A: the
/// bars seated — white, blue, red — with four letter windows on the blue one.</summary>
public sealed class Zoom37 : Scene
{
    static readonly SKPoint FarLeft = new(126, 85), FarRight = new(393, 85), NearRight = new(405, 292), NearLeft = new(114, 292);

    public override StateImage Picture => StateImage.Zoom37;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p, 40);
        Sideboard.Draw(p, -60, 572, 40, 560, 700);
        // Close to the window's light, the walnut top glows warmer than the chest on it.
        using (var glow = Shapes.Rect(-4, -4, 520, 520)) p.Fill(glow, Brush.Radial(new(0, 200), 620, Ink.Sunlight.Alpha(0.3f), Ink.Sunlight.Alpha(0.08f)));
        TreatSafe.Draw(p, FarLeft, FarRight, NearRight, NearLeft, seated: on['A']);
        p.Tappable(on['A'] ? "Puzzle14" : "Puzzle13", new SKRect(NearLeft.X, FarLeft.Y, NearRight.X, NearRight.Y));
        CloseWall.Sun(p, 0.6f);
    }
}
