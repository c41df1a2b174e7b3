/*
 * Handles both targets Zoom31 can offer without checking the puzzle flag itself; Zoom31 has
 * already chosen which one is available.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom31Transition(Zoom31 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom31.States.Zoom32 => ToZoom32Async(direction, (Zoom32)nextState),
        Zoom31.States.Puzzle11 => ToPuzzle11Async(direction, (Puzzle11)nextState),
        _ => Task.CompletedTask,
    };
}
