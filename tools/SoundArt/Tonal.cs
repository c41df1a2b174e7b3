namespace Mewlark.Tools.SoundArt;

/// <summary>Recipes with a pitch: chimes, blips, the buzzer, the cat's voice and the ending's drum and gong.</summary>
public static class Tonal
{
    /// <summary>The partials of a struck metal bar, as a glockenspiel rings.</summary>
    static readonly double[] Bar = [1, 2.76, 5.40, 8.93];

    /// <summary>A bright bell with nearly harmonic partials, for sparkles.</summary>
    static readonly double[] Sparkle = [1, 2.0, 3.01, 4.1];

    public static double Hertz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    /// <summary>Two bar chimes rising a fifth.</summary>
    public static Track Correct()
    {
        var track = new Track(1.1);
        track.Bell(0, Hertz(84), 0.7, 0.35, Bar);
        track.Bell(0.12, Hertz(91), 1, 0.45, Bar);
        return track;
    }

    /// <summary>A soft buzzer, twice: a low square-ish tone with a flutter in it.</summary>
    public static Track Reset()
    {
        var track = new Track(0.42);
        // Square-ish (odd harmonics strong) for the buzz, rolled off above 2 kHz or so to keep it soft.
        double[] reed = Enumerable.Range(1, 24).Select(k => (k % 2 == 1 ? 1.0 : 0.3) / k * Math.Exp(-k / 14.0)).ToArray();
        foreach (var at in new[] { 0.0, 0.21 })
            track.Glide(at, 0.17, t => 150 - 20 * t, t => Envelopes.Swell(t, 0.01, 0.17, 0.03) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * 32 * t)), reed);
        return track;
    }

    /// <summary>A gentle thought: two pure tones a fifth apart with a slow attack and a little vibrato.</summary>
    public static Track Hint()
    {
        var track = new Track(1.0);
        foreach (var (at, note) in new[] { (0.0, 81.0), (0.16, 88.0) })
            track.Glide(at, 0.8, t => Hertz(note) * (1 + 0.004 * Math.Sin(2 * Math.PI * 5 * t)),
                t => Envelopes.Strike(t, 0.012, 0.22) * Envelopes.Swell(t, 0.01, 0.8, 0.1), 1, 0.15, 0.05);
        return track;
    }

    /// <summary>Two soft blips stepping down.</summary>
    public static Track Cancel()
    {
        var track = new Track(0.26);
        foreach (var (at, note) in new[] { (0.0, 88.0), (0.09, 81.0) })
            track.Glide(at, 0.11, _ => Hertz(note), t => Envelopes.Swell(t, 0.006, 0.11, 0.06), 1, 0.2);
        return track;
    }

    /// <summary>An item picked up: a quick rising run of bright bells.</summary>
    public static Track Get()
    {
        var track = new Track(0.95);
        double[] notes = [84, 88, 91, 96, 100];
        for (int i = 0; i < notes.Length; i++) track.Bell(i * 0.045, Hertz(notes[i]), 0.55 + 0.1 * i, 0.25, Sparkle);
        return track;
    }

    /// <summary>A soft phone ring: two bursts of a warbling tone.</summary>
    public static Track Phone()
    {
        var track = new Track(1.1);
        foreach (var at in new[] { 0.0, 0.55 })
            track.Glide(at, 0.42, t => Math.Sin(2 * Math.PI * 16 * t) >= 0 ? 1046 : 1318,
                t => Envelopes.Swell(t, 0.015, 0.42, 0.04), 1, 0.25, 0.08);
        return track;
    }

    /// <summary>A friendly "mi-a-ow": the pitch lifts and falls while the vowel opens from i to a and closes to u.</summary>
    public static Track Meow() => Cat(0.62, 43, t => Envelopes.Line(t, (0, 560), (0.2, 760), (0.62, 520)));

    /// <summary>A short questioning chirp, rising.</summary>
    public static Track Meow2() => Cat(0.36, 44, t => Envelopes.Line(t, (0, 620), (0.1, 660), (0.36, 920)));

    /// <summary>A long pleading mew, lower.</summary>
    public static Track Meow3() => Cat(0.95, 45, t => Envelopes.Line(t, (0, 480), (0.3, 660), (0.7, 600), (0.95, 420)));

    // The voice: harmonics of the pitch shaped by three formants that glide from an i through an a to a u.
    static Track Cat(double duration, uint seed, Func<double, double> pitch)
    {
        var track = new Track(duration + 0.05);
        var noise = new Noise(seed);
        var breath = Biquad.BandPass(2500, 0.8);
        (double F1, double F2, double F3)[] vowels = [(800, 2600, 3800), (1150, 1900, 3500), (700, 1250, 3000)];
        double phase = 0;
        track.Add(0.005, duration, t =>
        {
            double x = t / duration;
            var (from, to, mix) = x < 0.45 ? (vowels[0], vowels[1], x / 0.45) : (vowels[1], vowels[2], (x - 0.45) / 0.55);
            mix = Envelopes.Smooth(mix);
            double f1 = from.F1 + (to.F1 - from.F1) * mix, f2 = from.F2 + (to.F2 - from.F2) * mix, f3 = from.F3 + (to.F3 - from.F3) * mix;
            double f0 = pitch(t) * (1 + 0.008 * Math.Sin(2 * Math.PI * 6 * t));
            phase += 2 * Math.PI * f0 / Track.SampleRate;
            double voice = 0;
            for (int k = 1; k * f0 < 9000; k++)
            {
                double f = k * f0;
                double gain = Resonance(f, f1, 160) + 0.7 * Resonance(f, f2, 220) + 0.25 * Resonance(f, f3, 320);
                voice += gain / Math.Sqrt(k) * Math.Sin(k * phase);
            }
            double level = Envelopes.Swell(t, 0.05, duration, duration * 0.45);
            return level * (voice + 0.05 * breath.Process(noise.Next()));
        });
        return track;
    }

    static double Resonance(double f, double centre, double width) => 1 / (1 + Math.Pow((f - centre) / width, 2));

    /// <summary>The ending's fanfare: a rising arpeggio of bells settling on a held major chord.</summary>
    public static Track Clear()
    {
        var track = new Track(2.6);
        double[] run = [72, 76, 79, 84];
        for (int i = 0; i < run.Length; i++) track.Bell(i * 0.11, Hertz(run[i]), 0.6, 0.4, Sparkle);
        foreach (var note in new double[] { 84, 88, 91, 96 })
        {
            track.Bell(0.45, Hertz(note), 0.55, 0.8, Bar);
            track.Glide(0.45, 2.1, _ => Hertz(note - 12), t => 0.12 * Envelopes.Swell(t, 0.3, 2.1, 1.2), 1, 0.3, 0.1);
        }
        return track;
    }

    /// <summary>Ding-ding: two bright strikes up a fourth, and a sparkle over them.</summary>
    public static Track Bingo()
    {
        var track = new Track(1.5);
        track.Bell(0, Hertz(91), 0.9, 0.4, Bar);
        track.Bell(0.16, Hertz(96), 1, 0.55, Bar);
        for (int i = 0; i < 4; i++) track.Bell(0.3 + i * 0.04, Hertz(103 + 2 * i), 0.15, 0.15, Sparkle);
        return track;
    }

    /// <summary>A snare roll swelling for two seconds: strokes at 18 a second, the hands a little uneven, an accent to end.</summary>
    public static Track Roll()
    {
        var track = new Track(2.15);
        var noise = new Noise(46);
        const double rate = 18, last = 1.85;
        for (int stroke = 0; stroke * (1 / rate) <= last; stroke++)
        {
            double at = stroke / rate, level = (0.3 + 0.6 * at / last) * (stroke % 2 == 0 ? 1 : 0.85) * noise.Between(0.9, 1.1);
            if (at + 1 / rate > last) level = 0.95;
            track.Burst(at, noise, Biquad.BandPass(3800, 0.7), 0.05, level);
            track.Mode(at, 190, 0.04, level * 0.6);
            track.Mode(at, 330, 0.02, level * 0.3);
        }
        return track;
    }

    /// <summary>A gong: a soft mallet, low inharmonic partials, the upper ones blooming a moment after the strike.</summary>
    public static Track Dora()
    {
        var track = new Track(4.0);
        var noise = new Noise(47);
        track.Burst(0, noise, Biquad.LowPass(300), 0.03, 0.6, attack: 0.003);
        (double Ratio, double Level, double Decay, double Bloom)[] partials =
        [
            (1, 1, 0.75, 0), (1.48, 0.7, 0.6, 0.05), (1.97, 0.6, 0.55, 0.1), (2.47, 0.45, 0.5, 0.15), (2.96, 0.4, 0.45, 0.2),
            (3.62, 0.3, 0.4, 0.25), (4.28, 0.25, 0.35, 0.3), (5.06, 0.18, 0.3, 0.3), (5.95, 0.12, 0.25, 0.3),
        ];
        foreach (var (ratio, level, decay, bloom) in partials)
        {
            double step = 2 * Math.PI * 98 * ratio;
            track.Add(0, 4.0, t => level * Envelopes.Strike(t, 0.004, decay) * (bloom == 0 ? 1 : t / (t + bloom)) * Math.Sin(step * t));
        }
        return track;
    }
}
