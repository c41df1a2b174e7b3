namespace Mewlark.Tools.SoundArt;

/// <summary>A mono buffer being composed: sounds are added into it at times in seconds; anything running past its
/// end is cut, or, for a loop, carried round to its start.</summary>
public sealed class Track(double seconds, bool loop = false)
{
    public const int SampleRate = 44100;

    public double[] Samples { get; } = new double[(int)Math.Round(seconds * SampleRate)];

    public int Length => Samples.Length;

    /// <summary>Adds a signal given per second from its start, for a duration.</summary>
    public void Add(double at, double duration, Func<double, double> signal)
    {
        int first = (int)Math.Round(at * SampleRate), count = (int)Math.Round(duration * SampleRate);
        for (int i = 0; i < count; i++)
        {
            int index = first + i;
            if (loop) index %= Length;
            else if (index >= Length) break;
            if (index < 0) continue;
            Samples[index] += signal((double)i / SampleRate);
        }
    }

    /// <summary>A damped sine, as a struck body rings in one of its modes.</summary>
    public void Mode(double at, double hertz, double decay, double level, double attack = 0.0005)
    {
        var ring = new DampedSine(hertz, decay);
        Add(at, Math.Min(decay * 7, 12), t => level * Math.Min(1, t / attack) * ring.Next());
    }

    /// <summary>A burst of filtered noise with a fast attack and an exponential decay.</summary>
    public void Burst(double at, Noise noise, Biquad filter, double decay, double level, double attack = 0.0005)
    {
        Add(at, Math.Min(decay * 7, 12), t => level * Envelopes.Strike(t, attack, decay) * filter.Process(noise.Next()));
    }

    /// <summary>A struck object: a short noise burst for the contact and a few ringing modes for its body.</summary>
    public void Strike(double at, Noise noise, double level, double contactHertz, params (double Hertz, double Decay, double Level)[] modes)
    {
        Burst(at, noise, Biquad.BandPass(contactHertz, 0.9), 0.004, level * 0.8);
        foreach (var (hertz, decay, modeLevel) in modes) Mode(at, hertz, decay, level * modeLevel);
    }

    /// <summary>An inharmonic bell: partials at ratios of the pitch, the higher ones dying sooner.</summary>
    public void Bell(double at, double hertz, double level, double decay, params double[] ratios)
    {
        for (int i = 0; i < ratios.Length; i++)
        {
            double partial = hertz * ratios[i];
            if (partial > 16000) continue;
            Mode(at, partial, decay / (1 + i * 0.9), level / (1 + i * 1.4), attack: 0.001);
        }
    }

    /// <summary>A tone of a few harmonics whose pitch and loudness follow functions of time.</summary>
    public void Glide(double at, double duration, Func<double, double> hertz, Func<double, double> level, params double[] harmonics)
    {
        double phase = 0;
        Add(at, duration, t =>
        {
            double f = hertz(t), sum = 0;
            phase += 2 * Math.PI * f / SampleRate;
            for (int k = 0; k < harmonics.Length; k++)
                if (f * (k + 1) < 16000) sum += harmonics[k] * Math.Sin(phase * (k + 1));
            return level(t) * sum;
        });
    }
}

/// <summary>Envelope shapes over seconds.</summary>
public static class Envelopes
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Strike(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Rises smoothly over <paramref name="rise"/>, holds, and falls smoothly over the last <paramref name="fall"/> of <paramref name="length"/>.</summary>
    public static double Swell(double t, double rise, double length, double fall) =>
        t < 0 || t > length ? 0 : Smooth(Math.Min(1, t / rise)) * Smooth(Math.Min(1, (length - t) / fall));

    /// <summary>0 to 1 with flat ends (raised cosine).</summary>
    public static double Smooth(double x) => (1 - Math.Cos(Math.PI * Math.Clamp(x, 0, 1))) / 2;

    /// <summary>A straight line through points (time, value), flat beyond them.</summary>
    public static double Line(double t, params (double T, double V)[] points)
    {
        if (t <= points[0].T) return points[0].V;
        for (int i = 1; i < points.Length; i++)
            if (t <= points[i].T)
                return points[i - 1].V + (points[i].V - points[i - 1].V) * (t - points[i - 1].T) / (points[i].T - points[i - 1].T);
        return points[^1].V;
    }
}
