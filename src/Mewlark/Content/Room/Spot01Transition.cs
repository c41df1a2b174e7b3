using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Spot01Transition(Spot01 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
}
