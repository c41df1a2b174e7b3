/*
 * Paints the console from back to front: wall, skirting, floor, cabinet, then sunbeams over all.
 * Overlay A alone chooses the open or shut door, and with it the tap areas: plate and drawer when
 * open, button panel when shut.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console up close: the five-button panel on its left door; A the door swung open, the disk plate
/// deep in the recess above the small drawer.</summary>
public sealed class Zoom18 : Scene
{
    static readonly SKRect Cabinet = new(20, 150, 495, 470);

    public override StateImage Picture => StateImage.Zoom18;

    public override Light Light => Light.East;

    public override void Draw(Painter p, Layers on)
    {
        EastWall.Draw(p);
        using (var skirting = Shapes.Rect(-2, 428, 516, 16))
            p.Shape(skirting, Brush.Vertical(new SKRect(0, 428, 0, 444), Ink.Paper, Ink.PaperShade));
        using (var floor = Shapes.Rect(-2, 444, 516, 70))
            p.Fill(floor, Brush.Vertical(new SKRect(0, 444, 0, 512), Ink.WalnutDark, Ink.Walnut));
        // Floor lines fan out towards the viewer: 90 apart at the skirting, 130 at the bottom, so
        // i = 1 runs from x 346 to 386.
        for (int i = -3; i <= 3; i++)
            p.Line(new(256 + i * 90, 444), new(256 + i * 130, 514), Ink.WalnutDark.Darker(0.15f), Ink.Fine);

        ConsoleTable.Draw(p, Cabinet, open: on['A']);
        // Laid out from the same Cabinet as the drawing, so the tap areas follow if it moves.
        var parts = ConsoleTable.Layout(Cabinet);
        if (on['A'])
        {
            p.Tappable("Puzzle09", parts.Plate);
            p.Tappable("Zoom19", parts.Plate);
            p.Tappable("Zoom20", parts.Drawer);
        }
        else p.Tappable("Puzzle08", Shapes.Fit(parts.Buttons, ButtonPanel.Plate.Width, ButtonPanel.Plate.Height));
        Shell.Sunbeams(p, 0.7f);
    }
}
