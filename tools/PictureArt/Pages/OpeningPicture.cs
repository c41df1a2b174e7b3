/*
 * Paints a room in one-point perspective, working from back to front. Render hands Draw to a
 * DrawnArtwork; inside a rounded card Draw paints the room, then the door frame over its edges,
 * then the cat over both. Room fills the walls and floor before the furniture and lays the
 * sunlight last. Its surfaces are derived from Far, but the window, posters, desk and bookcase
 * have coordinates of their own, so moving Far means moving them by hand.
 */
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Pages;

/// <summary>
/// The opening page's picture, under the cat's introduction on the story panel: the empty study room seen from
/// the doorway in the afternoon sun, Intelli in front looking back over its shoulder at the player.
/// </summary>
public sealed class OpeningPicture : Artwork
{
    /// <summary>Drawn at 592 × 312 units, as the page shows it.</summary>
    public const float Width = 592, Height = 312;

    // Where the far wall stands; the room's lines run towards its middle.
    static readonly SKRect Far = new(168, 46, 424, 196);

    public override string Path => "Textures/Pages/Opening";

    /// <summary>
    /// Two pixels to the unit both ways: 1184 / 592 and 624 / 312. Change these together with Width
    /// and Height, or the proportions no longer agree.
    /// </summary>
    public override SKSizeI Pixels => new(1184, 624);

    public override SKBitmap Render() =>
        new DrawnArtwork(Path, Pixels, Width, Light.West, Draw).Render();

    static void Draw(Painter p)
    {
        using var card = Shapes.Round(new SKRect(2, 2, Width - 2, Height - 2), 18);
        using (p.Clip(card))
        {
            Room(p);
            Doorway(p);
            Intelli.Draw(p, new SKRect(66, 92, 246, 308), Pose.Sitting);
        }
        // Outlined once the clip is released; inside it the outer half of the stroke would be cut
        // away.
        p.Outline(card);
    }

    static void Room(Painter p)
    {
        float l = Far.Left, r = Far.Right, t = Far.Top, b = Far.Bottom;
        using var ceiling = Shapes.Polygon(0, 0, Width, 0, r, t, l, t);
        p.Fill(ceiling, Brush.Vertical(new SKRect(0, 0, 0, t), Ink.Ceiling.Darker(0.08f), Ink.Ceiling));
        using var back = Shapes.Rect(Far);
        p.Fill(back, Brush.Horizontal(Far, Ink.Wall.Sunlit(0.35f), Ink.Wall));
        // Both side walls run down to Height + 60 at the picture's edge, lower than the floor's
        // edge there (about 290). The floor, filled after them, covers the surplus, so its own
        // slanting sides make the visible joint and no gap can open.
        using var left = Shapes.Polygon(0, 0, l, t, l, b, 0, Height + 60);
        p.Fill(left, Brush.Horizontal(new SKRect(0, 0, l, 0), Ink.WallShade, Ink.Wall.Sunlit(0.15f)));
        using var right = Shapes.Polygon(Width, 0, r, t, r, b, Width, Height + 60);
        p.Fill(right, Brush.Horizontal(new SKRect(r, 0, Width, 0), Ink.Wall.Sunlit(0.2f), Ink.WallShade));
        using var floor = Shapes.Polygon(l, b, r, b, Width + 200, Height + 90, -200, Height + 90);
        p.Fill(floor, Brush.Vertical(new SKRect(0, b, 0, Height), Ink.WalnutLight, Ink.Walnut));
        // Thirteen board lines leave the far wall 256 / 12, about 21 units, apart, the outermost
        // from its two corners. Spreading each distance from the middle by 3.4 makes them fan out:
        // the last goes from x 424 to 296 + 128 × 3.4, about 731, just inside the floor's edge at
        // that height.
        for (int i = -6; i <= 6; i++)
        {
            float x = Far.MidX + i * Far.Width / 12;
            p.Line(new(x, b), new(Far.MidX + (x - Far.MidX) * 3.4f, Height + 60), Ink.WalnutDark.Alpha(0.45f), Ink.Fine);
        }
        // The four joints running from the far wall's corners towards the viewer, drawn after the
        // fills so that none of them covers a line.
        foreach (var (from, to) in new[] { ((0f, 0f), (l, t)), ((Width, 0f), (r, t)), ((l, b), (-200f, Height + 90)), ((r, b), (Width + 200, Height + 90)) })
            p.Line(new(from.Item1, from.Item2), new(to.Item1, to.Item2), Ink.Line, Ink.Fine);
        p.Outline(back, Ink.Fine);
        // Skirting along the far wall.
        using var skirting = Shapes.Rect(l, b - 7, Far.Width, 7);
        p.Shape(skirting, Ink.WalnutDark, Ink.Fine);

        // The bookcase begins at x 414, ten units in front of the far wall's right end, so it has
        // to follow the wall and its skirting. The sunbeams come last because their translucent
        // colour tints what is already there.
        Window(p);
        FarWall(p);
        Bookcase(p);
        Sunbeams(p);
    }

