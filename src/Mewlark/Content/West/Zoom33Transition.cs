using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Content;

public sealed class Zoom33Transition(Zoom33 state) : TransitionBase(state)
{
    const int SwitchMilliseconds = 1500;
    const int BlindsMilliseconds = 3500;

    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom33.States.Zoom33 => ToZoom33Async(direction, (Zoom33)nextState),
        _ => Task.CompletedTask,
    };

    public override async Task ToZoom33Async(DirectionalState direction, Zoom33 nextState)
    {
        switch (direction.Index)
        {
            case 0:
                SetSwitch();
                break;
            case 1 when !Data.OpenBlind:
                await FlipSwitchAsync();
                break;
        }
        await base.ToZoom33Async(direction, nextState);
    }

    // Only the switch fits; anything else is answered like a miss and keeps the selection.
    void SetSwitch()
    {
        if (SelectedItem != Item.Switch)
        {
            Sound.PlaySound(AudioNames.Whiff);
            return;
        }
        Data.SetSwitch = true;
        Sound.PlaySound(AudioNames.Set);
        Model.RemoveItem(Item.Switch);
    }

    // The blinds count as open only after both sounds: a game cut off meanwhile offers the flip again.
    async Task FlipSwitchAsync()
    {
        Model.ChangeInteractable(false);
        try
        {
            Sound.PlaySound(AudioNames.Switch);
            // The lever goes up at once; the blinds follow.
            Model.ChangeStateImages([StateImage.Zoom33, Zoom33.Images.Zoom33B, Zoom33.Images.Zoom33C]);
            await Model.DelayAsync(SwitchMilliseconds);
            Sound.PlaySound(AudioNames.BlindsOpen);
            await Model.DelayAsync(BlindsMilliseconds);
            Data.OpenBlind = true;
        }
        finally
        {
            Model.ChangeInteractable(true);
        }
    }
}
