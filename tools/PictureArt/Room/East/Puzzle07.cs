using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bottom cabinet's lock, face on: five empty notched slots on one baseline (y 400); the switch
/// buttons are the bars.</summary>
public sealed class Puzzle07 : Scene
{
    public override StateImage Picture => StateImage.Puzzle07;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Wood.Board(p, new SKRect(-6, -6, 518, 518), Ink.Walnut, 0);
        BarSlots.Draw(p, new SKRect(40, 110, 472, 440), null);
    }
}
