/*
 * Checks the text format of animation clips and their playback. AnimationClip.Parse reads the
 * header and the keys of each track, Sample gives the values at a time, and ResolvePictures turns
 * picture paths into textures through a callback. Until that has succeeded, samples carry the
 * picture's path but no texture. Most playback tests share the Walk clip, whose key times are
 * chosen so that the expected values can be worked out by hand.
 */
using System.Globalization;
using System.Numerics;

namespace Mewlark.Engine.Animation;

public class AnimationClipTests
{
    /// <summary>
    /// Headers come first, then one key a line: track, time, value and, for tracks other than
    /// picture, an optional easing. Keys must be in time order within their own track only, so the
    /// tracks may follow one another as here. A single scale number serves for both axes.
    /// </summary>
    const string Walk = """
        # Walks in, stops, turns away.
        length 4
        loop false

        picture 1.0 Anim/A
        picture 2.0 Anim/B   # the turn
        picture 3.0 Anim/A
        alpha   1.0 0
        alpha   2.0 1
        alpha   3.0 0 InQuad
        scale   0.0 1
        scale   2.0 2,3
        position 1.0 10,-20
        """;

    [Theory]
    [InlineData("picture 0 A", 1, "a key comes before the length header")]
    [InlineData("loop false", null, "the length header is missing")]
    [InlineData("length -1", 1, "length -1 is negative")]
    [InlineData("length 1,5", 1, "\"1,5\" is not a number")]
    [InlineData("length NaN", 1, "\"NaN\" is not a number")]
    [InlineData("length 1\nlength 2", 2, "length is given twice")]
    [InlineData("length 1\nloop yes", 2, "loop takes true or false")]
    [InlineData("length 0\nloop true", 2, "a looping clip needs a length above 0")]
    [InlineData("length 1\nalpha 0 1\nloop true", 3, "loop must come before the keys")]
    [InlineData("length 1\nrotation 0 90", 2, "unknown track \"rotation\"")]
    [InlineData("length 1\nalpha 0.5x 1", 2, "\"0.5x\" is not a number")]
    [InlineData("length 1\nalpha -0.1 1", 2, "time -0.1 is negative")]
    [InlineData("length 1\nalpha 1.5 1", 2, "time 1.5 is beyond the clip's length 1")]
    [InlineData("length 2\nalpha 1 0\nscale 0 1\nalpha 0.5 1", 4, "alpha key at 0.5 comes before the previous one at 1")]
    [InlineData("length 1\nalpha 0 1.5", 2, "alpha 1.5 is not between 0 and 1")]
    [InlineData("length 1\nalpha 0 1 Bounce", 2, "unknown easing \"Bounce\"")]
    [InlineData("length 1\nalpha 0", 2, "alpha takes a time")]
    [InlineData("length 1\npicture 0 A OutQuad", 2, "picture takes a time and a texture path")]
    [InlineData("length 1\nposition 0 5", 2, "\"5\" is not a pair")]
    [InlineData("length 1\nscale 0 1,2,3", 2, "\"1,2,3\" is not a pair")]
    [InlineData("# intro\r\n\r\nlength 1\r\n  # keys\r\nalpha 0 2", 5, "alpha 2 is not between 0 and 1")]
    public void ParseErrorsNameTheClipTheLineAndTheReason(string text, int? line, string reason)
    {
        var error = Assert.Throws<FormatException>(() => AnimationClip.Parse("Cat", text));

        Assert.StartsWith("Animation clip \"Cat\"", error.Message);
        Assert.Contains(reason, error.Message);
        if (line is null) Assert.DoesNotContain("line", error.Message);
        else Assert.Contains($"line {line}:", error.Message);
    }

    [Fact]
    public void ParseReadsTheHeaderAndTheDistinctPicturePathsWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and takes "." as a group separator, so parsing by
        // the current culture would read 4.5 as 45.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var clip = AnimationClip.Parse("Walk", Walk.Replace("length 4", "length 4.5"));

