using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The air vent up close. A and B are the two moments of prying (each shown alone over the base): the pry
/// bar's lip in the gap under the grille, then pressed down with the grille's bottom edge lifted. C is the open
/// duct with the red bar and the whisker disk inside, the grille leaning below; D takes the disk, E the bar.</summary>
public sealed class Zoom15 : Scene
{
    static readonly SKRect Vent = new(47, 144, 475, 446);
    static readonly SKRect RedBarPlace = new(258, 284, 343, 385);
    static readonly SKRect WhiskerPlace = new(172, 276, 250, 372);

    public override StateImage Picture => StateImage.Zoom15;

    public override Light Light => Light.East;

    public override string Beneath(char overlay) => overlay is 'D' or 'E' ? "C" : "";

    public override void Draw(Painter p, Layers on)
    {
        EastWall.Draw(p, ceilingY: 58);
        var opening = AirVent.Opening(Vent);
        if (on['C'])
        {
            AirVent.Draw(p, Vent, open: true);
            Contents(p, opening, whisker: !on['D'], redBar: !on['E']);
            FallenGrille(p);
        }
        else
        {
            AirVent.Draw(p, Vent, open: false);
            if (on['B']) Lifted(p, opening);
            if (on['A']) PryBar(p, new SKPoint(262, opening.Bottom + 2), 27, opening.Bottom + 9.5f);
            if (on['B']) PryBar(p, new SKPoint(262, opening.Bottom - 12), 36, opening.Bottom - 7);
            p.Tappable("Zoom15#0", Vent);
        }
        if (on['C']) EastWall.Sunbeams(p, 0.5f, opening);
        else Shell.Sunbeams(p, 0.5f);
    }

    // The duct's floor, a little light on it; the whisker disk leaning on the left side, the red bar pointing in.
    static void Contents(Painter p, SKRect opening, bool whisker, bool redBar)
    {
        var lit = new SKRect(opening.Left + 20, opening.Bottom - 70, opening.Right - 20, opening.Bottom);
        using var glow = Shapes.Oval(lit);
        p.Fill(glow, Brush.Radial(new(lit.MidX + 40, lit.MidY + 20), lit.Width * 0.5f, Ink.Sunlight.Alpha(0.22f), Ink.Sunlight.Alpha(0)));
        if (whisker)
        {
            using (p.Rotate(-10, WhiskerPlace.MidX, WhiskerPlace.Bottom))
            using (p.Scale(0.82f, 1, WhiskerPlace.MidX, WhiskerPlace.MidY))
                ItemArt.Draw(p, SKRect.Inflate(WhiskerPlace, -2, -2), Item.Whisker);
            p.Tappable("Zoom15#2", WhiskerPlace);
        }
        if (redBar)
        {
            // Pointing into the duct: turned up the picture and shortened by the depth.
            var c = new SKPoint(RedBarPlace.MidX, RedBarPlace.MidY);
            using (p.Translate(c.X, c.Y))
            using (p.Scale(1, 0.62f, 0, 0))
            using (p.Rotate(-62, 0, 0))
                ItemArt.Draw(p, new SKRect(-80, -80, 80, 80), Item.RedBar);
            p.Tappable("Zoom15#1", RedBarPlace);
        }
    }

    // The pried-off grille, leaning against the wall below, its top edge showing at the bottom of the picture.
    static void FallenGrille(Painter p)
    {
        using (p.Rotate(-3, 256, 500))
        {
            var grille = new SKRect(86, 462, 426, 640);
            using var edge = Shapes.Rect(grille);
            p.Shadow(edge, 6, 8, 0.35f);
            AirVent.Grille(p, grille);
        }
    }

    // The grille's bottom edge lifted and tilted outwards, a dark gap opening under it.
    static void Lifted(Painter p, SKRect opening)
    {
        var gap = new SKRect(opening.Left, opening.Bottom - 16, opening.Right, opening.Bottom + 6);
        using var dark = Shapes.Rect(gap);
        p.Fill(dark, Ink.Line.Darker(0.5f));
        var grille = new SKRect(opening.Left - 4, opening.Top, opening.Right + 4, opening.Bottom - 16);
        using var face = Shapes.Rect(grille);
        p.Shadow(face, 5, 7, 0.4f);
        AirVent.Grille(p, grille);
    }

    // The pry bar, its lip pushed in at the given point behind the grille's edge (nothing of it shows above
    // <paramref name="edge"/>), the grip out towards the lower right.
    static void PryBar(Painter p, SKPoint lip, float degrees, float edge)
    {
        using var _ = p.Clip(new SKRect(-10, edge, 522, 522));
        // Square bounds: the bar's length spans their side.
        const float length = 300;
        // Turned over, so its bent lip hooks up into the gap.
        using (p.Rotate(degrees, lip.X, lip.Y))
        using (p.Scale(1, -1, lip.X, lip.Y))
            ItemArt.Draw(p, SKRect.Create(lip.X - 4, lip.Y - length / 2 + 22, length, length), Item.Barr);
    }
}
