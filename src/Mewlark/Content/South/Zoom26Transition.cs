/*
 * Sends a tap on Zoom27 to the inherited To-operation, which enters it; a different target changes
 * nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom26Transition(Zoom26 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom26.States.Zoom27 => ToZoom27Async(direction, (Zoom27)nextState),
        _ => Task.CompletedTask,
    };
}
