/*
 * Forwards a move to Zoom11 or Zoom12 to the inherited method for that close-up; anything else
 * returns a completed task.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom10Transition(Zoom10 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom10.States.Zoom11 => ToZoom11Async(direction, (Zoom11)nextState),
        Zoom10.States.Zoom12 => ToZoom12Async(direction, (Zoom12)nextState),
        _ => Task.CompletedTask,
    };
}
