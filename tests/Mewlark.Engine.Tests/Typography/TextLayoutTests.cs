/*
 * Checks how text is set into a box: where lines break, where each glyph's pen lands, how
 * alignment and line spacing move the lines, and when the result counts as overflowing. Build
 * makes a new layout at one fixed font size, and LineTexts turns its lines back into strings for
 * comparison. Expected positions and widths are worked out from the font's own metrics, advances
 * and kerning, or from MeasureWidth, so they follow the font and are not fixed numbers.
 */
using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Engine.Tests.Typography;

public class TextLayoutTests
{
    const float Size = 24;
    const string Latin = TestFonts.LatinName;
    const string Japanese = TestFonts.JapaneseName;

    /// <summary>
    /// The default height leaves ample room, so a test that passes only a width is about breaking
    /// and not about height.
    /// </summary>
    static TextLayout Build(Font font, string text, float width, float height = 1000,
        TextWrap wrap = TextWrap.Words, TextAlignment alignment = TextAlignment.UpperLeft, float lineSpacing = 1)
    {
        var layout = new TextLayout();
        layout.Build(font, text, new TextSettings(Size, new Vector2(width, height), alignment, wrap, lineSpacing));
        return layout;
    }

    static string[] LineTexts(TextLayout layout) => Enumerable.Range(0, layout.LineCount).Select(layout.LineText).ToArray();

