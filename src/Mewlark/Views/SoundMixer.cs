using Mewlark.Core;
using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>
/// The music and the sound effects, by their paths in the resource provider's sounds. Lives in the start-up
/// scene's kept object for the whole run.
/// </summary>
public sealed class SoundMixer : ViewBase, ISound
{
    /// <summary>The level of everything, as the game sets it at start.</summary>
    public const float ListenerVolume = 0.5f;

    bool isPaused;

    /// <summary>Plays one music clip at a time, looped.</summary>
    public AudioSource MusicSource { get; set; } = null!;

    /// <summary>Plays sound effects, which may overlap.</summary>
    public AudioSource SoundSource { get; set; } = null!;

    protected override void OnCreated() => Session.Sound = this;

    /// <summary>Applies the saved mutes and sets the overall level.</summary>
    public void Initialize()
    {
        UpdateMutes();
        Loop.Audio.Volume = ListenerVolume;
    }

    /// <summary>Sets the music's and the effects' volumes, and mutes them, as the saved settings say.</summary>
    public void UpdateMutes()
    {
        var data = Data;
        MusicSource.Mute = data.MuteBGM;
        SoundSource.Mute = data.MuteSound;
        MusicSource.Volume = data.BgmVolume / (float)DataModel.MaxVolume;
        SoundSource.Volume = data.SoundVolume / (float)DataModel.MaxVolume;
    }

    /// <summary>Plays an effect once; an empty or unknown name plays nothing.</summary>
    public void PlaySound(string? name)
    {
        if (Clip(name) is { } clip) SoundSource.PlayOneShot(clip);
    }

    /// <summary>Starts the music from the beginning; with an unknown name the previous clip plays again.</summary>
    public void PlayMusic(string? name)
    {
        if (MusicSource.IsPlaying) MusicSource.Stop();
        if (Clip(name) is { } clip) MusicSource.Clip = clip;
        MusicSource.Play();
    }

    public void StopMusic() => MusicSource.Stop();

    /// <summary>Holds every sound (during an advertisement); a second call changes nothing.</summary>
    public void PauseAll()
    {
        if (isPaused) return;
        MusicSource.Pause();
        SoundSource.Pause();
        isPaused = true;
    }

    /// <summary>Lets held sounds go on; only after a pause.</summary>
    public void UnPauseAll()
    {
        if (!isPaused) return;
        MusicSource.UnPause();
        SoundSource.UnPause();
        isPaused = false;
    }

    static AudioClip? Clip(string? name) =>
        !string.IsNullOrEmpty(name) && Resources.Audios.TryGetValue(name, out var clip) ? clip : null;
}
