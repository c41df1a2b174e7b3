namespace Mewlark.Engine;

/// <summary>Keyframes of picture, alpha, scale and position over time, read from a clip file.</summary>
public sealed class AnimationClip
{
    public string Name { get; } = "";

    public double LengthSeconds { get; }

    /// <summary>The asset paths of the pictures the clip shows, each once.</summary>
    public IReadOnlyList<string> PicturePaths => throw new NotImplementedException();

    /// <summary>Looks up the clip's pictures by path; a picture that is not found stays empty.</summary>
    public void ResolvePictures(Func<string, Texture?> load) => throw new NotImplementedException();

    /// <summary>Reads a clip; throws a <see cref="FormatException"/> naming the line at fault.</summary>
    public static AnimationClip Parse(string name, string text) => throw new NotImplementedException();
}
