/*
 * Drives an AnimationPlayer through real engine frames on a headless host and checks what reaches
 * the node and its Image. The constructor registers and loads a "Stage" scene whose builder fills
 * the shared cat, image and player fields, so a test can play a clip at once. Clips are parsed
 * from text and given their pictures before playing, and time moves only when a test steps the
 * host. The expected values rest on 60 frames making one second, so 15 frames are 0.25 s.
 */
using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Animation;

public sealed class AnimationPlayerTests : IDisposable
{
    /// <summary>
    /// One second long, with keys that make the value at time t easy to work out: alpha is t, scale
    /// is 1 + t and y is -40 + 40t, while the picture switches without blending at 0.5. At 0.25 s
    /// that gives 0.25, 1.25 and -30, still with Cat1.
    /// </summary>
    const string Arrive = """
        length 1
        picture 0 Cat1
        picture 0.5 Cat2
        alpha 0 0
        alpha 1 1
        scale 0 1
        scale 1 2
        position 0 0,-40
        position 1 0,0
        """;

    readonly HeadlessHost host = new();
    /// <summary>
    /// Assigned by the scene builder in the constructor, so they hold nothing until the scene has
    /// been loaded.
    /// </summary>
    Node cat = null!;
    Image image = null!;
    AnimationPlayer player = null!;

