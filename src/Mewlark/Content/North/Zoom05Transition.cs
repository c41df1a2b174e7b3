/*
 * Hands a move from Zoom05 to the inherited method matching the target's State, casting to the
 * concrete close-up first; unlisted targets do nothing and complete at once.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom05Transition(Zoom05 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom05.States.Zoom06 => ToZoom06Async(direction, (Zoom06)nextState),
        Zoom05.States.Zoom07 => ToZoom07Async(direction, (Zoom07)nextState),
        Zoom05.States.Zoom10 => ToZoom10Async(direction, (Zoom10)nextState),
        _ => Task.CompletedTask,
    };
}
