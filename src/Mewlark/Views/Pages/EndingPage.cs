/*
 * Waits a second after the page starts, then swaps the music for a sound, writes the hint count
 * and sets up the navigator's transition; the click handlers only pass on to PageActions or the
 * navigator.
 */
using System.Globalization;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>Shown when the last puzzle is solved: the treat, the number of hints used and the outside links.</summary>
public sealed class EndingPage : NavigatableBase
{
    // Set by the template.
    LocalizeText hintCountText = null!;
    Button lastPuzzleKeywordButton = null!;

    protected override void OnStart()
    {
        // MainView throws when asked to open a dialog whose template isn't loaded, so the button
        // is off without one.
        lastPuzzleKeywordButton.Interactable = Resources.Prefabs.GetValueOrDefault(PrefabNames.ExplanationDialog) is not null;
        ShowResultAsync().Forget();
    }

    async Task ShowResultAsync()
    {
        await Loop.DelayAsync(1000, DestroyCancellationToken);
        Sound.StopMusic();
        Sound.PlaySound(AudioNames.Dora);
        var data = Data;
        // The two lists are added up: 2 unlocked and 1 confirmed show as 3.
        int count = data.UnlockHints.Count + data.ConfirmHints.Count;
        if (count <= 0)
        {
            hintCountText.ResourceKey = LocalizeResource.ClearWithoutHints;
            hintCountText.Parameters = null;
        }
        else
        {
            hintCountText.ResourceKey = LocalizeResource.ClearWithHintsFormat;
            hintCountText.Parameters = [count.ToString(CultureInfo.InvariantCulture)];
        }
        // Setting the key and parameters redraws nothing; LocalizeText reads both here and at each
        // language change.
        hintCountText.Refresh();
        // The transition belongs to the navigator, so these values outlast the page.
        Navigator.Transition.SetColor("#101010FF");
        Navigator.Transition.SetDuration(0.4f);
    }

    void OnSettingsButtonClicked() => PageActions.OpenSettings(null);

    void OnLastPuzzleKeywordButtonClicked() => Navigator.OpenAsync(PrefabNames.ExplanationDialog).Forget();

    void OnOtherAppsButtonClicked() => PageActions.OpenOtherApps();

    void OnReviewButtonClicked() => PageActions.OpenReview();

    void OnShareButtonClicked() => PageActions.ShareAsync(Loop, hideBanner: true).Forget();
}
