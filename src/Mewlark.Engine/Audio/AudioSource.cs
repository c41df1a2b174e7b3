namespace Mewlark.Engine;

/// <summary>
/// Plays a clip (once or looped) and one-shot clips that may overlap. Muting silences without stopping;
/// pausing holds every voice of the source.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<IVoice> oneShots = new();
    IVoice? main;
    float volume = 1;
    bool mute;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip.</summary>
    public bool Looping { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether the main clip is playing (paused counts as playing, as it will go on).</summary>
    public bool IsPlaying => main is { IsPlaying: true };

    public bool IsPaused { get; private set; }

    float Effective => mute ? 0 : volume;

    /// <summary>Plays <see cref="Clip"/> from the start, replacing what the source played before.</summary>
    public void Play()
    {
        main?.Stop();
        main = Clip is null ? null : Loop.Audio.Device.Play(Clip, Effective, Looping);
        if (IsPaused) main?.Pause();
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(v => !v.IsPlaying);
        var voice = Loop.Audio.Device.Play(clip, Effective * volumeScale, false);
        if (IsPaused) voice.Pause();
        oneShots.Add(voice);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        main?.Stop();
        main = null;
        foreach (var v in oneShots) v.Stop();
        oneShots.Clear();
    }

    public void Pause()
    {
        IsPaused = true;
        main?.Pause();
        foreach (var v in oneShots) v.Pause();
    }

    public void UnPause()
    {
        IsPaused = false;
        main?.Resume();
        foreach (var v in oneShots) v.Resume();
    }

    void ApplyVolume()
    {
        if (main is not null) main.Volume = Effective;
        foreach (var v in oneShots) v.Volume = Effective;
    }

    protected override void OnDestroyed() => Stop();
}
