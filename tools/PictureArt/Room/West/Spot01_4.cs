using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The room facing West. A: the lock box's door hanging open. The switch plate is too small here to
/// show what its socket holds.</summary>
public sealed class Spot01_4 : Scene
{
    public override StateImage Picture => StateImage.Spot01_4;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        WestWall.Draw(p, boxOpen: on['A'], socket: null);
        p.Tappable("Zoom28", new SKRect(0, 262, 176, 420));
        p.Tappable("Zoom39", SKRect.Union(WestWall.Clock, WestWall.Calendar));
        p.Tappable("Zoom35", new SKRect(WestWall.SideboardLeft, WestWall.Poster.Top, WestWall.SideboardRight, 371));
    }
}
