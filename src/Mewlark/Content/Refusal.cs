using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Views;

namespace Mewlark.Content;

/// <summary>A spot that will not give way: a sound, a pause, then a message the player closes.</summary>
static class Refusal
{
    /// <summary>Input stays off until the message shows, and comes back on however the message ends.</summary>
    public static async Task PlayAsync(string sound, LocalizeResource message)
    {
        var model = DependencyObject.Model;
        model.ChangeInteractable(false);
        try
        {
            DependencyObject.Sound.PlaySound(sound);
            await model.DelayAsync(2000);
            // On again so that the message can be closed.
            model.ChangeInteractable(true);
            await ViewBase.Navigator.OpenMessageAsync(message);
        }
        finally
        {
            model.ChangeInteractable(true);
        }
    }
}
