using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The room facing East: the bookcase with the air vent above it, the small frame, the console and the
/// door. A and B open one cabinet each, C both (the game shows C instead of them); D opens the console's door, E
/// the vent.</summary>
public sealed class Spot01_2 : Scene
{
    static readonly SKRect Vent = new(33, 105, 82, 175);
    static readonly SKRect Case = new(25, 175, 95, 390);
    static readonly SKRect SeatFrame = new(150, 260, 226, 332);
    static readonly SKRect Cabinet = new(232, 292, 400, 392);

    public override StateImage Picture => StateImage.Spot01_2;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Shell.Draw(p);
        Corners(p);
        LeafPrint.Draw(p, new SKRect(290, 132, 360, 218));
        RoomDoor.Draw(p, new SKRect(428, 96, 500, 394));
        DoorMat(p);

        AirVent.Draw(p, Vent, open: on['E']);
        Bookcase.Draw(p, Case, new BookcaseLook(MiddleOpen: on['A'] || on['C'], BottomOpen: on['B'] || on['C']));
        if (on['E']) LeaningGrille(p);
        p.Tappable("Zoom14", new SKRect(Case.Left, Vent.Top, Case.Right, Case.Bottom));

        SmallFrame.Draw(p, SeatFrame);
        p.Tappable("Zoom13", new SKRect(SeatFrame.Left, SeatFrame.Top - 12, SeatFrame.Right, SeatFrame.Bottom));

        ConsoleTable.Draw(p, Cabinet, open: on['D']);
        p.Tappable("Zoom18", new SKRect(Cabinet.Left, 256, Cabinet.Right, Cabinet.Bottom));

        Shell.Sunbeams(p);
    }

    // The north wall turning away at the left edge behind the bookcase, the south wall at the right beyond the door.
    static void Corners(Painter p)
    {
        using var north = Shapes.Polygon(-4, 34, 20, 42, 20, 392, -4, 398);
        p.Fill(north, Brush.Horizontal(new SKRect(-4, 0, 20, 0), Ink.WallShade.Darker(0.16f), Ink.WallShade.Darker(0.08f)));
        p.Line(new(20, 44), new(20, 380), Ink.WallShade.Darker(0.3f), Ink.Fine);
        using var south = Shapes.Polygon(508, 42, 516, 36, 516, 398, 508, 392);
        p.Fill(south, Brush.Horizontal(new SKRect(508, 0, 516, 0), Ink.Wall.Sunlit(0.2f), Ink.Wall.Sunlit(0.3f)));
        p.Line(new(508, 44), new(508, 380), Ink.WallShade.Darker(0.15f), Ink.Fine);
    }

    // A woven mat on the floor before the door.
    static void DoorMat(Painter p)
    {
        using var mat = Shapes.Polygon(424, 398, 504, 398, 512, 424, 414, 424);
        p.Shadow(mat, 2, 3, 0.3f);
        p.Fill(mat, Brush.Horizontal(new SKRect(414, 0, 512, 0), Ink.Cork.Darker(0.15f), Ink.Cork.Sunlit(0.2f)));
        using var border = Shapes.Polygon(428, 401, 500, 401, 506, 421, 420, 421);
        p.Outline(border, Ink.Fine, Ink.Cork.Darker(0.35f));
        p.Outline(mat);
    }

    // The pried-off grille, leaning back against the wall on the bookcase's top.
    static void LeaningGrille(Painter p)
    {
        var grille = new SKRect(38, 146, 78, 175);
        using var shadow = Shapes.Rect(grille);
        p.Shadow(shadow, 3, 3, 0.35f);
        AirVent.Grille(p, grille);
    }
}
