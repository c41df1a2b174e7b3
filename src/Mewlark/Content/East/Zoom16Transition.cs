/*
 * Handles taps in Zoom16: the puzzle spot goes to Puzzle06's handler, while the lock and the
 * WhiteBar come back to Zoom16 and are told apart by index.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Resources;

namespace Mewlark.Content;

public sealed class Zoom16Transition(Zoom16 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom16.States.Puzzle06 => ToPuzzle06Async(direction, (Puzzle06)nextState),
        Zoom16.States.Zoom16 => ToZoom16Async(direction, (Zoom16)nextState),
        _ => Task.CompletedTask,
    };

    // The lock answers the same whatever is selected; only Puzzle06 opens it.
    public override async Task ToZoom16Async(DirectionalState direction, Zoom16 nextState)
    {
        switch (direction.Index)
        {
            case Zoom16.LockIndex:
                await Refusal.PlayAsync(AudioNames.Locked, LocalizeResource.Locked);
                break;
            // If the WhiteBar is already taken no case matches, so a repeated tap gives no second
            // one and just runs the base step below.
            case Zoom16.WhiteBarIndex when !Data.GetWhiteBar:
                Model.AddItem(Item.WhiteBar);
                break;
        }
        await base.ToZoom16Async(direction, nextState);
    }
}
