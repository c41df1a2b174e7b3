namespace Mewlark.Tools.SoundArt;

/// <summary>White noise of −1 to 1 from a fixed seed (xorshift), the same every run.</summary>
public sealed class Noise(uint seed)
{
    uint state = seed == 0 ? 0x9e3779b9 : seed;

    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)uint.MaxValue * 2 - 1;
    }

    /// <summary>A value between <paramref name="low"/> and <paramref name="high"/>.</summary>
    public double Between(double low, double high) => low + (Next() + 1) / 2 * (high - low);
}

/// <summary>A one-pole low-pass.</summary>
public struct OnePole(double cutoff)
{
    readonly double coefficient = Coefficient(cutoff);
    double state;

    public double LowPass(double x) => state += coefficient * (x - state);

    static double Coefficient(double hertz) => 1 - Math.Exp(-2 * Math.PI * hertz / Track.SampleRate);
}

/// <summary>A biquad filter (the usual cookbook shapes); coefficients may be changed per sample for sweeps.</summary>
public sealed class Biquad
{
    double b0, b1, b2, a1, a2, x1, x2, y1, y2;

    public static Biquad LowPass(double hertz, double q = 0.707) => new Biquad().SetLowPass(hertz, q);
    public static Biquad HighPass(double hertz, double q = 0.707) => new Biquad().SetHighPass(hertz, q);
    public static Biquad BandPass(double hertz, double q) => new Biquad().SetBandPass(hertz, q);

    public Biquad SetLowPass(double hertz, double q = 0.707)
    {
        var (cos, alpha) = Angle(hertz, q);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetHighPass(double hertz, double q = 0.707)
    {
        var (cos, alpha) = Angle(hertz, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with a peak gain of 1.</summary>
    public Biquad SetBandPass(double hertz, double q)
    {
        var (cos, alpha) = Angle(hertz, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    static (double Cos, double Alpha) Angle(double hertz, double q)
    {
        double w = 2 * Math.PI * Math.Clamp(hertz, 10, Track.SampleRate * 0.45) / Track.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    Biquad Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        (b0, b1, b2, a1, a2) = (nb0 / na0, nb1 / na0, nb2 / na0, na1 / na0, na2 / na0);
        return this;
    }
}

/// <summary>A small room: four damped combs into two all-passes (Schroeder). Linear and time-invariant, so a
/// periodic input run through it long enough gives a periodic output.</summary>
public sealed class Reverb
{
    static readonly int[] CombDelays = [1557, 1617, 1491, 1422];
    static readonly int[] AllPassDelays = [556, 225];

    readonly double[][] combs = CombDelays.Select(d => new double[d]).ToArray();
    readonly double[] combDamping = new double[CombDelays.Length];
    readonly double[][] allPasses = AllPassDelays.Select(d => new double[d]).ToArray();
    readonly int[] combAt = new int[CombDelays.Length], allPassAt = new int[AllPassDelays.Length];
    readonly double feedback, damping;

    public Reverb(double feedback = 0.8, double damping = 0.35) => (this.feedback, this.damping) = (feedback, damping);

    /// <summary>The wet signal for one input sample.</summary>
    public double Process(double x)
    {
        double wet = 0;
        for (int i = 0; i < combs.Length; i++)
        {
            var line = combs[i];
            double delayed = line[combAt[i]];
            combDamping[i] = delayed * (1 - damping) + combDamping[i] * damping;
            line[combAt[i]] = x + combDamping[i] * feedback;
            combAt[i] = (combAt[i] + 1) % line.Length;
            wet += delayed;
        }
        wet /= combs.Length;
        for (int i = 0; i < allPasses.Length; i++)
        {
            var line = allPasses[i];
            double delayed = line[allPassAt[i]];
            line[allPassAt[i]] = wet + delayed * 0.5;
            wet = delayed - wet * 0.5;
            allPassAt[i] = (allPassAt[i] + 1) % line.Length;
        }
        return wet;
    }
}

/// <summary>A sine falling away exponentially (time constant <paramref name="decay"/> seconds), stepped by rotating a
/// phasor: no sine or exponential per sample.</summary>
public struct DampedSine(double hertz, double decay)
{
    readonly double stepRe = Math.Exp(-1 / (decay * Track.SampleRate)) * Math.Cos(2 * Math.PI * hertz / Track.SampleRate);
    readonly double stepIm = Math.Exp(-1 / (decay * Track.SampleRate)) * Math.Sin(2 * Math.PI * hertz / Track.SampleRate);
    double re = 1, im;

    public double Next()
    {
        double value = im;
        (re, im) = (re * stepRe - im * stepIm, re * stepIm + im * stepRe);
        return value;
    }
}
