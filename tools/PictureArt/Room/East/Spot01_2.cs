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
    static readonly SKRect Picture_ = new(150, 260, 226, 332);
    static readonly SKRect Cabinet = new(232, 292, 400, 392);

    public override StateImage Picture => StateImage.Spot01_2;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        Shell.Draw(p);
        RoomDoor.Draw(p, new SKRect(428, 96, 500, 394));

        AirVent.Draw(p, Vent, open: on['E']);
        Bookcase.Draw(p, Case, new BookcaseLook(MiddleOpen: on['A'] || on['C'], BottomOpen: on['B'] || on['C']));
        if (on['E']) LeaningGrille(p);
        p.Tappable("Zoom14", new SKRect(Case.Left, Vent.Top, Case.Right, Case.Bottom));

        SmallFrame.Draw(p, Picture_);
        p.Tappable("Zoom13", new SKRect(Picture_.Left, Picture_.Top - 12, Picture_.Right, Picture_.Bottom));

        ConsoleTable.Draw(p, Cabinet, open: on['D']);
        p.Tappable("Zoom18", new SKRect(Cabinet.Left, 256, Cabinet.Right, Cabinet.Bottom));

        Shell.Sunbeams(p);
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
