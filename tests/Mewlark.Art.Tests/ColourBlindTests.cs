using System.Globalization;
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.East;
using Mewlark.Tools.PictureArt.Room.North;
using Mewlark.Tools.PictureArt.Room.South;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>
/// Clue colours a player must tell apart stay apart for colour-blind players: where simulated protan, deutan or
/// tritan vision brings two of them close, both carry marks of their own, printed wherever the colour is a clue.
/// </summary>
public class ColourBlindTests
{
    // The colours that are read against one another, and the pictures in which they are clues: each picture
    // shows all of them, or with "=i" only the i-th.
    public static TheoryData<string, SKColor[], string> ClueSets() => new()
    {
        { "the pen case's buttons and the stickies", [.. PenCase.ButtonColors], "Zoom01 Zoom04 Puzzle01" },
        { "the heater tags, the chart and the letter lock's dots", [.. HeaterTag.ByHeater.Select(tag => tag.Color)],
            "Zoom23=0 Zoom25=1 Zoom27=2 Zoom12 Zoom20 Puzzle10" },
        { "the flag's bands and the bars", [.. FlagsPoster.Flags.Single(flag => flag.Code == "RUS").Bands], "" },
    };

    // Below this distance (CIE76) two small patches are easily taken for one another.
    const double Close = 30;

    // Full-strength dichromacy in linear RGB (Machado, Oliveira and Fernandes, 2009).
    static readonly (string Vision, double[,] Matrix)[] Visions =
    [
        ("protan", new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } }),
        ("deutan", new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } }),
        ("tritan", new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } }),
    ];

    [Theory]
    [MemberData(nameof(ClueSets))]
    public void ColoursThatComeCloseToColourBlindEyesCarryMarksPrintedWhereTheyAreClues(
        string set, SKColor[] colours, string pictures)
    {
        var needed = new HashSet<SKColor>();
        var faults = new List<string>();
        for (int a = 0; a < colours.Length; a++)
            for (int b = a + 1; b < colours.Length; b++)
                foreach (var (vision, matrix) in Visions)
                {
                    double distance = Distance(Seen(colours[a], matrix), Seen(colours[b], matrix));
                    if (distance >= Close) continue;
                    var (markA, markB) = (ClueMarks.Of(colours[a]), ClueMarks.Of(colours[b]));
                    if (markA is null || markB is null || markA == markB)
                        faults.Add($"{colours[a]} and {colours[b]} are {distance:F0} apart to {vision} vision but marked {markA} and {markB}");
                    else needed.UnionWith([colours[a], colours[b]]);
                }
        Assert.True(faults.Count == 0, $"{set}: " + string.Join("; ", faults));

        foreach (var entry in pictures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var picture = Enum.Parse<StateImage>(entry.Split('=')[0]);
            var shown = entry.Contains('=') ? [colours[int.Parse(entry.Split('=')[1], CultureInfo.InvariantCulture)]] : colours;
            var printed = Catalogue.SceneOf(picture)!.Survey(Layers.None).Marks
                .Where(mark => mark.Name.StartsWith("Clue mark ", StringComparison.Ordinal)).Select(mark => mark.Name["Clue mark ".Length..]).ToHashSet();
            var missing = shown.Where(needed.Contains).Select(colour => ClueMarks.Of(colour)!.Value.ToString())
                .Where(mark => !printed.Contains(mark)).ToList();
            Assert.True(missing.Count == 0, $"{picture} shows {set} without the marks {string.Join(", ", missing)}");
        }
    }

    [Fact]
    public void TheDistanceTellsAColourBlindConfusionFromAClearDifference()
    {
        // Red and green are the classic protan and deutan confusion; red and blue stay apart to every eye.
        var (red, green, blue) = (SKColor.Parse("#CC4433"), SKColor.Parse("#778833"), SKColor.Parse("#3355CC"));
        Assert.True(Distance(Seen(red, Visions[0].Matrix), Seen(green, Visions[0].Matrix)) < Close);
        Assert.True(Distance(Seen(red, Visions[1].Matrix), Seen(green, Visions[1].Matrix)) < Close);
        Assert.All(Visions, vision => Assert.True(Distance(Seen(red, vision.Matrix), Seen(blue, vision.Matrix)) >= Close));
    }

    // The colour as CIELAB, after the vision's matrix in linear RGB.
    static (double L, double A, double B) Seen(SKColor colour, double[,] matrix)
    {
        double[] linear = [Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue)];
        var rgb = new double[3];
        for (int i = 0; i < 3; i++)
            rgb[i] = Math.Clamp(matrix[i, 0] * linear[0] + matrix[i, 1] * linear[1] + matrix[i, 2] * linear[2], 0, 1);
        double x = (0.4124 * rgb[0] + 0.3576 * rgb[1] + 0.1805 * rgb[2]) / 0.95047;
        double y = 0.2126 * rgb[0] + 0.7152 * rgb[1] + 0.0722 * rgb[2];
        double z = (0.0193 * rgb[0] + 0.1192 * rgb[1] + 0.9505 * rgb[2]) / 1.08883;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    static double Linear(byte channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;

    static double Distance((double L, double A, double B) p, (double L, double A, double B) q) =>
        Math.Sqrt((p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B));
}
