using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The stopped clock, large: ▲ on the hour hand, ● on the minute hand, 10:38.</summary>
public sealed class Zoom40 : Scene
{
    public override StateImage Picture => StateImage.Zoom40;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        WallClock.Draw(p, new SKRect(28, 24, 484, 480));
        CloseWall.Sun(p, 0.5f);
    }
}
