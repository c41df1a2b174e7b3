using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom38Transition(Zoom38 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom38.States.Zoom38 => ToZoom38Async(direction, (Zoom38)nextState),
        Zoom38.States.Puzzle12 => ToPuzzle12Async(direction, (Puzzle12)nextState),
        _ => Task.CompletedTask,
    };

    // The switch is given once: after it was set in Zoom33 it is no longer held, but must not come back.
    public override Task ToZoom38Async(DirectionalState direction, Zoom38 nextState)
    {
        if (direction.Index == 0 && !Data.GetSwitch)
            Model.AddItem(Item.Switch);
        return base.ToZoom38Async(direction, nextState);
    }
}
