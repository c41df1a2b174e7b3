using Mewlark.Core.World;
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
        if (!starting) NewGameAsync().Forget();
    }

    // A saved game is wiped only when the player says so; No or closing keeps it, and Continue with it.
    async Task NewGameAsync()
    {
        var data = Data!;
        if (data.ExistsSaveData)
        {
            starting = true;
            int? answer;
            try
            {
                answer = await Navigator!.OpenMessageAsync(LocalizeResource.NewGameConfirm, [LocalizeResource.Yes, LocalizeResource.No]);
            }
            finally
            {
                starting = false;
            }
            if (answer != 0) return;
        }
        data.Initialize();
        data.Save();
        await StartAsync(PrefabNames.OpeningPage);
    }

    void OnContinueButtonClicked()
    {
        if (!starting) StartAsync(PrefabNames.GamePage).Forget();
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
