/*
 * Opens the puzzle views from their templates and checks how they look, without solving anything.
 * One test turns each switch button through all its positions and compares a text description of
 * its subtree, made by Look and Walk. The other measures the controls on screen, which must stay
 * on the picture and clear of one another.
 */
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Tests.Core;

namespace Mewlark.Tests.Puzzles;

/// <summary>The switch buttons of the real templates: what they show first, and that every look reads apart.</summary>
public sealed class PuzzleTemplateTests : IDisposable
{
    readonly ModelHost game = new();

    public PuzzleTemplateTests() => game.InitializeGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is the fewest looks each button of the row may have, not how many buttons there
    /// are.
    /// </summary>
    public static TheoryData<State, int> SwitchRows => new()
    {
        { State.Puzzle02, 4 }, { State.Puzzle03, 4 }, { State.Puzzle04, 2 }, { State.Puzzle05, 2 },
        { State.Puzzle06, 4 }, { State.Puzzle07, 4 }, { State.Puzzle10, 2 }, { State.Puzzle12, 6 },
        { State.Puzzle14, 2 },
    };

    // Everything a button's subtree shows.
    static string Look(Node node) => string.Join(" | ", Walk(node).Select(n =>
        $"{n.SizeDelta} {n.Rotation} " + string.Join(",", n.Components.Select(c => c switch
        {
            Image image => $"{image.Texture?.Name} {image.Color}",
            Text text => text.Content,
            _ => "",
        }))));

    /// <summary>
    /// Lists a node before its children, depth first. A child named Spin is left out with all that
    /// is under it, so the arrows do not count as part of a button's look.
    /// </summary>
    static IEnumerable<Node> Walk(Node node) => node.Children.Where(child => child.Name != "Spin").SelectMany(Walk).Prepend(node);

    [Theory]
    [MemberData(nameof(SwitchRows))]
    public void Every_button_starts_on_its_first_look_and_its_looks_differ(State puzzle, int fewestLooks)
    {
        game.Host.Loop.MakeCurrent();
        var view = game.OpenPuzzleView(puzzle);
        foreach (var button in view.GetComponentsInChildren<SwitchButtonBase>())
        {
            Assert.InRange(button.Count, fewestLooks, int.MaxValue);
            var first = Look(button.Node);
            var looks = new List<string>();
            // Starting at 1 and wrapping by the remainder ends on position 0: a button with four
            // looks goes 1, 2, 3, 0.
            for (int i = 1; i <= button.Count; i++)
            {
                button.Index = i % button.Count;
                looks.Add(Look(button.Node));
            }
            // The last look is that of position 0, so this proves both that the button opened on
            // it and that coming back restores it fully.
            Assert.Equal(first, looks[^1]);
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }
    }

    /// <summary>
    /// Picked by name, so a new state whose name starts with Puzzle is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<State> Puzzles => new(Enum.GetValues<State>().Where(state => state.ToString().StartsWith("Puzzle")));

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void Controls_lie_on_the_picture_apart_from_one_another(State puzzle)
    {
        game.Host.Loop.MakeCurrent();
        var view = game.OpenPuzzleView(puzzle);
        // Buttons grow to their largest look first.
        foreach (var button in view.GetComponentsInChildren<SwitchButtonBase>()) button.Index = button.Count - 1;
        // The bounds are read only after a step, once the new looks have been through a frame.
        game.Host.Step();

        var picture = view.ScreenBounds;
        Assert.Equal((720f, 720f), (picture.Width, picture.Height));
        var controls = view.GetComponentsInChildren<Button>().Select(button => button.Node.ScreenBounds).ToList();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
            Assert.True(control.X >= picture.X && control.Y >= picture.Y && control.XMax <= picture.XMax && control.YMax <= picture.YMax,
                $"{control} leaves the picture {picture}");
        // Starting j after i takes each pair once and never holds a control against itself.
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
                Assert.False(Overlap(controls[i], controls[j]), $"{controls[i]} overlaps {controls[j]}");
    }

    /// <summary>
    /// The comparisons are strict, so controls that only touch are allowed: spans 0 to 10 and 10 to
    /// 20 do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
