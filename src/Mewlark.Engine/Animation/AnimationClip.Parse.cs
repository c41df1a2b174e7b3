/*
 * Turns the text of a clip file into an AnimationClip in one pass, one header or key per line.
 * Headers fill length and looping, and key lines append to one list per track, which become the
 * clip's arrays at the end. The length must be known before the first key, because each key's time
 * is checked against it as it is read. Sampling walks a track from its start and relies on the
 * time order enforced here. A bad line ends the parse with an exception, so no partial clip is
 * returned.
 */
using System.Globalization;
using System.Numerics;

namespace Mewlark.Engine;

public sealed partial class AnimationClip
{
    /// <summary>
    /// Lookup is case-sensitive, so a clip must spell an easing exactly as the enum member.
    /// </summary>
    static readonly Dictionary<string, Ease> Eases = Enum.GetValues<Ease>().ToDictionary(e => e.ToString());

    /// <summary>Reads a clip; throws a <see cref="FormatException"/> naming the clip, the line at fault and why.</summary>
    public static AnimationClip Parse(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        double? length = null;
        bool? looping = null;
        bool keysBegun = false;
        var pictures = new List<Keyframe<string>>();
        var alphas = new List<Keyframe<float>>();
        var scales = new List<Keyframe<Vector2>>();
        var positions = new List<Keyframe<Vector2>>();

        // Lines split on '\n' alone; the '\r' of a Windows line ending goes when the words are
        // split.
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (int index = 0; index < lines.Length; index++)
        {
            int lineNumber = index + 1;
            FormatException Error(string reason) => new($"Animation clip \"{name}\", line {lineNumber}: {reason}.");

            var line = lines[index];
            int comment = line.IndexOf('#');
            // A '#' cuts the line wherever it stands, even inside a texture path.
            if (comment >= 0) line = line[..comment];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;

            switch (words[0])
            {
                case "length":
                    if (keysBegun) throw Error("length must come before the keys");
                    if (length is not null) throw Error("length is given twice");
                    if (words.Length != 2) throw Error("length takes one number of seconds");
                    double seconds = Number(words[1], Error);
                    if (seconds < 0) throw Error($"length {words[1]} is negative");
                    length = seconds;
                    break;
                case "loop":
                    if (keysBegun) throw Error("loop must come before the keys");
                    if (looping is not null) throw Error("loop is given twice");
                    if (words.Length != 2 || words[1] is not ("true" or "false")) throw Error("loop takes true or false");
                    looping = words[1] == "true";
                    break;
                case "picture":
                    // The Linear stored with the key has no effect: sampling a picture track
                    // returns the earlier key's path whatever the progress.
                    if (words.Length != 3) throw Error("picture takes a time and a texture path (pictures switch, so no easing)");
                    AddKey(pictures, words[2], Ease.Linear);
                    break;
                case "alpha":
                    CheckValueWords("alpha", "an alpha from 0 to 1");
                    float alpha = (float)Number(words[2], Error);
                    // The range is checked after rounding to float, so 1.00000001 becomes 1 and
                    // passes.
                    if (alpha is < 0 or > 1) throw Error($"alpha {words[2]} is not between 0 and 1");
                    AddKey(alphas, alpha, EaseOf());
                    break;
                case "scale":
                    CheckValueWords("scale", "a scale \"s\" or \"sx,sy\"");
                    var scale = Vector(words[2], allowUniform: true, Error);
                    AddKey(scales, scale, EaseOf());
                    break;
                case "position":
                    CheckValueWords("position", "a position \"x,y\"");
                    AddKey(positions, Vector(words[2], allowUniform: false, Error), EaseOf());
                    break;
                default:
                    throw Error($"unknown track \"{words[0]}\"; expected length, loop, picture, alpha, scale or position");
            }

            // Checked after each header or key, as length and loop may come in either order.
            // Wrapping a time by a length of zero would give NaN.
            if (looping == true && length == 0) throw Error("a looping clip needs a length above 0");

            // Must run before words[2] is read, which a shorter line does not have.
            void CheckValueWords(string track, string value)
            {
                if (words.Length is not (3 or 4)) throw Error($"{track} takes a time, {value} and an optional easing");
            }

            Ease EaseOf()
            {
                if (words.Length < 4) return Ease.Linear;
                return Eases.TryGetValue(words[3], out var ease)
                    ? ease
                    : throw Error($"unknown easing \"{words[3]}\"; expected one of {string.Join(", ", Eases.Keys)}");
            }

            void AddKey<T>(List<Keyframe<T>> track, T value, Ease ease)
            {
                keysBegun = true;
                if (length is not { } clipLength) throw Error("a key comes before the length header");
                double time = Number(words[1], Error);
                if (time < 0) throw Error($"time {words[1]} is negative");
                if (time > clipLength) throw Error($"time {words[1]} is beyond the clip's length {Format(clipLength)}");
                // Equal times pass and make a jump: with alpha keys 0 and then 1 both at time 1,
                // sampling at 1 steps past both and gives 1. Order is kept per track, so lines of
                // different tracks may interleave.
                if (track.Count > 0 && time < track[^1].Time)
                    throw Error($"{words[0]} key at {words[1]} comes before the previous one at {Format(track[^1].Time)}");
                track.Add(new Keyframe<T>(time, value, ease));
            }
        }

        // Empty or comment-only text ends here, with no line to name.
        if (length is null)
            throw new FormatException($"Animation clip \"{name}\": the length header is missing.");
        return new AnimationClip(name, length.Value, looping ?? false,
            pictures.ToArray(), alphas.ToArray(), scales.ToArray(), positions.ToArray());
    }

    /// <summary>
    /// The bound also keeps the callers' casts to float finite. Invariant parsing reads '.' as the
    /// decimal point on every machine.
    /// </summary>
    static double Number(string word, Func<string, FormatException> error) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) &&
        Math.Abs(value) <= float.MaxValue // also rules out infinities and NaN
            ? value
            : throw error($"\"{word}\" is not a number");

    /// <summary>
    /// With allowUniform "2" gives (2, 2); without it a single number is refused. "1," has two
    /// parts, and the empty second one fails as a number.
    /// </summary>
    static Vector2 Vector(string word, bool allowUniform, Func<string, FormatException> error)
    {
        var parts = word.Split(',');
        if (parts.Length == 1 && allowUniform)
        {
            float uniform = (float)Number(parts[0], error);
            return new Vector2(uniform, uniform);
        }
        if (parts.Length != 2) throw error($"\"{word}\" is not a pair \"x,y\"");
        return new Vector2((float)Number(parts[0], error), (float)Number(parts[1], error));
    }

    static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);
}
