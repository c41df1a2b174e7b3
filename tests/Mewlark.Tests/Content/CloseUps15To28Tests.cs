/*
 * Plays close-ups in a whole game and checks both the state they leave and the moments at which
 * things happen. The constructor starts the game and then attaches recorders for input switching,
 * picture sequences and items received. A test calls Enter to set flags and change state, then
 * Tap, which starts the transition of the spot under a point and hands back its task. From there
 * it either completes the task at once or steps the host until a message shows, checks the
 * recordings, closes the message and only then completes the task.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Content;

/// The close-ups 15 to 28 in the whole game: what each shows and offers as progress grows, where a tap lands,
/// and what the spots inside them do, timed on the virtual clock.
public sealed class CloseUps15To28Tests : IDisposable
{
    // A wait may end up to a frame late; each stage is measured from the tap.
    const double Late = 0.05;

    readonly ModelHost game = new();
    /// <summary>
    /// Times are clock readings in seconds, not offsets, so a test subtracts its own starting time
    /// before comparing.
    /// </summary>
    readonly List<(double At, bool Interactable)> input = [];
    readonly List<(double At, string Pictures)> sequence = [];
    readonly List<Item> got = [];

    public CloseUps15To28Tests()
    {
        // The recorders below are attached only once this is done. Tests that count input changes
        // or sounds also clear those lists after their own setup, while sequence is compared
        // without clearing, so entering a close-up must not add to it.
        game.InitializeGame();
        game.Model.InteractableChanged.Subscribe(value => input.Add((Now, value)));
        game.Model.StateImagesChanged.Subscribe(images => sequence.Add((Now, Names(images))));
        game.Model.ItemGet.Subscribe(item => got.Add(item));
    }

    public void Dispose() => game.Dispose();

    double Now => game.Host.Loop.Clock.Time;

    GameModel Model => game.Model;

    DataModel Data => game.Data;

    FakeNavigator Navigator => game.Navigator;

    static string Names<T>(IEnumerable<T> values) => string.Join(" ", values);

    /// <summary>
    /// Writes each target as state#index, in the order offered. The index is what tells apart two
    /// spots that lead to the same state: the open hole in Zoom15 gives Zoom15#1 and Zoom15#2. The
    /// direction is not part of the text, so it is checked for each target on the way.
    /// </summary>
    static string Targets(StateBase state) =>
        Names(state.GetTransitableStates().Select(target =>
        {
            Assert.Equal(Direction.None, target.Direction);
            return $"{target.State}#{target.Index}";
        }));

    StateBase Enter(State state, string flags = "")
    {
        // Dropping empty entries makes the default empty string mean no flags; a plain split would
        // yield one flag with an empty name.
        game.SetFlags(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Unlike a tap, this leaves the history empty, so later checks of the history see only
        // what the tap added.
        Model.ChangeState(state);
        return Model.CurrentState;
    }

    /// Starts the tap at the point; a miss fails the test.
    Task Tap(int x, int y)
    {
        var target = Model.CurrentState.GetNextState(x, y);
        Assert.NotEqual(default, target);
        // Only started here: a rule that waits or shows a message stays unfinished until the
        // caller steps the host, and the caller must complete it.
        return game.Start(model => model.GetTransitionAsync(target));
    }

    // The sounds played, each with its start in seconds after the mark, to a tenth.
    List<(double At, string Name)> SoundsFrom(double mark) =>
        [.. game.Played.Select(voice => (Math.Round(voice.StartedAt - mark, 1), voice.Clip.Name))];

    /// <summary>
    /// Lopsided on purpose: an event may come up to 0.05 seconds late but never early, apart from a
    /// hair for rounding. For 5.5 the accepted range is 5.499999 to 5.55.
    /// </summary>
    static void AssertAt(double expected, double actual) => Assert.InRange(actual, expected - 1e-6, expected + Late);

    /// <summary>
    /// The columns are state, flags, targets and pictures. Flags are also set in combinations that
    /// ordinary play may not reach, to show which one governs: GetRedBar without OpenHole changes
    /// nothing in Zoom15, and SolvedPuzzle09 without SolvedPuzzle08 still leaves Zoom18 offering
    /// only Puzzle08. In Zoom28 the pictures for single flags, B and C, give way to A, E and D when
    /// all three flags are set.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom15, "", "Zoom15#0", "Zoom15")]
    [InlineData(State.Zoom15, "GetRedBar GetWhisker", "Zoom15#0", "Zoom15")]
    [InlineData(State.Zoom15, "OpenHole", "Zoom15#1 Zoom15#2", "Zoom15 Zoom15C")]
    [InlineData(State.Zoom15, "OpenHole GetRedBar", "Zoom15#1 Zoom15#2", "Zoom15 Zoom15C Zoom15E")]
    [InlineData(State.Zoom15, "OpenHole GetRedBar GetWhisker", "Zoom15#1 Zoom15#2", "Zoom15 Zoom15C Zoom15D Zoom15E")]
    [InlineData(State.Zoom16, "GetWhiteBar", "Puzzle06#0 Zoom16#0", "Zoom16")]
    [InlineData(State.Zoom16, "SolvedPuzzle06", "Zoom16#1", "Zoom16 Zoom16A")]
    [InlineData(State.Zoom16, "SolvedPuzzle06 GetWhiteBar", "", "Zoom16 Zoom16A Zoom16B")]
    [InlineData(State.Zoom17, "GetEar", "Puzzle07#0 Zoom17#0", "Zoom17")]
    [InlineData(State.Zoom17, "SolvedPuzzle07", "Zoom17#1", "Zoom17 Zoom17A")]
    [InlineData(State.Zoom17, "SolvedPuzzle07 GetEar", "", "Zoom17 Zoom17A Zoom17B")]
    [InlineData(State.Zoom18, "SolvedPuzzle09", "Puzzle08#0", "Zoom18")]
    [InlineData(State.Zoom18, "SolvedPuzzle08", "Puzzle09#0 Zoom20#0", "Zoom18 Zoom18A")]
    [InlineData(State.Zoom18, "SolvedPuzzle08 SolvedPuzzle09", "Zoom19#0 Zoom20#0", "Zoom18 Zoom18A")]
    [InlineData(State.Zoom19, "SolvedPuzzle09", "", "Zoom19")]
    [InlineData(State.Zoom20, "GetBarr", "Puzzle10#0", "Zoom20")]
    [InlineData(State.Zoom20, "SolvedPuzzle10", "Zoom20#0", "Zoom20 Zoom20A")]
    [InlineData(State.Zoom20, "SolvedPuzzle10 GetBarr", "", "Zoom20 Zoom20A Zoom20B")]
    [InlineData(State.Zoom21, "", "Zoom24#0", "Zoom21")]
    [InlineData(State.Zoom22, "OpenBlind", "Zoom23#0", "Zoom22")]
    [InlineData(State.Zoom23, "", "", "Zoom23")]
    [InlineData(State.Zoom24, "OpenBlind", "Zoom25#0", "Zoom24")]
    [InlineData(State.Zoom25, "", "", "Zoom25")]
    [InlineData(State.Zoom26, "", "Zoom27#0", "Zoom26")]
    [InlineData(State.Zoom26, "OpenBlind", "Zoom27#0", "Zoom26 Zoom26A")]
    [InlineData(State.Zoom27, "OpenBlind", "", "Zoom27")]
    [InlineData(State.Zoom28, "", "Zoom29#0 Zoom33#0 Zoom31#0", "Zoom28")]
    [InlineData(State.Zoom28, "SolvedPuzzle11", "Zoom29#0 Zoom33#0 Zoom31#0", "Zoom28 Zoom28B")]
    [InlineData(State.Zoom28, "SetSwitch", "Zoom29#0 Zoom33#0 Zoom31#0", "Zoom28 Zoom28C")]
    [InlineData(State.Zoom28, "SetSwitch OpenBlind SolvedPuzzle11", "Zoom29#0 Zoom33#0 Zoom31#0", "Zoom28 Zoom28A Zoom28E Zoom28D")]
    public void EachStageShowsItsPicturesAndOffersItsTargetsInOrder(State state, string flags, string targets, string pictures)
    {
        var closeUp = Enter(state, flags);

        Assert.Equal(targets, Targets(closeUp));
        Assert.Equal(pictures, Names(closeUp.GetImages()));
        Assert.Equal(Direction.None, closeUp.Direction);
        Assert.False(closeUp.IsLeftMovable() || closeUp.IsRightMovable());
    }

    /// <summary>
    /// Null stands for a miss. The right and bottom edges lie outside a spot, so x = 475 and y =
    /// 446 miss the hole in Zoom15. Where spots overlap, the one offered first wins: 250, 300 lies
    /// in both item spots and gives index 1, while 253, 280 lies only in the second.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom15, "", 47, 144, "Zoom15#0")]
    [InlineData(State.Zoom15, "", 475, 300, null)]                 // right edge of the hole
    [InlineData(State.Zoom15, "", 100, 446, null)]                 // bottom edge
    [InlineData(State.Zoom15, "OpenHole", 250, 300, "Zoom15#1")]   // both item spots: the red bar wins
    [InlineData(State.Zoom15, "OpenHole", 253, 371, "Zoom15#1")]
    [InlineData(State.Zoom15, "OpenHole", 253, 280, "Zoom15#2")]
    [InlineData(State.Zoom15, "OpenHole", 342, 384, "Zoom15#1")]
    [InlineData(State.Zoom15, "OpenHole", 60, 160, null)]          // the hole is dead once open
    [InlineData(State.Zoom16, "", 300, 280, "Puzzle06#0")]         // the puzzle wins over the lock
    [InlineData(State.Zoom16, "", 150, 300, "Zoom16#0")]
    [InlineData(State.Zoom16, "", 372, 361, "Zoom16#0")]
    [InlineData(State.Zoom16, "SolvedPuzzle06", 300, 280, null)]
    [InlineData(State.Zoom16, "SolvedPuzzle06", 4, 372, "Zoom16#1")]
    [InlineData(State.Zoom17, "", 200, 60, "Puzzle07#0")]
    [InlineData(State.Zoom17, "", 180, 10, "Zoom17#0")]
    [InlineData(State.Zoom17, "SolvedPuzzle07", 317, 229, "Zoom17#1")]
    [InlineData(State.Zoom17, "SolvedPuzzle07", 180, 10, null)]
    [InlineData(State.Zoom18, "", 200, 230, null)]
    [InlineData(State.Zoom18, "", 60, 250, "Puzzle08#0")]
    [InlineData(State.Zoom18, "SolvedPuzzle08", 200, 230, "Puzzle09#0")]
    [InlineData(State.Zoom18, "SolvedPuzzle08", 100, 300, "Puzzle09#0")]  // over Zoom20's spot
    [InlineData(State.Zoom18, "SolvedPuzzle08", 100, 320, "Zoom20#0")]
    [InlineData(State.Zoom18, "SolvedPuzzle08 SolvedPuzzle09", 200, 230, "Zoom19#0")]
    [InlineData(State.Zoom18, "SolvedPuzzle08", 60, 255, null)]   // Puzzle08's spot is dead once solved
    [InlineData(State.Zoom20, "", 113, 222, "Puzzle10#0")]
    [InlineData(State.Zoom20, "", 102, 58, null)]
    [InlineData(State.Zoom20, "SolvedPuzzle10", 102, 58, "Zoom20#0")]
    [InlineData(State.Zoom21, "", 229, 400, "Zoom24#0")]
    [InlineData(State.Zoom22, "", 362, 104, "Zoom23#0")]
    [InlineData(State.Zoom24, "", 492, 104, null)]
    [InlineData(State.Zoom26, "", 491, 224, "Zoom27#0")]
    [InlineData(State.Zoom28, "", 40, 120, "Zoom29#0")]           // over Zoom33's spot
    [InlineData(State.Zoom28, "", 10, 30, "Zoom33#0")]
    [InlineData(State.Zoom28, "", 200, 150, "Zoom31#0")]
    [InlineData(State.Zoom28, "", 170, 150, null)]
    public void ATapLandsOnTheFirstOfferedTargetUnderIt(State state, string flags, int x, int y, string? expected)
    {
        var target = Enter(state, flags).GetNextState(x, y);

        Assert.Equal(expected, target == default ? null : $"{target.State}#{target.Index}");
    }

    [Theory]
    [InlineData(State.Zoom16, "", 300, 200, State.Puzzle06)]
    [InlineData(State.Zoom17, "", 200, 100, State.Puzzle07)]
    [InlineData(State.Zoom18, "", 100, 300, State.Puzzle08)]
    [InlineData(State.Zoom18, "SolvedPuzzle08", 200, 230, State.Puzzle09)]
    [InlineData(State.Zoom18, "SolvedPuzzle08 SolvedPuzzle09", 200, 230, State.Zoom19)]
    [InlineData(State.Zoom18, "SolvedPuzzle08", 100, 350, State.Zoom20)]
    [InlineData(State.Zoom20, "", 200, 300, State.Puzzle10)]
    [InlineData(State.Zoom21, "", 100, 300, State.Zoom24)]
    [InlineData(State.Zoom22, "", 400, 150, State.Zoom23)]
    [InlineData(State.Zoom24, "", 400, 150, State.Zoom25)]
    [InlineData(State.Zoom26, "", 400, 150, State.Zoom27)]
    [InlineData(State.Zoom28, "", 100, 200, State.Zoom29)]
    [InlineData(State.Zoom28, "", 20, 50, State.Zoom33)]
    [InlineData(State.Zoom28, "", 250, 200, State.Zoom31)]
    public void ATargetElsewhereEntersItWithTheCloseUpInTheHistory(State state, string flags, int x, int y, State entered)
    {
        Enter(state, flags);

        // Completing the task lets the host run until the transition has ended, so the checks
        // below see the final state.
        game.Complete(Tap(x, y));

        Assert.Equal(entered, Data.CurrentState);
        // The close-up left behind is the sole entry, which is what a step back would return to.
        Assert.Equal([state], Data.StateHistories);
        Assert.Empty(Navigator.Messages);
    }

    [Theory]
    [InlineData(State.Zoom22, "SeeOil1")]
    [InlineData(State.Zoom24, "SeeOil2")]
    [InlineData(State.Zoom26, "SeeOil3")]
    public void ShowingAnOilCloseUpCountsAsSeeingItAndIsSaved(State state, string flag)
    {
        string[] oils = ["SeeOil1", "SeeOil2", "SeeOil3"];
        var closeUp = Enter(state);
        // Entering has happened by now and must not count as seeing; only the request for the
        // pictures below does.
        Assert.All(oils, oil => Assert.False(Seen(Data, oil)));

        closeUp.GetImages();

        // Compares all three flags at once: for SeeOil2 the expected pattern is false, true,
        // false, so a close-up that also marks a neighbour fails.
        Assert.Equal(oils.Select(oil => oil == flag), oils.Select(oil => Seen(Data, oil)));
        Assert.True(Seen(game.Loaded(), flag));

        // The flag is looked up by property name, so a wrong name in the table throws instead of
        // reading as unseen.
        static bool Seen(DataModel data, string flag) => (bool)typeof(DataModel).GetProperty(flag)!.GetValue(data)!;
    }

    [Fact]
    public void TheBarPriesTheHoleOpenOverFiveAndAHalfSecondsThenTheMessageExplains()
    {
        Enter(State.Zoom15);
        Model.AddItem(Item.Barr);
        // A second item is held so the test can tell using up the bar from emptying the inventory.
        Model.AddItem(Item.Ear);
        // Holding the bar is not enough; it has to be the selected item, or the hole is only
        // scratched at.
        Model.SelectedItem = Item.Barr;
        // Cleared after the setup, so that both lists begin with the tap.
        game.Played.Clear();
        input.Clear();
        var start = Now;

        var tap = Tap(250, 300);

        // Used up before the pictures play.
        Assert.True(Data.OpenHole);
        Assert.Equal([Item.Ear, Item.None], Data.Items);
        Assert.Equal(Item.None, Model.SelectedItem);
        // No frame has run since the tap, so the rule must open the hole, use up the bar and save
        // before its first wait. A game left during the pictures then loads with the hole open.
        Assert.True(game.Loaded().OpenHole);

        game.Host.StepUntil(() => Navigator.Messages.Count > 0);
        AssertAt(5.5, Now - start);
        Assert.Equal(LocalizeResource.LeveragePrinciple, Assert.Single(Navigator.Messages));
        Assert.Equal(["Zoom15 Zoom15A", "Zoom15 Zoom15B", "Zoom15 Zoom15C"], sequence.Select(step => step.Pictures));
        // Rounded to tenths, which absorbs a wait that ends a frame late. The pictures change
        // every 2 seconds, and the message follows 1.5 seconds after the last change: 4 + 1.5 =
        // 5.5.
        Assert.Equal([0.0, 2.0, 4.0], sequence.Select(step => Math.Round(step.At - start, 1)));
        Assert.Equal([(0.0, AudioNames.Knock), (2.0, AudioNames.Knock), (4.0, AudioNames.Open1)],
            SoundsFrom(start));
        // Off from the tap until the message shows.
        Assert.Equal([false, false, true], input.Select(change => change.Interactable));
        AssertAt(5.5, input[^1].At - start);

        // Time alone must not end the transition; with the message open it waits for the player,
        // however long that takes.
        game.Host.StepMilliseconds(3000);
        Assert.False(tap.IsCompleted);
        Navigator.CloseMessage();
        game.Complete(tap);

        // The first three changes were checked above, and whatever follows the closing may only
        // leave input on.
        Assert.All(input.Skip(3), change => Assert.True(change.Interactable));
        Assert.Equal(State.Zoom15, Data.CurrentState);
        Assert.Empty(Data.StateHistories);
        Assert.Equal("Zoom15 Zoom15C", Names(Model.CurrentState.GetImages()));
        // The spot with index 0 is gone and the two item spots have taken its place.
        Assert.Equal("Zoom15#1 Zoom15#2", Targets(Model.CurrentState));
    }

    /// <summary>
    /// The bar is in the inventory in each row, so the rows for Zoom15 show that an unselected bar
    /// does not open the hole. The rows for Zoom16 and Zoom17 with the bar selected show that it
    /// does not work on the locks either.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom15, 100, 200, Item.None, AudioNames.Scratch, LocalizeResource.CanotOpenWithClow)]
    [InlineData(State.Zoom15, 100, 200, Item.Ear, AudioNames.Scratch, LocalizeResource.CanotOpenWithClow)]
    [InlineData(State.Zoom16, 150, 300, Item.Barr, AudioNames.Locked, LocalizeResource.Locked)]
    [InlineData(State.Zoom17, 180, 10, Item.None, AudioNames.Locked, LocalizeResource.Locked)]
    [InlineData(State.Zoom17, 180, 10, Item.Barr, AudioNames.Locked, LocalizeResource.Locked)]
    public void ASpotThatWillNotGiveWaySoundsThenSaysSoAfterTwoSecondsAndChangesNothing(
        State state, int x, int y, Item selected, string sound, LocalizeResource message)
    {
        var closeUp = Enter(state);
        Model.AddItem(Item.Barr);
        Model.AddItem(Item.Ear);
        Model.SelectedItem = selected;
        // Kept as text from before the tap, to show at the end that the same spots are offered in
        // the same order.
        var targets = Targets(closeUp);
        game.Played.Clear();
        input.Clear();
        var start = Now;

        var tap = Tap(x, y);
        // Stops at the frame in which the message appears, so the clock then gives the length of
        // the wait.
        game.Host.StepUntil(() => Navigator.Messages.Count > 0);

        AssertAt(2, Now - start);
        Assert.Equal(message, Assert.Single(Navigator.Messages));
        Assert.Equal([(0.0, sound)], SoundsFrom(start));
        Assert.Equal([false, false, true], input.Select(change => change.Interactable));

        Navigator.CloseMessage();
        game.Complete(tap);

        Assert.All(input.Skip(3), change => Assert.True(change.Interactable));
        Assert.Equal(selected, Model.SelectedItem);
        // Nothing is used up, not even the selected item, and the order of the inventory stays as
        // it was.
        Assert.Equal([Item.Barr, Item.Ear, Item.None], Data.Items);
        // A refusal plays no pictures, unlike the opening of the hole, which replaces them three
        // times.
        Assert.Empty(sequence);
        Assert.False(Data.OpenHole);
        Assert.Equal(state, Data.CurrentState);
        Assert.Empty(Data.StateHistories);
        Assert.Equal(targets, Targets(closeUp));
    }

    /// <summary>
    /// The last column tells whether the spot is still offered once its item has been taken. The
    /// two in the open hole of Zoom15 are; the others vanish with their item, and a further tap
    /// there finds nothing.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom15, "OpenHole", 250, 300, Item.RedBar, true)]
    [InlineData(State.Zoom15, "OpenHole", 200, 300, Item.Whisker, true)]
    [InlineData(State.Zoom16, "SolvedPuzzle06", 10, 400, Item.WhiteBar, false)]
    [InlineData(State.Zoom17, "SolvedPuzzle07", 200, 125, Item.Ear, false)]
    [InlineData(State.Zoom20, "SolvedPuzzle10", 200, 100, Item.Barr, false)]
    public void AnItemSpotGivesItsItemOnceEvenAfterTheItemIsUsedUp(
        State state, string flags, int x, int y, Item item, bool staysOffered)
    {
        var closeUp = Enter(state, flags);

        game.Complete(Tap(x, y));

        Assert.Equal([item], got);
        Assert.Equal([item, Item.None], Data.Items);
        Assert.True(Data.IsGetItem(item));
        // Loaded anew, so taking the item must have been saved and not only noted in memory.
        Assert.True(game.Loaded().IsGetItem(item));
        Assert.Equal(state, Data.CurrentState);
        Assert.Empty(Data.StateHistories);
        Assert.Empty(Navigator.Messages);

        // Stands for using the item up elsewhere: it leaves the inventory, while the record of
        // having taken it remains. A rule that looked at the inventory instead of the record would
        // hand out a second one.
        Model.RemoveItem(item);
        var again = closeUp.GetNextState(x, y);
        Assert.Equal(staysOffered, again != default);
        if (staysOffered)
        {
            // A spot that is still offered has to be harmless: the tap runs its rule to the end,
            // yet the inventory stays empty and no second event is raised.
            game.Run(model => model.GetTransitionAsync(again));
            Assert.Equal([Item.None], Data.Items);
            Assert.Equal([item], got);
        }
    }

    [Fact]
    public void RulesIgnoreAStateTheirCloseUpDoesNotOffer()
    {
        // Built by hand and called directly, so the refusal tested is that of the rule itself.
        // Zoom21 offers only Zoom24, which makes Zoom25 a target it must turn down.
        var rules = new Zoom21Transition(new Zoom21());

        var transit = rules.TransitAsync(new DirectionalState(Direction.None, State.Zoom25, 0), new Zoom25());

        // The task has to be finished on return, without a step of the host: an ignored target
        // must not wait, play or show anything first.
        Assert.True(transit.IsCompletedSuccessfully);
        // Enter was not called in this test, so Spot01 is the state in which InitializeGame left
        // the game.
        Assert.Equal(State.Spot01, Data.CurrentState);
    }
}
