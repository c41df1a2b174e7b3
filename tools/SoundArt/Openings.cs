namespace Mewlark.Tools.SoundArt;

/// <summary>Recipes of things opening, sliding and rubbing: creaks as stick-slip pulse trains through resonances,
/// slides as filtered noise.</summary>
public static class Openings
{
    /// <summary>A hinge creak: pulses at a rate that follows <paramref name="rate"/> (per second), each a little
    /// jittered, ringing the resonances of the wood.</summary>
    static void Creak(Track track, double at, double duration, Noise noise, Func<double, double> rate, double level, params (double Hertz, double Q)[] body)
    {
        var filters = body.Select(b => Biquad.BandPass(b.Hertz, b.Q)).ToArray();
        // A pulse through a narrow band rings at about w / 2Q of it; scaled so that each pulse rings at about 1.
        var gains = body.Select(b => 2 * b.Q * Track.SampleRate / (2 * Math.PI * b.Hertz)).ToArray();
        double phase = 0;
        track.Add(at, duration, t =>
        {
            phase += rate(t) * noise.Between(0.7, 1.3) / Track.SampleRate;
            double pulse = 0;
            if (phase >= 1) (phase, pulse) = (phase - 1, 1);
            double excitation = pulse + 0.02 * noise.Next(), sum = 0;
            for (int i = 0; i < filters.Length; i++) sum += gains[i] * filters[i].Process(excitation);
            return level * Envelopes.Swell(t, 0.06, duration, 0.1) * sum;
        });
    }

    /// <summary>Friction: noise through a band, its loudness wavering.</summary>
    static void Slide(Track track, double at, double duration, Noise noise, double hertz, double q, double level, double waver = 9)
    {
        var band = Biquad.BandPass(hertz, q);
        var slow = new OnePole(waver);
        track.Add(at, duration, t =>
            level * Envelopes.Swell(t, 0.05, duration, 0.08) * (0.6 + 0.8 * Math.Min(1, Math.Abs(slow.LowPass(noise.Next())) * 40))
            * band.Process(noise.Next()));
    }

    /// <summary>A door: the latch, then a creak rising as it swings.</summary>
    public static Track Open1()
    {
        var track = new Track(1.0);
        var noise = new Noise(31);
        track.Strike(0, noise, 0.6, 2500, (1700, 0.01, 0.5), (240, 0.02, 0.5));
        Creak(track, 0.08, 0.8, noise, t => Envelopes.Line(t, (0, 35), (0.5, 80), (0.8, 60)), 0.2, (620, 12), (1450, 10), (2300, 8));
        return track;
    }

    /// <summary>A wooden drawer: a short slide and the soft stop.</summary>
    public static Track Open2()
    {
        var track = new Track(0.7);
        var noise = new Noise(32);
        Slide(track, 0, 0.45, noise, 420, 1.2, 2.2);
        track.Strike(0.44, noise, 0.5, 700, (150, 0.04, 1), (380, 0.02, 0.4));
        return track;
    }

    /// <summary>A box lid: a small high creak and the lid resting back.</summary>
    public static Track Open3()
    {
        var track = new Track(0.65);
        var noise = new Noise(33);
        Creak(track, 0, 0.35, noise, t => Envelopes.Line(t, (0, 60), (0.35, 110)), 0.35, (950, 14), (2100, 10));
        track.Strike(0.4, noise, 1.2, 900, (230, 0.03, 0.9), (560, 0.015, 0.4));
        return track;
    }

    /// <summary>A latch bolt drawn back: a click, a short scrape of metal, a clunk.</summary>
    public static Track Open4()
    {
        var track = new Track(0.45);
        var noise = new Noise(34);
        track.Strike(0, noise, 0.5, 3500, (2900, 0.005, 0.4));
        Slide(track, 0.03, 0.1, noise, 3000, 2, 0.5, waver: 30);
        track.Strike(0.14, noise, 1, 1200, (160, 0.035, 1), (900, 0.02, 0.4), (2200, 0.03, 0.15));
        return track;
    }

    /// <summary>A cupboard door on a magnetic catch: the catch lets go with a pop, a breath of air.</summary>
    public static Track Open5()
    {
        var track = new Track(0.42);
        var noise = new Noise(35);
        track.Strike(0, noise, 1, 800, (310, 0.02, 1), (780, 0.01, 0.4));
        var air = Biquad.BandPass(900, 0.8);
        track.Add(0.02, 0.3, t => 0.15 * Envelopes.Swell(t, 0.08, 0.3, 0.18) * air.Process(noise.Next()));
        return track;
    }

