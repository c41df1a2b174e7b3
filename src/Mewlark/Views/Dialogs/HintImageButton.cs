using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>One hint picture of the hint dialog: locked until a rewarded video is watched, then opened large.</summary>
public sealed class HintImageButton : ViewBase
{
    // Set by the template.
    Node unlocked = null!;
    Image image = null!;

    HintImage hint;

    /// <summary>The picture this button stands for; setting it redraws the button.</summary>
    public HintImage Hint
    {
        get => hint;
        set
        {
            hint = value;
            UpdateImage();
        }
    }

    public bool IsUnlocked { get; private set; }

    /// <summary>Shows the hint's picture and the unlocked mark once unlocked, the empty picture before.</summary>
    public void UpdateImage()
    {
        IsUnlocked = Data.UnlockHints.Contains(hint);
        var resources = Resources;
        image.Texture = IsUnlocked
            ? resources.HintThumbnails.GetValueOrDefault(hint)
            : resources.StateImages.GetValueOrDefault(StateImage.Empty);
        unlocked.SetActive(IsUnlocked);
    }

    void OnClicked() => OpenAsync().Forget();

    async Task OpenAsync()
    {
        var model = Model;
        var navigator = Navigator;
        var data = Data;
        model.ChangeInteractable(false);
        try
        {
            // Asked before the first video only.
            if (data.UnlockHints.Count == 0)
            {
                model.ChangeInteractable(true);
                if (await navigator.OpenMessageAsync(LocalizeResource.MovieAdInstruction,
                        [LocalizeResource.Yes, LocalizeResource.No]) != 0) return;
            }
            model.ChangeInteractable(false);

            if (!data.UnlockHints.Contains(hint))
            {
                if (Advertising is { IsMovieRewardLoaded: true } advertising)
                {
                    if (!await WatchMovieAsync(advertising)) return;
                }
                else if (Loop.Platform.IsNetworkReachable)
                {
                    // No video to show: the picture is given free.
                    await navigator.OpenMessageAsync(LocalizeResource.MovieNotFound);
                    await Loop.DelayAsync(300);
                }
                else
                {
                    await navigator.OpenMessageAsync(LocalizeResource.CanNotPlayMovieOffline);
                    return;
                }
                data.UnlockHints.Add(hint);
                data.SaveUnlockHints();
                Sound.PlaySound(AudioNames.Hint);
            }

            var picture = Resources.HintImages.GetValueOrDefault(hint);
            await Resources.PrepareAsync([picture]);
            await navigator.OpenAsync(PrefabNames.ImageDialog, picture);
            if (!IsDestroyed) UpdateImage();
        }
        finally
        {
            model.ChangeInteractable(true);
        }
    }

    // The music is silenced for the video and its mutes restored after, however it ends.
    static async Task<bool> WatchMovieAsync(Services.AdvertisingService advertising)
    {
        Sound.MusicSource.Mute = true;
        try
        {
            return await advertising.ShowMovieAsync(ignoreInterval: true);
        }
        finally
        {
            Sound.UpdateMutes();
        }
    }
}