    // The window of the left wall, its blinds half open; the sun comes in through it.
    static void Window(Painter p)
    {
        // The left edge is nearer the viewer, hence 126 units tall against 90 at the far edge.
        using var pane = Shapes.Polygon(48, 50, 128, 66, 128, 156, 48, 176);
        p.Fill(pane, Brush.Linear(new(48, 60), new(128, 150), Ink.Sunlight.Lighter(0.5f), Ink.Sunlight));
        using (p.Clip(pane))
        {
            for (int i = 0; i < 12; i++)
            {
                float y = 52 + i * 10;
                // Each slat falls 16 units or slightly less towards the far edge, while the pane's
                // foot rises. The lowest slats therefore run out of the pane (the last would end
                // at y 181, where the glass stops at 156), and the clip cuts them off.
                using var slat = Shapes.Polygon(48, y, 128, y + 16 - i * 0.1f, 128, y + 19, 48, y + 5);
                p.Fill(slat, Ink.Paper.Mix(Ink.Sunlight, 0.3f));
                p.Outline(slat, Ink.Fine, Ink.HoneyDark.Alpha(0.6f));
            }
        }
        p.Outline(pane);
        using var sill = Shapes.Polygon(44, 174, 132, 154, 134, 160, 44, 182);
        p.Shape(sill, Ink.HoneyLight, Ink.Fine);
    }

    // The study desk with its chair, the notice board and the two posters on the far wall.
    static void FarWall(Painter p)
    {
        using var board = Shapes.Round(190, 70, 70, 46, 2);
        p.Shadow(board, 2, 2, 0.2f);
        p.Shape(board, Ink.Cork, Ink.Fine);
        foreach (var (x, y, w, h, c) in new[] { (196f, 76f, 18f, 14f, Ink.Paper), (218f, 74f, 16f, 20f, Ink.PaperShade), (238f, 80f, 16f, 14f, Ink.Paper), (200f, 96f, 22f, 14f, Ink.PaperShade) })
        {
            using var note = Shapes.Rect(x, y, w, h);
            p.Shape(note, c, Ink.Fine);
        }
        // The FLAGS poster and the COLORS chart, their colours only hinted at from here.
        using var flags = Shapes.Rect(288, 62, 44, 56);
        p.Shadow(flags, 2, 2, 0.2f);
        p.Shape(flags, Ink.Paper, Ink.Fine);
        var rows = new[] { Ink.FlagRed, Ink.FlagBlue, Ink.TagGreen, Ink.StickyYellow };
        for (int i = 0; i < 6; i++)
        {
            // Two columns by three rows, using whole-number division: i = 5 gives column 1, row 2,
            // so x 312 and y 100.
            using var flag = Shapes.Rect(292 + i % 2 * 20, 68 + i / 2 * 16, 16, 10);
            p.Fill(flag, rows[i % rows.Length].Mix(Ink.Paper, 0.45f));
        }
        using var chart = Shapes.Rect(344, 66, 40, 48);
        p.Shadow(chart, 2, 2, 0.2f);
        p.Shape(chart, Ink.Paper, Ink.Fine);
        for (int i = 0; i < 9; i++)
        {
            using var swatch = Shapes.Rect(348 + i % 3 * 12, 71 + i / 3 * 13, 9, 9);
            // Three by three, with one colour for each index; more swatches would need more
            // colours in this list, as the index does not wrap round.
            p.Fill(swatch, new[] { Ink.FlagRed, Ink.TagOrange, Ink.StickyYellow, Ink.TagGreen, Ink.FlagBlue, Ink.Blue, Ink.TagPink, Ink.Walnut, Ink.Line }[i].Mix(Ink.Paper, 0.4f));
        }

        // The desk: a honey top seen a little from above, two legs and a chair tucked in.
        using var top = Shapes.Polygon(206, 150, 330, 150, 338, 160, 198, 160);
        using var apron = Shapes.Rect(198, 160, 140, 8);
        p.Shadow(apron, 3, 3, 0.25f);
        // The legs go in before the apron, which hides their top two units.
        foreach (var x in new[] { 202f, 328f })
        {
            using var leg = Shapes.Rect(x, 166, 6, 26);
            p.Shape(leg, Ink.HoneyDark, Ink.Fine);
        }
        p.Shape(top, Ink.HoneyLight, Ink.Fine);
        p.Shape(apron, Ink.Honey, Ink.Fine);
        using var pen = Shapes.Round(226, 151, 30, 6, 2);
        p.Shape(pen, Ink.Blue, Ink.Fine);
        using var books = Shapes.Rect(300, 140, 16, 11);
        p.Shape(books, Ink.Teal, Ink.Fine);
        using var chairBack = Shapes.Round(252, 142, 34, 26, 3);
        using var seat = Shapes.Polygon(248, 172, 290, 172, 294, 180, 244, 180);
        foreach (var x in new[] { 246f, 288f })
        {
            using var leg = Shapes.Rect(x, 180, 4, 18);
            p.Shape(leg, Ink.WalnutDark, Ink.Fine);
        }
        p.Shape(chairBack, Ink.Honey, Ink.Fine);
        p.Shape(seat, Ink.HoneyLight, Ink.Fine);
    }