            Assert.Equal("Walk", clip.Name);
            Assert.Equal(4.5, clip.LengthSeconds);
            Assert.False(clip.IsLooping);
            // Anim/A has two keys but is listed once, in order of first appearance.
            Assert.Equal(["Anim/A", "Anim/B"], clip.PicturePaths);
            Assert.False(clip.ArePicturesResolved);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even when an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Pictures switch at their keys, and the other tracks run between them. At 1.5, scale is three
    /// quarters of the way from 1,1 at 0 to 2,3 at 2, which gives 1.75,2.5. An easing belongs to
    /// the key it leads to: at 2.5, InQuad turns 0.5 into 0.25, so alpha has fallen from 1 to 0.75.
    /// </summary>
    [Theory]
    [InlineData(-1.0, "Anim/A", 0f, 1f, 1f)] // before every first key: held
    [InlineData(0.0, "Anim/A", 0f, 1f, 1f)]
    [InlineData(1.5, "Anim/A", 0.5f, 1.75f, 2.5f)] // linear
    [InlineData(2.0, "Anim/B", 1f, 2f, 3f)] // on a key
    [InlineData(2.5, "Anim/B", 0.75f, 2f, 3f)] // InQuad halfway: a quarter of the way down
    [InlineData(3.9, "Anim/A", 0f, 2f, 3f)]
    [InlineData(10.0, "Anim/A", 0f, 2f, 3f)] // past the length: held at the end
    public void SampleStepsPicturesAndInterpolatesTheRest(double time, string picture, float alpha, float scaleX, float scaleY)
    {
        var sample = AnimationClip.Parse("Walk", Walk).Sample(time);

        Assert.Equal(picture, sample.PicturePath);
        Assert.Equal(alpha, sample.Alpha!.Value, 4);
        Assert.Equal(new Vector2(scaleX, scaleY), sample.Scale);
        Assert.Equal(new Vector2(10, -20), sample.Position); // a single key holds throughout
    }

    /// <summary>
    /// The time is taken modulo the length of 2: 5.9 becomes 1.9, and 1.9 / 2 = 0.95. At exactly
    /// 4.0 the clip is back at its start, so alpha is 0 and not the end value 1. A track without
    /// keys gives null, which differs from any value it could hold.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.25f)]
    [InlineData(2.5, 0.25f)]
    [InlineData(4.0, 0f)]
    [InlineData(5.9, 0.95f)]
    public void SampleOfALoopingClipWrapsAndLeavesTracksWithoutKeysAlone(double time, float alpha)
    {
        var clip = AnimationClip.Parse("Pulse", "length 2\nloop true\nalpha 0 0\nalpha 2 1");

        var sample = clip.Sample(time);

        Assert.Equal(alpha, sample.Alpha!.Value, 4);
        Assert.Null(sample.PicturePath);
        Assert.Null(sample.Scale);
        Assert.Null(sample.Position);
    }

    [Fact]
    public void ResolvePicturesLoadsEachPathOnceAndSamplesCarryTheTextures()
    {
        var clip = AnimationClip.Parse("Walk", Walk);
        var loaded = new List<string>();

        // The callback records its calls, which shows that Anim/A is asked for once despite its
        // two keys.
        clip.ResolvePictures(path =>
        {
            loaded.Add(path);
            return new Texture(path, 4, 4);
        });

        Assert.Equal(["Anim/A", "Anim/B"], loaded);
        Assert.True(clip.ArePicturesResolved);
        // 2.5 lies between the picture keys at 2 and 3, so the texture is the one loaded for
        // Anim/B.
        Assert.Equal("Anim/B", clip.Sample(2.5).Picture?.Name);
    }

    /// <summary>
    /// Resolving is all or nothing: a null from the callback means a missing picture, and the error
    /// names both clip and path.
    /// </summary>
    [Fact]
    public void ResolvePicturesWithAMissingPictureNamesClipAndPathAndKeepsTheClipUnresolved()
    {
        var clip = AnimationClip.Parse("Walk", Walk);

        var error = Assert.Throws<InvalidOperationException>(() =>
            clip.ResolvePictures(path => path == "Anim/B" ? null : new Texture(path, 4, 4)));

        Assert.Contains("\"Walk\"", error.Message);
        Assert.Contains("\"Anim/B\"", error.Message);
        Assert.False(clip.ArePicturesResolved);
        // At time 0 the picture is Anim/A, which did load, yet the sample has no texture because
        // the clip as a whole failed to resolve.
        Assert.Null(clip.Sample(0).Picture);
    }
}
