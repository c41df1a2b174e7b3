/*
 * Sends a tap on Zoom30 to the inherited To-operation, which enters it; a different target changes
 * nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom29Transition(Zoom29 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom29.States.Zoom30 => ToZoom30Async(direction, (Zoom30)nextState),
        _ => Task.CompletedTask,
    };
}
