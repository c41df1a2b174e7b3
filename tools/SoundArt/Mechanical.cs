namespace Mewlark.Tools.SoundArt;

/// <summary>Recipes of things struck, turned, slid and opened: contact noise and the ringing modes of the body.</summary>
public static class Mechanical
{
    public static Track Click()
    {
        var track = new Track(0.08);
        track.Strike(0, new Noise(11), 1, 4200, (2300, 0.003, 0.8), (3900, 0.002, 0.4));
        return track;
    }

    public static Track Tap()
    {
        var track = new Track(0.1);
        track.Strike(0, new Noise(12), 1, 1800, (1250, 0.006, 0.9), (2600, 0.003, 0.3));
        return track;
    }

    /// <summary>Two knuckle knocks on a wooden door.</summary>
    public static Track Knock()
    {
        var track = new Track(0.55);
        var noise = new Noise(13);
        foreach (var (at, level) in new[] { (0.0, 1.0), (0.19, 0.85) })
            track.Strike(at, noise, level, 900, (180, 0.045, 1.2), (410, 0.025, 0.7), (790, 0.012, 0.4));
        return track;
    }

    /// <summary>A light switch: the toggle's click and the snap of its spring just after.</summary>
    public static Track Switch()
    {
        var track = new Track(0.14);
        var noise = new Noise(14);
        track.Strike(0, noise, 0.6, 3500, (2900, 0.003, 0.5));
        track.Strike(0.012, noise, 1, 2200, (1600, 0.008, 0.8), (3400, 0.004, 0.3));
        return track;
    }

    /// <summary>A heavier lever: a lower clunk and a little metal ring.</summary>
    public static Track Switch2()
    {
        var track = new Track(0.3);
        var noise = new Noise(15);
        track.Strike(0, noise, 0.5, 2500, (1800, 0.004, 0.5));
        track.Strike(0.02, noise, 1, 1200, (260, 0.03, 1), (720, 0.015, 0.6), (2800, 0.05, 0.12));
        return track;
    }

    /// <summary>A locked handle jiggled: a few quick clacks of metal on metal, each a little different.</summary>
    public static Track Locked()
    {
        var track = new Track(0.48);
        var noise = new Noise(16);
        foreach (var (at, level) in new[] { (0.0, 1.0), (0.07, 0.7), (0.15, 0.9), (0.215, 0.6) })
        {
            double detune = noise.Between(0.96, 1.04);
            track.Strike(at, noise, level, 2600, (230 * detune, 0.02, 0.8), (1900 * detune, 0.02, 0.35),
                (3300 * detune, 0.015, 0.2), (5100 * detune, 0.01, 0.12));
        }
        return track;
    }

    /// <summary>A key turning: two tumbler clicks, then the bolt's clack.</summary>
    public static Track Unlock()
    {
        var track = new Track(0.5);
        var noise = new Noise(17);
        track.Strike(0, noise, 0.45, 4200, (3800, 0.004, 0.4));
        track.Strike(0.07, noise, 0.5, 4000, (3500, 0.004, 0.4));
        track.Strike(0.17, noise, 1, 1800, (190, 0.03, 0.9), (1200, 0.02, 0.5), (2400, 0.025, 0.25));
        return track;
    }

    /// <summary>Something set down firmly into its place: a low tap and a snap, a faint ring.</summary>
    public static Track Set()
    {
        var track = new Track(0.3);
        var noise = new Noise(18);
        track.Strike(0, noise, 1, 1400, (600, 0.02, 0.9), (1800, 0.008, 0.4), (3100, 0.04, 0.06));
        return track;
    }

    /// <summary>A door pushed to: a soft wooden thud and the latch a moment later.</summary>
    public static Track Close()
    {
        var track = new Track(0.42);
        var noise = new Noise(19);
        track.Strike(0, noise, 1, 500, (120, 0.06, 1.2), (340, 0.03, 0.6));
        track.Strike(0.045, noise, 0.35, 3000, (2500, 0.006, 0.4));
        return track;
    }

    /// <summary>The shutter: the mirror's click, the blind's click 40 ms on, and a tiny whir of the wind-on.</summary>
    public static Track Camera()
    {
        var track = new Track(0.32);
        var noise = new Noise(20);
        track.Strike(0, noise, 1, 3200, (1100, 0.006, 0.6), (2600, 0.004, 0.3));
        track.Strike(0.04, noise, 0.8, 3800, (1400, 0.005, 0.5));
        var whir = Biquad.BandPass(1800, 3);
        track.Add(0.07, 0.2, t => 0.12 * Envelopes.Swell(t, 0.02, 0.2, 0.08) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 90 * t)) * whir.Process(noise.Next()));
        return track;
    }

    /// <summary>A card laid on a table: the air it pushes, then a soft slap.</summary>
    public static Track CardPut()
    {
        var track = new Track(0.25);
        var noise = new Noise(21);
        var swish = Biquad.BandPass(3000, 1);
        track.Add(0, 0.03, t => 0.25 * Envelopes.Swell(t, 0.02, 0.03, 0.01) * swish.Process(noise.Next()));
        track.Burst(0.025, noise, Biquad.LowPass(2500), 0.012, 1);
        track.Mode(0.025, 320, 0.015, 0.25);
        return track;
    }
}
