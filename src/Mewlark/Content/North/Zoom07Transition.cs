/*
 * Picks the inherited method for a move out of Zoom07 by the target's State. Any target but the
 * two close-ups and Puzzle03 completes at once, changing nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom07Transition(Zoom07 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom07.States.Zoom08 => ToZoom08Async(direction, (Zoom08)nextState),
        Zoom07.States.Zoom09 => ToZoom09Async(direction, (Zoom09)nextState),
        Zoom07.States.Puzzle03 => ToPuzzle03Async(direction, (Puzzle03)nextState),
        _ => Task.CompletedTask,
    };
}
