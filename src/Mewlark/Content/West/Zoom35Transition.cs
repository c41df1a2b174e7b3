/*
 * Leads from Zoom35 into one of three close-ups by matching the target's state to a typed method;
 * a target with another state yields a completed task and nothing happens.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom35Transition(Zoom35 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom35.States.Zoom36 => ToZoom36Async(direction, (Zoom36)nextState),
        Zoom35.States.Zoom37 => ToZoom37Async(direction, (Zoom37)nextState),
        Zoom35.States.Zoom38 => ToZoom38Async(direction, (Zoom38)nextState),
        _ => Task.CompletedTask,
    };
}
