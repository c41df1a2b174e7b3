/*
 * Handles taps in Zoom17: the puzzle spot goes to Puzzle07's handler, while the lock and the Ear
 * come back to Zoom17 and are told apart by index.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Resources;

namespace Mewlark.Content;

public sealed class Zoom17Transition(Zoom17 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom17.States.Puzzle07 => ToPuzzle07Async(direction, (Puzzle07)nextState),
        Zoom17.States.Zoom17 => ToZoom17Async(direction, (Zoom17)nextState),
        _ => Task.CompletedTask,
    };

    // The lock answers the same whatever is selected; only Puzzle07 opens it.
    public override async Task ToZoom17Async(DirectionalState direction, Zoom17 nextState)
    {
        switch (direction.Index)
        {
            case Zoom17.LockIndex:
                await Refusal.PlayAsync(AudioNames.Locked, LocalizeResource.Locked);
                break;
            // Once the Ear is taken the guard fails and no case runs, so a repeated tap cannot add
            // it twice.
            case Zoom17.EarIndex when !Data.GetEar:
                Model.AddItem(Item.Ear);
                break;
        }
        await base.ToZoom17Async(direction, nextState);
    }
}
