/*
 * Sends a move out of Zoom01 to the inherited method for the target's State; a target outside the
 * four listed completes at once and changes nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom01Transition(Zoom01 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom01.States.Zoom02 => ToZoom02Async(direction, (Zoom02)nextState),
        Zoom01.States.Zoom03 => ToZoom03Async(direction, (Zoom03)nextState),
        Zoom01.States.Zoom04 => ToZoom04Async(direction, (Zoom04)nextState),
        Zoom01.States.Zoom38 => ToZoom38Async(direction, (Zoom38)nextState),
        _ => Task.CompletedTask,
    };
}
