/*
 * Sends a tap on Zoom23 to the inherited To-operation, which enters it; a different target changes
 * nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom22Transition(Zoom22 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom22.States.Zoom23 => ToZoom23Async(direction, (Zoom23)nextState),
        _ => Task.CompletedTask,
    };
}
