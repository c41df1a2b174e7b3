using System.Buffers.Binary;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tools.SoundArt;

namespace Mewlark.Tests.Resources;

/// <summary>The synthesised sounds in the build's asset folder: each decodes, sits in the loudness band without
/// clipping and ramps at its ends; the music loops without a seam; the recipes render the same every time.</summary>
public sealed class SoundTests
{
    // Within a hair of the ceiling: the file rounds to 16 bits.
    private const double CeilingTolerance = 0.01;

    public static TheoryData<string> Effects => new(AudioNames.GetItems().Where(path => path != AudioNames.Bgm));

    [Fact]
    public void EveryNamedSoundHasARecipeAndAnUnknownOneIsRefusedByName()
    {
        Assert.Equal(AudioNames.GetItems().Order(), Recipes.Paths.Order());
        var error = Assert.Throws<ArgumentException>(() => Recipes.Render("Audios/Common/nothing"));
        Assert.Contains("Audios/Common/nothing", error.Message);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectSitsInTheLoudnessBandWithoutClippingAndRampsAtBothEnds(string path)
    {
        var samples = Read(path);

        Assert.InRange(samples.Length / (double)Track.SampleRate, 0.05, 5);
        Assert.InRange(Levels.ActiveRms(samples), Recipes.SoftestEffect, Recipes.LoudestEffect);
        Assert.InRange(Levels.Peak(samples), double.NegativeInfinity, Levels.Ceiling + CeilingTolerance);
        // The first and last samples are the bottoms of the ramps: no step at start or stop.
        foreach (var end in new[] { samples[..3], samples[^3..] })
            Assert.All(end, sample => Assert.InRange(Math.Abs(sample), 0, 0.002));
    }

    [Fact]
    public void MusicRunsAMinuteOrMoreUnderTheEffectsStartsQuietlyAndItsEndRunsIntoItsStart()
    {
        var samples = Read(AudioNames.Bgm);

        Assert.True(samples.Length >= 60 * Track.SampleRate, $"{samples.Length / (double)Track.SampleRate} s");
        Assert.InRange(Levels.Rms(samples), Recipes.MusicLevel - 1, Recipes.MusicLevel + 1);
        Assert.InRange(Levels.Peak(samples), double.NegativeInfinity, Levels.Ceiling + CeilingTolerance);

        // Across the loop point the step and the change of slope look like any other neighbouring samples'.
        int n = samples.Length;
        var steps = Enumerable.Range(0, n - 1).Select(i => Math.Abs(samples[i + 1] - samples[i])).Order().ToArray();
        var bends = Enumerable.Range(1, n - 2).Select(i => Math.Abs(samples[i + 1] - 2 * samples[i] + samples[i - 1])).Order().ToArray();
        float typicalStep = steps[(int)(steps.Length * 0.99)], typicalBend = bends[(int)(bends.Length * 0.99)];
        Assert.InRange(Math.Abs(samples[0] - samples[n - 1]), 0, typicalStep);
        Assert.InRange(Math.Abs(samples[0] - 2 * samples[n - 1] + samples[n - 2]), 0, typicalBend);
        Assert.InRange(Math.Abs(samples[1] - 2 * samples[0] + samples[n - 1]), 0, typicalBend);
        // The first play starts from near silence.
        Assert.InRange(Math.Abs(samples[0]), 0, typicalStep);
    }

    // Noisy, voiced, struck and sequenced recipes: rendered twice here, and once by the build into the file.
    [Theory]
    [InlineData(AudioNames.Meow)]
    [InlineData(AudioNames.Locked)]
    [InlineData(AudioNames.Open1)]
    [InlineData(AudioNames.Roll)]
    public void RecipeRendersTheSameEveryTimeAndTheFileIsItsRendering(string path)
    {
        var first = Recipes.Render(path);
        Assert.Equal(first, Recipes.Render(path));
        Assert.Equal(first.Select(Wav.ToPcm), ReadPcm(path));
    }

    [Fact]
    public void MusicFileIsTheRenderingOfItsRecipe() =>
        Assert.Equal(Recipes.Render(AudioNames.Bgm).Select(Wav.ToPcm), ReadPcm(AudioNames.Bgm));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoundRunningPastTheEndOfALoopCarriesRoundToItsStartAndIsCutOtherwise(bool loop)
    {
        var track = new Track(0.01, loop);
        track.Add(0.008, 0.004, t => 1 + t * Track.SampleRate);
        int start = (int)Math.Round(0.008 * Track.SampleRate), past = track.Length - start;

        Assert.Equal(1, track.Samples[start]);
        Assert.Equal(past, track.Samples[^1]);
        Assert.Equal(loop ? past + 1 : 0, track.Samples[0]);
        int count = (int)Math.Round(0.004 * Track.SampleRate), carried = count - past;
        Assert.Equal(loop ? count : 0, track.Samples[carried - 1]);
        Assert.Equal(0, track.Samples[carried]);
    }

    private static float[] Read(string path) => ReadPcm(path).Select(sample => sample / (float)short.MaxValue).ToArray();

    // The file as the game's assets carry it: 16-bit mono PCM at the synthesis rate.
    private static short[] ReadPcm(string path)
    {
        var data = File.ReadAllBytes(Path.Combine(AssetStore.FindDefaultRoot(), path + ".wav"));
        Assert.True(data.Length >= 44 && data.AsSpan(0, 4).SequenceEqual("RIFF"u8) && data.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{path} is not a WAV file");
        (int Channels, int Rate, int Bits)? format = null;
        for (int at = 12; at + 8 <= data.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(data, at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 4));
            var body = data.AsSpan(at + 8, Math.Min(size, data.Length - at - 8));
            if (id == "fmt ")
                format = (BinaryPrimitives.ReadInt16LittleEndian(body[2..]), BinaryPrimitives.ReadInt32LittleEndian(body[4..]), BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
            if (id == "data")
            {
                Assert.Equal((1, Track.SampleRate, 16), format);
                var samples = new short[body.Length / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]);
                return samples;
            }
            at += 8 + size + (size & 1);
        }
        throw new Xunit.Sdk.XunitException($"{path} has no data chunk.");
    }
}
