using Mewlark.Core;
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
    // The second loading phase as last started.
    Task loading = Task.CompletedTask;

    protected override void OnStart()
    {
        optoutButton.SetActive(PageActions.RequiredConsent);
        continueButton.Interactable = Data.ExistsSaveData;
        PageActions.HideBanner();
        StartLoading();
    }

    void OnNewGameButtonClicked()
    {
        if (!starting) NewGameAsync().Forget();
    }

    // A saved game is replaced only when the player says so; No or closing keeps it, and Continue with it.
    async Task NewGameAsync()
    {
        if (Data.ExistsSaveData)
        {
            starting = true;
            int? answer;
            try
            {
                answer = await Navigator.OpenMessageAsync(LocalizeResource.NewGameConfirm, [LocalizeResource.Yes, LocalizeResource.No]);
            }
            finally
            {
                starting = false;
            }
            if (answer != 0) return;
        }
        await StartAsync(PrefabNames.OpeningPage, newGame: true);
    }

    // A finished game continues on its ending.
    void OnContinueButtonClicked()
    {
        if (!starting) StartAsync(Data.SolvedPuzzle14 ? PrefabNames.EndingPage : PrefabNames.GamePage, newGame: false).Forget();
    }

    // Never starts with missing pictures: waits for the second loading phase behind the indicator. The saved game
    // is replaced only once the new one can start; a failed load is told, and tried again.
    async Task StartAsync(string page, bool newGame)
    {
        starting = true;
        var navigator = Navigator;
        Exception? failure;
        navigator.IsLoading = true;
        try
        {
            failure = await LoadAsync();
        }
        finally
        {
            navigator.IsLoading = false;
        }
        if (failure is not null)
        {
            await navigator.OpenMessageAsync(LocalizeResource.LoadFailed, subMessage: failure.Message);
            StartLoading();
            starting = false;
            return;
        }
        if (newGame)
        {
            // The player has agreed to replace the saved game, if there was one.
            Model.SelectedItem = Item.None;
            var data = Data;
            data.Initialize();
            data.Save();
        }
        navigator.NavigateTo(page, fade: true, showInterstitial: false);
        PageActions.ShowBanner();
    }

    // A phase that has run through returns at once; one still running is awaited, not started twice.
    void StartLoading() => loading = Resources.AdditionalLoadAsync();

    // The failure of the phase, or null once it has run through.
    async Task<Exception?> LoadAsync()
    {
        if (loading.IsFaulted) StartLoading();
        try
        {
            await loading;
            return null;
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return error;
        }
    }

    void OnSettingsButtonClicked() => PageActions.OpenSettings(PrefabNames.TitlePage);

    void OnOptoutButtonClicked() => Navigator.NavigateTo(PrefabNames.OptoutPage, fade: false, showInterstitial: false);

    void OnOtherAppsButtonClicked() => PageActions.OpenOtherApps();

    void OnReviewButtonClicked() => PageActions.OpenReview();

    void OnShareButtonClicked() => PageActions.ShareAsync(Loop, hideBanner: false).Forget();
}
