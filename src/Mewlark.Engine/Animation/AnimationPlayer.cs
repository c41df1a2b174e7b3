namespace Mewlark.Engine;

/// <summary>
/// Plays an animation clip on a picture: picture keys set the image's texture, alpha keys its colour's alpha,
/// scale and position keys its node's scale and anchored position. The clip's state is a function of the
/// clock's time since <see cref="Play"/>; while the player is inactive nothing is applied, but that time runs on.
/// </summary>
public sealed class AnimationPlayer : Component
{
    Image? target;
    TaskCompletionSource? playing;
    CancellationTokenRegistration destroyWatch;
    double startTime;
    bool unscaled;

    /// <summary>The picture animated; by default the <see cref="Image"/> on this node.</summary>
    public Image? Target
    {
        get => target ?? GetComponent<Image>();
        set => target = value;
    }

    /// <summary>The clip playing, or the one played last.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Whether a clip is playing: it has neither reached its end nor been stopped or replaced.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Seconds into the clip as of the last frame (wrapped for a looping clip).</summary>
    public double Time { get; private set; }

    /// <summary>
    /// Plays a clip from its start, applying its first state at once. The task completes when a non-looping
    /// clip reaches its end, or when the play is stopped, replaced by another or its node is destroyed.
    /// </summary>
    public Task Play(AnimationClip clip, bool unscaled = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var image = Target ?? throw new InvalidOperationException(
            $"The animation player on \"{Node.Name}\" has no Image to play \"{clip.Name}\" on.");
        if (!clip.ArePicturesResolved)
            throw new InvalidOperationException(
                $"Animation clip \"{clip.Name}\" has pictures without textures; load it through the asset store.");
        double now = Now(unscaled);

        var previous = playing;
        destroyWatch.Dispose();
        var done = new TaskCompletionSource();
        playing = done;
        Clip = clip;
        Time = 0;
        this.unscaled = unscaled;
        startTime = now;
        Apply(image, clip.Sample(0));
        if (!clip.IsLooping && clip.LengthSeconds <= 0) Stop();
        else destroyWatch = DestroyCancellationToken.Register(Stop);
        // The old play ends once the new one is in place, so code resuming from it sees the new clip.
        previous?.TrySetResult();
        return done.Task;
    }

    /// <summary>Stops playing; what the clip applied stays.</summary>
    public void Stop()
    {
        var done = playing;
        if (done is null) return;
        playing = null;
        destroyWatch.Dispose();
        done.TrySetResult();
    }

    protected internal override void OnUpdate()
    {
        if (playing is null || Clip is not { } clip) return;
        if (Target is not { IsDestroyed: false } image)
        {
            Stop();
            return;
        }
        double elapsed = Now(unscaled) - startTime;
        bool ends = !clip.IsLooping && elapsed >= clip.LengthSeconds - AnimationClip.TimeTolerance;
        Time = ends ? clip.LengthSeconds : clip.ClipTime(elapsed);
        Apply(image, clip.Sample(Time));
        if (ends) Stop();
    }

    double Now(bool unscaledTime) => unscaledTime ? Loop.Clock.UnscaledTime : Loop.Clock.Time;

    static void Apply(Image image, in AnimationSample sample)
    {
        if (sample.Picture is { } picture) image.Texture = picture;
        if (sample.Alpha is { } alpha) image.Color = image.Color with { A = alpha };
        var node = image.Node;
        if (sample.Scale is { } scale) node.LocalScale = scale;
        if (sample.Position is { } position) node.AnchoredPosition = position;
    }
}
