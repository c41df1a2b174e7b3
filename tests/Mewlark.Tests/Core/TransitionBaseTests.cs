/*
 * Checks what TransitionBase does by itself, through two small subclasses. ModelHost supplies the
 * game model and the clock that the rules run on. Dispatching shows the inherited rule for
 * entering a state, and Steps logs the order in which SolvedAsync runs its two halves.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using R3;

namespace Mewlark.Tests.Core;

public sealed class TransitionBaseTests : IDisposable
{
    readonly ModelHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDefaultRuleEntersTheTappedStateAndTheCurrentOneChangesNothing()
    {
        game.InitializeGame();
        var changes = new List<State>();
        game.Model.StateChanged.Subscribe(value => changes.Add(value));
        var rules = new Dispatching(new Spot01());

        // Spot01 is already the current state, so this call must leave nothing in changes; only
        // Zoom05 below may.
        game.Run(_ => rules.ToSpot01Async(default, new Spot01()));
        game.Run(_ => rules.ToZoom05Async(default, new Zoom05()));

        Assert.Equal([State.Zoom05], changes);
        Assert.Equal(State.Zoom05, game.Data.CurrentState);
    }

    [Fact]
    public void SolvingRunsTheStepBeforeToTheEndBeforeTheStepAfter()
    {
        var rules = new Steps(new Spot01(), game);
        var solving = game.Start(_ => rules.SolvedAsync());
        // Only 50 of the 100 milliseconds in PreSolvedAsync have passed, so it is still waiting
        // and "post" must not be in the log yet.
        game.Host.StepMilliseconds(50);
        Assert.Equal(["pre started"], rules.Log);

        game.Complete(solving);
        Assert.Equal(["pre started", "pre done", "post"], rules.Log);
    }

    sealed class Dispatching(Spot01 state) : TransitionBase(state)
    {
        /// <summary>
        /// Changes no state, so the move to Zoom05 that the test sees must come from the inherited
        /// ToZoom05Async.
        /// </summary>
        public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
    }

    sealed class Steps(Spot01 state, ModelHost game) : TransitionBase(state)
    {
        public List<string> Log { get; } = [];

        public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;

        public override async Task PreSolvedAsync()
        {
            Log.Add("pre started");
            await game.Host.Loop.DelayAsync(100);
            Log.Add("pre done");
        }

        public override Task PostSolvedAsync()
        {
            Log.Add("post");
            return Task.CompletedTask;
        }
    }
}