    /// <summary>A heavy door: a deep clunk, then a slow low creak.</summary>
    public static Track Open6()
    {
        var track = new Track(1.2);
        var noise = new Noise(36);
        track.Strike(0, noise, 1, 600, (90, 0.12, 1.2), (230, 0.06, 0.6), (610, 0.02, 0.3));
        Creak(track, 0.2, 0.9, noise, t => Envelopes.Line(t, (0, 22), (0.5, 38), (0.9, 30)), 0.3, (310, 10), (760, 9), (1500, 7));
        return track;
    }

    /// <summary>A sliding door on its rail: rollers bumping over the joints, then its stop.</summary>
    public static Track Open7()
    {
        var track = new Track(0.9);
        var noise = new Noise(37);
        var rumble = Biquad.LowPass(260);
        track.Add(0, 0.7, t => 1.4 * Envelopes.Swell(t, 0.08, 0.7, 0.12)
            * (0.65 + 0.35 * Math.Sin(2 * Math.PI * 14 * t)) * rumble.Process(noise.Next()));
        Slide(track, 0, 0.7, noise, 1800, 2, 0.08);
        track.Strike(0.7, noise, 0.3, 900, (200, 0.04, 1), (520, 0.02, 0.4));
        return track;
    }

    /// <summary>A tin lid prised off: a pop and a ring of thin metal.</summary>
    public static Track Open8()
    {
        var track = new Track(0.65);
        var noise = new Noise(38);
        track.Strike(0, noise, 1, 1500, (1130, 0.12, 0.35), (2930, 0.08, 0.2), (4710, 0.05, 0.12), (420, 0.02, 0.6));
        return track;
    }

    /// <summary>Venetian blinds drawn up: the cord's ratchet ticking, slats rattling, a swish at the top.</summary>
    public static Track BlindsOpen()
    {
        var track = new Track(1.0);
        var noise = new Noise(39);
        for (double at = 0; at < 0.65; at += noise.Between(0.032, 0.048))
            track.Strike(at, noise, noise.Between(0.15, 0.25), 4000, (2700 * noise.Between(0.9, 1.1), 0.006, 0.4));
        Slide(track, 0.02, 0.7, noise, 2400, 1.5, 0.15, waver: 20);
        var swish = Biquad.BandPass(1200, 0.7);
        track.Add(0.6, 0.35, t => 0.2 * Envelopes.Swell(t, 0.05, 0.35, 0.25) * swish.Process(noise.Next()));
        return track;
    }

    /// <summary>A page turned: a rustle with the crackle of paper in it.</summary>
    public static Track Paper()
    {
        var track = new Track(0.42);
        var noise = new Noise(40);
        var band = Biquad.BandPass(3200, 0.8);
        var crackle = Biquad.HighPass(2500);
        track.Add(0, 0.4, t =>
        {
            double grain = noise.Next() > 0.96 ? noise.Next() * 4 : 0;
            return Envelopes.Swell(t, 0.06, 0.4, 0.2) * (band.Process(noise.Next()) * 0.6 + crackle.Process(grain) * 0.3);
        });
        return track;
    }

    /// <summary>Claws on wood: three strokes of gritty noise.</summary>
    public static Track Scratch()
    {
        var track = new Track(0.62);
        var noise = new Noise(41);
        foreach (var at in new[] { 0.0, 0.19, 0.38 })
        {
            var band = Biquad.BandPass(noise.Between(2200, 2800), 1.5);
            track.Add(at, 0.16, t => Envelopes.Swell(t, 0.03, 0.16, 0.08)
                * (0.5 + 0.5 * Math.Abs(Math.Sin(2 * Math.PI * 70 * t))) * band.Process(noise.Next()));
        }
        return track;
    }

    /// <summary>A soft miss: a breath of air sweeping down.</summary>
    public static Track Whiff()
    {
        var track = new Track(0.32);
        var noise = new Noise(42);
        var band = new Biquad();
        track.Add(0, 0.3, t =>
        {
            band.SetBandPass(Envelopes.Line(t, (0, 1800), (0.3, 550)), 1.4);
            return Envelopes.Swell(t, 0.05, 0.3, 0.22) * band.Process(noise.Next());
        });
        return track;
    }

    /// <summary>The cat running off: quick soft paws fading, and a whoosh.</summary>
    public static Track Flee()
    {
        var track = new Track(0.8);
        var noise = new Noise(43);
        double at = 0, level = 1;
        for (int step = 0; step < 7; step++, at += 0.075 - step * 0.004, level *= 0.8)
            track.Strike(at, noise, level, 450, (140 * noise.Between(0.9, 1.1), 0.025, 1), (330, 0.012, 0.4));
        var band = new Biquad();
        track.Add(0.05, 0.5, t =>
        {
            band.SetBandPass(Envelopes.Line(t, (0, 1400), (0.5, 500)), 1.2);
            return 0.35 * Envelopes.Swell(t, 0.1, 0.5, 0.3) * band.Process(noise.Next());
        });
        return track;
    }
}
