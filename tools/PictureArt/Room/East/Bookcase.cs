using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>What the bookcase shows: which cabinet doors stand open, and which items still lie inside (only
/// close-ups draw items).</summary>
public readonly record struct BookcaseLook(bool MiddleOpen = false, bool BottomOpen = false, bool WhiteBar = false,
    bool Ear = false);

/// <summary>The tall walnut bookcase in the north-east corner: a crown, an open shelf of eight brown books, the
/// middle cabinet (four cat windows, a bolted hasp), the bottom cabinet (five bar slots under a bolted
/// latch) and a tall plinth with the pencil drawing taped on. Both doors swing open to the right.</summary>
public static class Bookcase
{
    /// <summary>Where the parts fall inside <c>bounds</c> (the case from its crown to the floor).</summary>
    public readonly record struct Parts(SKRect Shelf, SKRect Middle, SKRect Bottom, SKRect Plinth, SKRect Drawing);

    public static Parts Layout(SKRect bounds)
    {
        float Y(float f) => bounds.Top + bounds.Height * f;
        float side = bounds.Width * 0.045f, inset = bounds.Width * 0.035f;
        float left = bounds.Left + side, right = bounds.Right - side;
        var plinth = new SKRect(left, Y(0.798f), right, bounds.Bottom);
        float dh = plinth.Height * 0.56f, dw = MathF.Min(dh * 330 / 210, plinth.Width * 0.62f);
        return new(
            new SKRect(left, Y(0.0345f), right, Y(0.298f)),
            new SKRect(left + inset * 0.3f, Y(0.305f), right - inset * 0.3f, Y(0.611f)),
            new SKRect(left + inset * 0.3f, Y(0.626f), right - inset * 0.3f, Y(0.783f)),
            plinth,
            SKRect.Create(plinth.MidX - dw / 2, plinth.Top + plinth.Height * 0.1f, dw, dh));
    }

    /// <summary>The bookcase filling <paramref name="bounds"/>, from the top of its crown to the floor.</summary>
    public static void Draw(Painter p, SKRect bounds, BookcaseLook look)
    {
        var parts = Layout(bounds);
        bool close = bounds.Width > 150;
        using var body = Shapes.Rect(bounds);
        p.Shadow(body, bounds.Width * 0.05f, bounds.Width * 0.05f, 0.3f);
        Wood.Board(p, bounds, Ink.Walnut, 1.5f, grain: false);
        // Crown moulding, a little wider than the case.
        float crown = bounds.Height * 0.0345f;
        var top = new SKRect(bounds.Left - bounds.Width * 0.02f, bounds.Top, bounds.Right + bounds.Width * 0.02f, bounds.Top + crown);
        Wood.Board(p, top, Ink.WalnutLight, 1.5f, grain: false);

        Shelf(p, parts.Shelf);
        Rail(p, parts.Middle, parts.Shelf);
        // Each cabinet keeps to its own band, so either door's overlay can lie over the other's.
        float between = (parts.Middle.Bottom + parts.Bottom.Top) / 2;
        using (p.Clip(new SKRect(bounds.Left - 99, parts.Shelf.Bottom, bounds.Right + 99, between)))
            Cabinet(p, parts.Middle, look.MiddleOpen, close, middle: true, item: look.WhiteBar);
        using (p.Clip(new SKRect(bounds.Left - 99, between, bounds.Right + 99, parts.Plinth.Top)))
            Cabinet(p, parts.Bottom, look.BottomOpen, close, middle: false, item: look.Ear);
        Wood.Inset(p, parts.Plinth, Ink.Walnut, MathF.Max(1.5f, parts.Plinth.Height * 0.05f));
        PencilDrawing.Draw(p, parts.Drawing);
    }

    static void Rail(Painter p, SKRect below, SKRect above)
    {
        var rail = new SKRect(above.Left, above.Bottom, above.Right, below.Top);
        using var shape = Shapes.Rect(rail);
        p.Fill(shape, Ink.WalnutLight);
    }

    static void Shelf(Painter p, SKRect shelf)
    {
        Wood.Inside(p, shelf, Ink.Walnut);
        float board = MathF.Max(2, shelf.Height * 0.05f);
        var inside = new SKRect(shelf.Left + 2, shelf.Top + shelf.Height * 0.06f, shelf.Right - 2, shelf.Bottom - board);
        Books.Draw(p, inside);
        var edge = new SKRect(shelf.Left, shelf.Bottom - board, shelf.Right, shelf.Bottom);
        using var front = Shapes.Rect(edge);
        p.Fill(front, Brush.Horizontal(edge, Ink.WalnutLight.Darker(0.05f), Ink.WalnutLight.Sunlit(0.2f)));
        p.Outline(front, Ink.Fine);
    }

    // One cabinet: the door shut with its lock, or swung to the right showing the inside.
    static void Cabinet(Painter p, SKRect door, bool open, bool close, bool middle, bool item)
    {
        p.Shows(middle ? "middle cabinet" : "bottom cabinet", open ? "open" : "shut");
        // From across the room the cabinet is too small to show what it holds.
        if (open && close) p.Shows(middle ? "white bar" : "ear disk", item ? "in its cabinet" : "taken");
        if (!open)
        {
            Wood.Board(p, door, Ink.Walnut, 2);
            Wood.Inset(p, SKRect.Inflate(door, -door.Width * 0.06f, -door.Height * 0.1f), Ink.Walnut, MathF.Max(1.5f, door.Height * 0.03f));
            if (middle) MiddleLock(p, door);
            else BottomLock(p, door);
            return;
        }
        Inside(p, door, close, middle, item);
        // The door's leaf, swung out past the right side, its outer edge nearer and so a little taller.
        float w = door.Width * 0.2f, grow = door.Height * 0.05f;
        using var leaf = Shapes.Polygon(door.Right, door.Top, door.Right + w, door.Top - grow, door.Right + w, door.Bottom + grow * 0.4f, door.Right, door.Bottom);
        p.Shadow(leaf, w * 0.25f, w * 0.3f, 0.3f);
        p.Fill(leaf, Brush.Horizontal(new SKRect(door.Right, 0, door.Right + w, 0), Ink.Walnut.Darker(0.05f), Ink.WalnutLight.Sunlit(0.2f)));
        p.Outline(leaf);
    }

    static void Inside(Painter p, SKRect door, bool close, bool middle, bool item)
    {
        Wood.Inside(p, door, Ink.Walnut);
        if (!close) return;
        var floor = new SKRect(door.Left + 1, door.Bottom - door.Height * 0.16f, door.Right - 1, door.Bottom - 1);
        using var board = Shapes.Polygon(floor.Left, floor.Bottom, floor.Right, floor.Bottom, floor.Right - floor.Width * 0.06f, floor.Top, floor.Left + floor.Width * 0.06f, floor.Top);
        p.Fill(board, Brush.Vertical(floor, Ink.Walnut.Darker(0.35f), Ink.WalnutLight.Darker(0.1f)));
        if (middle)
        {
            // Folded papers at the back.
            var papers = SKRect.Create(door.MidX + door.Width * 0.05f, floor.Top - door.Height * 0.22f, door.Width * 0.3f, door.Height * 0.22f);
            using var sheet = Shapes.Polygon(papers.Left, papers.Bottom, papers.Left + 4, papers.Top, papers.Right, papers.Top + 3, papers.Right - 2, papers.Bottom);
            p.Fill(sheet, Ink.PaperShade.Darker(0.35f));
            p.Outline(sheet, Ink.Fine);
            if (item) ItemArt.Draw(p, WhiteBarPlace(door), Item.WhiteBar);
        }
        else if (item) ItemArt.Draw(p, EarPlace(door), Item.Ear);
    }

    /// <summary>Where the white bar lies in the opened middle cabinet: at the front left of its floor.</summary>
    public static SKRect WhiteBarPlace(SKRect door) =>
        SKRect.Create(door.Left + door.Width * 0.06f, door.Bottom - door.Height * 0.2f, door.Width * 0.42f, door.Height * 0.22f);

    /// <summary>Where the ear disk stands in the opened bottom cabinet: in its middle.</summary>
    public static SKRect EarPlace(SKRect door) =>
        SKRect.Create(door.MidX - door.Height * 0.38f, door.Top + door.Height * 0.16f, door.Height * 0.76f, door.Height * 0.76f);

    /// <summary>The middle door's lock: the cat-window plate at its upper right, the hasp below to its left.</summary>
    public static (SKRect Panel, SKRect Hasp) MiddleLockPlaces(SKRect door)
    {
        float pw = door.Width * 0.44f, ph = pw * CatWindows.Height / CatWindows.Width;
        var panel = SKRect.Create(door.Right - door.Width * 0.08f - pw, door.Top + door.Height * 0.2f, pw, ph);
        float hw = door.Width * 0.42f, hh = hw * 103 / 230;
        var hasp = SKRect.Create(panel.Left - hw * 0.35f, panel.Bottom + door.Height * 0.02f, hw, hh);
        return (panel, hasp);
    }

    /// <summary>The bottom door's lock: the latch at its top edge, the slot plate right under it.</summary>
    public static (SKRect Latch, SKRect Panel) BottomLockPlaces(SKRect door)
    {
        float lw = door.Width * 0.3f, lh = lw * 103 / 230;
        var latch = SKRect.Create(door.MidX - lw / 2, door.Top + lh * 0.02f, lw, lh);
        float ph = door.Height * 0.52f, pw = ph * BarSlots.Width / BarSlots.Height;
        var panel = SKRect.Create(door.MidX - pw / 2, latch.Bottom - lh * 0.1f, pw, ph);
        return (latch, panel);
    }

    static void MiddleLock(Painter p, SKRect door)
    {
        var (panel, hasp) = MiddleLockPlaces(door);
        CatWindows.Draw(p, panel, [DollPose.Sitting, DollPose.Sitting, DollPose.Sitting, DollPose.Sitting]);
        Hasp.Draw(p, hasp);
    }

    static void BottomLock(Painter p, SKRect door)
    {
        var (latch, panel) = BottomLockPlaces(door);
        BarSlots.Draw(p, panel, [1, 1, 1, 1, 1]);
        Hasp.Draw(p, latch);
    }
}
