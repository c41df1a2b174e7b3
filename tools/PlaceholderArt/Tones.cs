namespace Mewlark.Tools.PlaceholderArt;

/// <summary>Placeholder sounds, written as 16-bit mono PCM at 44.1 kHz.</summary>
static class Tones
{
    const int SampleRate = 44100;
    const float EffectPeak = 0.2512f; // −12 dBFS
    const float MusicPeak = 0.1f; // −20 dBFS
    const double FadeIn = 0.005, FadeOut = 0.02;

    /// <summary>A short soft tone, a semitone higher for each index and 0.15 to 0.4 s long, so that every
    /// effect is told apart by ear.</summary>
    public static float[] Effect(int index)
    {
        double frequency = 261.63 * Math.Pow(2, index / 12.0);
        double seconds = 0.15 + 0.05 * (index % 6);
        var samples = new float[(int)Math.Round(seconds * SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double wave = Math.Sin(2 * Math.PI * frequency * t) + 0.3 * Math.Sin(4 * Math.PI * frequency * t);
            samples[i] = (float)(wave * Math.Exp(-3 * t / seconds) * Envelope(i, samples.Length));
        }
        return Normalised(samples, EffectPeak);
    }

    /// <summary>An 8 s loop: a music-box arpeggio over C, Am, F and G with a soft bass. Tails that run past the
    /// end are carried round to the start, so the last sample runs into the first without a seam.</summary>
    public static float[] Loop()
    {
        const double step = 0.25;
        int[][] chords = [[60, 64, 67, 72], [57, 60, 64, 69], [53, 57, 60, 65], [55, 59, 62, 67]];
        int[] pattern = [0, 1, 2, 3, 2, 1, 2, 1];
        var loop = new float[8 * SampleRate];
        for (int beat = 0; beat < chords.Length * pattern.Length; beat++)
        {
            var chord = chords[beat / pattern.Length];
            AddNote(loop, beat * step, chord[pattern[beat % pattern.Length]] + 12, 0.9, 1);
            if (beat % pattern.Length == 0) AddNote(loop, beat * step, chord[0] - 12, 2, 0.6);
        }
        return Normalised(loop, MusicPeak);
    }

    /// <summary>Writes samples of −1 to 1 as a WAV file.</summary>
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
        file.Write(SampleRate);
        file.Write(SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples) file.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }

    static void AddNote(float[] loop, double start, int midiNote, double seconds, double level)
    {
        double frequency = 440 * Math.Pow(2, (midiNote - 69) / 12.0);
        int first = (int)Math.Round(start * SampleRate), count = (int)Math.Round(seconds * SampleRate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            double wave = Math.Sin(2 * Math.PI * frequency * t) + 0.25 * Math.Sin(4 * Math.PI * frequency * t);
            loop[(first + i) % loop.Length] += (float)(level * wave * Math.Exp(-3 * t / seconds) * Envelope(i, count));
        }
    }

    // Ramps in and out so that no sound starts or stops with a click.
    static double Envelope(int i, int count) =>
        Math.Min(1, i / (FadeIn * SampleRate)) * Math.Min(1, (count - 1 - i) / (FadeOut * SampleRate));

    static float[] Normalised(float[] samples, float peak)
    {
        float highest = samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / highest;
        return samples;
    }
}
