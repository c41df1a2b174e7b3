/*
 * Sends taps on Zoom29, Zoom33 and Zoom31 to the inherited To-operations, which enter them.
 * Overlapping spots are settled by the order in Zoom28, not here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom28Transition(Zoom28 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom28.States.Zoom29 => ToZoom29Async(direction, (Zoom29)nextState),
        Zoom28.States.Zoom33 => ToZoom33Async(direction, (Zoom33)nextState),
        Zoom28.States.Zoom31 => ToZoom31Async(direction, (Zoom31)nextState),
        _ => Task.CompletedTask,
    };
}
