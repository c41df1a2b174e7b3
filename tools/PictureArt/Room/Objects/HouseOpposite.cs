using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>
/// The house across the lane, its cream face towards the south window: a roof, one window, and behind its glass a
/// bookcase with the four china cat dolls on the top shelf. The room's window shows it small; the binoculars show
/// its window filling the view. Laid out in 160 × 110 units, roof along the top.
/// </summary>
public static class HouseOpposite
{
    public const float Width = 160, Height = 110;

    /// <summary>The window's glass, in the house's own units.</summary>
    public static readonly SKRect Glass = new(46, 40, 106, 86);

    /// <summary>The dolls along the top shelf, from the left.</summary>
    public static readonly DollPose[] Dolls = [DollPose.Lying, DollPose.Sitting, DollPose.Standing, DollPose.PawRaised];

    // The top shelf the dolls stand on, the one below, and the bookcase's back between its sides.
    const float ShelfY = 58, LowerShelfY = 71, DollBox = 15.5f, BackLeft = 48.5f, BackWidth = 55;

    static readonly SKColor Face = Ink.Wall.Darker(0.12f).Sunlit(0.1f);

    /// <summary>Where to draw the house so that its window's glass falls on <paramref name="glass"/> (by width).</summary>
    public static SKRect Around(SKRect glass)
    {
        float s = glass.Width / Glass.Width;
        return SKRect.Create(glass.Left - Glass.Left * s, glass.Top - Glass.Top * s, Width * s, Height * s);
    }

    /// <summary>The house filling <paramref name="bounds"/> (160 × 110 in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height);
        using (var wall = Shapes.Rect(4, 20, 150, Height - 20))
            p.Shape(wall, Brush.Vertical(new SKRect(0, 20, 0, Height), Face, Face.Darker(0.12f)), Ink.Fine);
        if (p.Detail > 4)
        {
            // Close to, the face is weatherboarded.
            using var boards = p.Clip(SKRect.Create(4, 20, 150, Height - 20));
            for (float y = 24; y < Height; y += 4)
                p.Line(new(4, y), new(154, y), Face.Darker(0.25f).Alpha(0.35f), Ink.Fine);
        }
        using (var roof = Shapes.Polygon(0, 22, 12, 0, 146, 0, 160, 22))
            p.Shape(roof, Brush.Vertical(new SKRect(0, 0, 0, 22), Ink.WalnutLight.Mix(Ink.Honey, 0.3f), Ink.Walnut), Ink.Fine);
        p.Line(new(12, 0), new(146, 0), Ink.Sunlight.Lighter(0.3f), Ink.Weight);
        p.Line(new(146, 0), new(160, 22), Ink.Sunlight.Lighter(0.3f), Ink.Fine);
        Window(p);
    }

    static void Window(Painter p)
    {
        using (var frame = Shapes.Rect(SKRect.Inflate(Glass, 2.5f, 2.5f)))
            p.Shape(frame, Brush.Vertical(Glass, Ink.Paper.Darker(0.06f), Ink.PaperShade.Darker(0.12f)), Ink.Fine);
        using (var sill = Shapes.Rect(Glass.Left - 4.5f, Glass.Bottom + 2.5f, Glass.Width + 9, 2.5f))
            p.Shape(sill, Ink.Paper.Darker(0.04f), Ink.Fine);
        using (var glass = Shapes.Rect(Glass))
        using (p.Clip(glass))
        {
            p.Fill(glass, Brush.Vertical(Glass, SKColor.Parse("#5E4A3C"), SKColor.Parse("#3E3028")));
            Bookcase(p);
            // From far off the glass mostly gives back the sky; close to, it catches it only in a corner.
            if (p.Detail < 4)
                p.Fill(glass, Brush.Vertical(Glass, SKColor.Parse("#F7E2B4").Alpha(0.4f), SKColor.Parse("#F6C383").Alpha(0.2f)));
            using var sheen = Shapes.Polygon(Glass.Left, Glass.Top + 8, Glass.Left + 8, Glass.Top, Glass.Left + 15, Glass.Top, Glass.Left, Glass.Top + 15);
            p.Fill(sheen, SKColors.White.Alpha(0.14f));
        }
        using (var opening = Shapes.Rect(Glass))
            p.Outline(opening, Ink.Fine);
    }

    // Walnut, two rows of books below the top shelf and the dolls on it.
    static void Bookcase(Painter p)
    {
        bool near = p.Detail > 4;
        using (var carcass = Shapes.Rect(47, 42, 58, 50))
            p.Shape(carcass, Brush.Vertical(new SKRect(0, 42, 0, 92), Ink.WalnutLight, Ink.WalnutDark), Ink.Fine);
        using (var back = Shapes.Rect(BackLeft, 44, BackWidth, 48))
            p.Fill(back, Ink.WalnutDark.Darker(0.25f));
        string[] spines = ["#5F7FA8", "#B98042", "#4F9A94", "#E8BD82", "#7A4E2D", "#A9B5C1", "#C99A6B", "#5F7FA8", "#D9A25F", "#4F9A94", "#E8BD82"];
        foreach (var (top, bottom, shift) in new[] { (ShelfY + 1.4f, LowerShelfY, 0), (LowerShelfY + 1.4f, 92f, 3) })
            for (int i = 0; i < 11; i++)
            {
                float left = 49 + i * 5, h = bottom - top - 1 - (i + shift) % 3 * 1.4f;
                using var book = Shapes.Rect(left, bottom - h, 4.2f, h);
                var spine = SKColor.Parse(spines[(i + shift) % spines.Length]);
                if (near) p.Shape(book, spine, Ink.Fine);
                else p.Fill(book, spine.Alpha(0.8f));
            }
        foreach (var y in new[] { ShelfY, LowerShelfY })
            using (var board = Shapes.Rect(47.5f, y, 57, 1.4f))
                p.Shape(board, Ink.WalnutLight, Ink.Fine);
        var boxes = DollBoxes();
        for (int i = 0; i < Dolls.Length; i++)
            CatDoll.Draw(p, boxes[i], Dolls[i]);
    }

    // The dolls' boxes along the top shelf, their feet on it: spaced evenly by what each pose takes up, so the
    // stretching cat gets its room and none touches another.
    static SKRect[] DollBoxes()
    {
        float scale = DollBox / CatDoll.Size;
        var extents = Dolls.Select(pose => { using var outline = CatDoll.Outline(pose); return outline.TightBounds; }).ToArray();
        float gap = (BackWidth - extents.Sum(e => e.Width * scale)) / (Dolls.Length + 1), x = BackLeft + gap;
        var boxes = new SKRect[Dolls.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i] = SKRect.Create(x - extents[i].Left * scale, ShelfY - CatDoll.Foot * scale, DollBox, DollBox);
            x += extents[i].Width * scale + gap;
        }
        return boxes;
    }
}
