/*
 * Routes a tap in the room to the close-up it names. The switch reads the target's own State,
 * casts the target to the matching class and calls the To-operation inherited from TransitionBase,
 * which enters that state since none is overridden here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The room's rules: every spot simply enters its close-up.</summary>
public sealed class Spot01Transition(Spot01 state) : TransitionBase(state)
{
    /// <summary>
    /// A target outside these arms gets a completed task and changes nothing, so a new close-up
    /// needs its own arm or its tap is silently ignored.
    /// </summary>
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Spot01.States.Zoom01 => ToZoom01Async(direction, (Zoom01)nextState),
        Spot01.States.Zoom05 => ToZoom05Async(direction, (Zoom05)nextState),
        Spot01.States.Zoom10 => ToZoom10Async(direction, (Zoom10)nextState),
        Spot01.States.Zoom13 => ToZoom13Async(direction, (Zoom13)nextState),
        Spot01.States.Zoom14 => ToZoom14Async(direction, (Zoom14)nextState),
        Spot01.States.Zoom18 => ToZoom18Async(direction, (Zoom18)nextState),
        Spot01.States.Zoom21 => ToZoom21Async(direction, (Zoom21)nextState),
        Spot01.States.Zoom22 => ToZoom22Async(direction, (Zoom22)nextState),
        Spot01.States.Zoom24 => ToZoom24Async(direction, (Zoom24)nextState),
        Spot01.States.Zoom26 => ToZoom26Async(direction, (Zoom26)nextState),
        Spot01.States.Zoom28 => ToZoom28Async(direction, (Zoom28)nextState),
        Spot01.States.Zoom35 => ToZoom35Async(direction, (Zoom35)nextState),
        Spot01.States.Zoom39 => ToZoom39Async(direction, (Zoom39)nextState),
        _ => Task.CompletedTask,
    };
}
