using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Keyframes of picture, alpha, scale and position over time, read from a clip file.</summary>
public sealed partial class AnimationClip
{
    // Sums of frame steps fall a hair short of round times; a time this close to a key counts as on it.
    internal const double TimeTolerance = 1e-9;

    readonly Keyframe<string>[] pictures;
    readonly Keyframe<float>[] alphas;
    readonly Keyframe<Vector2>[] scales;
    readonly Keyframe<Vector2>[] positions;
    Dictionary<string, Texture>? textures;

    AnimationClip(string name, double length, bool looping, Keyframe<string>[] pictures, Keyframe<float>[] alphas,
        Keyframe<Vector2>[] scales, Keyframe<Vector2>[] positions)
    {
        Name = name;
        LengthSeconds = length;
        IsLooping = looping;
        this.pictures = pictures;
        this.alphas = alphas;
        this.scales = scales;
        this.positions = positions;
        PicturePaths = pictures.Select(k => k.Value).Distinct().ToArray();
    }

    /// <summary>The name the clip was loaded under, used in error messages.</summary>
    public string Name { get; }

    /// <summary>The clip's length in seconds; a non-looping clip ends there.</summary>
    public double LengthSeconds { get; }

    /// <summary>Whether the clip starts over when it reaches its length.</summary>
    public bool IsLooping { get; }

    /// <summary>The distinct texture paths the picture keys name, in order of first use.</summary>
    public IReadOnlyList<string> PicturePaths { get; }

    /// <summary>The textures of the picture keys, once resolved.</summary>
    public IEnumerable<Texture> Pictures => textures?.Values ?? Enumerable.Empty<Texture>();

    /// <summary>Whether every picture key has its texture (always so for a clip without picture keys).</summary>
    public bool ArePicturesResolved => PicturePaths.Count == 0 || textures is not null;

    /// <summary>
    /// Gives the picture keys their textures, loading each path once. A path that loads to null is an
    /// <see cref="InvalidOperationException"/>, and the clip keeps the textures it had.
    /// </summary>
    public void ResolvePictures(Func<string, Texture?> load)
    {
        var resolved = new Dictionary<string, Texture>();
        foreach (var path in PicturePaths)
            resolved[path] = load(path) ??
                throw new InvalidOperationException($"Animation clip \"{Name}\": picture \"{path}\" was not found.");
        textures = resolved;
    }

    /// <summary>The time within the clip for a time since it started: wrapped when looping, else held at the ends.</summary>
    public double ClipTime(double time)
    {
        if (!IsLooping) return Math.Clamp(time, 0, LengthSeconds);
        double wrapped = time % LengthSeconds;
        return wrapped < 0 ? wrapped + LengthSeconds : wrapped;
    }

    /// <summary>
    /// The state at a time since the clip started: the picture of the last key at or before it, the other
    /// properties interpolated between the keys around it, each held before its first key and after its last.
    /// </summary>
    public AnimationSample Sample(double time)
    {
        time = ClipTime(time);
        string? path = pictures.Length > 0 ? SampleTrack(pictures, time, static (a, _, _) => a) : null;
        return new AnimationSample(
            path,
            path is not null ? textures?.GetValueOrDefault(path) : null,
            alphas.Length > 0 ? SampleTrack(alphas, time, static (a, b, t) => a + (b - a) * t) : null,
            scales.Length > 0 ? SampleTrack(scales, time, Vector2.Lerp) : null,
            positions.Length > 0 ? SampleTrack(positions, time, Vector2.Lerp) : null);
    }

    static T SampleTrack<T>(Keyframe<T>[] keys, double time, Func<T, T, float, T> lerp)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time + TimeTolerance) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;
        // keys[next].Time > time > keys[next - 1].Time - tolerance: the span is never zero, and a progress a
        // hair below zero is clamped by the easing.
        var from = keys[next - 1];
        var to = keys[next];
        float progress = (float)((time - from.Time) / (to.Time - from.Time));
        return lerp(from.Value, to.Value, Easing.Evaluate(to.Ease, progress));
    }
}
