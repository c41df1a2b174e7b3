using System.Globalization;

namespace Mewlark.Tools.SoundArt;

/// <summary>The music: a music-box waltz over a soft piano, 32 bars of 3/4 at 90 beats a minute (64 s), rendered as
/// a loop whose end runs into its start, and which starts from near silence.</summary>
public static class Music
{
    const double Beat = 60.0 / 90; // 29 400 samples: every eighth falls on a whole sample
    const int BeatsPerBar = 3;

    // One chord a bar: A, B, A again, B again ending on the dominant that leads back to the start.
    static readonly string[] Chords =
    [
        "C", "Am", "F", "G", "C", "Am", "Dm", "G",
        "F", "G", "Em", "Am", "Dm", "G", "C", "C",
        "C", "Am", "F", "G", "C", "Am", "Dm", "G",
        "F", "G", "Em", "Am", "Dm", "G", "C", "G",
    ];

    // The tune in eighths, a bar between bars; "r" rests. The second time round it is ornamented.
    const string Tune =
        "E5:2 G5:2 C6:2 | C6:3 B5:1 A5:2 | A5:2 F5:2 A5:2 | G5:4 D5:2 | E5:2 G5:2 C6:2 | E6:3 D6:1 C6:2 | D6:2 A5:2 F5:2 | G5:6 |" +
        "A5:2 C6:2 F6:2 | D6:3 C6:1 B5:2 | B5:2 G5:2 E5:2 | A5:4 C6:2 | F5:2 A5:2 D6:2 | B5:2 D6:2 G5:2 | C6:2 G5:2 E5:2 | C5:6 |" +
        "E5:1 F5:1 G5:2 C6:2 | C6:3 B5:1 A5:1 G5:1 | A5:1 G5:1 F5:2 A5:2 | G5:3 F5:1 E5:1 D5:1 | E5:1 F5:1 G5:2 C6:2 | E6:2 D6:1 C6:1 E6:2 | D6:2 C6:1 A5:1 F5:2 | G5:4 r:2 |" +
        "A5:2 C6:2 F6:2 | D6:3 C6:1 B5:2 | B5:1 C6:1 B5:1 G5:1 E5:2 | A5:4 C6:2 | F6:2 D6:2 A5:2 | B5:2 D6:1 C6:1 B5:2 | C6:4 G5:2 | D6:2 B5:2 G5:2";

    public static double Seconds => Chords.Length * BeatsPerBar * Beat;

    public static Track Render()
    {
        var dry = new Track(Seconds, loop: true);
        Melody(dry);
        Accompaniment(dry);
        var wet = WetOf(dry.Samples);
        for (int i = 0; i < dry.Length; i++) dry.Samples[i] += 0.3 * wet[i];
        StartNearZero(dry.Samples);
        return dry;
    }

    // The first play starts at the file's first sample: it starts up to 20 ms before the first bar, on the sample
    // nearest zero there, so that it starts from (almost) silence. Turning a loop round keeps it seamless.
    static void StartNearZero(double[] loop)
    {
        int back = 0;
        for (int k = 1; k <= Track.SampleRate / 50; k++)
            if (Math.Abs(loop[^k]) < Math.Abs(loop[(loop.Length - back) % loop.Length])) back = k;
        var turned = loop[^back..].Concat(loop[..^back]).ToArray();
        turned.CopyTo(loop, 0);
    }

