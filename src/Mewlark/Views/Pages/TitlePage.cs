using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The first page: a new game, continuing the saved one, the settings, consent and the outside links.</summary>
public sealed class TitlePage : NavigatableBase
{
    // Set by the template.
    Node optoutButton = null!;
    Button continueButton = null!;

    bool starting;

    protected override void OnStart()
    {
        optoutButton.SetActive(PageActions.RequiredConsent);
        continueButton.Interactable = Data!.ExistsSaveData;
        PageActions.HideBanner();
        Resources!.AdditionalLoadAsync().Forget();
    }

    void OnNewGameButtonClicked()
    {
        if (starting) return;
        // An existing saved game is overwritten without asking.
        var data = Data!;
        data.Initialize();
        data.Save();
        StartAsync(PrefabNames.OpeningPage).Forget();
    }

    // A finished game continues on its ending.
    void OnContinueButtonClicked()
    {
        if (!starting) StartAsync(Data!.SolvedPuzzle14 ? PrefabNames.EndingPage : PrefabNames.GamePage).Forget();
    }

    // Never starts with missing pictures: waits for the second loading phase behind the indicator.
    async Task StartAsync(string page)
    {
        starting = true;
        var navigator = Navigator!;
        navigator.IsLoading = true;
        try
        {
            while (!Resources!.IsLoadCompleted) await Loop.NextFrameAsync(DestroyCancellationToken);
        }
        finally
        {
            navigator.IsLoading = false;
        }
        navigator.NavigateTo(page, fade: true, showInterstitial: false);
        PageActions.ShowBanner();
    }

    void OnSettingsButtonClicked() => PageActions.OpenSettings(PrefabNames.TitlePage);

    void OnOptoutButtonClicked() => Navigator!.NavigateTo(PrefabNames.OptoutPage, fade: false, showInterstitial: false);

    void OnOtherAppsButtonClicked() => PageActions.OpenOtherApps();

    void OnReviewButtonClicked() => PageActions.OpenReview();

    void OnShareButtonClicked() => PageActions.ShareAsync(Loop, hideBanner: false).Forget();
}
