using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The notice board face on: the FLAGS poster and the COLORS chart, both legible.</summary>
public sealed class Zoom10 : Scene
{
    public override StateImage Picture => StateImage.Zoom10;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        var board = new SKRect(0, 0, 512, 512);
        NoticeBoard.Draw(p, board);
        p.Tappable("Zoom11", NoticeBoard.FlagsArea(board));
        p.Tappable("Zoom12", NoticeBoard.ColorsArea(board));
    }
}
