using Mewlark.Resources;

namespace Mewlark.Tools.SoundArt;

/// <summary>The recipe of every sound the game names, with the level its effect is mixed at.</summary>
public static class Recipes
{
    /// <summary>Effects' active RMS, in dBFS: none louder than −16, none softer than −24.</summary>
    public const double LoudestEffect = -16, SoftestEffect = -24;

    /// <summary>The music's RMS in dBFS, under the effects.</summary>
    public const double MusicLevel = -26;

    static readonly Dictionary<string, (Func<Track> Make, double Level)> Effects = new()
    {
        [AudioNames.Bingo] = (Tonal.Bingo, -19),
        [AudioNames.Camera] = (Mechanical.Camera, -21),
        [AudioNames.Cancel] = (Tonal.Cancel, -22),
        [AudioNames.Clear] = (Tonal.Clear, -19),
        [AudioNames.Click] = (Mechanical.Click, -22),
        [AudioNames.Close] = (Mechanical.Close, -20),
        [AudioNames.Correct] = (Tonal.Correct, -19),
        [AudioNames.Dora] = (Tonal.Dora, -19),
        [AudioNames.Get] = (Tonal.Get, -20),
        [AudioNames.Hint] = (Tonal.Hint, -21),
        [AudioNames.Knock] = (Mechanical.Knock, -19),
        [AudioNames.Meow] = (Tonal.Meow, -20),
        [AudioNames.Meow2] = (Tonal.Meow2, -20),
        [AudioNames.Meow3] = (Tonal.Meow3, -20),
        [AudioNames.Reset] = (Tonal.Reset, -22),
        [AudioNames.Roll] = (Tonal.Roll, -20),
        [AudioNames.Switch] = (Mechanical.Switch, -21),
        [AudioNames.Tap] = (Mechanical.Tap, -22),
        [AudioNames.Unlock] = (Mechanical.Unlock, -20),
        [AudioNames.Whiff] = (Openings.Whiff, -22),
        [AudioNames.BlindsOpen] = (Openings.BlindsOpen, -21),
        [AudioNames.CardPut] = (Mechanical.CardPut, -21),
        [AudioNames.Flee] = (Openings.Flee, -20),
        [AudioNames.Locked] = (Mechanical.Locked, -20),
        [AudioNames.Open1] = (Openings.Open1, -20),
        [AudioNames.Open2] = (Openings.Open2, -20),
        [AudioNames.Open3] = (Openings.Open3, -20),
        [AudioNames.Open4] = (Openings.Open4, -20),
        [AudioNames.Open5] = (Openings.Open5, -21),
        [AudioNames.Open6] = (Openings.Open6, -20),
        [AudioNames.Open7] = (Openings.Open7, -20),
        [AudioNames.Open8] = (Openings.Open8, -20),
        [AudioNames.Paper] = (Openings.Paper, -22),
        [AudioNames.Phone] = (Tonal.Phone, -21),
        [AudioNames.Scratch] = (Openings.Scratch, -21),
        [AudioNames.Set] = (Mechanical.Set, -20),
        [AudioNames.Switch2] = (Mechanical.Switch2, -20),
    };

    /// <summary>Every path that has a recipe, the music's included.</summary>
    public static IReadOnlySet<string> Paths { get; } = Effects.Keys.Append(AudioNames.Bgm).ToHashSet();

    /// <summary>The finished samples of a sound, −1 to 1; the same every time.</summary>
    public static float[] Render(string path) =>
        path == AudioNames.Bgm ? Levels.FinishMusic(Music.Render(), MusicLevel)
        : Effects.TryGetValue(path, out var effect) ? Levels.FinishEffect(effect.Make(), effect.Level)
        : throw new ArgumentException($"No sound recipe for \"{path}\".", nameof(path));
}
