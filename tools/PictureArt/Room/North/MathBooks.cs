using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>
/// The five standing books of the study corner, spines towards us: MATH I, II and III (one teal series) with two
/// stickies poking up from each, then ENGLISH and SCIENCE. Left to right the stickies read blue, pink | blue,
/// yellow | yellow, pink: the pen case's code.
/// </summary>
public static class MathBooks
{
    sealed record Book(string Title, SKColor Spine, SKColor Letters, float Width, float Top, SKColor[] Stickies);

    static readonly Book[] Books =
    [
        new("MATH I", Ink.Teal, Ink.Paper, 0.18f, 0.16f, [Ink.StickyBlue, Ink.StickyPink]),
        new("MATH II", Ink.Teal, Ink.Paper, 0.18f, 0.16f, [Ink.StickyBlue, Ink.StickyYellow]),
        new("MATH III", Ink.Teal, Ink.Paper, 0.18f, 0.16f, [Ink.StickyYellow, Ink.StickyPink]),
        new("ENGLISH", Ink.Honey, Ink.WalnutDark, 0.2f, 0.26f, []),
        new("SCIENCE", Ink.Walnut, Ink.Paper, 0.21f, 0.22f, []),
    ];

    /// <summary>The stickies left to right, as they poke up from MATH I, II and III.</summary>
    public static IEnumerable<SKColor> Stickies => Books.SelectMany(book => book.Stickies);

    /// <summary>The row of books filling <paramref name="bounds"/>: the stickies' tops at its top, the books
    /// standing on its bottom. Laid out in the caller's units, so the lettering keeps its shape.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        float w = bounds.Width, h = bounds.Height;
        float x = bounds.Left + w * 0.02f;
        bool lettered = p.Detail * w > 120;
        for (int i = 0; i < Books.Length; i++)
        {
            var book = Books[i];
            float width = w * book.Width;
            var spine = new SKRect(x, bounds.Top + h * book.Top, x + width - w * 0.008f, bounds.Bottom);
            // The stickies stand behind the book, poking up from its pages.
            for (int s = 0; s < book.Stickies.Length; s++)
            {
                float sw = width * 0.36f;
                float sx = spine.Left + width * 0.1f + s * width * 0.44f;
                var sticky = new SKRect(sx, bounds.Top + h * (s == 0 ? 0.0f : 0.025f), sx + sw, spine.Top + h * 0.08f);
                using var note = Shapes.Round(sticky, sw * 0.08f);
                p.Shape(note, Brush.Vertical(sticky, book.Stickies[s].Lighter(0.12f), book.Stickies[s]), Ink.Fine);
                using var fold = Shapes.Polygon(sticky.Right - sw * 0.35f, sticky.Top, sticky.Right, sticky.Top, sticky.Right, sticky.Top + sw * 0.35f);
                p.Fill(fold, SKColors.White.Alpha(0.3f));
                float shown = spine.Top - sticky.Top;
                ClueMarks.Draw(p, book.Stickies[s], new(sticky.MidX, sticky.Top + shown / 2), MathF.Min(sw * 0.62f, shown * 0.7f), Ink.Line.Alpha(0.7f));
            }
            using var body = Shapes.Round(spine, width * 0.08f);
            p.Shadow(body, width * 0.08f, width * 0.1f, 0.25f);
            Surface.Wood(p, body, book.Spine, 0.14f);
            // Head and foot bands of the spine.
            foreach (var y in new[] { spine.Top + spine.Height * 0.07f, spine.Bottom - spine.Height * 0.08f })
                p.Line(new(spine.Left + width * 0.1f, y), new(spine.Right - width * 0.1f, y), book.Letters.Alpha(0.6f), Ink.Fine);
            if (lettered)
            {
                // One letter height for all five titles, so MATH I, II and III read as a series.
                float size = MathF.Min(w * 0.1f, h * 0.09f);
                using var _ = p.Rotate(-90, spine.MidX, spine.MidY);
                p.Text(book.Title, spine.MidX, spine.MidY + size * 0.36f, size, book.Letters);
            }
            if (lettered) Emblem(p, book, new SKPoint(spine.MidX, spine.Bottom - spine.Height * 0.17f), width * 0.22f);
            x += width;
        }
    }

    // A small publisher's mark near the foot of each spine: a plus for the maths series, a letter, a flask.
    static void Emblem(Painter p, Book book, SKPoint at, float r)
    {
        using var disc = Shapes.Circle(at.X, at.Y, r);
        p.Outline(disc, Ink.Fine, book.Letters.Alpha(0.8f));
        if (book.Title.StartsWith("MATH", StringComparison.Ordinal))
        {
            p.Line(new(at.X - r * 0.5f, at.Y), new(at.X + r * 0.5f, at.Y), book.Letters, Ink.Weight);
            p.Line(new(at.X, at.Y - r * 0.5f), new(at.X, at.Y + r * 0.5f), book.Letters, Ink.Weight);
        }
        else if (book.Title == "ENGLISH") p.TextIn("A", SKRect.Inflate(new SKRect(at.X, at.Y, at.X, at.Y), r * 0.5f, r * 0.55f), book.Letters);
        else
        {
            using var flask = Shapes.Polygon(at.X - r * 0.15f, at.Y - r * 0.55f, at.X + r * 0.15f, at.Y - r * 0.55f, at.X + r * 0.15f, at.Y - r * 0.1f,
                at.X + r * 0.5f, at.Y + r * 0.5f, at.X - r * 0.5f, at.Y + r * 0.5f, at.X - r * 0.15f, at.Y - r * 0.1f);
            p.Fill(flask, book.Letters);
        }
    }
}
