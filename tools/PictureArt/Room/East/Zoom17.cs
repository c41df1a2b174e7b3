using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bottom cabinet up close: the bolted latch, the five-slot panel under it, and on the plinth
/// the pencil drawing; A the door swung open, the ear disk standing inside; B the disk taken.</summary>
public sealed class Zoom17 : Scene
{
    static readonly SKRect Door = new(14, -12, 500, 290);
    static readonly SKRect Latch = new(175, 0, 346, 85);
    static readonly SKRect Panel = new(170, 56, 348, 189);
    static readonly SKRect EarPlace = new(200, 120, 314, 230);
    static readonly SKRect Drawing = new(99, 300, 413, 500);

    public override StateImage Picture => StateImage.Zoom17;

    public override Light Light => Light.East;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        p.Shows("bottom cabinet", on['A'] ? "open" : "shut");
        if (on['A']) p.Shows("ear disk", on['B'] ? "taken" : "in its cabinet");
        CabinetCloseUp.Frame(p, Door);
        // The plinth under the door, a sunk panel with the drawing taped on.
        Wood.Inset(p, new SKRect(14, 298, 500, 530), Ink.Walnut, 10);
        PencilDrawing.Draw(p, Drawing);
        p.Mark("PencilDrawing", Drawing);

        if (on['A'])
        {
            using (p.Clip(new SKRect(-20, -20, 532, 294)))
                CabinetCloseUp.Open(p, Door, floorTop: 200);
            if (!on['B'])
            {
                // It stands on its rim: a soft shadow where it meets the floor.
                using (var contact = Shapes.Oval(new SKRect(EarPlace.Left + 8, EarPlace.Bottom - 10, EarPlace.Right - 2, EarPlace.Bottom + 6)))
                    p.Fill(contact, Brush.Radial(new(EarPlace.MidX, EarPlace.Bottom - 2), 56, Ink.Shadow.Alpha(0.55f), Ink.Shadow.Alpha(0)));
                using (p.Scale(0.92f, 1, EarPlace.MidX, EarPlace.MidY))
                    ItemArt.Draw(p, EarPlace, Item.Ear);
                p.Tappable("Zoom17#1", EarPlace);
            }
        }
        else
        {
            CabinetCloseUp.Shut(p, Door);
            BarSlots.Draw(p, Panel, [1, 1, 1, 1, 1]);
            Hasp.Draw(p, Latch);
            p.Tappable("Puzzle07", Shapes.Fit(Panel, BarSlots.Width, BarSlots.Height));
            p.Tappable("Zoom17#0", Shapes.Fit(Latch, 230, 103));
        }
        if (on['A']) EastWall.Sunbeams(p, 0.6f, new SKRect(Door.Left, Door.Top, Door.Right - 44, Door.Bottom));
        else Shell.Sunbeams(p, 0.6f);
    }
}
