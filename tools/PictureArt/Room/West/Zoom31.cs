using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The lock box face on: its keypad door. A: the door swung open to the left, the calculator clipped
/// inside it.</summary>
public sealed class Zoom31 : Scene
{
    // The keypad's units placed in this picture: the door spans 139–369 × 73–462.
    static readonly SKMatrix Place = SKMatrix.CreateScale(0.8f, 0.8f).PostConcat(SKMatrix.CreateTranslation(49, 62));

    // How far left the open door's free edge reaches, in the keypad's units: the picture's left edge.
    const float OpenTo = -64;

    public override StateImage Picture => StateImage.Zoom31;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p, 440);
        using (var top = Shapes.Rect(-4, 440, 520, 80)) p.Fill(top, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.HoneyLight.Sunlit(0.3f), Ink.Honey));
        p.Line(new(-4, 440), new(516, 440), Ink.Line, Ink.Weight);
        using (p.Push(Place))
        {
            LockBox.Front(p, on['A'], openTo: OpenTo);
            if (on['A']) p.Tappable("Zoom32", new SKRect(OpenTo, LockBox.Door.Top, LockBox.Door.Left, LockBox.Door.Bottom));
            else p.Tappable("Puzzle11", LockBox.Door);
        }
        CloseWall.Sun(p, 0.6f);
    }
}
