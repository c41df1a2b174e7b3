/*
 * Covers the parts of the Raylib backend that run on a machine without a display or sound card.
 * RaylibBackendTests works on a device id file in a temporary folder, on the choice of font atlas
 * and on the check of window sizes. SilentAudioTests opens RaylibAudio without a device and drives
 * it by a clock of its own: Step moves the time and then lets the audio take notice. The clips it
 * plays are built in memory by Wav.
 */
using Mewlark.Engine;
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests.Raylib;

/// <summary>The parts of the desktop backend that need no window or audio device.</summary>
public sealed class RaylibBackendTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with an
    /// empty folder, which Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("mewlark-raylib-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void DeviceIdIsMadeOnceAndKept()
    {
        var path = Path.Combine(folder, "device-id");
        var first = DeviceIdentity.LoadOrCreate(path);
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, File.ReadAllText(path));
        // The second call must read the stored id; a freshly made one would differ.
        Assert.Equal(first, DeviceIdentity.LoadOrCreate(path));
    }

    /// <summary>
    /// The accepted form is 32 lower-case hex digits and nothing else, so the upper-case row is
    /// replaced too, although it has the right length.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an id")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    public void AMalformedDeviceIdFileIsReplaced(string content)
    {
        var path = Path.Combine(folder, "device-id");
        File.WriteAllText(path, content);
        var id = DeviceIdentity.LoadOrCreate(path);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
    }

    /// <summary>
    /// The parent folder does not exist and LoadOrCreate does not make it, so the write fails. The
    /// caller still gets a well-formed id, with no exception, and nothing is left on disk.
    /// </summary>
    [Fact]
    public void AnUnwritableDeviceIdStillServesTheRun()
    {
        var path = Path.Combine(folder, "missing", "device-id");
        var id = DeviceIdentity.LoadOrCreate(path);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// A size equal to an atlas uses it, and anything above moves to the next: 32 stays at 32, 32.5
    /// goes to 64.
    /// </summary>
    [Theory]
    [InlineData(8, 32)]
    [InlineData(32, 32)]
    [InlineData(32.5f, 64)]
    [InlineData(64, 64)]
    [InlineData(100, 128)]
    // Past the largest atlas, text is scaled up from it.
    [InlineData(300, 128)]
    public void TextIsDrawnFromTheSmallestAtlasAtOrAboveItsSize(float pixelSize, int atlasSize)
    {
        Assert.Equal(atlasSize, RaylibFontHandle.AtlasSizes[RaylibFontHandle.AtlasIndex(pixelSize)]);
    }

    /// <summary>
    /// Width and height must be given together and be above zero. The check has to run in the
    /// constructor ahead of any window call, or these rows would need a display.
    /// </summary>
    [Theory]
    [InlineData(720, null)]
    [InlineData(null, 1280)]
    [InlineData(0, 1280)]
    [InlineData(720, -1)]
    public void InconsistentWindowSizesAreRefusedBeforeAWindowOpens(int? width, int? height)
    {
        Assert.Throws<ArgumentException>(() => new RaylibHost(new RaylibHostOptions { Width = width, Height = height }));
    }
}

/// <summary>Sound without a device: clips still load with their lengths, and voices run out.</summary>
public sealed class SilentAudioTests : IDisposable
{
    readonly RaylibAudio audio = new(open: false);
    /// <summary>
    /// The time in seconds that the audio sees through its Clock; it moves only in Step.
    /// </summary>
    double now;

    public SilentAudioTests() => audio.Clock = () => now;

    public void Dispose() => audio.Dispose();

    /// <summary>
    /// The extension is given in upper case, so its case must not matter. 0.75 s at 22050 Hz is
    /// 16537.5 frames, cut to 16537, or 0.74998 s, which is why the length is compared to three
    /// decimals.
    /// </summary>
    [Fact]
    public void AClipLoadsWithItsLengthFromTheData()
    {
        var clip = audio.LoadClip("Audios/Tap", Wav(seconds: 0.75, rate: 22050, channels: 2), ".WAV");
        Assert.NotNull(clip);
        Assert.Equal(0.75, clip.LengthSeconds, precision: 3);
    }

    [Theory]
    [InlineData(".wav")]
    [InlineData(".ogg")]
    public void DataThatIsNotSoundGivesNoClip(string extension)
    {
        Assert.Null(audio.LoadClip("Broken", "RIFF....not a sound at all"u8.ToArray(), extension));
        Assert.Null(audio.LoadClip("Empty", [], extension));
    }

    /// <summary>
    /// Only unpaused time counts against the one-second clip: 0.6 before the pause and 0.3 after it
    /// make 0.9, still playing, and another 0.2 makes 1.1, finished. The 5 seconds in between add
    /// nothing, and a paused voice still reports that it is playing.
    /// </summary>
    [Fact]
    public void AVoiceLastsItsClipSLengthOfUnpausedTime()
    {
        var clip = audio.LoadClip("Tap", Wav(seconds: 1, rate: 8000, channels: 1), ".wav")!;
        var voice = audio.Play(clip, 1, loop: false);

        Step(0.6);
        voice.Pause();
        Step(5);
        Assert.True(voice.IsPlaying);
        voice.Resume();
        Step(0.3);
        Assert.True(voice.IsPlaying);
        Step(0.2);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void ALoopingVoicePlaysUntilStopped()
    {
        var clip = audio.LoadClip("Bgm", Wav(seconds: 0.5, rate: 8000, channels: 1), ".wav")!;
        var voice = audio.Play(clip, 0.5f, loop: true);
        // Twenty times the clip's length, so a voice that did not loop would long have ended.
        Step(10);
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    /// <summary>
    /// The clock must move before Service runs, since voices are brought up to date against the new
    /// time.
    /// </summary>
    void Step(double seconds)
    {
        now += seconds;
        audio.Service();
    }

    /// <summary>
    /// Builds a 16-bit PCM WAV file holding a quiet sine. A frame is one sample for each channel,
    /// so a frame takes channels * 2 bytes.
    /// </summary>
    static byte[] Wav(double seconds, int rate, int channels)
    {
        int frames = (int)(seconds * rate), dataSize = frames * channels * 2;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The u8 literals are written as raw bytes; writing a string would put a length in front
        // and spoil the tags.
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 leading bytes: a 44-byte header less 8 is 36, plus
        // the samples.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int i = 0; i < frames * channels; i++) writer.Write((short)(Math.Sin(i * 0.05) * 4000));
        writer.Flush();
        return stream.ToArray();
    }
}
