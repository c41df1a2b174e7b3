using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The shape box's lid from above, the background of its input view: the windows in the triangle,
/// rectangle and circle hold the view's digit buttons.</summary>
public sealed class Puzzle12 : Scene
{
    public override StateImage Picture => StateImage.Puzzle12;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        // The box's walnut walls show above and below the lid, the sideboard beyond.
        using (var beyond = Shapes.Rect(-4, -4, 520, 520)) p.Fill(beyond, Brush.Vertical(new SKRect(0, 0, 0, 512), Ink.Walnut.Sunlit(0.2f), Ink.WalnutDark));
        using (var walls = Shapes.Rect(-4, ShapeBox.Lid.Top - 30, 520, ShapeBox.Lid.Height + 60))
        {
            p.Shadow(walls, 12, 14, 0.45f);
            p.Shape(walls, Brush.Vertical(SKRect.Create(0, ShapeBox.Lid.Top - 30, 0, ShapeBox.Lid.Height + 60), Ink.WalnutLight.Sunlit(0.3f), Ink.WalnutDark));
        }
        using (var groove = Shapes.Rect(-4, ShapeBox.Lid.Top - 8, 520, ShapeBox.Lid.Height + 16)) p.Fill(groove, SKColor.Parse("#2A1A10"));
        ShapeBox.LidFace(p);
        CloseWall.Sun(p, 0.4f);
    }
}
