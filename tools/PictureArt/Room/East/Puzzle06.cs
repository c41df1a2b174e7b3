using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The middle cabinet's lock, face on: the brass plate with its four empty windows (the switch buttons
/// show the dolls) and the binoculars engraved above.</summary>
public sealed class Puzzle06 : Scene
{
    public override StateImage Picture => StateImage.Puzzle06;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Wood.Board(p, new SKRect(-6, -6, 518, 518), Ink.Walnut, 0);
        CatWindows.Draw(p, new SKRect(0, 106, 512, 406), null);
    }
}
