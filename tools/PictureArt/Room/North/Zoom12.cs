using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The COLORS chart up close, on the board as the room shows it.</summary>
public sealed class Zoom12 : Scene
{
    public override StateImage Picture => StateImage.Zoom12;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        using (var wall = Shapes.Rect(0, 0, 512, 512)) p.Fill(wall, Ink.Wall);
        NoticeBoard.Draw(p, NoticeBoard.Around(NoticeBoard.ColorsArea, SKRect.Create(16, 16, 480, 480)));
    }
}
