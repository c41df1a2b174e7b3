/*
 * Routes a tap in Zoom14 to the handler for the chosen close-up, with no extra steps of its own. A
 * state outside the three listed completes at once and changes nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom14Transition(Zoom14 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom14.States.Zoom16 => ToZoom16Async(direction, (Zoom16)nextState),
        Zoom14.States.Zoom17 => ToZoom17Async(direction, (Zoom17)nextState),
        Zoom14.States.Zoom15 => ToZoom15Async(direction, (Zoom15)nextState),
        _ => Task.CompletedTask,
    };
}
