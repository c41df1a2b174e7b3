/*
 * Ties the printed clue colours of the room's drawings to one another by comparing declared
 * colours and sampled pixels. The theory takes name and place pairs from ClueColours, resolves the
 * place through Elsewhere and checks the chart's swatch against it. Printed then renders a whole
 * drawing and reads one pixel, so a colour that is declared correctly but painted differently also
 * fails. The remaining tests pin the order of the lists and keep the non-clue swatches at a
 * distance from the clue colours.
 */
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.North;
using Mewlark.Tools.PictureArt.Room.South;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The colour clues agree wherever they are printed: the chart, the flags, the heater tags, the bars.</summary>
public class ClueColourTests
{
    // The chart's name for each clue colour, and the thing elsewhere in the room it must match.
    public static TheoryData<string, string> ClueColours() => new()
    {
        { "ORANGE", "tag of heater 1" }, { "GREEN", "tag of heater 2" }, { "PINK", "tag of heater 3" },
        { "WHITE", "top bar of RUS" }, { "BLUE", "middle bar of RUS" }, { "RED", "bottom bar of RUS" },
    };

    /// <summary>
    /// The last arm takes whatever the others don't match, so a mistyped place in ClueColours is
    /// compared with the bottom band instead of raising an error.
    /// </summary>
    static SKColor Elsewhere(string thing) => thing switch
    {
        "tag of heater 1" => HeaterTag.Of(1).Color,
        "tag of heater 2" => HeaterTag.Of(2).Color,
        "tag of heater 3" => HeaterTag.Of(3).Color,
        "top bar of RUS" => Rus.Bands[0],
        "middle bar of RUS" => Rus.Bands[1],
        _ => Rus.Bands[2],
    };

    /// <summary>
    /// Single throws unless exactly one flag has this code, so a missing or doubled flag fails the
    /// tests that read it.
    /// </summary>
    static Flag Rus => FlagsPoster.Flags.Single(flag => flag.Code == "RUS");

    static readonly SKColor[] BarColours = [Ink.FlagWhite, Ink.FlagBlue, Ink.FlagRed];

    [Theory]
    [MemberData(nameof(ClueColours))]
    public void TheChartPrintsEachClueColourExactlyAsItIsFound(string name, string thing)
    {
        // Collected into a list first so that a doubled name fails as clearly as a missing one.
        var swatches = ColorsChart.Swatches.Where(swatch => swatch.Name == name).ToList();
        Assert.Single(swatches);
        Assert.Equal(Elsewhere(thing), swatches[0].Color);
        // The square is found by the swatch's position in the list, so Square must number the
        // squares in the order of Swatches.
        Assert.Equal(swatches[0].Color, Printed(ColorsChart.Draw, ColorsChart.Width, ColorsChart.Height,
            ColorsChart.Square(ColorsChart.Swatches.ToList().IndexOf(swatches[0]))));
    }

    [Fact]
    public void TheRUSFlagLiesWhiteBlueRedInTheBarsColours()
    {
        Assert.False(Rus.Upright);
        Assert.Equal(BarColours, Rus.Bands);
        var field = FlagsPoster.Field(FlagsPoster.Flags.ToList().IndexOf(Rus));
        for (int band = 0; band < 3; band++)
        {
            // Cuts the field into three equal stripes: with a top of 10 and a height of 30, band 1
            // runs from 20 to 30 and is sampled at 25.
            var stripe = new SKRect(field.Left, field.Top + field.Height * band / 3, field.Right, field.Top + field.Height * (band + 1) / 3);
            Assert.Equal(BarColours[band], Printed(FlagsPoster.Draw, FlagsPoster.Width, FlagsPoster.Height, stripe));
        }
    }

    [Fact]
    public void TheChartAndThePosterListWhatTheRoomRefersTo()
    {
        Assert.Equal(["RED", "ORANGE", "YELLOW", "GREEN", "BLUE", "PURPLE", "PINK", "BROWN", "BLACK", "GRAY", "WHITE", "GOLD"],
            ColorsChart.Swatches.Select(swatch => swatch.Name));
        Assert.Equal(["JPN", "FRA", "ITA", "GER", "NED", "RUS", "AUT", "BEL"], FlagsPoster.Flags.Select(flag => flag.Code));
        Assert.Equal(["3", "2", "4"], HeaterTag.ByHeater.Select(tag => tag.Number));
    }

    [Fact]
    public void NoOtherSwatchCouldBeTakenForAClueColour()
    {
        var clues = ClueColours().Select(row => (string)row[0]).ToHashSet();
        // The limit is a straight-line distance in RGB: channels that all differ by 46 are about
        // 79.7 apart and count as close, while 47 gives about 81.4 and passes.
        var near = from other in ColorsChart.Swatches.Where(swatch => !clues.Contains(swatch.Name))
                   from clue in ColorsChart.Swatches.Where(swatch => clues.Contains(swatch.Name))
                   where Distance(other.Color, clue.Color) < 80
                   select $"{other.Name} is close to {clue.Name}";
        Assert.Empty(near);
    }

    /// <summary>
    /// Subtracting two bytes yields an int in C#, so a negative difference doesn't wrap before it
    /// is squared. Alpha is left out.
    /// </summary>
    static float Distance(SKColor a, SKColor b) =>
        MathF.Sqrt(Square(a.Red - b.Red) + Square(a.Green - b.Green) + Square(a.Blue - b.Blue));

    static float Square(float x) => x * x;

    // The colour a drawing leaves in the middle of one of its parts, drawn at the game's scale.
    static SKColor Printed(Action<Painter, SKRect> draw, float width, float height, SKRect part)
    {
        const float scale = 4;
        using var bitmap = new SKBitmap((int)(width * scale), (int)(height * scale));
        // The inner block disposes the canvas before the pixel is read, so the drawing is finished
        // by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(new Painter(canvas, scale, Light.North), new SKRect(0, 0, width, height));
        }
        // The part is in drawing units, so its middle is multiplied by the same scale as the
        // bitmap.
        return bitmap.GetPixel((int)(part.MidX * scale), (int)(part.MidY * scale));
    }
}
