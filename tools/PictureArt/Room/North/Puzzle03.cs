using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The drawer box's panel large: the painted shelf and the eight sockets the tiles stand in.</summary>
public sealed class Puzzle03 : Scene
{
    public override StateImage Picture => StateImage.Puzzle03;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        DrawerBox.PanelFace(p, tiles: false);
        Shell.Sunbeams(p, 0.5f);
    }
}
