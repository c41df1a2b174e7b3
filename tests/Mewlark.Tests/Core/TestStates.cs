/*
 * Gives tests hand-made states and rules, so that transition code can run without a real scene.
 * TestState offers the targets and tap areas a test adds, and TestRules passes taps and solving on
 * to delegates that a test can replace. For pairs a state with its rules in one tuple.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

/// <summary>A state whose offered targets and rectangles the test sets.</summary>
sealed class TestState : StateBase
{
    readonly State state;

    public TestState(State state, params Direction[] facings)
    {
        this.state = state;
        foreach (var facing in facings)
            directions.Add(facing);
    }

    public override State State => state;

    public List<DirectionalState> Offered { get; } = [];

    public override StateImage GetBaseImage() => StateImage.Zoom01;

    /// <summary>
    /// Built anew from Offered on each call, so a target added between two calls shows up in the
    /// second, and a duplicate counts once.
    /// </summary>
    public override OrderedSet<DirectionalState> GetTransitableStates() => new(Offered);

    public TestState WithArea(DirectionalState target, TapArea area)
    {
        tapAreas.Add(target, area);
        return this;
    }
}

sealed class TestPuzzle(State state) : PuzzleBase
{
    public override State State => state;

    public override StateImage GetBaseImage() => StateImage.Puzzle01;
}

/// <summary>Rules that run what the test hands them; by default a tap enters the tapped state.</summary>
sealed class TestRules(StateBase state) : TransitionBase(state)
{
    /// <summary>
    /// A property initializer cannot reach the instance, so Model is used statically here: the
    /// default needs a running game model by the time a tap is handled.
    /// </summary>
    public Func<DirectionalState, StateBase, Task> Transit { get; set; } = (_, next) =>
    {
        Model.ChangeState(next.State);
        return Task.CompletedTask;
    };

    public Func<Task> Solved { get; set; } = () => Task.CompletedTask;

    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Transit(direction, nextState);

    public override Task SolvedAsync() => Solved();

    public static (StateBase, TransitionBase) For(StateBase state) => (state, new TestRules(state));
}
