using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// Sound through raylib. Short clips are decoded once and each play gets an alias of the decoded sound, so plays
/// overlap; long clips (music) and looping plays stream from the file kept in memory. Without an audio device the
/// device runs silent: clips still load with their lengths, and voices end after that long.
/// </summary>
public sealed class RaylibAudio : IAudioDevice, IDisposable
{
    /// <summary>Clips longer than this stream rather than being decoded whole.</summary>
    internal const double StreamAboveSeconds = 10;

    readonly List<RaylibClip> clips = new();
    readonly List<RaylibVoice> voices = new();
    readonly bool opened;
    // Clips load on any thread: closing the device waits for a load under way, and a load after it makes nothing.
    readonly Lock gate = new();
    readonly Stopwatch sinceStart = Stopwatch.StartNew();
    float masterVolume = 1;
    bool disposed;

    internal RaylibAudio(bool open)
    {
        Clock = () => sinceStart.Elapsed.TotalSeconds;
        if (!open) return;
        Raylib.InitAudioDevice();
        opened = Raylib.IsAudioDeviceReady();
    }

    /// <summary>Seconds of real time, by which silent voices run out.</summary>
    internal Func<double> Clock { get; set; }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0, 1);
            if (opened) Raylib.SetMasterVolume(masterVolume);
        }
    }

    /// <summary>Decodes a sound file, on any thread; null when it is none, or once the device is closed.</summary>
    /// <remarks>raylib guards the device's list of sound buffers with its own lock, which its mixing thread takes too.</remarks>
    public unsafe AudioClip? LoadClip(string name, byte[] data, string extension)
    {
        if (data.Length == 0) return null;
        var fileType = extension.ToLowerInvariant();
        if (!opened) return SilentLength(fileType, data) is { } silentLength ? new AudioClip(name, silentLength) : null;

        lock (gate)
        {
            if (disposed) return null;
            var clip = new RaylibClip(fileType, data);
            var probe = clip.OpenStream();
            if (!Raylib.IsMusicValid(probe))
            {
                clip.Dispose();
                return null;
            }
            double length = (double)probe.FrameCount / probe.Stream.SampleRate;
            Raylib.UnloadMusicStream(probe);
            if (length <= StreamAboveSeconds && !clip.Decode())
            {
                clip.Dispose();
                return null;
            }
            clips.Add(clip);
            return new AudioClip(name, length, clip);
        }
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        RaylibVoice voice = clip.Handle is not RaylibClip { IsDisposed: false } source ? new SilentVoice(clip.LengthSeconds, volume, loop, Clock)
            : source.Sound is { } sound && !loop ? new SoundVoice(sound, volume)
            : new StreamVoice(source, volume, loop);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Feeds the streams and lets go of voices that have ended.</summary>
    public void Service()
    {
        foreach (var voice in voices) voice.Service();
        voices.RemoveAll(v => !v.IsPlaying);
    }

    static unsafe double? SilentLength(string fileType, byte[] data)
    {
        // Decoding needs no device; it is the one sure way to both check the data and learn its length.
        var wave = Raylib.LoadWaveFromMemory(fileType, data);
        if (!Raylib.IsWaveValid(wave)) return null;
        double length = (double)wave.SampleCount / wave.SampleRate;
        Raylib.UnloadWave(wave);
        return length;
    }

    /// <summary>Stops every voice, unloads every clip and closes the device.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            foreach (var voice in voices) voice.Stop();
            voices.Clear();
            foreach (var clip in clips) clip.Dispose();
            clips.Clear();
            if (opened) Raylib.CloseAudioDevice();
        }
    }
}

/// <summary>
/// A clip's file copied to native memory, where raylib's stream decoders read it for as long as they play, and
/// for short clips the decoded sound.
/// </summary>
sealed unsafe class RaylibClip : IDisposable
{
    readonly byte[] fileType;
    readonly byte* data;
    readonly int length;

    public RaylibClip(string fileType, byte[] file)
    {
        this.fileType = Encoding.ASCII.GetBytes(fileType + "\0");
        length = file.Length;
        data = (byte*)NativeMemory.Alloc((nuint)length);
        file.CopyTo(new Span<byte>(data, length));
    }

    public Sound? Sound { get; private set; }
    public bool IsDisposed { get; private set; }

    public Music OpenStream()
    {
        fixed (byte* type = fileType) return Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, length);
    }

    public bool Decode()
    {
        Wave wave;
        fixed (byte* type = fileType) wave = Raylib.LoadWaveFromMemory((sbyte*)type, data, length);
        if (!Raylib.IsWaveValid(wave)) return false;
        Sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return Raylib.IsSoundValid(Sound.Value);
    }

    /// <summary>Unloads the sound and frees the file; the voices playing it must have been stopped.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        if (Sound is { } sound) Raylib.UnloadSound(sound);
        NativeMemory.Free(data);
    }
}

/// <summary>A voice's state; the kinds differ in what plays it.</summary>
abstract class RaylibVoice(float volume) : IVoice
{
    float volume = volume;

    public bool IsPlaying { get; private set; } = true;
    public bool IsPaused { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (IsPlaying) ApplyVolume(value);
        }
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused) return;
        IsPaused = true;
        OnPause();
    }

    public void Resume()
    {
        if (!IsPlaying || !IsPaused) return;
        IsPaused = false;
        OnResume();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Release();
    }

    internal void Service()
    {
        if (IsPlaying && !IsPaused && HasEnded()) Stop();
    }

    protected abstract bool HasEnded();
    protected abstract void ApplyVolume(float value);
    protected abstract void OnPause();
    protected abstract void OnResume();
    protected abstract void Release();
}

/// <summary>One play of a short clip, through its own alias of the decoded sound.</summary>
sealed class SoundVoice : RaylibVoice
{
    readonly Sound alias;

    public SoundVoice(Sound sound, float volume) : base(volume)
    {
        alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
    }

    protected override bool HasEnded() => !Raylib.IsSoundPlaying(alias);
    protected override void ApplyVolume(float value) => Raylib.SetSoundVolume(alias, value);
    protected override void OnPause() => Raylib.PauseSound(alias);
    protected override void OnResume() => Raylib.ResumeSound(alias);

    protected override void Release()
    {
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }
}

/// <summary>One play of a long or looping clip, streamed from the clip's file.</summary>
sealed class StreamVoice : RaylibVoice
{
    readonly Music music;

    public StreamVoice(RaylibClip clip, float volume, bool loop) : base(volume)
    {
        var stream = clip.OpenStream();
        stream.Looping = loop;
        music = stream;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    protected override bool HasEnded()
    {
        Raylib.UpdateMusicStream(music);
        return !Raylib.IsMusicStreamPlaying(music);
    }

    protected override void ApplyVolume(float value) => Raylib.SetMusicVolume(music, value);
    protected override void OnPause() => Raylib.PauseMusicStream(music);
    protected override void OnResume() => Raylib.ResumeMusicStream(music);

    protected override void Release()
    {
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
    }
}

/// <summary>A play with no device behind it: it lasts the clip's length of unpaused time, or until stopped when looping.</summary>
sealed class SilentVoice(double lengthSeconds, float volume, bool loop, Func<double> clock) : RaylibVoice(volume)
{
    double played;
    double resumedAt = clock();

    double Played => IsPaused ? played : played + clock() - resumedAt;

    protected override bool HasEnded() => !loop && Played >= lengthSeconds;
    protected override void ApplyVolume(float value) { }
    protected override void OnPause() => played += clock() - resumedAt;
    protected override void OnResume() => resumedAt = clock();
    protected override void Release() { }
}