    public AnimationPlayerTests()
    {
        host.Loop.Scenes.Register("Stage", scene =>
        {
            var canvas = scene.CreateRoot("Canvas");
            canvas.AddComponent<Canvas>();
            cat = canvas.AddChild("Cat");
            image = cat.AddComponent<Image>();
            player = cat.AddComponent<AnimationPlayer>();
        });
        host.Loop.Scenes.Load("Stage");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Resolves each picture path to an 8 by 8 texture named after the path, which lets a test tell
    /// the pictures apart by Texture.Name and needs no files. Play refuses a clip that has pictures
    /// and skipped this step.
    /// </summary>
    static AnimationClip Clip(string text, string name = "Arrive")
    {
        var clip = AnimationClip.Parse(name, text);
        clip.ResolvePictures(path => new Texture(path, 8, 8));
        return clip;
    }

    /// <summary>
    /// Stands in for game code awaiting a play: its task completes only once the code after the
    /// await has been resumed, which is more than the play's own task being complete.
    /// </summary>
    static async Task Resumed(Task play) => await play;

    [Theory]
    [InlineData(0, "Cat1", 0f, 1f, -40f)] // the first state shows at once
    [InlineData(15, "Cat1", 0.25f, 1.25f, -30f)]
    [InlineData(30, "Cat2", 0.5f, 1.5f, -20f)]
    [InlineData(90, "Cat2", 1f, 2f, 0f)] // the end stays applied
    public void PlayingAppliesTheClipToThePictureFrameByFrame(int frames, string texture, float alpha, float scale, float y)
    {
        // The returned task is dropped, because this test looks only at the state. With 0 frames
        // stepped, the first case passes only if Play itself applies the state at time 0.
        player.Play(Clip(Arrive));

        host.Step(frames);

        Assert.Equal(texture, image.Texture?.Name);
        Assert.Equal(alpha, image.Color.A, 3);
        Assert.Equal(scale, cat.LocalScale.X, 3);
        Assert.Equal(scale, cat.LocalScale.Y, 3);
        Assert.Equal(0, cat.AnchoredPosition.X, 3);
        Assert.Equal(y, cat.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void ThePlayCompletesAtTheClipEndAndNotBeforeThenLeavesThePictureAlone()
    {
        var play = player.Play(Clip(Arrive));

        // The clip lasts 60 frames, so 59 is the last count at which it must still be playing.
        host.Step(59);
        Assert.False(play.IsCompleted);
        Assert.True(player.IsPlaying);

        host.Step();
        Assert.True(play.IsCompletedSuccessfully);
        Assert.False(player.IsPlaying);
        // Compared without a tolerance: the time must stop exactly on the clip's length and not
        // carry a rounding error or an overshoot.
        Assert.Equal(1.0, player.Time);

        // Any value other than the clip's final alpha of 1 will do. A player still applying its
        // end state would put 1 back during the next frame.
        image.Color = image.Color with { A = 0.3f };
        host.Step();
        Assert.Equal(0.3f, image.Color.A);
    }

    [Fact]
    public void AZeroLengthClipAppliesItsStateAndCompletesAtOnce()
    {
        // No frame is stepped here, so both the state and the completion have to come from within
        // Play.
        var play = player.Play(Clip("length 0\nalpha 0 0.4"));

        Assert.True(play.IsCompletedSuccessfully);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.4f, image.Color.A);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("replace")]
    [InlineData("destroy")]
    [InlineData("unload scene")]
    public void StoppingReplacingOrDestroyingCompletesTheEarlierPlay(string action)
    {
        // The clip loops, so it cannot complete by reaching its end; if the play completes, the
        // action caused it.
        var pulse = Clip("length 1\nloop true\nalpha 0 0\nalpha 1 1", "Pulse");
        var play = player.Play(pulse);
        var awaiting = Resumed(play);
        host.Step(15);

        Task? next = null;
        switch (action)
        {
            case "stop": player.Stop(); break;
            case "replace": next = player.Play(Clip(Arrive)); break;
            case "destroy": cat.Destroy(); break;
            case "unload scene": host.Loop.Scenes.Unload("Stage"); break;
        }
        // Gives the awaiting code frames in which to resume. In the "replace" case it also moves
        // the new clip to 2/60 s, well before its switch to Cat2 at 0.5 s.
        host.Step(2);

        Assert.True(play.IsCompletedSuccessfully);
        Assert.True(awaiting.IsCompletedSuccessfully);
        Assert.Empty(host.Errors);
        // Only "replace" sets next. The other actions must leave the player idle, while a
        // replacement must be running and must not have been completed along with the play it
        // ousted.
        if (next is null)
        {
            Assert.False(player.IsPlaying);
            return;
        }
        Assert.False(next.IsCompleted);
        Assert.True(player.IsPlaying);
        Assert.Equal("Arrive", player.Clip?.Name);
        Assert.Equal("Cat1", image.Texture?.Name);
    }

    [Fact]
    public void ALoopingPlayWrapsItsTimeAndNeverCompletesByItself()
    {
        var play = player.Play(Clip("length 1\nloop true\nalpha 0 0\nalpha 1 1", "Pulse"));

        // 75 frames are 1.25 s, which wraps past the 1 s length to 0.25 s, where alpha is 0.25
        // too.
        host.Step(75);

        Assert.False(play.IsCompleted);
        Assert.Equal(0.25, player.Time, 6);
        Assert.Equal(0.25f, image.Color.A, 3);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void APlayRunsOnGameTimeUnlessAskedForUnscaledTime(bool unscaled, float alpha)
    {
        // Stops game time altogether, so a scaled play stays at time 0 with alpha 0, while an
        // unscaled one reaches 0.5 s after 30 frames.
        host.Loop.Clock.TimeScale = 0;
        player.Play(Clip(Arrive), unscaled);

        host.Step(30);

        Assert.Equal(alpha, image.Color.A, 3);
    }

    [Fact]
    public void PlayRefusesANodeWithoutAnImageAndAClipWhosePicturesAreNotLoaded()
    {
        // The child gets a player but no Image of its own, though its parent has one.
        var bare = cat.AddChild("Bare").AddComponent<AnimationPlayer>();
        // Thrown by Play itself, not through its task.
        Assert.IsType<InvalidOperationException>(Record.Exception(() => { bare.Play(Clip(Arrive)); }));

        // Parsed directly and not through Clip, so its pictures stay unresolved. The message must
        // name the clip, and the refused call must not leave the player playing.
        var unresolved = AnimationClip.Parse("Arrive", Arrive);
        var error = Assert.IsType<InvalidOperationException>(Record.Exception(() => { player.Play(unresolved); }));
        Assert.Contains("\"Arrive\"", error.Message);
        Assert.False(player.IsPlaying);
    }
}
