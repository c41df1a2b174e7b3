/*
 * Leads nowhere: whatever target is passed, TransitAsync returns an already completed task.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom35Transition(Zoom35 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
}
