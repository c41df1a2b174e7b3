using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The drawer box on the desk: a small honey-wood chest whose front cover (hinged on the left) carries a panel
/// of eight brown tiles on a painted shelf. Swung open, the cover stands edge-on at the left and two drawers show:
/// the upper one with a plate of three letter windows, the lower one with four number wheels.
/// </summary>
public static class DrawerBox
{
    /// <summary>The box's own units: the top (0–22) and the front (22–340).</summary>
    public const float Width = 300, Height = 340;

    public static readonly SKRect Panel = new(11, 156, 145, 285);
    public static readonly SKRect UpperDrawer = new(47, 60, 250, 180);
    public static readonly SKRect LowerDrawer = new(60, 185, 235, 320);

    /// <summary>How far the opened cover reaches left of the box, in its units.</summary>
    public const float CoverSwing = 50;

    /// <summary>The painted shelf line and the tiles of the panel, in its 512 units (as the lock shows it).</summary>
    public const float ShelfTop = 284, ShelfBottom = 292, TileTop = 228, TileSize = 56;

    public static float TileLeft(int i) => 18 + i * 60;

    /// <param name="upperOut">The upper drawer pulled out (its lock solved), and <paramref name="lowerOut"/> the lower.</param>
    /// <param name="tooSmall">Drawn too small to tell whether a drawer is pulled out: both are drawn shut.</param>
    public static void Draw(Painter p, SKRect bounds, bool open, bool upperOut = false, bool lowerOut = false, bool tooSmall = false)
    {
        p.Shows("drawer box", open ? "open" : "locked");
        if (open && !tooSmall)
        {
            p.Shows("upper drawer", upperOut ? "pulled out" : "shut");
            p.Shows("lower drawer", lowerOut ? "pulled out" : "shut");
        }
        using var _ = p.Within(bounds, Width, Height);
        using var body = Shapes.Rect(0, 0, Width, Height);
        p.Shadow(body, 10, 12, 0.32f);
        using var top = Shapes.Polygon(2, 0, Width - 2, 0, Width + 6, 16, -6, 16);
        p.Shape(top, Brush.Vertical(new SKRect(0, 0, 0, 16), Ink.HoneyLight.Sunlit(0.2f), Ink.HoneyLight));
        using var lip = Shapes.Round(-6, 15, Width + 12, 9, 3);
        p.Shape(lip, Brush.Vertical(new SKRect(0, 15, 0, 24), Ink.Honey, Ink.HoneyDark));
        using var front = Shapes.Rect(0, 22, Width, Height - 22);
        Surface.Wood(p, front, Ink.Honey);
        using var plinth = Shapes.Rect(-4, Height - 14, Width + 8, 14);
        Surface.Wood(p, plinth, Ink.HoneyDark);
        if (open)
        {
            using var hollow = Shapes.Rect(10, 32, Width - 20, Height - 56);
            p.Shape(hollow, Ink.HoneyDark.Darker(0.35f), Ink.Fine);
            Drawer(p, UpperDrawer, upper: true);
            Drawer(p, LowerDrawer, upper: false);
            // A drawer pulled out stands in front of the box; the upper one over the lower.
            if (lowerOut) PulledOut(p, LowerDrawer, upper: false);
            if (upperOut) PulledOut(p, UpperDrawer, upper: true);
            // The cover, swung open towards us on its left hinge, seen edge-on.
            using var cover = Shapes.Polygon(2, 28, -CoverSwing, 10, -CoverSwing, Height + 4, 2, Height - 18);
            p.Shadow(cover, 4, 6, 0.3f);
            p.Shape(cover, Brush.Horizontal(new SKRect(-CoverSwing, 0, 0, 0), Ink.HoneyLight, Ink.Honey.Darker(0.1f)));
            using var edge = Shapes.Polygon(-CoverSwing, 10, -CoverSwing + 8, 12, -CoverSwing + 8, Height + 2, -CoverSwing, Height + 4);
            p.Shape(edge, Ink.HoneyDark, Ink.Fine);
        }
        else
        {
            using var cover = Shapes.Rect(6, 28, Width - 12, Height - 48);
            p.Shadow(cover, 2, 3, 0.25f);
            Surface.Wood(p, cover, Ink.Honey, 0.12f);
            if (p.Detail > 0.5f) Surface.Grain(p, new SKRect(10, 32, Width - 10, Height - 24), Ink.Honey, 8, vertical: true, seed: 4);
            using var raised = Shapes.Round(20, 42, Width - 40, Height - 76, 6);
            p.Outline(raised, Ink.Fine, Ink.HoneyDark.Alpha(0.8f));
            p.Line(new(22, 44), new(Width - 22, 44), Ink.HoneyLight.Lighter(0.3f).Alpha(0.8f), Ink.Fine);
            using var knob = Shapes.Circle(Width - 28, 170, 9);
            p.Shadow(knob, 2, 3, 0.3f);
            Surface.Brass(p, knob);
            using (p.Within(Panel, 512, 512)) PanelFace(p, tiles: true);
        }
        foreach (var y in new[] { 56f, Height - 70 })
        {
            using var hinge = Shapes.Round(0, y, 10, 34, 2);
            Surface.Brass(p, hinge, Ink.Fine);
        }
    }

