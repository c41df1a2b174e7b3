using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The console drawer up close: its front with the letter lock; A the drawer pulled out and seen from
/// above, the pry bar lying along its floor; B the bar taken.</summary>
public sealed class Zoom20 : Scene
{
    static readonly SKRect Front = new(14, 84, 474, 456);
    static readonly SKRect LockPlace = new(113, 222, 375, 368);
    static readonly SKRect BarPlace = new(102, 58, 388, 430);

    public override StateImage Picture => StateImage.Zoom20;

    public override Light Light => Light.East;

    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        Recess.Draw(p);
        if (on['A'])
        {
            PulledOut(p);
            if (!on['B'])
            {
                // Lengthwise, lip at the top, grip at the bottom.
                using (p.Rotate(90, BarPlace.MidX, BarPlace.MidY))
                    ItemArt.Draw(p, SKRect.Create(BarPlace.MidX - 186, BarPlace.MidY - 186, 372, 372), Item.Barr);
                p.Tappable("Zoom20#0", BarPlace);
            }
        }
        else
        {
            using (var edge = Shapes.Rect(Front)) p.Shadow(edge, 8, 10, 0.35f);
            Wood.Board(p, Front, Ink.Honey, 6);
            Wood.Inset(p, SKRect.Inflate(Front, -34, -30), Ink.Honey, 10);
            DrawerLock.Draw(p, LockPlace);
            // The pull under the lock.
            using (var pull = Shapes.Round(194, 392, 100, 16, 8))
            {
                p.Shadow(pull, 4, 4, 0.35f);
                p.Fill(pull, Brush.Vertical(new SKRect(0, 392, 0, 408), Ink.BrassLight, Ink.Brass.Darker(0.2f)));
                p.Outline(pull);
            }
            p.Tappable("Puzzle10", Shapes.Fit(LockPlace, DrawerLock.Plate.Width, DrawerLock.Plate.Height));
        }
    }

    // The drawer seen from above: honey sides, a long walnut floor, the front's top edge nearest.
    static void PulledOut(Painter p)
    {
        var box = new SKRect(64, 34, 448, 492);
        using var outer = Shapes.Round(box, 6);
        p.Shadow(outer, 8, 10, 0.4f);
        p.Fill(outer, Brush.Horizontal(box, Ink.Honey.Darker(0.08f), Ink.HoneyLight.Sunlit(0.2f)));
        p.Outline(outer);
        var floor = SKRect.Inflate(box, -22, -22);
        using var board = Shapes.Rect(floor);
        p.Fill(board, Brush.Vertical(floor, Ink.Walnut.Darker(0.25f), Ink.WalnutLight));
        for (float x = floor.Left + 70; x < floor.Right; x += 70)
            p.Line(new(x, floor.Top), new(x, floor.Bottom), Ink.WalnutDark.Alpha(0.5f), Ink.Fine);
        // The sides throw their shade onto the floor, deepest on the left.
        using var shade = Shapes.Rect(floor.Left, floor.Top, 26, floor.Height);
        p.Fill(shade, Brush.Horizontal(new SKRect(floor.Left, 0, floor.Left + 26, 0), Ink.Shadow.Alpha(0.4f), Ink.Shadow.Alpha(0)));
        p.Outline(board);
    }
}
