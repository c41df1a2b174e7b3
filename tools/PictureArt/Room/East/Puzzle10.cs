using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console drawer's lock, face on, on the honey drawer front: three letter windows under the orange,
/// green and pink dots and their rows of empty squares.</summary>
public sealed class Puzzle10 : Scene
{
    public override StateImage Picture => StateImage.Puzzle10;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Wood.Board(p, new SKRect(-6, -6, 518, 518), Ink.Honey, 0);
        DrawerLock.Draw(p, DrawerLock.Plate);
    }
}
