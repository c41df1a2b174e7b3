/*
 * Ignores whatever target it is given, matching Zoom32, which registers no tap areas.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom32Transition(Zoom32 state) : TransitionBase(state)
{
    // Nothing to tap here.
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
}
