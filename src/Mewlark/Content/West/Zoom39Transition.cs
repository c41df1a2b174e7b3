/*
 * Leads from Zoom39 into Zoom40 or Zoom41 through the typed method matching the target's state;
 * other targets yield a completed task.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom39Transition(Zoom39 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom39.States.Zoom40 => ToZoom40Async(direction, (Zoom40)nextState),
        Zoom39.States.Zoom41 => ToZoom41Async(direction, (Zoom41)nextState),
        _ => Task.CompletedTask,
    };
}
