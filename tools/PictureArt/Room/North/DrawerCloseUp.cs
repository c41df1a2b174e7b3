using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// A drawer of the drawer box face on, as its close-up shows it: shut with its lock (the puzzle to tap), or, with
/// overlay A, pulled out towards the viewer on what it holds, and with B emptied.
/// </summary>
static class DrawerCloseUp
{
    /// <param name="front">The drawer's front in the picture.</param>
    /// <param name="drawFront">Draws the shut front with its lock plate.</param>
    /// <param name="lockTarget">The puzzle the lock leads to, and <paramref name="plate"/> where it is drawn.</param>
    /// <param name="inside">Where the pulled-out drawer's inside lies; <paramref name="upper"/> for the upper drawer.</param>
    /// <param name="drawItem">Draws what the drawer holds and names it tappable.</param>
    public static void Draw(Painter p, Layers on, SKRect front, Action<Painter> drawFront, string lockTarget,
        SKRect plate, SKRect inside, bool upper, Action<Painter> drawItem)
    {
        p.Shows(upper ? "upper drawer" : "lower drawer", on['A'] ? "pulled out" : "shut");
        DrawerFrame.Draw(p);
        using (var gap = Shapes.Rect(SKRect.Inflate(front, 8, 8)))
            p.Fill(gap, Ink.HoneyDark.Darker(0.45f));
        drawFront(p);
        if (!on['A'])
        {
            Shell.Sunbeams(p, 0.7f);
            p.Tappable(lockTarget, plate);
            return;
        }
        // Pulled out, the drawer leaves the box's dark opening behind it.
        using (var opening = Shapes.Rect(SKRect.Inflate(front, 8, 8)))
            p.Fill(opening, Brush.Vertical(front, Ink.Shadow, Ink.HoneyDark.Darker(0.5f)));
        DrawerInside.Draw(p, inside, upper);
        Shell.Sunbeams(p, 0.7f);
        if (!on['B']) drawItem(p);
    }
}
