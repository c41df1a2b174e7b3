/*
 * Chooses by the target's State what a move out of Zoom09 does: Puzzle05 is left to the inherited
 * transition, Zoom09 itself picks up the muzzle, and others are ignored.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom09Transition(Zoom09 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom09.States.Puzzle05 => ToPuzzle05Async(direction, (Puzzle05)nextState),
        Zoom09.States.Zoom09 => ToZoom09Async(direction, (Zoom09)nextState),
        _ => Task.CompletedTask,
    };

    // Taking the muzzle; the state stays as it is.
    public override Task ToZoom09Async(DirectionalState direction, Zoom09 nextState)
    {
        // The call has returned before the inherited transition starts.
        Model.AddItem(Item.Muzzle);
        return base.ToZoom09Async(direction, nextState);
    }
}
