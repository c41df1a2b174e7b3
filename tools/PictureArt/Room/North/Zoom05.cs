using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The study desk: the homework tray, the lamp, the drawer box, the notebook and the mug, the notice
/// board's edge at the top right. A raises the tray's lid, B opens the drawer box's cover; C pulls its upper drawer
/// out, D its lower.</summary>
public sealed class Zoom05 : Scene
{
    public override StateImage Picture => StateImage.Zoom05;

    public override Light Light => Light.North;

    public static readonly SKRect Tray = new(19, 181, 165, 336);
    public static readonly SKRect Box = new(254, 180, 396, 341);
    public static readonly SKRect BoardEdge = new(471, 17, 512, 209);

    public override string Beneath(char overlay) => overlay is 'C' or 'D' ? "B" : "";

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        using (var floor = Shapes.Rect(0, 470, 512, 42))
            p.Fill(floor, Brush.Vertical(new SKRect(0, 470, 0, 512), Ink.WalnutDark, Ink.Walnut));
        Whiteboard.Draw(p, new SKRect(77, -200, 422, 66));
        using (p.Clip(new SKRect(BoardEdge.Left - 8, 0, 512, 512)))
        {
            float scale = BoardEdge.Height / 145;
            NoticeBoard.Draw(p, SKRect.Create(BoardEdge.Left, BoardEdge.Top, 182 * scale, BoardEdge.Height));
        }
        Desk.Draw(p, -30, 542, 292, 428, 462, 560);
        HomeworkTray.Draw(p, Tray, open: on['A']);
        DeskLamp.Draw(p, new SKRect(176, 183, 240, 338));
        DrawerBox.Draw(p, Box, open: on['B'], upperOut: on['C'], lowerOut: on['D']);
        PencilMug.Draw(p, new SKRect(426, 256, 460, 326));
        PencilMug.Notebook(p, new SKRect(396, 326, 480, 358));
        Shell.Sunbeams(p);

        p.Tappable("Zoom06", Tray);
        p.Tappable("Zoom07", Box);
        p.Tappable("Zoom10", BoardEdge);
    }
}
