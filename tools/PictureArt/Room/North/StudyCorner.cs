/*
 * Draws a corner shelf with its objects in a fixed layout of 512 units, which the caller may scale
 * as a whole. Draw paints from back to front: the wall and sideboard past the corner post, then
 * Shelf, then the things standing on it, and last the card taped across the rail. The private
 * methods rely on that order, since nothing but later paint hides what lies behind. The rectangles
 * and shelf heights are shared constants, so moving one shifts the drawings that use it but not
 * the literal coordinates beside them.
 */
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The study-corner shelf in the north-west corner and what stands on it: the cork board, the pen case on its
/// notebooks, the standing books, the hamster's seat card taped to the front rail, and past the corner post the
/// end of the west sideboard with the shape box. Laid out in the close-up's 512 units; the room draws it smaller.
/// </summary>
public static class StudyCorner
{
    public static readonly SKRect Board = new(50, 169, 215, 330);
    public static readonly SKRect Case = new(208, 159, 336, 257);
    public static readonly SKRect Books = new(353, 47, 498, 300);
    public static readonly SKRect Sideboard = new(0, 0, 124, 70);
    public static readonly SKRect Card = new(232, 320, 352, 410);

    /// <summary>The shelf's top band, its front rail and the open shelves below (down to the floor at y 560).</summary>
    public const float TopBack = 285, TopFront = 335, RailBottom = 400, Floor = 560, Post = 124;

    /// <summary>
    /// The caller sets up the scale beforehand, as these coordinates are used as they are. Only the
    /// pen case depends on caseOpen.
    /// </summary>
    public static void Draw(Painter p, bool caseOpen)
    {
        // The west wall just round the corner, in shade, with the sideboard's end standing against it.
        using var westWall = Shapes.Rect(-4, -400, Post + 4, TopBack + 400);
        p.Fill(westWall, Brush.Horizontal(new SKRect(0, 0, Post, 0), Ink.WallShade.Darker(0.06f), Ink.WallShade));
        using var sideTop = Shapes.Polygon(-4, 56, Post - 6, 58, Post - 6, 70, -4, 70);
        p.Shape(sideTop, Brush.Vertical(new SKRect(0, 56, 0, 70), Ink.HoneyLight, Ink.Honey));
        using var sideEnd = Shapes.Rect(-4, 70, Post - 10, TopBack - 70);
        p.Shape(sideEnd, Brush.Horizontal(new SKRect(0, 0, Post, 0), Ink.HoneyDark.Darker(0.1f), Ink.HoneyDark));
        using var endPanel = Shapes.Round(12, 84, Post - 40, TopBack - 100, 4);
        p.Outline(endPanel, Ink.Fine, Ink.HoneyDark.Darker(0.3f));
        // The box is placed out to x 128, but the clip ends at 118, so its right end is cut off
        // just before the corner post, which covers x 121 to 127.
        using (p.Clip(new SKRect(-4, -400, Post - 6, 70))) ShapeBoxOnSideboard(p);
        using var post = Shapes.Rect(Post - 3, -400, 6, TopBack + 400);
        p.Fill(post, Brush.Horizontal(new SKRect(Post - 3, 0, Post + 3, 0), Ink.WallShade.Darker(0.12f), Ink.Wall));

        Shelf(p);
        CorkBoard.Draw(p, Board, onStand: true);
        Notebooks(p);
        PenCase.Draw(p, Case, caseOpen);
        MathBooks.Draw(p, Books);
        // Turns the card and its tapes together by 2 degrees about the card's centre, so they stay
        // attached to each other.
        using (p.Rotate(-2, Card.MidX, Card.MidY))
        {
            // Only the middle of Card is used: 72 of its 120 units across, with 2 more at top and
            // bottom, giving x 256 to 328 and y 318 to 412.
            var card = new SKRect(Card.MidX - 36, Card.Top - 2, Card.MidX + 36, Card.Bottom + 2);
            Pets.SeatCard(p, card, Pet.Hamster);
            foreach (var (x, y, a) in new[] { (card.Left + 4, card.Top + 3, -35f), (card.Right - 4, card.Top + 3, 35f),
                         (card.Left + 4, card.Bottom - 3, 35f), (card.Right - 4, card.Bottom - 3, -35f) })
            {
                // Turns about the tape's own centre, on top of the card's tilt. The turn ends with
                // each pass of the loop, so the angles don't add up from one corner to the next.
                using var _ = p.Rotate(a, x, y);
                using var tape = Shapes.Rect(x - 9, y - 4, 18, 8);
                p.Fill(tape, Ink.Paper.Alpha(0.7f));
                p.Outline(tape, Ink.Fine, Ink.Line.Alpha(0.3f));
            }
        }
    }