    static void Melody(Track track)
    {
        var bars = Tune.Split('|');
        if (bars.Length != Chords.Length) throw new InvalidOperationException($"The tune has {bars.Length} bars for {Chords.Length} chords.");
        double at = 0;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            bool downbeat = true;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (name, eighths) = (token.Split(':')[0], int.Parse(token.Split(':')[1], CultureInfo.InvariantCulture));
                // The first note of a bar a little stronger, so that the tune sways.
                if (name != "r") MusicBox(track, at, Midi(name), downbeat ? 1 : 0.8);
                downbeat = false;
                at += eighths * Beat / 2;
            }
            if (Math.Abs(at - (bar + 1) * BeatsPerBar * Beat) > 1e-9) throw new InvalidOperationException($"Bar {bar + 1} of the tune is not three beats.");
        }
    }

    // A waltz the first time (bass, then the chord on beats two and three); broken chords in eighths the second.
    static void Accompaniment(Track track)
    {
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            double start = bar * BeatsPerBar * Beat;
            var (bass, triad) = Voicing(Chords[bar]);
            Piano(track, start, BeatsPerBar * Beat, bass, 0.5);
            if (bar < 16)
                foreach (var beat in new[] { 1, 2 })
                    foreach (var note in triad) Piano(track, start + beat * Beat, Beat * 0.9, note, 0.16);
            else
            {
                int[] order = [0, 1, 2, 1, 2];
                for (int i = 0; i < order.Length; i++)
                    Piano(track, start + (i + 1) * Beat / 2, Beat * 1.5, triad[order[i]], 0.22);
            }
        }
    }

    // The bass an octave or two down on the root; the triad close above middle C.
    static (int Bass, int[] Triad) Voicing(string chord)
    {
        bool minor = chord.EndsWith('m');
        int root = Midi(chord.TrimEnd('m') + "3");
        if (root > 52) root -= 12;
        int[] triad = [root, root + (minor ? 3 : 4), root + 7];
        for (int i = 0; i < triad.Length; i++)
            while (triad[i] < 55) triad[i] += 12;
        return (root, triad.Order().ToArray());
    }

    /// <summary>A tine plucked: its fundamental rings long, its stiff-bar overtones (6.27 and 17.55 times) ping
    /// and die, a touch of octave from the comb.</summary>
    static void MusicBox(Track track, double at, int note, double velocity)
    {
        double hertz = Tonal.Hertz(note);
        (double Ratio, double Level, double Decay)[] partials = [(1, 1, 1.1), (2, 0.12, 0.45), (6.27, 0.22, 0.12), (17.55, 0.07, 0.03)];
        foreach (var (ratio, level, decay) in partials)
            if (hertz * ratio < 16000) track.Mode(at, hertz * ratio, decay, velocity * level, attack: 0.0015);
    }

    /// <summary>A soft piano note: harmonics falling off fast, the upper ones dying sooner, let go after its length.</summary>
    static void Piano(Track track, double at, double length, int note, double velocity)
    {
        double hertz = Tonal.Hertz(note);
        const double release = 0.25;
        var harmonics = Enumerable.Range(1, 6).Where(k => k * hertz < 12000)
            .Select(k => (Level: Math.Pow(k, -1.8), Ring: new DampedSine(k * hertz, 1 / (0.9 + 0.5 * k)))).ToArray();
        track.Add(at, length + release, t =>
        {
            double sum = 0;
            for (int k = 0; k < harmonics.Length; k++) sum += harmonics[k].Level * harmonics[k].Ring.Next();
            double off = t < length ? 1 : Envelopes.Smooth(1 - (t - length) / release);
            return velocity * Math.Min(1, t / 0.006) * off * sum;
        });
    }

    // The room: the loop's last seconds run through first, so the reverb starts the loop as it ends it.
    static double[] WetOf(double[] loop)
    {
        var reverb = new Reverb();
        int lead = Math.Min(loop.Length, 6 * Track.SampleRate);
        for (int i = loop.Length - lead; i < loop.Length; i++) reverb.Process(loop[i]);
        return Array.ConvertAll(loop, reverb.Process);
    }

    static int Midi(string name)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G
        int pitch = steps[name[0] - 'A'], at = 1;
        if (name[at] == '#') (pitch, at) = (pitch + 1, at + 1);
        else if (name[at] == 'b') (pitch, at) = (pitch - 1, at + 1);
        return 12 * (int.Parse(name[at..], CultureInfo.InvariantCulture) + 1) + pitch;
    }
}
