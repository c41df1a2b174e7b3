/*
 * Paints a cat poster in a fixed space of 300 × 184 units, fitted into the caller's rectangle.
 * Draw lays down the sheet and title band, then the callout lines, then the cat, and last the
 * round callouts, so the order of the calls decides what covers what. Each callout carries a
 * delegate that paints one cat part in a 100 × 100 box, and Callout scales that box into its
 * circle. Low painter detail drops the pins and captions and turns the title into a bar.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The poster PARTS OF A CAT over the sideboard: a blue-grey cat's head and shoulders with three round
/// magnifier callouts, ● EAR, ●● MUZZLE and ●●● WHISKER, each showing the face of its disk.</summary>
public static class CatPoster
{
    /// <summary>
    /// The cat, the callouts and the low-detail title bar use literal coordinates made for this
    /// size, so changing either constant moves the sheet, band and clip but leaves those where they
    /// are.
    /// </summary>
    public const float Width = 300, Height = 184;

    /// <summary>The poster filling <paramref name="bounds"/> (kept in proportion).</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        bool fine = p.Detail > 0.9f;
        using (var sheet = Shapes.Rect(0, 0, Width, Height))
        {
            p.Shadow(sheet, 4, 6, 0.25f);
            p.Shape(sheet, Brush.Vertical(new SKRect(0, 0, 0, Height), SKColor.Parse("#FFF6DE"), SKColor.Parse("#F5E6C4")));
        }
        if (fine)
            foreach (var x in new[] { 6f, Width - 6 })
                using (var pin = Shapes.Circle(x, 38, 3)) p.Shape(pin, Ink.TealDark, Ink.Fine);
        using (var band = Shapes.Rect(0, 0, Width, 30)) p.Fill(band, Brush.Horizontal(new SKRect(0, 0, Width, 0), SKColor.Parse("#2F6F8F"), SKColor.Parse("#3F8CA8")));
        if (fine) p.TextIn("PARTS OF A CAT", new SKRect(40, 6, Width - 40, 24), Ink.Paper);
        else using (var title = Shapes.Rect(80, 12, 140, 6)) p.Fill(title, Ink.Paper.Alpha(0.8f));

        // Callout lines first, under the cat and the circles.
        var ear = new SKPoint(126, 60);
        // On the snout, right of the nose drawn by Cat, whose tip is at (150, 116).
        var nose = new SKPoint(162, 121);
        // On the lower left whisker drawn by Cat, which runs from (134, 120) to (110, 119). These
        // targets are not linked to the cat's shapes and have to be moved with them.
        var whisker = new SKPoint(118, 119);
        (SKPoint Centre, SKPoint To, int Dots, string Word, Action<Painter> Part)[] callouts =
        [
            (new(46, 60), ear, 1, "EAR", EarPart),
            (new(254, 94), nose, 2, "MUZZLE", MuzzlePart),
            (new(46, 128), whisker, 3, "WHISKER", WhiskerPart),
        ];
        foreach (var c in callouts) p.Line(c.Centre, c.To, Ink.Line, Ink.Fine);

        // Keeps the cat's paint off the title band and inside the sheet; the shoulders reach right
        // down to the lower edge.
        using (var sheet = Shapes.Rect(0, 30, Width, Height - 30))
        using (p.Clip(sheet))
            Cat(p);
        foreach (var c in callouts)
        {
            // The cat has covered the inner end of the line by now, so a dot on top of it shows
            // where the line points.
            using (var target = Shapes.Circle(c.To.X, c.To.Y, 2.2f)) p.Fill(target, Ink.Line);
            Callout(p, c.Centre, 22, c.Part);
            p.Mark("Poster" + c.Word, new SKRect(c.Centre.X - 44, c.Centre.Y - 24, c.Centre.X + 44, c.Centre.Y + 44));
            if (!fine) continue;
            float y = c.Centre.Y + 40;
            // Centres dots and word as one group, counting 7 units a letter instead of measuring
            // the text. For EAR that is 21 + 8 + 4 = 33 units, so x = 46 - 16.5 = 29.5 and the
            // word starts at 41.5.
            float textWidth = c.Word.Length * 7f, dotsWidth = c.Dots * 8;
            float x = c.Centre.X - (textWidth + dotsWidth + 4) / 2;
            for (int i = 0; i < c.Dots; i++)
                using (var dot = Shapes.Circle(x + 4 + i * 8, y - 5, 3.2f)) p.Fill(dot, Ink.Line);
            p.Text(c.Word, x + dotsWidth + 4, y, 14, Ink.Line, TextAlign.Left);
        }
    }

    /// <summary>
    /// The part is painted in a box scaled to the square around the circle, so with r = 22 one of
    /// its units becomes 0.44 of the poster's. The ring clips away the square's corners, and the
    /// brass lens comes last, outside the clip, to frame the cut edge.
    /// </summary>
    static void Callout(Painter p, SKPoint c, float r, Action<Painter> part)
    {
        using var ring = Shapes.Circle(c.X, c.Y, r);
        p.Shadow(ring, 2, 3, 0.25f);
        p.Shape(ring, Ink.Paper);
        using (p.Clip(ring))
        using (p.Within(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), 100, 100))
            part(p);
        using var lens = Shapes.Ring(c.X, c.Y, r + 3, r);
        p.Shape(lens, Ink.Brass, Ink.Fine);
    }

    /// <summary>The cat's ear on a cream face, in a 100 × 100 box.</summary>
    public static void EarPart(Painter p)
    {
        using var ear = Shapes.Polygon(22, 82, 48, 14, 80, 82);
        p.Shape(ear, Brush.Vertical(SKRect.Create(22, 14, 58, 68), Ink.CatLight, Ink.Cat));
        using var inside = Shapes.Polygon(35, 78, 49, 36, 66, 78);
        p.Fill(inside, Ink.CatPink);
    }

    /// <summary>The cat's nose and mouth (a pink triangle over a ω) on a cream face.</summary>
    public static void MuzzlePart(Painter p)
    {
        using var snout = Shapes.Oval(SKRect.Create(12, 28, 76, 58));
        p.Fill(snout, Ink.CatLight);
        using var nose = Shapes.Polygon(38, 38, 62, 38, 50, 54);
        p.Shape(nose, Ink.CatPink);
        using var mouth = new SKPath();
        mouth.MoveTo(50, 54);
        mouth.LineTo(50, 60);
        // Starts at the oval's right end, (50, 60), where the stem stopped, and sweeps through the
        // bottom to (36, 60). The second arc needs the negative sweep to hang down as well; a
        // positive one would arch over the top.
        mouth.ArcTo(new SKRect(36, 52, 50, 68), 0, 180, false);
        mouth.MoveTo(50, 60);
        mouth.ArcTo(new SKRect(50, 52, 64, 68), 180, -180, false);
        p.Outline(mouth, Ink.Weight);
    }

    /// <summary>Three whiskers fanning out each side of a dot.</summary>
    public static void WhiskerPart(Painter p)
    {
        using var cheek = Shapes.Oval(SKRect.Create(4, 26, 92, 52));
        p.Fill(cheek, Ink.CatLight);
        using var dot = Shapes.Circle(50, 50, 5);
        p.Fill(dot, Ink.CatDark);
        // Mirrored about x = 50: the top right whisker runs from (60, 46) to (96, 34). The tips
        // lie within 50 units of the centre, so a callout's circle does not cut them off.
        foreach (var side in new[] { -1f, 1f })
            foreach (var (dy, end) in new[] { (-4f, -16f), (0f, 0f), (4f, 16f) })
                p.Line(new(50 + side * 10, 50 + dy), new(50 + side * 46, 50 + end), Ink.Line, Ink.Weight);
    }

    // A Russian Blue's head and shoulders, green eyes, a little smug.
    static void Cat(Painter p)
    {
        // One gradient in poster coordinates serves shoulders, ears and head, so the shading runs
        // on across them from a light spot left of the middle.
        var coat = Brush.Radial(new(135, 80), 90, [Ink.CatLight, Ink.Cat, Ink.CatDark], [0, 0.6f, 1]);
        using (var shoulders = Shapes.Blob(102, 184, 108, 144, 150, 126, 192, 144, 198, 184)) p.Shape(shoulders, coat);
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Polygon(150 + side * 40, 86, 150 + side * 26, 46, 150 + side * 10, 70);
            p.Shape(ear, coat);
            using var inner = Shapes.Polygon(150 + side * 33, 80, 150 + side * 26, 56, 150 + side * 17, 72);
            p.Fill(inner, Ink.CatPink);
        }
        // Painted after the ears so that it covers their lower ends.
        using (var head = Shapes.Blob(150, 66, 182, 74, 196, 100, 186, 126, 150, 140, 114, 126, 104, 100, 118, 74)) p.Shape(head, coat);
        using (var snout = Shapes.Oval(SKRect.Create(132, 106, 36, 24))) p.Fill(snout, Ink.CatLight.Lighter(0.15f));
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Shapes.Oval(SKRect.Create(150 + side * 20 - 8, 92, 16, 12));
            p.Shape(eye, Ink.CatEye, Ink.Fine);
            using var pupil = Shapes.Oval(SKRect.Create(150 + side * 20 - 2, 93, 4, 10));
            p.Fill(pupil, Ink.Line);
            // Offset to the left in both eyes, not mirrored by side, so the light seems to come
            // from one direction.
            using var glint = Shapes.Circle(150 + side * 20 - 3, 95, 1.6f);
            p.Fill(glint, Ink.Paper);
            foreach (var dy in new[] { -3f, 2f })
                p.Line(new(150 + side * 16, 118 + dy), new(150 + side * 40, 114 + dy * 2.5f), Ink.Paper.Alpha(0.9f), Ink.Fine);
        }
        using var nose = Shapes.Polygon(145, 110, 155, 110, 150, 116);
        p.Fill(nose, Ink.CatPink);
        using var mouth = new SKPath();
        mouth.MoveTo(150, 116);
        // The oval's right end is at (150, 118), so ArcTo first joins it with a line from (150,
        // 116), which makes the short stem under the nose.
        mouth.ArcTo(new SKRect(143, 114, 150, 122), 0, 180, false);
        mouth.MoveTo(150, 116);
        mouth.ArcTo(new SKRect(150, 114, 157, 122), 180, -180, false);
        p.Outline(mouth, Ink.Fine);
    }
}
