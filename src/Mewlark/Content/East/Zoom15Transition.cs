using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Content;

public sealed class Zoom15Transition(Zoom15 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        Zoom15.States.Zoom15 => ToZoom15Async(direction, (Zoom15)nextState),
        _ => Task.CompletedTask,
    };

    // The item spots stay offered once emptied, so each gives its item only the first time.
    public override async Task ToZoom15Async(DirectionalState direction, Zoom15 nextState)
    {
        switch (direction.Index)
        {
            case Zoom15.HoleIndex when SelectedItem == Item.Barr:
                await PryOpenAsync(nextState);
                break;
            case Zoom15.HoleIndex:
                await Refusal.PlayAsync(AudioNames.Scratch, LocalizeResource.CanotOpenWithClow);
                break;
            case Zoom15.RedBarIndex when !Data.GetRedBar:
                Model.AddItem(Item.RedBar);
                break;
            case Zoom15.WhiskerIndex when !Data.GetWhisker:
                Model.AddItem(Item.Whisker);
                break;
        }
        await base.ToZoom15Async(direction, nextState);
    }

    // The hole counts as open and the Barr as used before the pictures play, so breaking off midway loses neither.
    static async Task PryOpenAsync(Zoom15 zoom15)
    {
        var model = Model;
        var hole = zoom15.GetBaseImage();
        model.ChangeInteractable(false);
        try
        {
            Data.OpenHole = true;
            model.RemoveItem(Item.Barr);
            model.ChangeStateImages([hole, Zoom15.Images.Zoom15A]);
            Sound.PlaySound(AudioNames.Knock);
            await model.DelayAsync(2000);
            model.ChangeStateImages([hole, Zoom15.Images.Zoom15B]);
            Sound.PlaySound(AudioNames.Knock);
            await model.DelayAsync(2000);
            Sound.PlaySound(AudioNames.Open1);
            model.ChangeStateImages([hole, Zoom15.Images.Zoom15C]);
            await model.DelayAsync(1500);
            // On again so that the message can be closed.
            model.ChangeInteractable(true);
            await Navigator.OpenMessageAsync(LocalizeResource.LeveragePrinciple);
        }
        finally
        {
            model.ChangeInteractable(true);
        }
    }
}
