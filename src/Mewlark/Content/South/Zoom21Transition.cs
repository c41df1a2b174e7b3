/*
 * Sends a tap on Zoom24 to the inherited To-operation, which enters it; a different target changes
 * nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom21Transition(Zoom21 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom21.States.Zoom24 => ToZoom24Async(direction, (Zoom24)nextState),
        _ => Task.CompletedTask,
    };
}
