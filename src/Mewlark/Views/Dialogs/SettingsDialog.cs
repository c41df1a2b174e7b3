using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The language, the two mutes, how to play, the privacy policy and, from the game, back to the title.</summary>
public sealed class SettingsDialog : DialogBase
{
    // Set by the template. Only Japanese and English are offered.
    Button englishButton = null!;
    Button japanseButton = null!;
    Node bgmMute = null!;
    Node soundMute = null!;
    Node backToTitleButton = null!;

    protected override void OnStart()
    {
        ChangeLanguage(Resources!.Language);
        var data = Data!;
        bgmMute.SetActive(data.MuteBGM);
        soundMute.SetActive(data.MuteSound);
        Sound?.PlaySound(AudioNames.Knock);
        backToTitleButton.SetActive(Parameter as string != PrefabNames.TitlePage);
    }

    /// <summary>
    /// Switches to the language and disables its button, which shows itself as the chosen one; every localized
    /// widget redraws.
    /// </summary>
    public void ChangeLanguage(Language language)
    {
        var resources = Resources!;
        if (language != resources.Language)
        {
            Choose(ButtonOf(resources.Language), false);
            Data!.Language = language;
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

    void OnBGMButtonClicked() => PageActions.WithInputOff(() =>
    {
        bgmMute.SetActive(!bgmMute.ActiveSelf);
        Data!.MuteBGM = bgmMute.ActiveSelf;
        Sound?.UpdateMutes();
    });

    void OnSoundButtonClicked() => PageActions.WithInputOff(() =>
    {
        soundMute.SetActive(!soundMute.ActiveSelf);
        Data!.MuteSound = soundMute.ActiveSelf;
        Sound?.UpdateMutes();
    });

    void OnHowToPlayButtonClicked() => Navigator!.OpenAsync(PrefabNames.InstructionDialog).Forget();

    void OnPlivacyPolicyButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        PageActions.OpenPrivacyPolicy();
    }

    void OnBackToTitleButtonClicked() => PageActions.WithInputOff(() =>
    {
        var model = Model!;
        model.SelectedItem = Item.None;
        model.RestoreItems();
        Sound?.StopMusic();
        PageActions.HideBanner();
        Close.OnNext(null);
        Navigator!.NavigateTo(PrefabNames.TitlePage, fade: true, showInterstitial: true);
    });

    void OnCloseButtonClicked() => Close.OnNext(null);

    Button ButtonOf(Language language) => language == Language.Japanese ? japanseButton : englishButton;
}