    // The box is exactly as wide as `widthOf` set on one line; expected lines are separated by '|'.
    [Theory]
    [InlineData(Latin, TextWrap.Words, "The key is under the mat", "The key is under the mat", "The key is under the mat")]
    [InlineData(Latin, TextWrap.Words, "The key is under the mat", "under the mat", "The key is|under the mat")]
    [InlineData(Latin, TextWrap.Words, "one   two", "three", "one|two")]
    [InlineData(Latin, TextWrap.Words, "aaaaaaaaaa", "aaaa", "aaaa|aaaa|aa")]
    [InlineData(Latin, TextWrap.Words, "mm mmmmmmmm", "mmm", "mm|mmm|mmm|mm")]
    [InlineData(Latin, TextWrap.None, "The key is under the mat", "under", "The key is under the mat")]
    [InlineData(Latin, TextWrap.None, "a\nb", "a", "a|b")]
    [InlineData(Latin, TextWrap.Words, "a\r\nb", "a", "a|b")]
    [InlineData(Latin, TextWrap.Words, "a\n\nb", "a", "a||b")]
    [InlineData(Latin, TextWrap.Words, "a\n", "a", "a|")]
    [InlineData(Latin, TextWrap.Words, "  a b\n  c", "  a b", "  a b|  c")]
    [InlineData(Japanese, TextWrap.Characters, "あいうえお", "あい", "あい|うえ|お")]
    [InlineData(Japanese, TextWrap.Characters, "あいう。えお", "あいう", "あい|う。え|お")]
    [InlineData(Japanese, TextWrap.Characters, "あいう、えお", "あいう", "あい|う、え|お")]
    [InlineData(Japanese, TextWrap.Characters, "あ「いう」", "あい", "あ|「い|う」")]
    [InlineData(Japanese, TextWrap.Characters, "ちょっと", "ちょ", "ちょ|っと")]
    [InlineData(Japanese, TextWrap.Words, "あいう。えお", "あいう", "あい|う。え|お")]
    [InlineData(Japanese, TextWrap.Words, "Open the 引き出し", "Open the 引", "Open the 引|き出し")]
    public void LinesBreakWhereExpected(string fontName, TextWrap wrap, string text, string widthOf, string expected)
    {
        var font = TestFonts.Get(fontName);
        // A line as wide as widthOf has to fit exactly, so rounding must not break it early. With
        // room for three characters, "あいう。えお" breaks after い: the full stop may not start a line,
        // so う moves down with it. An opening bracket may not end a line and moves down in the
        // same way.
        var layout = Build(font, text, TextLayout.MeasureWidth(font, widthOf, Size), wrap: wrap);

        // Split keeps empty parts, so "a||b" expects an empty line in the middle and "a|" an empty
        // last line after the final line break.
        Assert.Equal(expected.Split('|'), LineTexts(layout));
        // Start and End index the layout's own Text, so the slice is taken from there and not from
        // the string passed in.
        foreach (var line in layout.Lines)
            Assert.Equal(TextLayout.MeasureWidth(font, layout.Text[line.Start..line.End], Size), line.Width, 3);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(11)]
    public void JapaneseWrapsByCharactersAndKeepsMarksOffLineStarts(int charactersWide)
    {
        const string text = "机の引き出しを開けると、古い鍵が入っていた。鍵には「十三」と刻まれている。";
        var font = TestFonts.Japanese;
        // Two characters is the narrowest case, as a mark kept off the line start needs room
        // beside the character before it.
        float width = charactersWide * font.Advance('あ', Size);
        var layout = Build(font, text, width, wrap: TextWrap.Characters);
        var lines = LineTexts(layout);

        // The text has no spaces or line breaks that could be dropped, so the joined lines must
        // give back each character.
        Assert.Equal(text, string.Concat(lines));
        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.DoesNotContain(line[0], "。、」"));
        Assert.All(lines, line => Assert.DoesNotContain(line[^1], "「"));
        // The small allowance covers rounding in the summed advances.
        Assert.All(layout.Lines, line => Assert.True(line.Width <= width + 0.01f, $"{line.Width} > {width}"));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void PensFollowAdvancesAndKerningAndSpacesPlaceNothing()
    {
        var font = TestFonts.Latin;
        // Four characters but three glyphs: the space yields no glyph, yet still moves the pen.
        var layout = Build(font, "AV A", 1000);

        Assert.Equal("AVA", string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.CodePoint))));
        float v = font.Advance('A', Size) + font.Kerning('A', 'V', Size);
        // Kerning is looked up for each neighbouring pair, those with the space included, so the
        // last A is placed after V, the space and both of their kernings.
        float a = v + font.Advance('V', Size) + font.Kerning('V', ' ', Size) + font.Advance(' ', Size) + font.Kerning(' ', 'A', Size);
        Assert.Equal(new[] { 0f, v, a }, layout.Glyphs.Select(g => g.Pen.X).ToArray(), new ToleranceComparer(0.001f));
        Assert.All(layout.Glyphs, g => Assert.Equal(0, g.Pen.Y));
        // Guards the test itself: if this pair had no kerning, the positions above would not show
        // that kerning is applied.
        Assert.True(font.Kerning('A', 'V', Size) < 0);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft)]
    [InlineData(TextAlignment.UpperCenter)]
    [InlineData(TextAlignment.UpperRight)]
    [InlineData(TextAlignment.MiddleLeft)]
    [InlineData(TextAlignment.MiddleCenter)]
    [InlineData(TextAlignment.MiddleRight)]
    [InlineData(TextAlignment.LowerLeft)]
    [InlineData(TextAlignment.LowerCenter)]
    [InlineData(TextAlignment.LowerRight)]
    public void AlignmentPlacesEachLineAndTheBlock(TextAlignment alignment)
    {
        var font = TestFonts.Latin;
        var box = new Vector2(300, 200);
        var layout = Build(font, "Key\nUnder the mat", box.X, box.Y, alignment: alignment);

        var m = font.MetricsAt(Size);
        // The first line counts with its full line height, the last only from ascent to descent,
        // without the line gap.
        float blockHeight = m.LineHeight + m.Ascent - m.Descent;
        // Relies on the alignments being numbered row by row from UpperLeft = 0. MiddleRight is 5:
        // 5 % 3 / 2 gives column 1, and 5 / 3, cut to 1, gives row 0.5. Each fraction is the share
        // of free space put before the text.
        float column = (int)alignment % 3 / 2f, row = (int)alignment / 3 / 2f;
        float top = (box.Y - blockHeight) * row;
        string[] lines = ["Key", "Under the mat"];
        for (int i = 0; i < lines.Length; i++)
        {
            // Each line is shifted by its own free width, but both lines by the same free height,
            // since the block moves as a whole. Pen heights are those of the line's top, not of
            // its baseline.
            var expected = new Vector2((box.X - TextLayout.MeasureWidth(font, lines[i], Size)) * column, top + i * m.LineHeight);
            var pen = layout.Glyphs[layout.Lines[i].FirstGlyph].Pen;
            Assert.Equal(expected.X, pen.X, 3);
            Assert.Equal(expected.Y, pen.Y, 3);
        }
        Assert.Equal(blockHeight, layout.Size.Y, 3);
        Assert.Equal(TextLayout.MeasureWidth(font, "Under the mat", Size), layout.Size.X, 3);
    }

    [Fact]
    public void LineSpacingMultipliesTheLineHeight()
    {
        var font = TestFonts.Latin;
        var m = font.MetricsAt(Size);
        var layout = Build(font, "One\nTwo\nThree", 300, lineSpacing: 1.5f);

        Assert.Equal(1.5f * m.LineHeight, layout.Lines[1].Origin.Y - layout.Lines[0].Origin.Y, 3);
        // The third line stands two spacings down, 2 * 1.5 = 3 line heights.
        Assert.Equal(3f * m.LineHeight, layout.Glyphs[layout.Lines[2].FirstGlyph].Pen.Y, 3);
        // The last line adds only its bare height, which equals the font size; the spacing factor
        // does not stretch it.
        Assert.Equal(3f * m.LineHeight + Size, layout.Size.Y, 3);
    }

    /// <summary>
    /// How the box compares with the size the text takes when it needs no wrapping. Narrower keeps
    /// the height, so text that wraps into more lines runs out at the bottom; NarrowerAndTaller
    /// gives the extra lines room.
    /// </summary>
    public enum Fit { Exact, Narrower, Shorter, NarrowerAndTaller }

    /// <summary>
    /// With room below, even "Unbreakable" fits, as a word too long for the line is broken between
    /// characters. Without wrapping, extra height does not help a line that is too wide.
    /// </summary>
    [Theory]
    [InlineData("Find the key", TextWrap.Words, Fit.Exact, false)]
    [InlineData("Find the key", TextWrap.None, Fit.Narrower, true)]
    [InlineData("Find the key\nin the box", TextWrap.Words, Fit.Shorter, true)]
    [InlineData("Find the key\nin the box", TextWrap.Words, Fit.Exact, false)]
    [InlineData("Find the key", TextWrap.Words, Fit.Narrower, true)]
    [InlineData("Find the key", TextWrap.Words, Fit.NarrowerAndTaller, false)]
    [InlineData("Unbreakable", TextWrap.Words, Fit.NarrowerAndTaller, false)]
    [InlineData("Find the key", TextWrap.None, Fit.NarrowerAndTaller, true)]
    public void OverflowsWhenTheTextDoesNotFit(string text, TextWrap wrap, Fit fit, bool overflows)
    {
        var font = TestFonts.Latin;
        // Measured in a very wide box, so lines end only at the text's own breaks. The Exact cases
        // then require that a layout's reported size is enough to hold it.
        var natural = Build(font, text, 10000, wrap: wrap).Size;
        var box = fit switch
        {
            Fit.Narrower => natural with { X = natural.X * 0.7f },
            Fit.Shorter => natural with { Y = natural.Y - 1 },
            Fit.NarrowerAndTaller => new Vector2(natural.X * 0.7f, natural.Y * 3),
            _ => natural,
        };

        Assert.Equal(overflows, Build(font, text, box.X, box.Y, wrap: wrap).Overflows);
    }

    [Fact]
    public void ACharacterWiderThanTheBoxStaysOnItsOwnLineAndOverflows()
    {
        // The box is narrower than a single W. A line must still take one character, or breaking
        // could never move on.
        var layout = Build(TestFonts.Latin, "WWW", 5, wrap: TextWrap.Words);

        Assert.Equal(["W", "W", "W"], LineTexts(layout));
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void BuildReplacesThePreviousLayout()
    {
        var font = TestFonts.Latin;
        var layout = Build(font, "One two three four five six", 80);
        // Makes sure the first layout has several lines, so that anything left over would show
        // after the next build.
        Assert.True(layout.LineCount > 2);

        layout.Build(font, "Key", new TextSettings(Size, new Vector2(80, 100)));
        Assert.Equal(["Key"], LineTexts(layout));
        Assert.Equal(3, layout.Glyphs.Count);
        Assert.Equal(new TextLine(0, 3, 0, 3, Vector2.Zero, TextLayout.MeasureWidth(font, "Key", Size)), layout.Lines[0]);

        // An empty text gives no lines at all, unlike a text that ends in a line break, which gets
        // an empty last line.
        layout.Build(font, "", new TextSettings(Size, new Vector2(80, 100)));
        Assert.Equal(0, layout.LineCount);
        Assert.Empty(layout.Glyphs);
        Assert.Equal(Vector2.Zero, layout.Size);
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void MeasureWidthTakesTheWidestLineAndIgnoresTrailingSpaces()
    {
        var font = TestFonts.Latin;
        float key = TextLayout.MeasureWidth(font, "Key", Size);

        Assert.True(key > 0);
        Assert.Equal(key, TextLayout.MeasureWidth(font, "Key   ", Size));
        // The widest line stands in the middle, so measuring only the first or the last would
        // fail.
        Assert.Equal(key, TextLayout.MeasureWidth(font, "K\nKey\nKe", Size));
        Assert.Equal(2 * key, TextLayout.MeasureWidth(font, "Key", 2 * Size), 3);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        /// <summary>
        /// Closeness within a tolerance is not transitive, so no hash of the value could agree with
        /// Equals. One constant keeps the rule that equal values have equal hashes.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
