/*
 * Checks how GameModel moves between states, using a room with four facings and a close-up with
 * none. A tap goes through GetTransitionAsync, which turns input off, records history if the
 * target is another state, and awaits the room's rule. Tests replace that rule through
 * roomRules.Transit to look at the model in the middle of a move, to stall it or to make it fail.
 * GoBack then uses up the recorded history.
 */
using Mewlark.Core.World;
using R3;

namespace Mewlark.Tests.Core;

public sealed class GameModelTransitionTests : IDisposable
{
    readonly ModelHost game = new();
    readonly TestState room = new(State.Spot01, Direction.North, Direction.East, Direction.South, Direction.West);
    readonly TestState closeUp = new(State.Zoom01);
    readonly TestRules roomRules;
    readonly List<State> changes = [];

    public GameModelTransitionTests()
    {
        roomRules = new TestRules(room);
        game.Initialize((room, roomRules), TestRules.For(closeUp));
        // Subscribing after Initialize keeps anything announced during setup out of the list.
        game.Model.StateChanged.Subscribe(value => changes.Add(value));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChangingToTheCurrentStateDoesNothingAndAnotherStoresItsFacing()
    {
        // Spot01 is already the current state, so this call must neither announce nor save
        // anything.
        game.Model.ChangeState(State.Spot01);
        Assert.Empty(changes);
        Assert.False(game.Data.ExistsSaveData);

        game.Model.ChangeState(State.Zoom01);
        Assert.Equal([State.Zoom01], changes);
        Assert.Equal((State.Zoom01, Direction.None), (game.Data.CurrentState, game.Data.CurrentDirection));
        Assert.Equal((int)State.Zoom01, game.Data.LoadInt("state"));
        Assert.Same(closeUp, game.Model.CurrentState);
    }

    [Theory]
    [InlineData(State.Spot01, 1, 0)]   // a spot inside the current state
    [InlineData(State.Zoom01, 0, 1)]
    public void OnlyATapThatLeadsElsewhereAddsOneHistoryEntryBeforeTheRuleRuns(State target, int index, int entries)
    {
        room.Direction = Direction.South;
        // Minus one matches neither expected count, so a rule that never ran fails the test.
        int seenByRule = -1;
        roomRules.Transit = (_, next) =>
        {
            seenByRule = game.Data.StateHistories.Count;
            // The entry reaches the disk in one write with the move, never before it.
            Assert.Empty(game.Loaded().StateHistories);
            // Input has been turned off once by the time the rule runs, and is not back on yet.
            Assert.Equal([false], game.Interactable);
            // The rule makes the move itself. For the Spot01 row this is the current state, so
            // nothing changes and the saved history stays empty.
            game.Model.ChangeState(next.State);
            return Task.CompletedTask;
        };

        game.Run(model => model.GetTransitionAsync(new DirectionalState(Direction.South, target, index)));

        Assert.Equal(entries, seenByRule);
        Assert.Equal(entries == 0 ? [] : [State.Spot01], game.Data.StateHistories);
        Assert.Equal(entries == 0 ? [] : [Direction.South], game.Data.DirectionHistories);
        Assert.Equal(entries == 0 ? [] : [(int)State.Spot01], game.Loaded().StateHistories.Select(state => (int)state));
        Assert.Equal([false, true], game.Interactable);
    }

    [Fact]
    public void InputStaysOffWhileTheRuleWaitsAndComesBackAfter()
    {
        var wait = new TaskCompletionSource();
        // This task stays unfinished until the test completes it, which holds the tap open inside
        // the rule.
        roomRules.Transit = (_, _) => wait.Task;
        var tap = game.Start(model => model.GetTransitionAsync(new DirectionalState(Direction.North, State.Zoom01, 0)));
        game.Host.Step(3);
        Assert.Equal([false], game.Interactable);

        wait.SetResult();
        game.Complete(tap);
        Assert.Equal([false, true], game.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingRuleFailsTheTapButInputComesBackAsLocked(bool locked)
    {
        game.Model.IsLocked = locked;
        roomRules.Transit = (_, _) => throw new InvalidOperationException("rule broke");

        var error = Assert.Throws<InvalidOperationException>(
            () => game.Run(model => model.GetTransitionAsync(new DirectionalState(Direction.North, State.Zoom01, 0))));

        Assert.Equal("rule broke", error.Message);
        // Input returns to the opposite of IsLocked: true when unlocked, but false again when
        // locked, so a failed tap does not lift the lock.
        Assert.Equal([false, !locked], game.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoingBackRestoresTheFacingAndSkipsTheFadeOnlyWhileAnnouncing(bool skipFade)
    {
        room.Direction = Direction.East;
        // Leaves Spot01 with East as the one history entry, which GoBack has to restore.
        game.Run(model => model.GetTransitionAsync(new DirectionalState(Direction.East, State.Zoom01, 0)));
        room.Direction = Direction.West; // the object may have turned meanwhile; the history decides
        var skipSeen = new List<bool>();
        // SkipFade has to be read during the announcement, because it is false again once GoBack
        // returns.
        game.Model.StateChanged.Subscribe(_ => skipSeen.Add(game.Model.SkipFade));
        // Setting the flag does not touch Items, so the Ear expected at the end shows that going
        // back also restores the inventory.
        game.Data.GetEar = true; // handed into a puzzle that was left unsolved

        Assert.True(game.Model.IsBackMovable);
        game.Model.GoBack(skipFade);

        Assert.Equal([skipFade], skipSeen);
        Assert.False(game.Model.SkipFade);
        Assert.Equal((State.Spot01, Direction.East), (game.Data.CurrentState, game.Data.CurrentDirection));
        Assert.Equal(Direction.East, room.Direction);
        Assert.False(game.Model.IsBackMovable);
        Assert.Empty(game.Loaded().StateHistories);
        Assert.Equal([Item.Ear, Item.None], game.Data.Items);
    }
}