    // The bookcase along the right wall, running away into the room.
    static void Bookcase(Painter p)
    {
        float farX = 414, nearX = 548;
        // Top and Bottom give the case's edges at any x: 58 and 198 at the far end, 18 and 288 at
        // the near one, so its height grows from 140 to 270.
        float Top(float x) => 58 - (x - farX) / (nearX - farX) * 40;
        float Bottom(float x) => 198 + (x - farX) / (nearX - farX) * 90;
        using var side = Shapes.Polygon(farX, Top(farX), nearX, Top(nearX), nearX, Bottom(nearX), farX, Bottom(farX));
        p.Fill(side, Brush.Horizontal(new SKRect(farX, 0, nearX, 0), Ink.Walnut, Ink.WalnutDark));
        var spines = new[] { Ink.Blue, Ink.Teal, Ink.HoneyLight, Ink.Paper, Ink.BlueDark, Ink.Honey, Ink.TealDark };
        for (int shelf = 0; shelf < 4; shelf++)
        {
            float f0 = shelf / 4f + 0.03f, f1 = (shelf + 1) / 4f - 0.02f;
            // The point a fraction f of the way down the case at x. Shelves and books share it, so
            // they follow the same perspective; the first shelf's books span 0.03 to 0.23, with
            // the board at 0.24.
            float Y(float x, float f) => Top(x) + (Bottom(x) - Top(x)) * f;
            for (int i = 0; i < 9; i++)
            {
                float x0 = farX + 6 + i * 14, x1 = x0 + 11;
                // Lowers both top corners alike, which makes a shorter book: 0.08 of the case's
                // height instead of 0.2. On the top shelf these are books 0, 4 and 8, and each
                // shelf below shifts the pattern by one.
                float lean = (i + shelf) % 4 == 0 ? 0.12f : 0;
                using var book = Shapes.Polygon(x0, Y(x0, f0 + lean), x1, Y(x1, f0 + lean), x1, Y(x1, f1), x0, Y(x0, f1));
                // Steps of three through seven colours give seven neighbouring books seven
                // different spines before the row repeats.
                p.Fill(book, spines[(i * 3 + shelf) % spines.Length].Mix(Ink.Walnut, 0.15f));
                p.Outline(book, Ink.Fine, Ink.Line.Alpha(0.7f));
            }
            p.Line(new(farX, Y(farX, f1 + 0.01f)), new(nearX, Y(nearX, f1 + 0.01f)), Ink.WalnutLight, Ink.Weight);
        }
        p.Outline(side, Ink.Fine);
    }

    // Warm stripes of sun from the window across the floor and up the far wall.
    static void Sunbeams(Painter p)
    {
        // The right side follows the foot of the bookcase, and the top is the foot of the far
        // wall. Beams start 6 units above that line, so the clip ends them flush with it and keeps
        // them off the books.
        using var floor = Shapes.Polygon(Far.Left, Far.Bottom, 414, Far.Bottom, 548, 288, 548, Height, -200, Height + 90);
        using (p.Clip(floor))
        {
            for (int i = 0; i < 4; i++)
            {
                float x = 150 + i * 46;
                using var beam = Shapes.Polygon(x, Height, x + 30, Height, x + 150, Far.Bottom - 6, x + 132, Far.Bottom - 6);
                p.Fill(beam, Ink.Sunlight.Alpha(0.28f));
            }
        }
        // Painted outside the floor's clip, so the glow also warms walls and furniture; it fades
        // to nothing 360 units from its centre in the window.
        using var glow = Shapes.Rect(0, 0, Width, Height);
        p.Fill(glow, Brush.Radial(new(90, 120), 360, Ink.Sunlight.Alpha(0.28f), Ink.Sunlight.Alpha(0)));
    }

    // The door frame the room is seen through, the door standing open against the left.
    static void Doorway(Painter p)
    {
        // Even-odd filling leaves the overlap of the two rectangles empty, which makes the
        // opening. The inner one reaches below the picture, so no bar crosses the foot; the two
        // outlines below overrun it for the same reason.
        using var jambs = new SKPath { FillType = SKPathFillType.EvenOdd };
        jambs.AddRect(new SKRect(0, 0, Width, Height));
        jambs.AddRect(new SKRect(24, 18, Width - 24, Height + 10));
        p.Fill(jambs, Brush.Vertical(new SKRect(0, 0, 0, Height), Ink.Honey, Ink.HoneyDark));
        using var inner = Shapes.Rect(24, 18, Width - 48, Height);
        p.Outline(inner);
        using var moulding = Shapes.Rect(12, 9, Width - 24, Height);
        p.Outline(moulding, Ink.Fine, Ink.HoneyDark.Darker(0.2f));
    }
}
