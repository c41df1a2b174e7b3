/*
 * Answers each transition request from its state with an already completed task, changing nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

// Nothing to tap here.
public sealed class Zoom19Transition(Zoom19 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
}
