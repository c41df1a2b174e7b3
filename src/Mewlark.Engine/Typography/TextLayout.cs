using System.Numerics;
using System.Text;

namespace Mewlark.Engine;

/// <summary>
/// Lines and glyph positions of a string in a box; reused between layouts. Positions are in box space, y down
/// from the box's top-left, each pen on its line's ascent line (the baseline is pen.y plus the ascent).
/// </summary>
public sealed class TextLayout
{
    // Rounding in the sums of advances must not wrap or overflow text that fits exactly.
    const float Slack = 0.01f;

    readonly List<PlacedGlyph> glyphs = new();
    readonly List<TextLine> lines = new();

    /// <summary>The visible glyphs in reading order; spaces take room but place nothing.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The lines from top to bottom.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>How many lines the text takes; none for empty text.</summary>
    public int LineCount => lines.Count;

    /// <summary>The width of the widest line and the height from the first ascent line to the last descent line.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text does not fit: a line is wider than the box, or the lines are taller than it.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The text of the last build, for reading lines back.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Empties the layout, keeping its lists for the next build.</summary>
    public void Clear()
    {
        glyphs.Clear();
        lines.Clear();
        Size = Vector2.Zero;
        Overflows = false;
        Text = "";
    }

    /// <summary>The characters one line shows (allocates; for tests and tools).</summary>
    public string LineText(int line) => Text.Substring(lines[line].Start, lines[line].Length);

    /// <summary>Lays the text out in the settings' box, replacing the previous layout.</summary>
    public void Build(Font font, string text, in TextSettings settings)
    {
        Clear();
        Text = text;
        if (text.Length == 0 || !(settings.Size > 0)) return;
        float scale = font.ScaleFor(settings.Size);
        var metrics = font.MetricsAt(settings.Size);
        var box = settings.BoxSize;
        float maxWidth = settings.Wrap == TextWrap.None ? float.PositiveInfinity : box.X;

        float widest = 0;
        for (int start = 0; ;)
        {
            var line = BreakLine(font, text, start, scale, maxWidth, settings.Wrap);
            lines.Add(new TextLine(start, line.End - start, 0, 0, Vector2.Zero, line.Width));
            widest = Math.Max(widest, line.Width);
            if (!line.More) break;
            start = line.Next;
        }

        float advance = metrics.LineHeight * settings.LineSpacing;
        float height = (lines.Count - 1) * advance + (metrics.Ascent - metrics.Descent);
        Size = new Vector2(widest, height);
        Overflows = widest > box.X + Slack || height > box.Y + Slack;

        int column = (int)settings.Alignment % 3, row = (int)settings.Alignment / 3;
        float top = (box.Y - height) * row * 0.5f;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var origin = new Vector2((box.X - line.Width) * column * 0.5f, top + i * advance);
            int first = glyphs.Count;
            Place(font, text, line.Start, line.End, scale, origin);
            lines[i] = line with { FirstGlyph = first, GlyphCount = glyphs.Count - first, Origin = origin };
        }
    }

    /// <summary>The width of the widest line of a string at a size, without wrapping.</summary>
    public static float MeasureWidth(Font font, string text, float size)
    {
        float scale = font.ScaleFor(size), widest = 0;
        for (int start = 0; start < text.Length;)
        {
            var line = BreakLine(font, text, start, scale, float.PositiveInfinity, TextWrap.None);
            widest = Math.Max(widest, line.Width);
            if (!line.More) break;
            start = line.Next;
        }
        return widest;
    }

    void Place(Font font, string text, int start, int end, float scale, Vector2 origin)
    {
        float x = 0;
        int previous = -1;
        for (int i = start; i < end;)
        {
            int c = Next(text, i, out int length);
            if (previous >= 0) x += font.KerningUnits(previous, c) * scale;
            if (!LineBreaking.IsInvisible(c)) glyphs.Add(new PlacedGlyph(c, new Vector2(origin.X + x, origin.Y)));
            x += font.AdvanceUnits(c) * scale;
            previous = c;
            i += length;
        }
    }

    /// <summary>
    /// Finds where the line from <paramref name="start"/> ends: at a line feed, at the last allowed break that
    /// fits, or (when none fits) before the first character that does not.
    /// </summary>
    static LineBreak BreakLine(Font font, string text, int start, float scale, float maxWidth, TextWrap wrap)
    {
        float x = 0, width = 0;
        int end = start, previous = -1;
        LineBreak? lastBreak = null;
        for (int i = start; i < text.Length;)
        {
            char ch = text[i];
            if (ch is '\n' or '\r')
            {
                int next = ch == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? i + 2 : i + 1;
                return new LineBreak(end, width, next, true);
            }
            int c = Next(text, i, out int length);
            if (previous >= 0) x += font.KerningUnits(previous, c) * scale;
            float right = x + font.AdvanceUnits(c) * scale;
            if (!LineBreaking.IsBreakingSpace(c))
            {
                bool hasContent = end > start;
                if (hasContent && wrap != TextWrap.None && LineBreaking.CanBreak(previous, c, wrap))
                    lastBreak = new LineBreak(end, width, i, true);
                if (hasContent && right > maxWidth + Slack) return lastBreak ?? new LineBreak(end, width, i, true);
                end = i + length;
                width = right;
            }
            x = right;
            previous = c;
            i += length;
        }
        return new LineBreak(end, width, text.Length, false);
    }

    /// <summary>The code point at <paramref name="index"/>; a lone surrogate reads as U+FFFD.</summary>
    static int Next(string text, int index, out int length)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
        return rune.Value;
    }

    /// <summary>A line's visible end and width, where the next line starts, and whether one does.</summary>
    readonly record struct LineBreak(int End, float Width, int Next, bool More);
}
