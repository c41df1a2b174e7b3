/*
 * Checks which strings parse as colours and which bytes they give. One theory compares the four
 * channels of accepted text; the other feeds malformed text to both the trying and the throwing
 * parser, which must agree in refusing it.
 */
namespace Mewlark.Engine.Tests.Core;

public class ColorTests
{
    /// <summary>
    /// A short form doubles each digit, so #369 gives 0x33, 0x66, 0x99; without alpha digits the
    /// alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#101010FF", 16, 16, 16, 255)]
    [InlineData("#FFFFFFFF", 255, 255, 255, 255)]
    [InlineData("#ff000080", 255, 0, 0, 128)]
    [InlineData("#336699", 0x33, 0x66, 0x99, 255)]
    [InlineData("#369", 0x33, 0x66, 0x99, 255)]
    [InlineData("#3690", 0x33, 0x66, 0x99, 0)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("Teal", 0, 128, 128, 255)]
    public void HtmlColoursParse(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParseHtml(text, out var color));
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), color.ToBytes());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GGGGGG")]
    [InlineData("101010FF")]
    [InlineData("#+12345")]
    [InlineData("#101010FF00")]
    [InlineData("chartreuse-ish")]
    public void MalformedColoursDoNotParse(string? text)
    {
        Assert.False(Color.TryParseHtml(text, out _));
        if (text is not null) Assert.Contains(text, Assert.Throws<FormatException>(() => Color.ParseHtml(text)).Message);
    }
}
