/*
 * Routes a tap in Zoom18 to the handler for the chosen puzzle or close-up, adding nothing of its
 * own. The stage is not checked again here; Zoom18.GetTransitableStates decides what is offered.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom18Transition(Zoom18 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom18.States.Puzzle08 => ToPuzzle08Async(direction, (Puzzle08)nextState),
        Zoom18.States.Puzzle09 => ToPuzzle09Async(direction, (Puzzle09)nextState),
        Zoom18.States.Zoom19 => ToZoom19Async(direction, (Zoom19)nextState),
        Zoom18.States.Zoom20 => ToZoom20Async(direction, (Zoom20)nextState),
        _ => Task.CompletedTask,
    };
}
