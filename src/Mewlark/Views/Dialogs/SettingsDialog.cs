/*
 * Shows the player's settings and applies each change as it is made, with no confirming step.
 * OnStart fills the widgets from the saved data, the resources and the window; the handlers then
 * write straight back to them. The language goes through ChangeLanguage, and the two switches
 * through ShowSwitches, which reads the state again rather than keeping a copy.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>
/// The language, the music and sound volumes (zero mutes), full screen, the tappable spots always shown, how to
/// play, the privacy policy, from the game back to the title, quitting and the version.
/// </summary>
public sealed class SettingsDialog : DialogBase
{
    // Set by the template. Only Japanese and English are offered.
    Button englishButton = null!;
    Button japanseButton = null!;
    Slider musicVolume = null!;
    Slider soundVolume = null!;
    Node fullScreenOff = null!;
    Node tapPlacesOff = null!;
    Node backToTitleButton = null!;
    LocalizeText version = null!;

    protected override void OnStart()
    {
        // The language is already the current one here, so nothing is switched; the call only
        // marks its button as chosen.
        ChangeLanguage(Resources.Language);
        var data = Data;
        // Volumes are stored as whole numbers and the slider takes a fraction; without the cast,
        // integer division would give 0 for a volume below MaxVolume.
        musicVolume.Value = data.BgmVolume / (float)DataModel.MaxVolume;
        soundVolume.Value = data.SoundVolume / (float)DataModel.MaxVolume;
        ShowSwitches();
        version.Parameters = [Settings.Version ?? ""];
        version.Refresh();
        Sound.PlaySound(AudioNames.Knock);
        // The opener passes its page's name; anything but the title page, null included, shows the
        // button.
        backToTitleButton.SetActive(Parameter as string != PrefabNames.TitlePage);
    }

    void ShowSwitches()
    {
        // These nodes mark the off state, so each is active while its setting is false.
        fullScreenOff.SetActive(!Loop.Backend.Window.IsFullScreen);
        tapPlacesOff.SetActive(!Data.ShowTapPlaces);
    }

    /// <summary>
    /// Switches to the language and disables its button, which shows itself as the chosen one; every localized
    /// widget redraws.
    /// </summary>
    public void ChangeLanguage(Language language)
    {
        var resources = Resources;
        if (language != resources.Language)
        {
            // Must come before the resources change language, since the old button is found
            // through their current one.
            Choose(ButtonOf(resources.Language), false);
            Data.Language = language;
            resources.ChangeLanguage(language);
        }
        Choose(ButtonOf(language), true);
    }

    static void Choose(Button button, bool chosen)
    {
        button.Interactable = !chosen;
        button.Node.Find("Chosen")?.SetActive(chosen);
    }

    void OnLanguageButtonClicked(int language) =>
        PageActions.WithInputOff(() => ChangeLanguage(language == 0 ? Language.Japanese : Language.English));

    void OnBGMVolumeChanged(float value)
    {
        // Rounds to the nearest step instead of cutting off: were MaxVolume 10, 0.26 would be
        // stored as 3, not 2.
        Data.BgmVolume = (int)MathF.Round(value * DataModel.MaxVolume);
        Sound.UpdateMutes();
    }

    void OnSoundVolumeChanged(float value)
    {
        Data.SoundVolume = (int)MathF.Round(value * DataModel.MaxVolume);
        Sound.UpdateMutes();
    }

    void OnFullScreenButtonClicked()
    {
        Sound.PlaySound(AudioNames.Click);
        var window = Loop.Backend.Window;
        window.IsFullScreen = !window.IsFullScreen;
        ShowSwitches();
    }

    void OnTapPlacesButtonClicked()
    {
        Sound.PlaySound(AudioNames.Click);
        Data.ShowTapPlaces = !Data.ShowTapPlaces;
        ShowSwitches();
    }

    void OnQuitButtonClicked() => Loop.Quit();

    void OnHowToPlayButtonClicked() => Navigator.OpenAsync(PrefabNames.InstructionDialog).Forget();

    void OnPlivacyPolicyButtonClicked()
    {
        Sound.PlaySound(AudioNames.Click);
        PageActions.OpenPrivacyPolicy();
    }

    void OnBackToTitleButtonClicked() => PageActions.WithInputOff(() =>
    {
        var model = Model;
        model.SelectedItem = Item.None;
        model.RestoreItems();
        Sound.StopMusic();
        PageActions.HideBanner();
        Close.OnNext(null);
        Navigator.NavigateTo(PrefabNames.TitlePage, fade: true, showInterstitial: true);
    });

    void OnCloseButtonClicked() => Close.OnNext(null);

    /// <summary>
    /// A language other than Japanese falls to the English button.
    /// </summary>
    Button ButtonOf(Language language) => language == Language.Japanese ? japanseButton : englishButton;
}