    static void ShapeBoxOnSideboard(Painter p)
    {
        West.ShapeBox.Draw(p, new SKRect(8, 4, 128, 64));
    }

    /// <summary>
    /// Works from the dark inside forwards: the binders come before the uprights, and the top and
    /// rail come last to cover the upper edges.
    /// </summary>
    static void Shelf(Painter p)
    {
        using var inside = Shapes.Rect(-4, RailBottom, 520, Floor - RailBottom);
        p.Fill(inside, Brush.Vertical(new SKRect(0, RailBottom, 0, Floor), Ink.WalnutDark.Darker(0.2f), Ink.WalnutDark));
        // Binders on the open shelf below.
        SKColor[] binders = [Ink.Blue, Ink.Teal, Ink.PaperShade, Ink.BlueDark, Ink.HoneyLight, Ink.Teal.Lighter(0.2f), Ink.Blue.Lighter(0.2f)];
        float x = 14;
        // Runs until the row passes x 500, not for a set count. With these widths it makes twelve
        // binders; the last starts at 481 and ends at 513, partly behind the right upright.
        for (int i = 0; x < 500; i++)
        {
            // The remainder is taken after the multiplication, so the widths vary between 30 and
            // 47 without a random source: 30, 37, 44, 33, 40 and so on. The tops are staggered the
            // same way by 0 to 11 units.
            float width = 30 + i * 7 % 18;
            // Leaves a gap in the row, from x 158 to 198, before the fifth binder.
            if (i == 4) x += 40;
            var box = new SKRect(x, RailBottom + 14 + i * 5 % 12, x + width - 3, Floor - 10);
            using var binder = Shapes.Round(box, 3);
            Surface.Wood(p, binder, binders[i % binders.Length], 0.12f);
            using var label = Shapes.Round(box.MidX - width * 0.28f, box.Top + 30, width * 0.56f, 26, 2);
            p.Shape(label, Ink.Paper, Ink.Fine);
            using var ring = Shapes.Circle(box.MidX, box.Bottom - 30, width * 0.14f);
            p.Shape(ring, Ink.Shadow.Alpha(0.5f), Ink.Fine);
            x += width;
        }
        using var post = Shapes.Rect(-4, RailBottom, 16, Floor - RailBottom);
        Surface.Wood(p, post, Ink.HoneyDark);
        // Painted over the binders, so it also covers the end of the one that reaches from x 238
        // to 279.
        using var divider = Shapes.Rect(268, RailBottom, 14, Floor - RailBottom);
        Surface.Wood(p, divider, Ink.HoneyDark);
        using var side = Shapes.Rect(500, RailBottom, 16, Floor - RailBottom);
        Surface.Wood(p, side, Ink.HoneyDark);

        using var top = Shapes.Polygon(-4, TopBack, 516, TopBack, 516, TopFront, -4, TopFront);
        p.Shape(top, Brush.Vertical(new SKRect(0, TopBack, 0, TopFront), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        Surface.Grain(p, new SKRect(0, TopBack + 4, 512, TopFront - 4), Ink.Honey, 4);
        using var rail = Shapes.Rect(-4, TopFront, 520, RailBottom - TopFront);
        p.Shape(rail, Brush.Vertical(new SKRect(0, TopFront, 0, RailBottom), Ink.Honey, Ink.HoneyDark));
        Surface.Grain(p, new SKRect(0, TopFront + 4, 512, RailBottom - 4), Ink.HoneyDark, 3, seed: 3);
        p.Line(new(-4, TopFront + 4), new(516, TopFront + 4), Ink.HoneyLight.Alpha(0.8f), Ink.Fine);
    }

    /// <summary>
    /// Must run after Shelf and before the pen case, whose lower edge at y 257 lies on the upper
    /// notebook.
    /// </summary>
    static void Notebooks(Painter p)
    {
        SKColor[] covers = [Ink.Teal.Lighter(0.25f), Ink.Paper];
        for (int i = 0; i < 2; i++)
        {
            // The lower book spans y 264 to 292 and the upper one 242 to 270, so the upper
            // overlaps it by 6 units. It is also 4 units narrower on each side, which leaves the
            // lower one showing.
            float y = 292 - i * 22;
            using var book = Shapes.Polygon(198 + i * 4, y - 28, 344 - i * 4, y - 28, 350 - i * 4, y, 192 + i * 4, y);
            // Only the bottom book throws a shadow on the shelf.
            if (i == 0) p.Shadow(book, 6, 8, 0.3f);
            p.Shape(book, covers[i]);
            using var pages = Shapes.Rect(192 + i * 4, y - 7, 158 - i * 8, 7);
            p.Shape(pages, Ink.Paper, Ink.Fine);
        }
    }
}
