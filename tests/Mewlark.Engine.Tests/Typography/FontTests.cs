/*
 * Checks what Font accepts as font data and what it reports about metrics, glyph coverage,
 * advances and kerning. NotFonts builds broken inputs, some by cutting up a committed font, and
 * Font.FromBytes must answer each with null and not an exception. The measuring tests take their
 * fonts from TestFonts and compare values with each other across sizes, so they hold no numbers
 * tied to one font file.
 */
using Mewlark.Engine;

namespace Mewlark.Engine.Tests.Typography;

public class FontTests
{
    public static TheoryData<string, byte[]> NotFonts()
    {
        var real = File.ReadAllBytes(TestFonts.PathOf(TestFonts.LatinName));
        var random = new byte[4096];
        // The fixed seed makes the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        // A font file starts with a 12-byte header, whose bytes 4 and 5 hold the table count, high
        // byte first, followed by 16 bytes for each table. Nine tables, for example, would end the
        // directory at 12 + 16 * 9 = 156.
        int directoryEnd = 12 + 16 * (real[4] << 8 | real[5]);
        // The three cuts reach further and further into a real font. The first 64 bytes hold the
        // header and three whole directory entries; the cut at directoryEnd keeps the entries but
        // none of the data they point to.
        return new()
        {
            { "empty", [] },
            { "random bytes", random },
            { "PNG header", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13] },
            { "font tag only", [0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0] },
            { "collection pointing past the end", [(byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 1, 0, 0, 0, 0, 0, 1, 0x7F, 0, 0, 0] },
            { "real font cut inside its table directory", real[..64] },
            { "real font cut after its table directory", real[..directoryEnd] },
            { "real font cut in half", real[..(real.Length / 2)] },
        };
    }

    [Theory]
    [MemberData(nameof(NotFonts))]
    public void FromBytesTurnsAwayDataThatIsNotAWholeFont(string what, byte[] data)
    {
        // Passes the label as the message, so a failure names the broken input.
        Assert.True(Font.FromBytes("Fonts/Broken", data) is null, what);
    }

    [Theory]
    [InlineData(TestFonts.LatinName)]
    [InlineData(TestFonts.JapaneseName)]
    public void CommittedFontsLoadWithTheirBytesKept(string name)
    {
        var bytes = File.ReadAllBytes(TestFonts.PathOf(name));
        var font = Font.FromBytes(name, bytes);

        Assert.NotNull(font);
        Assert.Equal(name, font.Name);
        // Compares the contents of the arrays, so it holds whether the font keeps this array or a
        // copy.
        Assert.Equal(bytes, font.Data);
    }

    [Theory]
    [InlineData(TestFonts.LatinName, 'A')]
    [InlineData(TestFonts.LatinName, 'm')]
    [InlineData(TestFonts.JapaneseName, 'あ')]
    [InlineData(TestFonts.JapaneseName, '鍵')]
    public void MetricsArePositiveAndScaleLinearlyWithSize(string name, char c)
    {
        var font = TestFonts.Get(name);
        foreach (float size in new[] { 12f, 24f, 48f })
        {
            var m = font.MetricsAt(size);
            // Descent is negative, as it lies below the baseline, so the height of a line is
            // Ascent - Descent and not their sum.
            Assert.True(m.Ascent > 0 && m.Descent < 0 && m.LineGap >= 0);
            // A size is the pixel height from descent to ascent.
            Assert.Equal(size, m.Ascent - m.Descent, 3);
            Assert.Equal(m.Ascent - m.Descent + m.LineGap, m.LineHeight, 4);
            Assert.True(font.Advance(c, size) > 0);

            var doubled = font.MetricsAt(size * 2);
            Assert.Equal(2 * m.LineHeight, doubled.LineHeight, 3);
            Assert.Equal(2 * m.Ascent, doubled.Ascent, 3);
            Assert.Equal(2 * font.Advance(c, size), font.Advance(c, size * 2), 3);
        }
    }

    [Fact]
    public void GlyphCoverageAndFallbackAdvance()
    {
        var latin = TestFonts.Latin;
        Assert.True(latin.HasGlyph('A'));
        Assert.False(latin.HasGlyph('あ'));
        Assert.True(TestFonts.Japanese.HasGlyph('あ'));
        Assert.True(TestFonts.Japanese.HasGlyph('。'));

        // Every missing code point takes the fallback glyph's advance, and it is not zero.
        float fallback = latin.Advance('あ', 24);
        Assert.True(fallback > 0);
        // This code point does not fit in one char, so Advance has to take whole code points.
        Assert.Equal(fallback, latin.Advance(0x10FFFD, 24));
        Assert.Equal(fallback, latin.Advance('鍵', 24));
    }

    [Theory]
    [InlineData('A', 'V', true)]
    [InlineData('T', 'o', true)]
    [InlineData('a', 'b', false)]
    [InlineData('A', 'あ', false)]
    public void KerningComesFromTheFont(char left, char right, bool tighter)
    {
        // Negative kerning draws a pair together. A pair whose second character the font lacks
        // gives 0, as does a pair the font does not adjust.
        float kern = TestFonts.Latin.Kerning(left, right, 24);
        if (tighter) Assert.True(kern < 0, $"{left}{right}: {kern}");
        else Assert.Equal(0, kern);
        Assert.Equal(2 * kern, TestFonts.Latin.Kerning(left, right, 48), 3);
    }
}
