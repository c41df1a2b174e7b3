using System.Numerics;

namespace Mewlark.Engine;

/// <summary>
/// A clip's state at one moment. A property is null when the clip has no keys for it, so it is left as it is.
/// </summary>
public readonly record struct AnimationSample(
    string? PicturePath, Texture? Picture, float? Alpha, Vector2? Scale, Vector2? Position);

/// <summary>One key of a track; its easing shapes the way from the previous key to this one.</summary>
internal readonly record struct Keyframe<T>(double Time, T Value, Ease Ease);
