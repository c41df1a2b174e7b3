using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The lock box's keypad door, the background of its input view: the ▲▲●● strip, the display and the
/// keys' wells lie under the view's display and keys.</summary>
public sealed class Puzzle11 : Scene
{
    public override StateImage Picture => StateImage.Puzzle11;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        LockBox.Front(p, open: false, wells: true);
        CloseWall.Sun(p, 0.4f);
    }
}
