using Mewlark.Core.World;
using Mewlark.Engine;
using R3;

namespace Mewlark.Views;

/// <summary>Plays the full-screen animation the game model asks for, one at a time, on one picture.</summary>
public sealed class AnimationLayer : ViewBase
{
    readonly CompositeDisposable disposables = new();

    // Set by the template.
    Image image = null!;
    AnimationPlayer animator = null!;
    Texture? empty = null;

    // Set from the first play until stopped, also once a clip has run to its end and holds its last picture.
    bool isPlaying;

    public AnimationType AnimationType { get; private set; }

    protected override void OnStart()
    {
        var model = Model;
        ChangeAnimation(model.CurrentAnimation);
        model.AnimationChanged.Subscribe(ChangeAnimation).AddTo(disposables);
    }

    /// <summary>Stops what plays and shows the empty picture, then starts the clip of the animation unless it is None.</summary>
    public void ChangeAnimation(AnimationType animation)
    {
        AnimationType = animation;
        if (isPlaying)
        {
            animator.Stop();
            isPlaying = false;
            image.Texture = empty;
        }
        if (animation == AnimationType.None) return;
        if (Resources.Animations.GetValueOrDefault(animation) is not { } clip) return;
        animator.Target = image;
        isPlaying = true;
        PlayAsync(animation, clip).Forget();
    }

    // The clip's pictures load first, so that none shows late; it starts unless another was asked for meanwhile.
    async Task PlayAsync(AnimationType animation, AnimationClip clip)
    {
        await Resources.PrepareAsync(clip.Pictures);
        if (IsDestroyed || AnimationType != animation || !isPlaying) return;
        await animator.Play(clip);
    }

    protected override void OnDestroyed() => disposables.Dispose();
}
