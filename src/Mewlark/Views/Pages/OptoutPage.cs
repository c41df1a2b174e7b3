/*
 * Either answer runs through ChooseAsync, which stores it, passes it to analytics and then
 * advertising, and only then changes the page.
 */
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The advertising consent: personalised or not; either choice leads to the title page.</summary>
public sealed class OptoutPage : NavigatableBase
{
    /// <summary>
    /// Stays true after the first answer, so a press during the await can't store the other answer
    /// or navigate twice.
    /// </summary>
    bool choosing;

    void OnYesButtonClicked() => ChooseAsync(true).Forget();

    void OnNoButtonClicked() => ChooseAsync(false).Forget();

    async Task ChooseAsync(bool personalizable)
    {
        if (choosing) return;
        choosing = true;
        Data.IsPersonalizable = personalizable;
        // SetAnalytics catches and logs its own failure, so the advertising step below still runs.
        PageActions.SetAnalytics(personalizable);
        await PageActions.ApplyConsentAsync();
        Navigator.NavigateTo(PrefabNames.TitlePage, fade: false, showInterstitial: true);
    }

    void OnPlivacyPolicyButtonClicked() => PageActions.OpenPrivacyPolicy();

    void OnSettingsButtonClicked() => PageActions.OpenSettings(PrefabNames.TitlePage);
}
