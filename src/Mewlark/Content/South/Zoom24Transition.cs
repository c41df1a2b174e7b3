/*
 * Sends a tap on Zoom25 to the inherited To-operation, which enters it; a different target changes
 * nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom24Transition(Zoom24 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom24.States.Zoom25 => ToZoom25Async(direction, (Zoom25)nextState),
        _ => Task.CompletedTask,
    };
}
