/*
 * Paints the middle cabinet in one of three states picked by the overlay letters: shut, open with
 * the white bar, or open without it. Draw reads B only inside the branch for A, so Beneath names A
 * as the layer under B. Tap areas are registered in the branch that draws their target, and the
 * sunbeams go over everything last.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The middle cabinet up close: the four cat windows and the bolted hasp; A the door swung open, the
/// white bar on the shelf floor; B the bar taken.</summary>
public sealed class Zoom16 : Scene
{
    static readonly SKRect Door = new(10, 60, 502, 506);
    static readonly SKRect Panel = new(223, 159, 446, 303);
    static readonly SKRect HaspPlace = new(143, 259, 373, 362);
    static readonly SKRect BarPlace = new(8, 380, 172, 500);

    public override StateImage Picture => StateImage.Zoom16;

    public override Light Light => Light.East;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        p.Shows("middle cabinet", on['A'] ? "open" : "shut");
        if (on['A']) p.Shows("white bar", on['B'] ? "taken" : "in its cabinet");
        CabinetCloseUp.Frame(p, Door);
        if (on['A'])
        {
            CabinetCloseUp.Open(p, Door, floorTop: 360);
            Papers(p);
            if (!on['B'])
            {
                // The item is drawn around the origin, so it turns first, is then flattened to 72%
                // of its height, and lands on BarPlace's centre, (90, 440). Swapping scale and
                // turn would flatten it along its own tilted axis.
                using (p.Translate(BarPlace.MidX, BarPlace.MidY))
                using (p.Scale(1, 0.72f, 0, 0))
                using (p.Rotate(-14, 0, 0))
                    ItemArt.Draw(p, new SKRect(-80, -80, 80, 80), Item.WhiteBar);
                p.Tappable("Zoom16#1", BarPlace);
            }
        }
        else
        {
            CabinetCloseUp.Shut(p, Door);
            CatWindows.Draw(p, Panel, [DollPose.Sitting, DollPose.Sitting, DollPose.Sitting, DollPose.Sitting]);
            // Drawn after the windows because its box overlaps their panel, from y 259 to 303.
            Hasp.Draw(p, HaspPlace);
            p.Tappable("Puzzle06", Shapes.Fit(Panel, CatWindows.Width, CatWindows.Height));
            p.Tappable("Zoom16#0", HaspPlace);
        }
        if (on['A']) EastWall.Sunbeams(p, 0.6f, new SKRect(Door.Left, Door.Top, Door.Right - 44, Door.Bottom));
        else Shell.Sunbeams(p, 0.6f);
    }

    // A few folded papers at the back of the shelf.
    static void Papers(Painter p)
    {
        foreach (var (x, y, w, h, tilt) in new[] { (250f, 300f, 150f, 62f, -3f), (270f, 282f, 130f, 40f, 4f) })
        {
            // Tilting about the middle of the bottom edge keeps that point in place: (325, 362)
            // for the first sheet, two below floorTop. The second sheet overlaps the first.
            using (p.Rotate(tilt, x + w / 2, y + h))
            {
                using var sheet = Shapes.Polygon(x, y + h, x + 6, y, x + w, y + 4, x + w - 4, y + h);
                p.Fill(sheet, Brush.Horizontal(new SKRect(x, 0, x + w, 0), Ink.PaperShade.Darker(0.45f), Ink.PaperShade.Darker(0.2f)));
                p.Outline(sheet, Ink.Fine);
                p.Line(new(x + w * 0.5f, y + 2), new(x + w * 0.5f - 2, y + h), Ink.Line.Alpha(0.4f), Ink.Fine);
            }
        }
    }
}
