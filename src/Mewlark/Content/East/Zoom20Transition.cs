/*
 * Routes a move out of Zoom20 by the State of the target: Puzzle10 goes to the inherited
 * transition, Zoom20 itself takes the Barr, and other targets complete at once with no effect.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom20Transition(Zoom20 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom20.States.Puzzle10 => ToPuzzle10Async(direction, (Puzzle10)nextState),
        Zoom20.States.Zoom20 => ToZoom20Async(direction, (Zoom20)nextState),
        _ => Task.CompletedTask,
    };

    // Taking the Barr; the spot is offered only until it is taken.
    public override Task ToZoom20Async(DirectionalState direction, Zoom20 nextState)
    {
        // Runs before the inherited transition, which therefore starts with the item already
        // added.
        Model.AddItem(Item.Barr);
        return base.ToZoom20Async(direction, nextState);
    }
}
