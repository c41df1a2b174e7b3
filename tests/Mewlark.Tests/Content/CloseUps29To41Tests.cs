/*
 * Drives close-up states through a ModelHost and checks what each one shows, which taps it answers
 * and what its transition rule does. Enter sets progress flags and then changes the state; a point
 * is resolved with GetNextState and the result goes to GetTransitionAsync, a pair of steps that
 * Tap combines. Two tests call TransitAsync on a rule object instead, to reach targets that a tap
 * there would not produce. Subscriptions collect state changes and items, while sounds and input
 * toggles are read from the host, so tests clear these records after setup and before the step
 * they measure.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Content;

public sealed class CloseUps29To41Tests : IDisposable
{
    /// <summary>
    /// Length of one step in seconds, used as the upper tolerance for waits: a wait can only be
    /// seen to end on a frame, so up to one frame after its nominal time.
    /// </summary>
    const double Frame = 1.0 / 60;

    readonly ModelHost game = new();
    readonly List<State> changes = [];
    readonly List<Item> got = [];

    public CloseUps29To41Tests()
    {
        game.InitializeGame();
        game.Model.StateChanged.Subscribe(changes.Add);
        game.Model.ItemGet.Subscribe(got.Add);
    }

    public void Dispose() => game.Dispose();

    GameModel Model => game.Model;
    DataModel Data => game.Data;
    /// <summary>
    /// Rebuilt from game.Played on each read, so clearing game.Played also empties this list.
    /// </summary>
    List<string> Sounds => [.. game.Played.Select(voice => voice.Clip.Name)];
    double Now => game.Host.Loop.Clock.UnscaledTime;

    StateBase Enter(State closeUp, params string[] flags)
    {
        // The flags go in before the state change, because some close-ups set further flags on
        // showing and these have to land on top of the given progress.
        game.SetFlags(flags);
        Model.ChangeState(closeUp);
        // Drops the change that entering caused, so an empty list later means that the step under
        // test stayed in the close-up.
        changes.Clear();
        return Model.CurrentState;
    }

    /// <summary>
    /// Keeps the order in which targets are offered and leaves out their direction; index 1 of
    /// Zoom33 reads "Zoom33#1".
    /// </summary>
    static List<string> Names(OrderedSet<DirectionalState> targets) =>
        [.. targets.Select(target => $"{target.State}#{target.Index}")];

    /// <summary>
    /// Goes through all progress flag keys by reflection rather than checking the expected ones, so
    /// a flag that was set unexpectedly fails the comparison too. A key without a DataModel
    /// property of the same name throws here.
    /// </summary>
    static List<string> TrueFlags(DataModel data) =>
        [.. SavedProgress.ProgressFlagKeys.Select(flag => flag.Property)
            .Where(name => (bool)typeof(DataModel).GetProperty(name)!.GetValue(data)!)];

    // A tap at the point, resolved by the current state and carried through the model as the game page does.
    void Tap(int x, int y)
    {
        // A point outside all offered areas gives the default target, so the next line stops a
        // test whose tap misses before it could pass without doing anything.
        var target = Model.CurrentState.GetNextState(x, y);
        Assert.NotEqual(default, target);
        game.Run(model => model.GetTransitionAsync(target));
    }

    // Close-up, progress set before, pictures, offered targets in order, flags the close-up sets on showing.
    public static TheoryData<State, string[], StateImage[], string[], string[]> Stages => new()
    {
        { State.Zoom29, [], [StateImage.Zoom29], ["Zoom30#0"], [] },
        { State.Zoom30, [], [StateImage.Zoom30], [], ["SeeScope"] },
        { State.Zoom30, ["OpenBlind"], [StateImage.Zoom30, StateImage.Zoom30A], [], ["SeeScope", "See4Cats"] },
        { State.Zoom31, [], [StateImage.Zoom31], ["Puzzle11#0"], [] },
        { State.Zoom31, ["SolvedPuzzle11"], [StateImage.Zoom31, StateImage.Zoom31A], ["Zoom32#0"], [] },
        { State.Zoom32, [], [StateImage.Zoom32], [], [] },
        { State.Zoom33, [], [StateImage.Zoom33], ["Zoom33#0"], [] },
        { State.Zoom33, ["SetSwitch"], [StateImage.Zoom33, StateImage.Zoom33A, StateImage.Zoom33C], ["Zoom33#1"], [] },
        { State.Zoom33, ["SetSwitch", "OpenBlind"], [StateImage.Zoom33, StateImage.Zoom33B, StateImage.Zoom33C], [], [] },
        { State.Zoom35, [], [StateImage.Zoom35], ["Zoom36#0", "Zoom37#0", "Zoom38#0"], ["SeeCatBody"] },
        { State.Zoom36, [], [StateImage.Zoom36], [], [] },
        { State.Zoom37, [], [StateImage.Zoom37], ["Puzzle13#0"], [] },
        { State.Zoom37, ["SolvedPuzzle13"], [StateImage.Zoom37, StateImage.Zoom37A], ["Puzzle14#0"], [] },
        { State.Zoom38, [], [StateImage.Zoom38], ["Puzzle12#0"], [] },
        { State.Zoom38, ["GetSwitch"], [StateImage.Zoom38], ["Puzzle12#0"], [] }, // the switch shows only once the puzzle is solved
        { State.Zoom38, ["SolvedPuzzle12"], [StateImage.Zoom38, StateImage.Zoom38A], ["Zoom38#0"], [] },
        { State.Zoom38, ["SolvedPuzzle12", "GetSwitch"], [StateImage.Zoom38, StateImage.Zoom38A, StateImage.Zoom38B], [], [] },
        { State.Zoom39, [], [StateImage.Zoom39], ["Zoom40#0", "Zoom41#0"], ["SeeClock", "SeeCalendar"] },
        { State.Zoom40, [], [StateImage.Zoom40], [], [] },
        { State.Zoom41, [], [StateImage.Zoom41], [], [] },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void EachStageDrawsItsPicturesOffersItsTargetsAndRecordsWhatWasSeen(
        State closeUp, string[] flags, StateImage[] images, string[] targets, string[] seen)
    {
        var state = Enter(closeUp, flags);

        Assert.Equal(images, state.GetImages());
        Assert.Equal(targets, Names(state.GetTransitableStates()));
        Assert.Equal(Direction.None, state.Direction);
        Assert.False(state.IsLeftMovable() || state.IsRightMovable());
        // Compares the whole set of true flags, sorted because table order and key order differ.
        // Zoom30 entered with OpenBlind must end with exactly OpenBlind, See4Cats and SeeScope.
        Assert.Equal(flags.Concat(seen).Order(), TrueFlags(Data).Order());
        // The same set must come back from the saved progress, so a flag changed only in memory
        // fails here.
        Assert.Equal(flags.Concat(seen).Order(), TrueFlags(game.Loaded()).Order());
    }

    // Close-up, progress, tap point, the state the tap leads to (None: a miss).
    [Theory]
    [InlineData(State.Zoom29, new string[0], 18, 135, State.Zoom30)]
    [InlineData(State.Zoom29, new string[0], 475, 135, State.None)] // right edge
    [InlineData(State.Zoom29, new string[0], 18, 336, State.None)]  // bottom edge
    [InlineData(State.Zoom31, new string[0], 98, 70, State.Puzzle11)]
    [InlineData(State.Zoom31, new string[0], 50, 300, State.None)]  // Zoom32's spot is not there yet
    [InlineData(State.Zoom31, new[] { "SolvedPuzzle11" }, 50, 300, State.Zoom32)]
    [InlineData(State.Zoom31, new[] { "SolvedPuzzle11" }, 200, 200, State.None)]
    [InlineData(State.Zoom33, new[] { "SetSwitch", "OpenBlind" }, 250, 200, State.None)]
    [InlineData(State.Zoom35, new string[0], 200, 200, State.Zoom36)]
    [InlineData(State.Zoom35, new string[0], 250, 375, State.Zoom37)] // Zoom37 and Zoom38 overlap here
    [InlineData(State.Zoom35, new string[0], 250, 390, State.Zoom38)]
    [InlineData(State.Zoom35, new string[0], 213, 316, State.None)]
    [InlineData(State.Zoom37, new string[0], 114, 85, State.Puzzle13)]
    [InlineData(State.Zoom37, new[] { "SolvedPuzzle13" }, 404, 291, State.Puzzle14)]
    [InlineData(State.Zoom37, new[] { "SolvedPuzzle13" }, 405, 291, State.None)]
    [InlineData(State.Zoom38, new string[0], 200, 200, State.Puzzle12)]
    [InlineData(State.Zoom38, new[] { "SolvedPuzzle12", "GetSwitch" }, 200, 200, State.None)]
    [InlineData(State.Zoom39, new string[0], 178, 68, State.Zoom40)]
    [InlineData(State.Zoom39, new string[0], 139, 242, State.Zoom41)]
    [InlineData(State.Zoom39, new string[0], 150, 100, State.None)]
    public void ATapEntersTheStateUnderItAndBackReturnsHere(State closeUp, string[] flags, int x, int y, State expected)
    {
        Enter(closeUp, flags);

        var target = Model.CurrentState.GetNextState(x, y);
        // A miss is the default target, whose State equals State.None, so hits and misses share
        // this check.
        Assert.Equal(expected, target.State);
        if (expected == State.None)
            return;
        game.Run(model => model.GetTransitionAsync(target));

        Assert.Equal([expected], changes);
        // The tap pushed the close-up it left, and GoBack below relies on that entry to return.
        Assert.Equal([closeUp], Data.StateHistories);
        Model.GoBack(skipFade: false);
        Assert.Equal(closeUp, Data.CurrentState);
    }

    [Theory]
    [InlineData(Item.None)]
    [InlineData(Item.Barr)]
    public void TheSwitchPlaceAnswersAnythingButTheSwitchWithTheMissSound(Item selected)
    {
        // The switch is owned in both cases but never selected, which shows that the spot looks at
        // the selected item and not at the inventory.
        Model.AddItem(Item.Switch);
        Model.AddItem(Item.Barr);
        Model.SelectedItem = selected;
        var state = Enter(State.Zoom33);
        game.Played.Clear();
        game.Interactable.Clear();

        Tap(250, 200);

        Assert.Equal([AudioNames.Whiff], Sounds);
        Assert.Equal(selected, Model.SelectedItem);
        // Nothing was used up. The list ends with an Item.None entry after the real items, as it
        // does in the other inventory checks.
        Assert.Equal([Item.Switch, Item.Barr, Item.None], Data.Items);
        Assert.False(Data.SetSwitch);
        Assert.Empty(changes);
        Assert.Empty(Data.StateHistories);
        Assert.Equal(["Zoom33#0"], Names(state.GetTransitableStates()));
        // Input goes off for the tap and comes back on even though nothing was placed.
        Assert.Equal([false, true], game.Interactable);
    }

    [Fact]
    public void TheSwitchIsSetThenFlippedAndTheBlindsOpenAfterBothWaits()
    {
        Model.AddItem(Item.Barr);
        Model.AddItem(Item.Switch);
        Model.SelectedItem = Item.Switch;
        var state = Enter(State.Zoom33);
        game.Played.Clear();
        game.Interactable.Clear();

        // The spot has index 0 until the switch is set and index 1 afterwards, so two taps on the
        // same point take different branches of the rule.
        Tap(250, 200);

        Assert.Equal([AudioNames.Set], Sounds);
        Assert.True(Data.SetSwitch);
        Assert.True(game.Loaded().SetSwitch);
        // Placing the switch removes it from the inventory and clears the selection, while the
        // other item stays.
        Assert.Equal([Item.Barr, Item.None], Data.Items);
        Assert.Equal(Item.None, Model.SelectedItem);
        Assert.Equal([StateImage.Zoom33, StateImage.Zoom33A, StateImage.Zoom33C], state.GetImages());
        Assert.Equal(["Zoom33#1"], Names(state.GetTransitableStates()));
        Assert.Equal([false, true], game.Interactable);

        game.Played.Clear();
        game.Interactable.Clear();
        var shown = new List<StateImage[]>();
        using var watch = Model.StateImagesChanged.Subscribe(images => shown.Add([.. images]));
        var start = Now;
        var flip = game.Start(model => model.GetTransitionAsync(state.GetNextState(250, 200)));
        // Checked before any stepping: the press sound and the lever picture belong to the part
        // that runs before the first wait.
        Assert.Equal([AudioNames.Switch], Sounds);
        // The lever is seen going up with the press, long before the blinds are done.
        Assert.Equal([[StateImage.Zoom33, StateImage.Zoom33B, StateImage.Zoom33C]], shown);

        game.Host.StepUntil(() => game.Played.Count == 2, what: "the blinds sound");
        Assert.Equal(AudioNames.BlindsOpen, Sounds[1]);
        // Measured from the press. The small lower margin absorbs floating-point rounding, and the
        // upper one allows for the frame on which the wait ends.
        Assert.InRange(game.Played[1].StartedAt - start, 1.5 - 1e-6, 1.5 + Frame);
        // The sound comes before the flag: OpenBlind must still be false here and turns true only
        // at the end of the second wait.
        Assert.False(Data.OpenBlind);

        game.Host.StepUntil(() => Data.OpenBlind, what: "the blinds open");
        // Also counted from the press, so the second wait is 5.0 - 1.5 = 3.5 seconds after the
        // blinds sound.
        Assert.InRange(Now - start, 5.0 - 1e-6, 5.0 + Frame);
        Assert.True(flip.IsCompleted);
        game.Complete(flip);

        // Off for the tap and for the flip, back on when the blinds are open.
        Assert.Equal([false, false, true, true], game.Interactable);
        Assert.True(game.Loaded().OpenBlind);
        Assert.Empty(changes);
        Assert.Equal([StateImage.Zoom33, StateImage.Zoom33B, StateImage.Zoom33C], state.GetImages());
        Assert.Empty(state.GetTransitableStates());
        Assert.Equal(default, state.GetNextState(250, 200));
    }

    [Fact]
    public void InputStaysOffThroughoutTheFlip()
    {
        // Starts with the switch already in place, so the only tap is the flip, at index 1.
        var state = Enter(State.Zoom33, "SetSwitch");
        game.Interactable.Clear();
        var flip = game.Start(model => model.GetTransitionAsync(state.GetNextState(250, 200)));

        // 4900 ms is 0.1 seconds short of the 5.0 at which the flip ends, so the task must still
        // be running.
        game.Host.StepMilliseconds(4900);
        Assert.False(flip.IsCompleted);
        // Two switch-offs and no switch-on yet: a true at any moment up to now would appear in
        // this list.
        Assert.Equal([false, false], game.Interactable);
        game.Complete(flip);
    }

    [Fact]
    public void PickingUpTheSwitchEmptiesItsSpot()
    {
        var state = Enter(State.Zoom38, "SolvedPuzzle12");
        game.Played.Clear();

        Tap(200, 200);

        Assert.Equal([Item.Switch], got);
        Assert.Equal([Item.Switch, Item.None], Data.Items);
        Assert.True(game.Loaded().GetSwitch);
        Assert.Equal([AudioNames.Get], Sounds);
        Assert.Empty(changes);
        // Picking up is handled inside the close-up: it neither changes the state nor adds a step
        // to the way back.
        Assert.Empty(Data.StateHistories);
        Assert.Equal([StateImage.Zoom38, StateImage.Zoom38A, StateImage.Zoom38B], state.GetImages());
        Assert.Empty(state.GetTransitableStates());
    }

    // Every branch of the two spot rules ends with the default rule, which enters the spot's close-up: called
    // from elsewhere, that shows as a state change.
    [Theory]
    [InlineData(State.Zoom33, 0, new string[0], Item.None, AudioNames.Whiff)]
    [InlineData(State.Zoom33, 0, new string[0], Item.Switch, AudioNames.Set)]
    [InlineData(State.Zoom33, 1, new[] { "SetSwitch", "OpenBlind" }, Item.None, null)]
    [InlineData(State.Zoom33, 2, new string[0], Item.Switch, null)]
    [InlineData(State.Zoom38, 0, new[] { "SolvedPuzzle12" }, Item.None, AudioNames.Get)]
    [InlineData(State.Zoom38, 0, new[] { "SolvedPuzzle12", "GetSwitch", "SetSwitch" }, Item.None, null)]
    [InlineData(State.Zoom38, 1, new[] { "SolvedPuzzle12" }, Item.None, null)]
    public void EverySpotRuleEndsByEnteringItsCloseUp(State closeUp, int index, string[] flags, Item selected, string? sound)
    {
        if (selected != Item.None)
        {
            Model.AddItem(selected);
            Model.SelectedItem = selected;
        }
        // Zoom35 is neither of the two close-ups under test, so entering either one from here is
        // recorded as a change.
        Enter(State.Zoom35, flags);
        game.Played.Clear();
        // Cleared after AddItem above, so the list holds only what the rule itself hands out.
        got.Clear();
        StateBase spot = closeUp == State.Zoom33 ? new Zoom33() : new Zoom38();
        TransitionBase rules = closeUp == State.Zoom33 ? new Zoom33Transition((Zoom33)spot) : new Zoom38Transition((Zoom38)spot);

        game.Run(_ => rules.TransitAsync(new DirectionalState(Direction.None, closeUp, index), spot));

        Assert.Equal([closeUp], changes);
        Assert.Equal(sound is null ? [] : [sound], Sounds);
        // The switch is given only while it was never picked up.
        Assert.Equal(sound == AudioNames.Get, got.Contains(Item.Switch));
    }

    /// <summary>
    /// Kept by hand separately from Stages, so a new close-up has to be added to both.
    /// </summary>
    public static TheoryData<State> CloseUps =>
    [
        State.Zoom29, State.Zoom30, State.Zoom31, State.Zoom32, State.Zoom33, State.Zoom35,
        State.Zoom36, State.Zoom37, State.Zoom38, State.Zoom39, State.Zoom40, State.Zoom41,
    ];

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void ARuleIgnoresAStateItsCloseUpNeverOffers(State closeUp)
    {
        var state = Enter(closeUp);
        // Finds the rule by name, so Zoom29 gives Mewlark.Content.Zoom29Transition, built with the
        // current state as its only argument. A missing type or a different constructor throws and
        // fails the test.
        var rules = (TransitionBase)Activator.CreateInstance(
            typeof(Zoom29).Assembly.GetType($"Mewlark.Content.{closeUp}Transition")!, state)!;
        game.Played.Clear();

        // Zoom01 is not among the targets that Stages lists for these close-ups, so the rule has
        // to finish without entering it or playing a sound.
        game.Run(_ => rules.TransitAsync(new DirectionalState(Direction.None, State.Zoom01, 0), new Zoom01()));

        Assert.Empty(changes);
        Assert.Empty(Sounds);
        Assert.Equal(closeUp, Data.CurrentState);
    }
}
