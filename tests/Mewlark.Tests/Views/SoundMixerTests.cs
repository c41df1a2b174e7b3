/*
 * Runs a SoundMixer on a headless host and checks it through the voices that the host's audio
 * backend records. The constructor builds the session, steps the loop until the resources are
 * loaded, then attaches the mixer to a node with separate music and effect sources. Tests drive
 * the mixer and read Played, whose entries stand in the order playback was started.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Tests.Resources;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class SoundMixerTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly HeadlessHost host = new();
    readonly DataModel data;
    readonly SoundMixer mixer;
    readonly GameSession session;

    public SoundMixerTests()
    {
        data = new DataModel(new KeyValueStore(folder.Path), Language.English);
        var provider = new ResourceProvider(new FakeAssetSource(host.Loop));
        session = new GameSession { Data = data, Resources = provider };
        session.AddTo(host.Loop);
        var load = provider.InitializeAsync();
        // The load finishes while the loop is stepped, so the mixer is initialized only once the
        // resources are there.
        host.StepUntil(() => load.IsCompleted);

        host.Loop.Scenes.Register("Bootstrap", _ => { });
        var node = host.Loop.Scenes.Load("Bootstrap").CreateRoot("SoundMixer");
        var music = node.AddComponent<AudioSource>();
        music.Looping = true;
        var sound = node.AddComponent<AudioSource>();
        mixer = (SoundMixer)node.AddComponent(new SoundMixer { MusicSource = music, SoundSource = sound });
        mixer.Initialize();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    List<HeadlessVoice> Played => host.Backend.Audio.Played;

    [Fact]
    public void TheMixerFillsInTheSessionsSoundAndSetsTheListenerLevel()
    {
        Assert.Same(mixer, session.Sound);
        Assert.Equal(SoundMixer.ListenerVolume, host.Loop.Audio.Volume);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Audios/Common/nothing")]
    public void AnEmptyOrUnknownNamePlaysNothing(string? name)
    {
        mixer.PlaySound(name);
        Assert.Empty(Played);
    }

    [Fact]
    public void EffectsOverlapAndMusicReplacesItself()
    {
        mixer.PlaySound(AudioNames.Click);
        mixer.PlaySound(AudioNames.Click);
        // Music treats an unknown name differently from an effect: it starts a voice with the Bgm
        // clip again, where PlaySound would start none. The first music voice stops, while both
        // clicks go on.
        mixer.PlayMusic(AudioNames.Bgm);
        mixer.PlayMusic("Audios/unknown"); // the same clip again

        Assert.Equal([AudioNames.Click, AudioNames.Click, AudioNames.Bgm, AudioNames.Bgm], Played.Select(v => v.Clip.Name));
        Assert.True(Played[0].IsPlaying && Played[1].IsPlaying);
        Assert.False(Played[2].IsPlaying);
        Assert.True(Played[3].IsPlaying && Played[3].Loop);
        mixer.StopMusic();
        Assert.False(Played[3].IsPlaying);
    }

    [Fact]
    public void MutedSourcesStillPlaySilently()
    {
        // Muting sets the volume to 0 but still starts a voice, so Played[0] is the silent effect
        // and Played[1] the music at full volume. A changed flag reaches the sources through
        // UpdateMutes, including music already playing.
        data.MuteSound = true;
        mixer.UpdateMutes();
        mixer.PlaySound(AudioNames.Get);
        mixer.PlayMusic(AudioNames.Bgm);

        Assert.Equal(0, Played[0].Volume);
        Assert.Equal(1, Played[1].Volume);
        data.MuteSound = false;
        data.MuteBGM = true;
        mixer.UpdateMutes();
        Assert.Equal(0, Played[1].Volume);
    }

    [Fact]
    public void PausingTwiceThenResumingOnceResumes()
    {
        mixer.PlayMusic(AudioNames.Bgm);
        mixer.PlaySound(AudioNames.Knock);
        mixer.PauseAll();
        // Pauses are not counted: two need only one resume, and a further resume changes nothing.
        mixer.PauseAll();
        Assert.All(Played, v => Assert.True(v.IsPaused));
        mixer.UnPauseAll();
        Assert.All(Played, v => Assert.False(v.IsPaused));
        mixer.UnPauseAll();
        Assert.All(Played, v => Assert.False(v.IsPaused));
    }
}
