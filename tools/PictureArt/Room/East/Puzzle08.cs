using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console's button panel, face on, on the honey door: five teal buttons in a plus and the six dots.</summary>
public sealed class Puzzle08 : Scene
{
    public override StateImage Picture => StateImage.Puzzle08;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Wood.Board(p, new SKRect(-6, -6, 518, 518), Ink.Honey, 0);
        ButtonPanel.Draw(p, ButtonPanel.Plate);
    }
}
