using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The study corner: the shelf top with the cork board, the pen case and the books; A opens the case.</summary>
public sealed class Zoom01 : Scene
{
    public override StateImage Picture => StateImage.Zoom01;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        StudyCorner.Draw(p, caseOpen: on['A']);
        Shell.Sunbeams(p);
        p.Tappable("Zoom02", StudyCorner.Board);
        p.Tappable("Zoom03", StudyCorner.Case);
        p.Tappable("Zoom04", StudyCorner.Books);
        p.Tappable("Zoom38", StudyCorner.Sideboard);
    }
}
