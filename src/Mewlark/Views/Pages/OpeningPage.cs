using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The cat introduces itself before a new game.</summary>
public sealed class OpeningPage : NavigatableBase
{
    // Set by the template.
    Button nextButton = null!;

    void OnNextButtonClicked()
    {
        // One page change, however often it is pressed.
        nextButton.Interactable = false;
        Navigator.NavigateTo(PrefabNames.GamePage, fade: true, showInterstitial: false);
    }

    void OnSettingsButtonClicked() => PageActions.OpenSettings(PrefabNames.TitlePage);
}
