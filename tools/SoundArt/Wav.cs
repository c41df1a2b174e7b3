namespace Mewlark.Tools.SoundArt;

/// <summary>16-bit mono PCM WAV files at <see cref="Track.SampleRate"/>.</summary>
public static class Wav
{
    /// <summary>Writes samples of −1 to 1, rounded to 16 bits.</summary>
    public static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // PCM
        file.Write((short)1); // mono
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples) file.Write(ToPcm(sample));
    }

    /// <summary>A sample as the file stores it.</summary>
    public static short ToPcm(float sample) => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
