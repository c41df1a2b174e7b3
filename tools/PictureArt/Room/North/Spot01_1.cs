using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The room facing North: the study corner, the desk under the whiteboard, the notice board. A opens
/// the pen case, B the tray's lid, C the drawer box's cover.</summary>
public sealed class Spot01_1 : Scene
{
    public override StateImage Picture => StateImage.Spot01_1;

    public override Light Light => Light.North;

    /// <summary>Where the study corner's close-up lies in the room.</summary>
    public static readonly SKRect Corner = new(1, 240, 123, 382);

    public static readonly SKRect Board = SKRect.Create(330, 156, 182, 145);
    public static readonly SKRect Tray = new(110, 300, 186, 336);
    public static readonly SKRect Lamp = new(191, 262, 222, 336);
    public static readonly SKRect Box = new(232, 300, 307, 337);

    public override void Draw(Painter p, Layers on)
    {
        Shell.Draw(p);
        using (var westWall = Shapes.Rect(-2, Shell.CeilingY, Corner.Left + 29.5f + 2, Corner.Top - Shell.CeilingY + 2))
            p.Fill(westWall, Brush.Horizontal(new SKRect(0, 0, 30, 0), Ink.WallShade.Darker(0.06f), Ink.WallShade));
        PendantLamp.Draw(p, 256, 0, 34, 46);
        Whiteboard.Draw(p, new SKRect(140, 90, 320, 230));
        // Soft contact shadows on the floor under the furniture.
        using (var under = Shapes.Oval(new SKRect(96, 384, 380, 404))) p.Shadow(under, 4, 8, 0.3f);
        using (var under = Shapes.Oval(new SKRect(-20, 384, 132, 404))) p.Shadow(under, 4, 8, 0.3f);
        Rug.Draw(p, new(96, 398), new(396, 398), new(450, 474), new(52, 474));
        Desk.Draw(p, 100, 366, 326, 344, 356, 392);
        HomeworkTray.Draw(p, Tray, open: on['B']);
        DeskLamp.Draw(p, Lamp);
        DrawerBox.Draw(p, Box, open: on['C'], tooSmall: true);
        PencilMug.Draw(p, new SKRect(312, 306, 332, 336));
        PencilMug.Notebook(p, new SKRect(306, 334, 350, 342));
        using (p.Within(Corner, 512, 512)) StudyCorner.Draw(p, caseOpen: on['A']);
        Wastebasket(p);
        BookcaseSide(p);
        NoticeBoard.Draw(p, Board);
        Shell.Sunbeams(p);

        p.Tappable("Zoom01", new SKRect(0, 240, 123, 392));
        p.Tappable("Zoom05", new SKRect(100, 262, 366, 392));
        p.Tappable("Zoom10", Board);
    }

    // A little wastepaper basket on the floor by the desk's end.
    static void Wastebasket(Painter p)
    {
        using var basket = Shapes.Polygon(396, 350, 432, 350, 428, 392, 400, 392);
        p.Shadow(basket, 3, 4, 0.3f);
        p.Shape(basket, Brush.Horizontal(new SKRect(396, 0, 432, 0), Ink.Teal.Lighter(0.1f), Ink.TealDark));
        for (int i = 1; i < 4; i++) p.Line(new(396 + i * 9, 352), new(400 + i * 7, 390), Ink.TealDark.Darker(0.2f), Ink.Fine);
        using var rim = Shapes.Round(394, 347, 40, 6, 2);
        p.Shape(rim, Ink.Teal.Lighter(0.25f), Ink.Fine);
        using var paper = Shapes.Blob(404, 347, 412, 340, 420, 343, 418, 349);
        p.Shape(paper, Ink.Paper, Ink.Fine);
    }

    // The east bookcase stands in the far corner; only its walnut side shows, under the board.
    static void BookcaseSide(Painter p)
    {
        using var side = Shapes.Polygon(492, 290, 516, 284, 516, 396, 492, 390);
        p.Shadow(side, 3, 5, 0.3f);
        p.Shape(side, Brush.Horizontal(new SKRect(492, 0, 516, 0), Ink.Walnut, Ink.WalnutLight));
        using var plinth = Shapes.Polygon(492, 380, 516, 380, 516, 396, 492, 390);
        p.Fill(plinth, Ink.WalnutDark);
    }
}
