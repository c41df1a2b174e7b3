/*
 * Passes a move to Puzzle01 on to the inherited transition; any other target gets a completed
 * task.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom03Transition(Zoom03 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom03.States.Puzzle01 => ToPuzzle01Async(direction, (Puzzle01)nextState),
        _ => Task.CompletedTask,
    };
}
