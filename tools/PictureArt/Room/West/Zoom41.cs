/*
 * Draws the same calendar as the wider views, only larger, and ignores the layers passed in.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The calendar page, large: OCTOBER with 2, 7 and 18 ringed in red.</summary>
public sealed class Zoom41 : Scene
{
    public override StateImage Picture => StateImage.Zoom41;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        WallCalendar.Draw(p, new SKRect(60, 28, 452, 506));
        // Comes last so that the light falls across the page, not just the wall.
        CloseWall.Sun(p, 0.4f);
    }
}
