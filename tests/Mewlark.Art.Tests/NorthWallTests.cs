/*
 * Compares what the wall's drawings declare or render with the puzzle answers and with the layout
 * of the puzzle views. The clue tests turn colours, survey marks and letter counts into an answer
 * and compare it with a fixed one. The socket test pairs drawn rectangles with the template's
 * buttons by position in their lists, so both must keep the same order. The last test renders the
 * looks of two puzzles and compares their pixels.
 */
using System.Xml.Linq;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Room.North;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The north wall's clues agree with the answers of their puzzles, and its puzzle pictures put a socket
/// under every control of the views.</summary>
public class NorthWallTests
{
    [Fact]
    public void TheMathStickiesSpellThePenCaseCode()
    {
        // Buttons count from 1. IndexOf gives -1 for a colour that no button has, which becomes 0
        // and can't match the code.
        var presses = MathBooks.Stickies.Select(color => Array.IndexOf(PenCase.ButtonColors, color) + 1).ToArray();
        Assert.Equal([3, 2, 3, 1, 1, 2], presses);
    }

    // Where each card is seen, and the desk the seating chart's answer puts its pet on (row 0 by the board).
    public static TheoryData<StateImage, Pet, int, int> SeatCards() => new()
    {
        { StateImage.Zoom02, Pet.Puppy, 0, 2 },
        { StateImage.Zoom13, Pet.Bunny, 2, 1 },
        { StateImage.Zoom01, Pet.Hamster, 1, 0 },
        { StateImage.Spot01_1, Pet.Hamster, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(SeatCards))]
    public void ASeatCardAsDrawnFillsTheDeskTheChartWantsForItsPet(StateImage picture, Pet pet, int row, int column)
    {
        var marks = Catalogue.SceneOf(picture)!.Survey(Layers.None).Marks;
        var chart = marks.Single(mark => mark.Name == $"Chart {pet}").Bounds;
        var seat = marks.Single(mark => mark.Name == $"Seat {pet}").Bounds;
        // Scales the seat's middle to thirds of the chart and truncates: with a chart top of 100
        // and a height of 90, a middle at 175 gives 75 / 90 * 3 = 2.5, so row 2.
        Assert.Equal((row, column), ((int)((seat.MidY - chart.Top) / chart.Height * 3), (int)((seat.MidX - chart.Left) / chart.Width * 3)));
    }

    [Fact]
    public void TheChartMarksTheDesksOfTheThreeCardsInButtonOrder()
    {
        // Puzzle02's answer, by button: the look of the pet on each marked desk (1 puppy, 2 bunny, 3 hamster).
        int[] answer = [1, 3, 2];
        // Single demands that exactly one pet sits on each marked desk; two pets on one desk or an
        // empty desk throws.
        var pets = HomeworkTray.Marked.Select(desk => Enum.GetValues<Pet>().Single(pet => Pets.Seat(pet) == desk));
        Assert.Equal(answer, pets.Select(pet => (int)pet + 1));
    }

    [Fact]
    public void TheLetterLockSquaresCountThePartsAndMarkRUS()
    {
        var names = new Dictionary<Locks.Part, string> { [Locks.Part.Ear] = "EAR", [Locks.Part.Muzzle] = "MUZZLE", [Locks.Part.Whiskers] = "WHISKER" };
        var marked = Locks.Columns.Select(column =>
        {
            Assert.Equal(names[column.Part].Length, column.Letters);
            // Filled counts letters from 1: R is the 3rd of EAR, U the 2nd of MUZZLE and S the 4th
            // of WHISKER.
            return names[column.Part][column.Filled - 1];
        });
        Assert.Equal("RUS", string.Concat(marked));
    }

    public static TheoryData<string, SKRect[]> Sockets() => new()
    {
        { "Puzzle01", PenCase.Buttons },
        { "Puzzle02", [.. HomeworkTray.Marked.Select(seat => HomeworkTray.Desk(seat.Row, seat.Column))] },
        { "Puzzle03", [.. Enumerable.Range(0, 8).Select(i => SKRect.Create(DrawerBox.TileLeft(i), DrawerBox.TileTop, DrawerBox.TileSize, DrawerBox.TileSize))] },
        { "Puzzle04", Locks.LetterWindows },
        { "Puzzle05", Locks.Wheels },
    };

    [Theory]
    [MemberData(nameof(Sockets))]
    public void EveryControlOfTheViewLiesOnItsDrawnSocket(string puzzle, SKRect[] sockets)
    {
        var controls = Controls(puzzle);
        // The counts are compared first, so the loop can index both lists, and a control without a
        // socket or the reverse fails here.
        Assert.Equal(sockets.Length, controls.Count);
        for (int i = 0; i < sockets.Length; i++)
        {
            var (name, rect) = controls[i];
            Assert.True(Near(rect, sockets[i]), $"{puzzle} {name} lies at {rect}, its socket is drawn at {sockets[i]}");
        }
    }

    [Fact]
    public void EveryLookIsDrawnOnceAndTheLooksOfAButtonDiffer()
    {
        // ToDictionary throws on a repeated path, which is what ensures that no look is drawn
        // twice.
        var drawn = Catalogue.All.ToDictionary(artwork => artwork.Path);
        foreach (var family in new[] { PuzzleLooks.Puzzle02, PuzzleLooks.Puzzle03 })
        {
            var pixels = family.Select(path =>
            {
                Assert.True(drawn.TryGetValue(path, out var artwork), $"{path} is not drawn");
                using var bitmap = artwork!.Render();
                Assert.Equal(new SKSizeI(256, 256), new SKSizeI(bitmap.Width, bitmap.Height));
                // The span points into the bitmap's memory, which is released when the lambda
                // returns, so the pixels are copied out.
                return bitmap.GetPixelSpan().ToArray();
            }).ToList();
            for (int a = 0; a < pixels.Count; a++)
                for (int b = a + 1; b < pixels.Count; b++)
                    Assert.False(pixels[a].AsSpan().SequenceEqual(pixels[b]), $"{family[a]} and {family[b]} look the same");
        }
    }

    // The views' controls, in the order the template lists them.
    static List<(string Name, SKRect Rect)> Controls(string puzzle) =>
        [.. PuzzleTemplate.Load(puzzle).Descendants("Node")
            .Where(node => node.Attribute("pos") is not null && node.Attribute("size") is not null && node.Attribute("anchorMin") is null
                && node.Elements("Button").Any())
            .Select(node => (node.Attribute("name")!.Value, PuzzleTemplate.Rect(node)))];

    /// <summary>
    /// Each edge may be off by less than one unit, so a wrong size fails just as a wrong position
    /// does.
    /// </summary>
    static bool Near(SKRect a, SKRect b) =>
        MathF.Abs(a.Left - b.Left) < 1 && MathF.Abs(a.Top - b.Top) < 1 && MathF.Abs(a.Right - b.Right) < 1 && MathF.Abs(a.Bottom - b.Bottom) < 1;
}
