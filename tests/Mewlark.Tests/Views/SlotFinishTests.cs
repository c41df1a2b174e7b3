/*
 * Starts from a save at the disk panel, opens the puzzle, puts the three disks into their slots
 * and makes one kind of press during the wait before the solve. It then lets the game run on well
 * past that wait and checks the state, the items and the analytics file, where a second solve
 * would leave a second event. Select and Slot find the buttons by handler and argument, so both
 * depend on the current item order and the slot numbers.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>
/// The half second between the last right disk and the solve, on the real game page: whatever the player presses
/// meanwhile, the slot puzzle is solved exactly once and nothing else happens.
/// </summary>
public sealed class SlotFinishTests : IDisposable
{
    /// <summary>
    /// The order matters: the disk at index n goes into slot n.
    /// </summary>
    static readonly Item[] Disks = [Item.Ear, Item.Muzzle, Item.Whisker];

    readonly GameScreen screen = new(prepareData: AtTheDiskPanel);
    GamePage page = null!;

    public void Dispose() => screen.Dispose();

    DataModel Data => screen.Data;

    // A saved game in front of the disk panel with the three disks held.
    static void AtTheDiskPanel(string folder) => GameScreen.SavedGame(folder, State.Zoom18, data =>
    {
        data.SolvedPuzzle08 = true;
        data.GetEar = data.GetMuzzle = data.GetWhisker = true;
        data.Items = [.. Disks, Item.None];
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.East);
        data.SaveHistories();
    });

    /// <summary>
    /// Each text must match a case label in the test's switch; "nothing" matches none and so
    /// presses nothing.
    /// </summary>
    public static TheoryData<string> Meanwhile => ["nothing", "back button", "escape", "take out", "take out and put back"];

    [Theory]
    [MemberData(nameof(Meanwhile))]
    public void Presses_during_the_finish_change_nothing_and_the_puzzle_is_solved_once(string press)
    {
        screen.Shell.WaitForPage<TitlePage>();
        screen.Click("OnContinueButtonClicked");
        page = screen.Shell.WaitForPage<GamePage>();
        screen.WaitUntilSettled(page);
        screen.TapPicture(page, 73 + 81, 217 + 44);
        Assert.Equal(State.Puzzle09, Data.CurrentState);
        var view = page.Node.Find("Content/Picture/PuzzleLayer")!.Children.Single();
        for (int slot = 0; slot < 3; slot++)
        {
            Select(Disks[slot]);
            screen.Host.Tap(Slot(view, slot).Node);
        }

        // 100 ms into the half second leaves about 400 ms, so the presses land before the solve.
        screen.Host.StepMilliseconds(100);
        switch (press)
        {
            case "back button":
                // Tapping a point on the screen leaves it to the game whether the button reacts.
                screen.Host.TapScreen(screen.Control("OnBackButtonClicked").Node.ScreenCenter);
                break;
            case "escape":
                screen.Host.PressKey(Key.Escape);
                break;
            case "take out":
                screen.Host.TapScreen(Slot(view, 0).Node.ScreenCenter);
                break;
            case "take out and put back":
                // If these three taps took effect, the disk in slot 0 would go out and back in,
                // completing the set a second time.
                screen.Host.TapScreen(Slot(view, 0).Node.ScreenCenter);
                screen.Host.TapScreen(screen.Control("OnItemButtonClicked", 0).Node.ScreenCenter);
                screen.Host.TapScreen(Slot(view, 0).Node.ScreenCenter);
                break;
        }
        screen.Host.StepUntil(() => Data.CurrentState != State.Puzzle09, maxFrames: 10_000, what: "leaving the puzzle");
        screen.WaitUntilSettled(page);
        // Three seconds is six times the wait, enough for a second finish to show up in the checks
        // below.
        screen.Host.StepMilliseconds(3000);

        Assert.True(Data.SolvedPuzzle09);
        Assert.Equal(State.Zoom19, Data.CurrentState);
        Assert.Equal(["Puzzle09"], Events());
        Assert.DoesNotContain(Data.Items, Disks.Contains);
        Assert.True(page.IsInteractable);
        Assert.Empty(screen.Host.Errors);
    }

    void Select(Item item)
    {
        // The index is looked up for each disk, since placing one can change Items; it is -1 for
        // an item not held.
        screen.Click("OnItemButtonClicked", Data.Items.IndexOf(item));
        Assert.Equal(item, screen.Model.SelectedItem);
    }

    static Button Slot(Node view, int slot) =>
        ShellHost.Control(view, nameof(Puzzle09View.OnButtuonClicked), slot);

    // The analytics events logged so far, by name, without the start-up's own.
    List<string> Events()
    {
        var file = Path.Combine(screen.Shell.DataFolder, DesktopAnalyticsKit.EventsFile);
        // Every line is parsed as a JSON document of its own, and one without a name throws.
        return [.. File.ReadAllLines(file)
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
            .Where(name => name.StartsWith("Puzzle") || name.StartsWith("Zoom") || name.StartsWith("Spot"))];
    }
}
