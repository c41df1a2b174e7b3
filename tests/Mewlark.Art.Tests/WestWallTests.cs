/*
 * Ties the west wall's drawings to the puzzles they serve. One group of tests compares the key,
 * window and slot boxes used by the drawing code with the template controls of the same name. The
 * others read the clues back from the drawings, as calendar columns, clock angles, the order of
 * the dolls and the rings of the hint, and compare them with the answers written in the tests. A
 * change to an answer therefore has to be made here as well as in the picture.
 */
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Hints;
using Mewlark.Tools.PictureArt.Room.Objects;
using Mewlark.Tools.PictureArt.Room.West;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The west wall's puzzle pictures line up with their views' controls, and its clues say what the
/// puzzles need.</summary>
public class WestWallTests
{
    public static TheoryData<string, string, SKRect> Controls()
    {
        var data = new TheoryData<string, string, SKRect>();
        foreach (var (label, box) in LockBox.Keys())
        {
            // Maps a key's label to its template node: "C" gives "Clear", "ENTER" gives "Enter",
            // and "7" would give "Key7".
            var name = label switch { "C" => "Clear", "ENTER" => "Enter", _ => "Key" + label };
            data.Add("Puzzle11", name, box);
        }
        data.Add("Puzzle11", "Display", LockBox.DisplayBox);
        for (int i = 0; i < 3; i++) data.Add("Puzzle12", "Window" + i, ShapeBox.Windows[i]);
        for (int i = 0; i < 3; i++) data.Add("Puzzle13", "Slot" + i, TreatSafe.Slot(i));
        for (int i = 0; i < 4; i++) data.Add("Puzzle14", "Letter" + i, TreatSafe.Window(i));
        return data;
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void AControlSitsOnItsDrawnKeyWindowOrSlot(string puzzle, string control, SKRect drawn)
    {
        var placed = PuzzleTemplate.Rect(PuzzleTemplate.Node(puzzle, control));
        // All four edges must agree within half a picture unit, so a shift and a wrong size both
        // fail.
        foreach (var (a, b, edge) in new[] { (placed.Left, drawn.Left, "left"), (placed.Top, drawn.Top, "top"), (placed.Right, drawn.Right, "right"), (placed.Bottom, drawn.Bottom, "bottom") })
            Assert.True(MathF.Abs(a - b) < 0.5f, $"{puzzle} {control}: the view puts its {edge} edge at {a:0.#}, the picture draws it at {b:0.#}");
    }

    [Theory]
    [InlineData(2, "FRI")]
    [InlineData(7, "WED")]
    [InlineData(18, "SUN")]
    public void ARingedDateStandsUnderTheWeekdayTheNumberLockAsksFor(int day, string weekday)
    {
        Assert.Contains(day, WallCalendar.Ringed);
        string[] heads = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];
        // Day 4 marks the Sunday column, and the distance from it in cell widths is the column
        // index. Day 7 lies three cells to the right, which gives index 3, "WED".
        var column = (int)MathF.Round((WallCalendar.Cell(day).Left - WallCalendar.Cell(4).Left) / WallCalendar.Cell(1).Width);
        Assert.Equal(weekday, heads[column]);
    }

    /// <summary>
    /// The expected angles are those of 10:38. The hour hand stands at 300 + 19 = 319 degrees, the
    /// minute hand at 38 * 6 = 228.
    /// </summary>
    [Theory]
    [InlineData("ClockHourTip", 10 * 30 + 38 / 2f)]
    [InlineData("ClockMinuteTip", 38 * 6f)]
    public void TheStoppedClockReadsTheKeypadCode(string tip, float degrees)
    {
        var marks = new Zoom40().Survey(Layers.None).Marks;
        var centre = new SKPoint(256, 252);
        var at = marks.Single(m => m.Name == tip).Bounds;
        // Clockwise from twelve, in a picture whose y runs down.
        var angle = MathF.Atan2(at.MidX - centre.X, centre.Y - at.MidY) * 180 / MathF.PI;
        // Atan2 gives -180 to 180, so the left half of the dial comes out negative: the minute
        // hand's 228 arrives as -132 and is turned back here.
        if (angle < 0) angle += 360;
        Assert.True(MathF.Abs(angle - degrees) < 4, $"{tip} points at {angle:0}°, the code needs {degrees:0}°");
    }

    [Fact]
    public void EveryLookOfTheShapeBoxWindowsIsDrawnOnce()
    {
        var drawn = Catalogue.Paths.ToList();
        // A look missing from the catalogue and one listed twice both fail.
        foreach (var look in PuzzleLooks.Puzzle12) Assert.Single(drawn, path => path == look);
    }

    [Fact]
    public void TheDollsAcrossTheLaneStandInTheOrderTheCatWindowsWant()
    {
        // The cabinet's lock opens at looks 1, 0, 2, 3 of its windows.
        var looks = Mewlark.Tools.PictureArt.Room.East.Looks.Poses;
        // A doll whose pose is not among the looks gives -1, which also breaks the match.
        Assert.Equal([1, 0, 2, 3], HouseOpposite.Dolls.Select(pose => Array.IndexOf(looks, pose)));
    }

    [Fact]
    public void TheBinocularHintRingsEachDollInTurn()
    {
        // The dolls are surveyed with layer A on and sorted from left to right, so that index i
        // means the same doll here and in the sorted rings below.
        var dolls = new Zoom30().Survey(new Layers("A")).Marks.Where(m => m.Name.StartsWith("Doll", StringComparison.Ordinal)).OrderBy(m => m.Bounds.Left).ToList();
        Assert.Equal(HouseOpposite.Dolls.Select(pose => "Doll" + pose), dolls.Select(m => m.Name));
        var view = HintTable.Of(HintImage.HintPuzzle06).Views.Single(v => v.Picture == StateImage.Zoom30);
        var rings = view.Marks.OrderBy(m => m.Rect.Left).Select(m => m.Rect).ToList();
        Assert.Equal(dolls.Count, rings.Count);
        for (int i = 0; i < dolls.Count; i++)
        {
            var doll = dolls[i].Bounds;
            var shown = SKRect.Intersect(doll, rings[i]);
            // The ring must take in at least 90% of the doll's area, and the hint's crop must
            // contain the doll completely.
            Assert.True(shown.Width * shown.Height >= 0.9f * doll.Width * doll.Height && view.Crop.Contains(doll),
                $"the ring {rings[i]} misses the {dolls[i].Name} drawn at {doll}");
            // A ring may touch a neighbouring doll but must not reach its centre, or the hint
            // would point at two dolls.
            for (int j = 0; j < dolls.Count; j++)
                Assert.False(j != i && rings[i].Contains(dolls[j].Bounds.MidX, dolls[j].Bounds.MidY),
                    $"the ring {rings[i]} round the {dolls[i].Name} also takes in the {dolls[j].Name}");
        }
    }
}
