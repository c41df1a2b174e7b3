namespace Mewlark.Tools.SoundArt;

/// <summary>How loud a sound is, and the finishing every sound gets: ramps at its ends and its level.</summary>
public static class Levels
{
    /// <summary>No sample above −1 dBFS.</summary>
    public const double Ceiling = -1;

    const double FadeIn = 0.002, FadeOut = 0.01;
    const int Window = Track.SampleRate / 100;
    const double Gate = 20;

    /// <summary>The RMS in dBFS of the active part: the 10 ms windows within 20 dB of the loudest one, so that a
    /// quiet tail does not make a short sound read as soft.</summary>
    public static double ActiveRms(IReadOnlyList<float> samples)
    {
        var windows = new List<double>();
        for (int start = 0; start + Window <= samples.Count; start += Window)
        {
            double sum = 0;
            for (int i = start; i < start + Window; i++) sum += (double)samples[i] * samples[i];
            windows.Add(sum / Window);
        }
        if (windows.Count == 0) return double.NegativeInfinity;
        double loudest = windows.Max(), threshold = loudest * Math.Pow(10, -Gate / 10);
        var active = windows.Where(power => power >= threshold).ToList();
        return 10 * Math.Log10(active.Average());
    }

    /// <summary>The RMS in dBFS of every sample.</summary>
    public static double Rms(IReadOnlyList<float> samples) =>
        10 * Math.Log10(samples.Average(x => (double)x * x));

    /// <summary>The highest sample in dBFS.</summary>
    public static double Peak(IReadOnlyList<float> samples) => 20 * Math.Log10(samples.Max(x => Math.Abs((double)x)));

    /// <summary>An effect ready to write: raised-cosine ramps at both ends, its active part at <paramref name="rmsDb"/>,
    /// turned down instead if that would put a sample over the ceiling.</summary>
    public static float[] FinishEffect(Track track, double rmsDb)
    {
        var samples = track.Samples;
        int fadeIn = (int)(FadeIn * Track.SampleRate), fadeOut = (int)(FadeOut * Track.SampleRate);
        for (int i = 0; i < fadeIn; i++) samples[i] *= Envelopes.Smooth((double)i / fadeIn);
        for (int i = 0; i < fadeOut; i++) samples[^(i + 1)] *= Envelopes.Smooth((double)i / fadeOut);
        return Scaled(samples, rmsDb, ActiveRms);
    }

    /// <summary>Music ready to write: the whole of it at <paramref name="rmsDb"/>, under the ceiling.</summary>
    public static float[] FinishMusic(Track track, double rmsDb) => Scaled(track.Samples, rmsDb, Rms);

    static float[] Scaled(double[] samples, double rmsDb, Func<IReadOnlyList<float>, double> measure)
    {
        var raw = Array.ConvertAll(samples, x => (float)x);
        double gain = Math.Pow(10, (rmsDb - measure(raw)) / 20);
        double peak = Math.Pow(10, Peak(raw) / 20) * gain, ceiling = Math.Pow(10, (Ceiling - 0.05) / 20); // a little room for rounding
        if (peak > ceiling) gain *= ceiling / peak;
        return Array.ConvertAll(samples, x => (float)(x * gain));
    }
}
