using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The shape box from above, its lid with three windows. A: the lid slid back, the switch on cream felt
/// inside; B (over A): the felt empty.</summary>
public sealed class Zoom38 : Scene
{
    static readonly SKRect Switch = new(165, 106, 347, 288);
    static readonly SKPoint FarLeft = new(124, 85), FarRight = new(395, 85), NearRight = new(405, 292), NearLeft = new(114, 292);

    public override StateImage Picture => StateImage.Zoom38;

    public override Light Light => Light.West;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        Sideboard.Draw(p, -60, 572, -40, 560, 700);
        // Close to the window's light, the walnut top glows warmer than the chest on it.
        using (var glow = Shapes.Rect(-4, -4, 520, 520)) p.Fill(glow, Brush.Radial(new(0, 200), 620, Ink.Sunlight.Alpha(0.3f), Ink.Sunlight.Alpha(0.08f)));
        // The safe's front stands behind the box, at the top of the view.
        TreatSafe.Draw(p, new SKRect(150, -120, 362, -20 + 60));
        // The box: walnut walls round the lid, its near face below.
        using (var rim = Shapes.Polygon(FarLeft.X - 12, FarLeft.Y - 12, FarRight.X + 12, FarRight.Y - 12, NearRight.X + 14, NearRight.Y + 8, NearLeft.X - 14, NearLeft.Y + 8))
        {
            p.Shadow(rim, 14, 16, 0.5f);
            p.Shape(rim, Brush.Horizontal(SKRect.Create(100, 0, 320, 0), Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut));
        }
        using (var near = Shapes.Rect(NearLeft.X - 14, NearLeft.Y + 8, NearRight.X - NearLeft.X + 28, 44)) p.Shape(near, Brush.Horizontal(SKRect.Create(100, 0, 320, 0), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));

        using (p.Push(Quad.Map(ShapeBox.Lid, FarLeft, FarRight, NearRight, NearLeft)))
        {
            if (!on['A']) ShapeBox.LidFace(p);
            else ShapeBox.OpenFace(p);
        }
        if (on['A'] && !on['B'])
        {
            ItemArt.Draw(p, Switch, Item.Switch);
            p.Tappable("Zoom38#0", Switch);
        }
        if (!on['A']) p.Tappable("Puzzle12", new SKRect(NearLeft.X, FarLeft.Y, NearRight.X, NearRight.Y));
        CloseWall.Sun(p, 0.6f);
    }
}