    /// <summary>The cover's inset panel in its 512 units: a honey board, the painted shelf line, and the eight
    /// tiles standing on it all upright (or, for the lock, only their sockets).</summary>
    public static void PanelFace(Painter p, bool tiles)
    {
        using var frame = Shapes.Round(4, 4, 504, 504, 18);
        p.Shape(frame, Brush.Vertical(new SKRect(0, 4, 0, 508), Ink.HoneyDark, Ink.HoneyDark.Darker(0.15f)));
        using var board = Shapes.Round(22, 22, 468, 468, 10);
        p.Shape(board, Brush.Linear(new(22, 22), new(490, 490), Ink.HoneyLight.Sunlit(0.1f), Ink.Honey));
        if (p.Detail * 512 > 150) Surface.Grain(p, new SKRect(26, 26, 486, 486), Ink.Honey, 12, seed: 8);
        // A painted cubby round the row: the tiles read as books on a shelf.
        using var cubby = Shapes.Polyline(12, ShelfTop, 12, 196, 500, 196, 500, ShelfTop);
        p.Outline(cubby, Ink.Weight * 1.6f, Ink.Walnut.Alpha(0.55f));
        using var back = Shapes.Rect(12, 196, 488, ShelfTop - 196);
        p.Fill(back, Ink.Walnut.Alpha(0.12f));
        using var shelf = Shapes.Rect(12, ShelfTop, 488, ShelfBottom - ShelfTop);
        p.Shape(shelf, Ink.Walnut, Ink.Fine);
        foreach (var x in new[] { 60f, 452f })
        {
            using var bracket = Shapes.Polygon(x - 14, ShelfBottom, x + 14, ShelfBottom, x, ShelfBottom + 30);
            p.Shape(bracket, Ink.Walnut.Alpha(0.85f), Ink.Fine);
        }
        for (int i = 0; i < 8; i++)
        {
            var tile = SKRect.Create(TileLeft(i), TileTop, TileSize, TileSize);
            using var socket = Shapes.Round(SKRect.Inflate(tile, 3, 3), 9);
            p.Shape(socket, Ink.HoneyDark.Darker(0.3f), Ink.Fine);
            if (tiles) BookTile.Draw(p, tile, BookPose.Upright);
        }
        if (p.Detail * 512 > 150)
            foreach (var (x, y) in new[] { (14f, 14f), (498f, 14f), (14f, 498f), (498f, 498f) })
                Surface.Screw(p, x, y, 6);
    }

    // The drawer's dark opening, and its front come forward: a little larger and lower, with a shadow under it.
    static void PulledOut(Painter p, SKRect front, bool upper)
    {
        using (var opening = Shapes.Rect(SKRect.Inflate(front, 4, 4)))
            p.Fill(opening, Brush.Vertical(front, Ink.Shadow, Ink.HoneyDark.Darker(0.5f)));
        var near = SKRect.Inflate(front, front.Width * 0.05f, front.Height * 0.05f);
        near.Offset(0, front.Height * 0.14f);
        using (var body = Shapes.Rect(near)) p.Shadow(body, 5, 7, 0.45f);
        Drawer(p, near, upper);
    }

    static void Drawer(Painter p, SKRect front, bool upper)
    {
        using var shade = Shapes.Rect(SKRect.Inflate(front, 4, 4));
        p.Fill(shade, Ink.Shadow.Alpha(0.35f));
        if (upper) using (p.Within(front, UpperFront)) UpperDrawerFront(p);
        else using (p.Within(front, LowerFront)) LowerDrawerFront(p);
    }

    /// <summary>The upper drawer's front in the close-up's units, and its brass plate of letter windows.</summary>
    public static readonly SKRect UpperFront = new(16, 60, 496, 470), UpperPlate = new(126, 188, 400, 416);

    public static readonly SKRect LowerFront = new(40, 36, 472, 402), LowerPlate = new(70, 69, 461, 364);

    /// <summary>The number plate as drawn in <see cref="LowerPlate"/>, kept in proportion.</summary>
    public static SKRect LowerPlateAsDrawn => Shapes.Fit(LowerPlate, Locks.NumberPlate.Width, Locks.NumberPlate.Height);

    public static void UpperDrawerFront(Painter p)
    {
        using var face = Shapes.Round(UpperFront, 10);
        Surface.Wood(p, face, Ink.Honey, 0.12f);
        if (p.Detail > 1.2f) Surface.Grain(p, SKRect.Inflate(UpperFront, -10, -10), Ink.Honey, 9, seed: 11);
        using var bevel = Shapes.Round(SKRect.Inflate(UpperFront, -16, -16), 6);
        p.Outline(bevel, Ink.Fine, Ink.HoneyDark);
        using (p.Within(UpperPlate, Locks.LetterPlate)) Locks.Letters(p);
        Pull(p, UpperFront.MidX, UpperFront.Bottom - 28);
    }

    public static void LowerDrawerFront(Painter p)
    {
        using var face = Shapes.Round(LowerFront, 10);
        Surface.Wood(p, face, Ink.Honey, 0.12f);
        if (p.Detail > 1.2f) Surface.Grain(p, SKRect.Inflate(LowerFront, -10, -10), Ink.Honey, 9, seed: 12);
        using var bevel = Shapes.Round(SKRect.Inflate(LowerFront, -16, -16), 6);
        p.Outline(bevel, Ink.Fine, Ink.HoneyDark);
        using (p.Within(LowerPlate, Locks.NumberPlate, uniform: true)) Locks.Numbers(p);
        Pull(p, LowerFront.MidX, LowerFront.Bottom - 30);
    }

    static void Pull(Painter p, float x, float y)
    {
        using var pull = Shapes.Round(x - 44, y - 9, 88, 18, 9);
        p.Shadow(pull, 3, 4, 0.3f);
        Surface.Brass(p, pull);
    }
}
