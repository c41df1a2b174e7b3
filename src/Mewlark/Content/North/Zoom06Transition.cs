/*
 * Starts the inherited move to Puzzle02 when that is the target, and otherwise returns a completed
 * task.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom06Transition(Zoom06 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom06.States.Puzzle02 => ToPuzzle02Async(direction, (Puzzle02)nextState),
        _ => Task.CompletedTask,
    };
}
