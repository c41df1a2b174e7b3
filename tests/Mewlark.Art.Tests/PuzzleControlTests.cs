/*
 * Compares the control positions in the puzzle templates with the named marks that the drawings
 * report when surveyed. PuzzleTemplate turns template nodes into rectangles in the picture's 512
 * units, the same space as the marks, so edges can be compared directly. Controls and marks are
 * paired by name, which makes those names a contract between template and drawing. Two further
 * tests check the order of the window looks and that the letter arrows keep off the clue squares.
 */
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Room.East;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The controls of a puzzle's input view lie on what its picture draws for them: each window, slot,
/// button or socket of the template sits on the drawn one of the same name.</summary>
public class PuzzleControlTests
{
    /// <summary>
    /// The flag picks the comparison: false checks all four edges, true checks centre, foot and
    /// width and leaves the height free up to the drawn top.
    /// </summary>
    public static TheoryData<StateImage, string, bool> Controls() => new()
    {
        { StateImage.Puzzle01, "Dots", false },
        { StateImage.Puzzle06, "Windows", false },
        // The bars grow upwards from the baseline: their foot, not their height, is fixed.
        { StateImage.Puzzle07, "Bars", true },
        { StateImage.Puzzle08, "Buttons", false },
        { StateImage.Puzzle08, "Dots", false },
        { StateImage.Puzzle09, "Slots", false },
        { StateImage.Puzzle10, "Letters", false },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void Each_control_sits_on_its_drawn_place(StateImage picture, string group, bool standsOnFoot)
    {
        var controls = ControlRects(picture, group);
        // Without this an empty group would skip the loop and pass.
        Assert.NotEmpty(controls);
        var marks = Catalogue.SceneOf(picture)!.Survey(Layers.None).Marks;
        foreach (var (name, control) in controls)
        {
            var drawn = marks.Where(mark => mark.Name == name).Select(mark => mark.Bounds).ToList();
            // A missing mark and a duplicated one both fail here, with the count in the message,
            // before the first is used.
            Assert.True(drawn.Count == 1, $"{picture} draws {drawn.Count} places named {name}");
            var place = drawn[0];
            if (standsOnFoot)
            {
                Near(place.MidX, control.MidX, $"{picture} {name} centre");
                Near(place.Bottom, control.Bottom, $"{picture} {name} foot");
                Near(place.Width, control.Width, $"{picture} {name} width");
                // Y runs down, so a smaller top is higher. With a drawn top of 100, a control top
                // of 99 passes and 98 fails.
                Assert.True(control.Top >= place.Top - 1, $"{picture} {name}: the control {control} rises above {place}");
            }
            else
            {
                Near(place.Left, control.Left, $"{picture} {name} left");
                Near(place.Top, control.Top, $"{picture} {name} top");
                Near(place.Right, control.Right, $"{picture} {name} right");
                Near(place.Bottom, control.Bottom, $"{picture} {name} bottom");
            }
        }
    }

    [Fact]
    public void The_window_looks_follow_the_buttons_list_of_poses()
    {
        // Keeps the part after the last slash, so "a/b/Name" gives "Name"; a path with no slash
        // stays whole, because -1 + 1 is 0.
        var names = PuzzleLooks.Puzzle06.Select(path => path[(path.LastIndexOf('/') + 1)..]);
        // The sequences are compared item by item, so the order counts as well as the names.
        Assert.Equal(names, Looks.Poses.Select(pose => pose.ToString()));
    }

    [Theory]
    [InlineData(StateImage.Puzzle04)]
    [InlineData(StateImage.Puzzle10)]
    public void The_letter_locks_arrows_leave_the_clue_squares_in_view(StateImage picture)
    {
        // The fixed count of three keeps the overlap check below from passing merely because the
        // marks were renamed or lost.
        var squares = Catalogue.SceneOf(picture)!.Survey(Layers.None).Marks.Where(mark => mark.Name == "Clue squares").ToList();
        Assert.Equal(3, squares.Count);
        foreach (var letter in PuzzleTemplate.Node(picture.ToString(), "Letters").Elements("Node"))
        {
            var window = PuzzleTemplate.Rect(letter);
            // The arrows lie in the spin node, which fills the window.
            var spin = letter.Elements("Node").Single(node => (string?)node.Attribute("name") == "Spin");
            foreach (var arrow in spin.Elements("Node"))
            {
                // An arrow is placed by its anchor within its parent, so its rectangle is worked
                // out from the window's and not from the picture's centre.
                var rect = PuzzleTemplate.Child(window, arrow);
                var covered = squares.Where(mark => mark.Bounds.IntersectsWith(rect)).ToList();
                Assert.True(covered.Count == 0, $"{picture} {letter.Attribute("name")!.Value} {arrow.Attribute("name")!.Value} at {rect} covers clue squares at {string.Join(", ", covered.Select(c => c.Bounds))}");
            }
        }
    }

    /// <summary>
    /// The tolerance is 1.5 picture units, about 2.1 canvas units at 720 canvas units to 512.
    /// </summary>
    static void Near(float drawn, float control, string what) =>
        Assert.True(MathF.Abs(drawn - control) <= 1.5f, $"{what}: drawn at {drawn}, the control at {control}");

    /// <summary>
    /// Takes the group's direct children only; nodes nested deeper, such as a letter's arrows, are
    /// not controls here.
    /// </summary>
    static List<(string Name, SKRect Rect)> ControlRects(StateImage picture, string group) =>
        [.. PuzzleTemplate.Node(picture.ToString(), group).Elements("Node")
            .Select(node => ((string)node.Attribute("name")!, PuzzleTemplate.Rect(node)))];
}
