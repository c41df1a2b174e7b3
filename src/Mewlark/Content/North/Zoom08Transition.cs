/*
 * Sorts moves out of Zoom08 by target: Puzzle04 goes to the inherited transition, Zoom08 to the
 * override below, which takes the item, and the rest end at once.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;

namespace Mewlark.Content;

public sealed class Zoom08Transition(Zoom08 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom08.States.Puzzle04 => ToPuzzle04Async(direction, (Puzzle04)nextState),
        Zoom08.States.Zoom08 => ToZoom08Async(direction, (Zoom08)nextState),
        _ => Task.CompletedTask,
    };

    // Taking the blue bar; the state stays as it is.
    public override Task ToZoom08Async(DirectionalState direction, Zoom08 nextState)
    {
        // Added first, so the inherited transition runs with the bar already taken.
        Model.AddItem(Item.BlueBar);
        return base.ToZoom08Async(direction, nextState);
    }
}
