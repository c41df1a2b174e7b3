/*
 * Plays the puzzle views as a player would and checks what follows: solving, sounds, lit dots,
 * shaking, stored rows and items in slots. The constructor starts a game and notes each
 * PuzzleSolved event in solved. Most tests then call Open for a view and Enter to turn an answer
 * into taps, and step the host to reach effects that come later. Slot puzzles take another way:
 * EnterSlots walks to them through the game's rules, and they finish by leaving the puzzle,
 * without a PuzzleSolved event.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Puzzles;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Puzzles;

/// <summary>The puzzle views from their real templates, driven by presses on their controls.</summary>
public sealed class PuzzleViewTests : IDisposable
{
    readonly ModelHost game = new();
    /// <summary>
    /// Gets one entry per event, so comparing it with a list of one puzzle also proves that the
    /// puzzle was not solved twice.
    /// </summary>
    readonly List<State> solved = [];

    public PuzzleViewTests()
    {
        game.InitializeGame();
        game.Model.PuzzleSolved.Subscribe(solved.Add);
    }

    public void Dispose() => game.Dispose();

    HeadlessHost Host => game.Host;
    DataModel Data => game.Data;
    double Now => Host.Loop.Clock.UnscaledTime;
    /// <summary>
    /// Read afresh on each use, and holds only what was played since Played was last cleared; the
    /// last entry is the latest sound.
    /// </summary>
    List<string> Sounds => [.. game.Played.Select(voice => voice.Clip.Name)];

    Node Open(State puzzle)
    {
        Host.Loop.MakeCurrent();
        var view = game.OpenPuzzleView(puzzle);
        // Drops the sounds made on the way in, so that counts start with the first press. The
        // solved list is left alone, and a test that opens a puzzle again may have to clear it.
        game.Played.Clear();
        return view;
    }

    static List<SwitchButtonBase> Row(Node view) => PuzzlePresses.Row(view);

    static Button Control(Node view, string handler, int? argument = null) => PuzzlePresses.Control(view, handler, argument);

    void Press(Button button) => Host.Tap(button.Node);

    void Enter(Node view, string answer) => PuzzlePresses.Enter(Host, view, answer);

    /// <summary>
    /// How an answer reads depends on the view: numbers to press, keypad keys, letters to show, or
    /// button positions. In Puzzle02, "1 3 2" taps the first button until it stands at 1, the
    /// second until 3 and the third until 2. The last value is the opening sound, or null where
    /// none may follow.
    /// </summary>
    public static TheoryData<State, string, string?> Answers => new()
    {
        { State.Puzzle01, "3 2 3 1 1 2", AudioNames.Open8 },
        { State.Puzzle02, "1 3 2", AudioNames.Open3 },
        { State.Puzzle03, "0 2 1 0 0 3 3 2", AudioNames.Open3 },
        { State.Puzzle04, "R U S", AudioNames.Open8 },
        { State.Puzzle05, "1 8 7 2", AudioNames.Open1 },
        { State.Puzzle06, "1 0 2 3", AudioNames.Open1 },
        { State.Puzzle07, "2 3 1 0 2", AudioNames.Open1 },
        { State.Puzzle08, "4 1 3 5 2 4", AudioNames.Open3 },
        { State.Puzzle10, "A R K", AudioNames.Open8 },
        { State.Puzzle11, "1 0 3 8 E", AudioNames.Paper },
        { State.Puzzle12, "5 2 1", AudioNames.Open3 },
        { State.Puzzle14, "B L U E", null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Answer_solves_and_the_opening_sound_follows_a_second_later(State puzzle, string answer, string? sound)
    {
        var view = Open(puzzle);
        Enter(view, answer);
        // Checked before the clock is stepped on, because the last press itself has to solve the
        // puzzle; only the sound comes later.
        Assert.Equal([puzzle], solved);
        var at = Now;

        Host.StepMilliseconds(1100);
        var opening = game.Played.Where(voice => voice.Clip.Name.StartsWith("Audios/open") || voice.Clip.Name == AudioNames.Paper).ToList();
        if (sound is null)
        {
            Assert.Empty(opening);
            return;
        }
        var played = Assert.Single(opening);
        Assert.Equal(sound, played.Clip.Name);
        // The lower bound allows for rounding, the upper for one frame at 30 a second, since a
        // sound can start only when a frame runs.
        Assert.InRange(played.StartedAt - at, 1.0 - 1e-6, 1.0 + 1.0 / 30);
    }

    // Switch rows miss in their first button: tapping on to a later one must not pass the answer on the way.
    public static TheoryData<State, string> NearMisses => new()
    {
        { State.Puzzle01, "3 2 3 1 1 3" },
        { State.Puzzle02, "2 3 2" },
        { State.Puzzle03, "1 2 1 0 0 3 3 2" },
        { State.Puzzle04, "Q U S" },
        { State.Puzzle05, "2 8 7 2" },
        { State.Puzzle06, "2 0 2 3" },
        { State.Puzzle07, "3 3 1 0 2" },
        { State.Puzzle08, "4 1 3 5 2 3" },
        { State.Puzzle10, "B R K" },
        { State.Puzzle11, "1 0 3 9 E" },
        { State.Puzzle12, "4 2 1" },
        { State.Puzzle14, "C L U E" },
    };

    [Theory]
    [MemberData(nameof(NearMisses))]
    public void Near_miss_does_not_solve(State puzzle, string answer)
    {
        Enter(Open(puzzle), answer);
        // Waits as long as the test of right answers does, or an opening sound a second later
        // would go unnoticed.
        Host.StepMilliseconds(1100);
        Assert.Empty(solved);
        Assert.DoesNotContain(Sounds, name => name.StartsWith("Audios/open") || name == AudioNames.Paper);
    }

    [Fact]
    public void Press_sequence_checks_whole_runs_and_starts_empty_after_a_reset_or_a_new_visit()
    {
        var view = Open(State.Puzzle01);
        // The last six presses read the answer, but the run broke at the sixth.
        Enter(view, "1 3 2 3 1 1 2");
        Assert.Empty(solved);
        // The sixth press completes the wrong run 1 3 2 3 1 1 and resets it. The seventh only
        // begins another, so there is one reset but a switch sound for all seven.
        Assert.Equal(1, Sounds.Count(name => name == AudioNames.Reset));
        Assert.Equal(7, Sounds.Count(name => name == AudioNames.Switch));

        // The view goes away with the press 2 still pending. Were it carried over, the next run
        // would be read as 2 3 2 3 1 1 and reset before the answer was complete.
        view.DestroyImmediate();
        view = Open(State.Puzzle01);
        Enter(view, "3 2 3 1 1 2");
        Assert.Equal([State.Puzzle01], solved);
        Assert.DoesNotContain(AudioNames.Reset, Sounds);
    }

    /// <summary>
    /// The dots are always in the tree and are switched on and off, so the lit ones are the active
    /// children.
    /// </summary>
    static int LitDots(Node view) => view.Find("Dots")!.Children.Count(dot => dot.ActiveSelf);

    // Watches the view's sideways offset for a while: every offset it took, and where it came to rest.
    List<float> Shifts(Node view, int milliseconds)
    {
        // Sampled every 10 milliseconds to catch the swings to both sides. The last sample tells
        // where the view rests only if the time given outlasts the shake.
        var shifts = new List<float>();
        for (int t = 0; t < milliseconds; t += 10)
        {
            Host.StepMilliseconds(10);
            shifts.Add(view.OffsetMin.X);
        }
        return shifts;
    }

    /// <summary>
    /// Both runs are six presses long and go wrong only in the last one, so nothing may give them
    /// away earlier.
    /// </summary>
    public static TheoryData<State, string> PressLocks => new()
    {
        { State.Puzzle01, "3 2 3 1 1 3" },
        { State.Puzzle08, "4 1 3 5 2 3" },
    };

    [Theory]
    [MemberData(nameof(PressLocks))]
    public void Press_lock_lights_a_dot_per_press_and_shakes_off_a_wrong_run(State puzzle, string wrong)
    {
        var view = Open(puzzle);
        Assert.Equal(0, LitDots(view));
        var presses = wrong.Split(' ');
        // Sends all but the last press one at a time, so that the dots can be counted after each.
        for (int i = 0; i < presses.Length - 1; i++)
        {
            Enter(view, presses[i]);
            Assert.Equal(i + 1, LitDots(view));
        }
        // Five presses are no full run yet, so even a long wait brings no shake.
        Assert.DoesNotContain(Shifts(view, 500), x => x != 0);

        Enter(view, presses[^1]);
        Assert.Equal(AudioNames.Reset, Sounds[^1]);
        // The full row stays lit when the shake begins; the dots go out by the end of it, as
        // checked below.
        Assert.Equal(6, LitDots(view));
        var shifts = Shifts(view, 500);
        Assert.Contains(shifts, x => x > 0);
        Assert.Contains(shifts, x => x < 0);
        Assert.Equal(0, shifts[^1]);
        Assert.Equal(0, LitDots(view));

        // The next press starts a new run.
        Enter(view, presses[0]);
        Assert.Equal(1, LitDots(view));
        Assert.Empty(solved);
    }

    [Fact]
    public void Press_lock_leaves_its_dots_to_a_press_made_while_it_shakes()
    {
        var view = Open(State.Puzzle01);
        Enter(view, "1 1 1 1 1 1");
        // Short enough to be in the middle of the shake, so the next two presses fall into it.
        Host.StepMilliseconds(50);
        Enter(view, "3 2");
        // Lets the shake run out. Its end puts out the dots of the failed run, but must spare the
        // two that belong to the new one.
        Host.StepMilliseconds(500);
        Assert.Equal(2, LitDots(view));
        // Together with the 3 2 pressed during the shake this makes the answer, so those presses
        // must have counted.
        Enter(view, "3 1 1 2");
        Assert.Equal([State.Puzzle01], solved);
    }

    [Fact]
    public void Keypad_shakes_off_a_wrong_code_but_not_an_overlong_one()
    {
        var view = Open(State.Puzzle11);
        Enter(view, "1 0 3 7 E");
        Assert.Contains(Shifts(view, 500), x => x != 0);

        // The ninth digit goes beyond what the keypad takes. It resets the entry with the same
        // sound as a wrong code, but the view stays still.
        Enter(view, "1 2 3 4 5 6 7 8 9");
        Assert.Equal(AudioNames.Reset, Sounds[^1]);
        Assert.DoesNotContain(Shifts(view, 500), x => x != 0);
    }

    [Fact]
    public void Text_row_holds_back_while_a_button_is_at_position_0()
    {
        // Every button already shows its answer letter at position 0.
        const string xml = """
            <Node name="Fixture" stretch="true">
              <Puzzle04View buttons="B0;B1;B2" />
              <Node name="B0" pos="-200,0"><Image /><Button onClick="OnClicked" /><SwitchButtonText buttonText="B0/Label" texts="R;R" /><Node name="Label" stretch="true"><Text>R</Text></Node></Node>
              <Node name="B1" pos="0,0"><Image /><Button onClick="OnClicked" /><SwitchButtonText buttonText="B1/Label" texts="U;U" /><Node name="Label" stretch="true"><Text>U</Text></Node></Node>
              <Node name="B2" pos="200,0"><Image /><Button onClick="OnClicked" /><SwitchButtonText buttonText="B2/Label" texts="S;S" /><Node name="Label" stretch="true"><Text>S</Text></Node></Node>
            </Node>
            """;
        Host.Loop.MakeCurrent();
        var view = game.Instantiate("Prefabs/Test/HoldBack", xml);
        Host.Step();
        var row = Row(view);

        // Each button has the same letter at positions 0 and 1, so a tap changes its position and
        // not what it shows. After two taps the row reads R U S as before, but the third button is
        // still at 0 and holds the solution back.
        Host.Tap(row[0].Node);
        Host.Tap(row[1].Node);
        Assert.Empty(solved);
        Host.Tap(row[2].Node);
        Assert.Equal([State.Puzzle04], solved);
    }

    public static TheoryData<State, string> SwitchRows => new()
    {
        { State.Puzzle02, "1 3 2" },
        { State.Puzzle03, "0 2 1 0 0 3 3 2" },
        { State.Puzzle04, "R U S" },
        { State.Puzzle05, "1 8 7 2" },
        { State.Puzzle06, "1 0 2 3" },
        { State.Puzzle07, "2 3 1 0 2" },
        { State.Puzzle10, "A R K" },
        { State.Puzzle12, "5 2 1" },
        { State.Puzzle14, "B L U E" },
    };

    /// <summary>
    /// Finds the property by name, such as InputPuzzle03 for State.Puzzle03. Renaming one in
    /// DataModel still compiles and fails only when the test runs.
    /// </summary>
    int[] StoredInput(State puzzle) => (int[])typeof(DataModel).GetProperty("Input" + puzzle)!.GetValue(Data)!;

    [Theory]
    [MemberData(nameof(SwitchRows))]
    public void Stored_row_comes_back_and_solves_only_once_a_button_changes_again(State puzzle, string answer)
    {
        var view = Open(puzzle);
        Enter(view, answer);
        var stored = StoredInput(puzzle);
        Assert.Equal(Row(view).Select(button => button.Index), stored);
        // Loaded gives a separate DataModel, so the row has to be in the saved data and not only
        // in memory.
        Assert.Equal(stored, (int[])typeof(DataModel).GetProperty("Input" + puzzle)!.GetValue(game.Loaded())!);

        view.DestroyImmediate();
        // Forgets the first solution, so that the counts below belong to the reopened view.
        solved.Clear();
        view = Open(puzzle);
        var row = Row(view);
        Assert.Equal(stored, row.Select(button => button.Index));
        if (row[0] is SwitchButtonText) Assert.Equal(answer.Split(' '), row.Select(button => ((SwitchButtonText)button).Text));
        Assert.Empty(solved);

        // Round the first button once: only coming back to its place solves.
        for (int i = 1; i <= row[0].Count; i++)
        {
            // The other buttons already stand right, so the row is whole again only when this one
            // returns. With four looks and a start at 1 it goes 2, 3, 0, 1, and the fourth tap
            // solves.
            Host.Tap(row[0].Node);
            Assert.Equal(i == row[0].Count ? 1 : 0, solved.Count);
        }
    }

    /// <summary>
    /// In the second row 1 fits and stays, 99 and -1 become 0, and the last two values have no
    /// button. In the third, 40 is too high and becomes 0, 18 is kept, and the missing third value
    /// counts as 0.
    /// </summary>
    public static TheoryData<State, int[], int[]> MalformedInputs => new()
    {
        // Too short: the rest stay at 0.
        { State.Puzzle03, [2, 1], [2, 1, 0, 0, 0, 0, 0, 0] },
        // Too long, and positions the buttons lack.
        { State.Puzzle02, [1, 99, -1, 3, 3], [1, 0, 0] },
        { State.Puzzle04, [40, 18], [0, 18, 0] },
    };

    [Theory]
    [MemberData(nameof(MalformedInputs))]
    public void Stored_row_that_does_not_fit_is_used_where_it_fits(State puzzle, int[] stored, int[] shown)
    {
        // Must be set before Open, because the view takes its positions from the stored row as it
        // opens.
        typeof(DataModel).GetProperty("Input" + puzzle)!.SetValue(Data, stored);
        var view = Open(puzzle);
        Assert.Empty(Host.Errors);
        var row = Row(view);
        Assert.Equal(shown, row.Select(button => button.Index));

        // The first change stores a whole row again.
        Host.Tap(row[^1].Node);
        // After one tap the stored array has exactly one valid position per button, whatever
        // length it had before.
        Assert.Equal(row.Select(button => button.Index), StoredInput(puzzle));
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Zeros do not pile up in front, so "0 0" stays "0", yet "0 5" gives "05". The length is
    /// judged before a key is added: 00 after seven digits gives nine and is accepted, while any
    /// further digit after eight or nine clears the display with the reset sound.
    /// </summary>
    public static TheoryData<string, string, string> KeypadCases => new()
    {
        { "0 0", "0", AudioNames.Switch },
        { "00", "0", AudioNames.Switch },
        { "0 00", "0", AudioNames.Switch },
        { "1 00", "100", AudioNames.Switch },
        { "0 5", "05", AudioNames.Switch },
        { "1 2 C", "", AudioNames.Switch },
        { "1 2 3 4 5 6 7 8", "12345678", AudioNames.Switch },
        { "1 2 3 4 5 6 7 8 9", "", AudioNames.Reset },
        { "1 2 3 4 5 6 7 00", "123456700", AudioNames.Switch },
        { "1 2 3 4 5 6 7 00 1", "", AudioNames.Reset },
        { "1 0 3 7 E", "", AudioNames.Reset },
        { "1 0 3 8 E", "1038", AudioNames.Switch },
    };

    [Theory]
    [MemberData(nameof(KeypadCases))]
    public void Keypad_shows_what_its_keys_enter(string keys, string display, string lastSound)
    {
        var view = Open(State.Puzzle11);
        Enter(view, keys);
        Assert.Equal(display, view.Find("Keypad/Display/Digits")!.GetComponent<Text>()!.Content);
        Assert.Equal(lastSound, Sounds[^1]);
        // Only the right code solves, and it stays on the display, whereas a wrong one is cleared
        // by E.
        Assert.Equal(display == "1038" ? [State.Puzzle11] : [], solved);
    }

    // The path into a slot puzzle, through the rules, so that the back history is the game's own.
    Node EnterSlots(string[] flags, params State[] path)
    {
        // Set before the walk, so that the states on the way already see them. The Get flags also
        // bring the items that the tests later select.
        game.SetFlags(flags);
        Host.Loop.MakeCurrent();
        game.Model.ChangeState(path[0]);
        foreach (var next in path[1..])
        {
            // Single makes the path strict: it throws if the current state offers no target for
            // the next one, or more than one.
            var spot = game.Model.CurrentState.GetTransitableStates().Single(target => target.State == next);
            game.Run(model => model.GetTransitionAsync(spot));
        }
        // Opened last, when the puzzle is the current state; this also drops the sounds of the
        // walk.
        return Open(path[^1]);
    }

    /// <summary>
    /// A slot holds a node for each item it can show and activates the one placed in it, so an
    /// empty slot gives an empty array.
    /// </summary>
    static string[] Shown(Node view, int slot) =>
        [.. view.Find($"Slots/Slot{slot}")!.Children.Where(child => child.ActiveSelf).Select(child => child.Name)];

    [Fact]
    public void Slot_takes_an_item_swaps_it_for_another_and_gives_it_back()
    {
        var view = EnterSlots(["SolvedPuzzle08", "GetEar", "GetMuzzle", "GetWhisker"], State.Zoom18, State.Puzzle09);
        var model = game.Model;
        // Control compares the handler name with the button's binding, so it must be spelled just
        // as the template has it.
        var slot = Control(view, "OnButtuonClicked", 0);
        Assert.Superset(new HashSet<Item> { Item.Ear, Item.Muzzle, Item.Whisker }, Data.Items.ToHashSet());
        Assert.Empty(Shown(view, 0));

        model.SelectedItem = Item.Ear;
        Press(slot);
        Assert.Equal([AudioNames.Knock], Sounds);
        Assert.Equal(["Ear"], Shown(view, 0));
        Assert.DoesNotContain(Item.Ear, Data.Items);

        game.Played.Clear();
        model.SelectedItem = Item.Muzzle;
        Press(slot);
        // A swap sounds for the item put in and then for the one handed back.
        Assert.Equal([AudioNames.Knock, AudioNames.Get], Sounds);
        Assert.Equal(["Muzzle"], Shown(view, 0));
        Assert.Contains(Item.Ear, Data.Items);
        Assert.DoesNotContain(Item.Muzzle, Data.Items);
        // Placing an item clears the selection, which is why the next press, with nothing
        // selected, takes the item out again.
        Assert.Equal(Item.None, model.SelectedItem);

        game.Played.Clear();
        Press(slot);
        Assert.Equal([AudioNames.Get, AudioNames.Get], Sounds);
        Assert.Empty(Shown(view, 0));
        Assert.Contains(Item.Muzzle, Data.Items);

        game.Played.Clear();
        // The slot is empty and nothing is selected, so this press has nothing to do. The next one
        // offers Barr, which this slot refuses. Both give only the Whiff sound.
        Press(slot);
        model.SelectedItem = Item.Barr;
        Press(slot);
        Assert.Equal([AudioNames.Whiff, AudioNames.Whiff], Sounds);
        Assert.Empty(Shown(view, 0));
    }

    [Fact]
    public void Slots_filled_in_a_wrong_order_shake_and_keep_what_they_hold()
    {
        var view = EnterSlots(["SolvedPuzzle08", "GetEar", "GetMuzzle", "GetWhisker"], State.Zoom18, State.Puzzle09);
        foreach (var (slot, item) in new[] { (0, Item.Muzzle), (1, Item.Ear) })
        {
            game.Model.SelectedItem = item;
            Press(Control(view, "OnButtuonClicked", slot));
        }
        // Two of the three slots are filled, both wrongly, but the row is judged only once it is
        // full.
        Assert.DoesNotContain(AudioNames.Reset, Sounds);
        Assert.DoesNotContain(Shifts(view, 500), x => x != 0);

        game.Model.SelectedItem = Item.Whisker;
        Press(Control(view, "OnButtuonClicked", 2));
        Assert.Equal(AudioNames.Reset, Sounds[^1]);
        Assert.Contains(Shifts(view, 500), x => x != 0);
        // A wrong row is not emptied, so the player has to take the items out or swap them; the
        // game also stays in the puzzle.
        Assert.Equal(["Muzzle"], Shown(view, 0));
        Assert.Equal(State.Puzzle09, Data.CurrentState);
    }

    /// <summary>
    /// Each row gives the flags, the path to the puzzle, the moves as "slot:Item", the state the
    /// game lands in, and the states that repeated Back then reaches. The moves are out of slot
    /// order on purpose, since only the finished row counts.
    /// </summary>
    public static TheoryData<string[], State[], string, State, State[]> SlotPuzzles => new()
    {
        {
            ["SolvedPuzzle08", "GetEar", "GetMuzzle", "GetWhisker"], [State.Zoom18, State.Puzzle09],
            "2:Whisker 0:Ear 1:Muzzle", State.Zoom19, [State.Zoom18]
        },
        {
            ["GetBlueBar", "GetRedBar", "GetWhiteBar"], [State.Zoom35, State.Zoom37, State.Puzzle13],
            "1:BlueBar 2:RedBar 0:WhiteBar", State.Zoom37, [State.Zoom37, State.Zoom35]
        },
    };

    [Theory]
    [MemberData(nameof(SlotPuzzles))]
    public void Full_right_row_finishes_the_puzzle_and_lands_on_its_history_entry(
        string[] flags, State[] path, string moves, State landing, State[] backs)
    {
        var puzzle = path[^1];
        var view = EnterSlots(flags, path);
        var placed = new List<Item>();
        foreach (var move in moves.Split(' '))
        {
            // "2:Whisker" splits into slot 2 and Item.Whisker. The slot number must be a single
            // digit, as the item name is read from the third character on.
            var (slot, item) = (int.Parse(move[..1]), Enum.Parse<Item>(move[2..]));
            game.Model.SelectedItem = item;
            Press(Control(view, "OnButtuonClicked", slot));
            placed.Add(item);
        }
        var at = Now;
        Assert.Equal(AudioNames.Correct, Sounds[^1]);

        Host.StepUntil(() => Data.CurrentState != puzzle, what: "leaving the puzzle");
        Assert.Equal(landing, Data.CurrentState);
        Assert.True((bool)typeof(DataModel).GetProperty("Solved" + puzzle)!.GetValue(Data)!);
        // Slot puzzles finish by their own way out: the stored Solved flag is set, but the
        // PuzzleSolved event is not raised.
        Assert.Empty(solved);
        // The items used up must not come back to the player when the puzzle closes.
        Assert.DoesNotContain(Data.Items, placed.Contains);
        Host.StepMilliseconds(500);
        var hint = Assert.Single(game.Played, voice => voice.Clip.Name == AudioNames.Hint);
        // The hint sound is due 1.5 seconds after the last item, give or take rounding and one
        // frame at 30 a second. The extra half second above makes sure that it has been played.
        Assert.InRange(hint.StartedAt - at, 1.5 - 1e-6, 1.5 + 1.0 / 30);

        // The solved puzzle is not among these states, so Back must not lead into it again. After
        // Puzzle13 the first Back stays at Zoom37 and the second reaches Zoom35.
        foreach (var back in backs)
        {
            game.Model.GoBack(skipFade: false);
            Assert.Equal(back, Data.CurrentState);
        }
    }

    public static TheoryData<State> TextRows => [State.Puzzle04, State.Puzzle05, State.Puzzle10, State.Puzzle14];

    [Theory]
    [MemberData(nameof(TextRows))]
    public void Spin_arrows_show_beside_the_pressed_button_and_cover_no_other_control(State puzzle)
    {
        var view = Open(puzzle);
        var row = Row(view);
        foreach (var button in row)
        {
            Host.Tap(button.Node);
            foreach (var other in row.Where(other => other != button))
                Assert.False(other.Node.Find("Spin/Up")!.ActiveSelf);
            // Leaves out the pressed button and the arrows inside it, which may lie over each
            // other.
            foreach (var control in view.GetComponentsInChildren<Button>().Where(c => !c.Node.IsInSubtreeOf(button.Node)))
            {
                // Casts at the middle of each control and expects to hit it or something within
                // it; an arrow reaching over a neighbour would be hit instead.
                var (hit, _) = Host.Loop.Input.Raycast(control.Node.ScreenCenter);
                Assert.True(hit is not null && hit.Node.IsInSubtreeOf(control.Node), $"{control.Node.Path} is covered");
            }
        }
    }

    [Fact]
    public void Spin_arrows_step_their_button_and_go_away_when_something_else_is_pressed()
    {
        var view = Open(State.Puzzle04);
        var row = Row(view);
        var up = row[0].Node.Find("Spin/Up")!;
        var down = row[0].Node.Find("Spin/Down")!;
        var changes = new List<int>();
        // Clicked reports the button after its position has changed, and arrows raise it just as
        // taps do, so the list holds every position reached.
        row[0].Clicked.Subscribe(button => changes.Add(button.Index));
        Assert.False(up.ActiveSelf || down.ActiveSelf);

        Host.Tap(row[0].Node);
        Assert.True(up.ActiveSelf && down.ActiveSelf);
        Host.Tap(up);
        Host.Tap(down);
        Host.Tap(down);
        Host.Tap(down);
        Host.Tap(row[0].Node);
        Host.Tap(up);
        // From 0, the tap gives 1, up gives 2, and three times down gives 1, 0 and then 26, round
        // the end of 27 positions. The next tap wraps forward to 0 and up gives 1.
        Assert.Equal([1, 2, 1, 0, 26, 0, 1], changes);
        Assert.True(up.ActiveSelf);
        Assert.Equal(7, Sounds.Count(name => name == AudioNames.Switch));

        // The arrow holds the selection now; the next press elsewhere takes it away.
        Host.Tap(row[1].Node);
        Assert.False(up.ActiveSelf || down.ActiveSelf);
        Assert.True(row[1].Node.Find("Spin/Up")!.ActiveSelf);

        // A press on the picture beside the row.
        Host.TapScreen(view.ScreenCenter + new Vector2(330, 330));
        Assert.False(row[1].Node.Find("Spin/Up")!.ActiveSelf);
    }
}
