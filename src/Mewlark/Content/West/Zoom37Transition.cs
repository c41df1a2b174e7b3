/*
 * Leads from Zoom37 into whichever puzzle is the target, matching its state to a typed method; a
 * target with another state yields a completed task and nothing happens.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom37Transition(Zoom37 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom37.States.Puzzle13 => ToPuzzle13Async(direction, (Puzzle13)nextState),
        Zoom37.States.Puzzle14 => ToPuzzle14Async(direction, (Puzzle14)nextState),
        _ => Task.CompletedTask,
    };
}
