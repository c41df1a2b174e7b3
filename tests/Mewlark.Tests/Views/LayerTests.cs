/*
 * Checks two layers that lie over the game: the one that plays an animation clip and the one that
 * flashes where the player presses. Instantiate builds a layer from its prefab under the main
 * node, and a step follows before the layer is used. The tests then drive it through the model,
 * direct calls or taps, and compare pictures, sizes and opacity after measured stretches of time.
 */
using System.Numerics;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class LayerTests : IDisposable
{
    readonly DialogScreen s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Loads with an asset store of its own, over the same asset folder and backend as the running
    /// game.
    /// </summary>
    Node Instantiate(string path) =>
        new AssetStore(s.Shell.AssetsRoot, s.Host.Backend).Load<ViewTemplate>(path)!.Instantiate(s.Shell.Main.Node);

    [Fact]
    public void TheAnimationLayerPlaysTheEndingAndStopsToTheEmptyPictureAlsoAfterTheClipEnded()
    {
        var node = Instantiate("Prefabs/Layers/AnimationLayer");
        var layer = node.GetComponent<AnimationLayer>()!;
        var picture = node.Find("Picture")!;
        var image = picture.GetComponent<Image>()!;
        var player = picture.GetComponent<AnimationPlayer>()!;
        var empty = s.Resources.StateImages[StateImage.Empty]!.Name;
        s.Step();

        // Nothing plays: None leaves the picture as it is.
        var other = s.Resources.StateImages[StateImage.Spot01_1];
        // A picture other than the empty one is put in first; otherwise a None that wrongly
        // cleared it would go unnoticed.
        image.Texture = other;
        layer.ChangeAnimation(AnimationType.None);
        Assert.Same(other, image.Texture);

        var clip = s.Resources.Animations[AnimationType.Ending]!;
        // Goes through the model, so this also proves that the layer follows the model; the later
        // direct call covers the layer by itself.
        s.Model.ChangeAnimation(AnimationType.Ending);
        s.StepUntil(() => player.IsPlaying, "the clip's pictures");
        Assert.Equal((true, AnimationType.Ending), (player.IsPlaying, layer.AnimationType));
        Assert.Same(clip, player.Clip);
        Assert.NotEqual(empty, image.Texture?.Name);

        // Runs 0.2 seconds past the clip's end: playing stops by itself, but the last picture
        // stays until None is asked for.
        s.StepSeconds(clip.LengthSeconds + 0.2);
        Assert.False(player.IsPlaying);
        Assert.NotEqual(empty, image.Texture?.Name);

        s.Model.ChangeAnimation(AnimationType.None);
        Assert.Equal(empty, image.Texture?.Name);
        Assert.Equal(AnimationType.None, layer.AnimationType);

        // Replaying starts over, and stopping mid-clip stops it.
        s.Model.ChangeAnimation(AnimationType.Ending);
        s.StepSeconds(0.5);
        layer.ChangeAnimation(AnimationType.None);
        Assert.False(player.IsPlaying);
        Assert.Equal(empty, image.Texture?.Name);
    }

    [Fact]
    public void APressFlashesWhereItLandsOnUnscaledTimeAndTheFlashRemovesItself()
    {
        var overlay = Instantiate("Prefabs/Layers/OverlayLayer");
        s.Step();
        // With game time at a standstill, the flash can advance on unscaled time alone.
        s.Host.Loop.Clock.TimeScale = 0;
        var point = new Vector2(200, 300);

        s.Host.TapScreen(point);

        var effect = Assert.Single(overlay.Children);
        var image = effect.GetComponent<Image>()!;
        Assert.NotNull(effect.GetComponent<TapEffect>());
        Assert.InRange(Vector2.Distance(point, effect.ScreenCenter), 0, 1);
        // Halfway through the 0.1 second fade in, so size and opacity must both lie strictly
        // between their ends.
        s.StepSeconds(0.05);
        Assert.InRange(effect.LocalScale.X, TapEffect.InitialSize.X + 0.1f, TapEffect.EndSize.X - 0.01f);
        Assert.InRange(image.Color.A, 0.1f, 0.9f);
        // Now 0.12 seconds in, past the swelling. The next step reaches 0.27, past the fade out at
        // 0.2, where the flash is invisible but still a child of the overlay; after 0.8 more it
        // must be gone.
        s.StepSeconds(0.07);
        Assert.Equal(TapEffect.EndSize, effect.LocalScale);
        s.StepSeconds(0.15);
        Assert.Equal(0, image.Color.A);
        Assert.Same(overlay, effect.Parent);

        s.StepSeconds(0.8);
        Assert.Empty(overlay.Children);
        Assert.Empty(s.Host.Errors);
    }

    // At 60 frames a second, from the frame the flash starts (the press's; the tap's release frame is the
    // first after it): a linear fade in over six frames as it swells with a cubic ease-out, then a linear fade
    // out over six.
    [Fact]
    public void TheFlashFadesInAsItSwellsThenFadesOutFrameByFrame()
    {
        var overlay = Instantiate("Prefabs/Layers/OverlayLayer");
        s.Step();
        s.Host.TapScreen(new Vector2(200, 300));
        var effect = Assert.Single(overlay.Children);
        var image = effect.GetComponent<Image>()!;

        var alphas = new List<float>();
        var sizes = new List<float>();
        for (int k = 1; k <= 13; k++)
        {
            // Sampled before stepping, so the first entry belongs to the tap's release frame.
            alphas.Add(image.Color.A);
            sizes.Add(effect.LocalScale.X);
            s.Step();
        }

        float[] expected = [1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f, 1, 5 / 6f, 4 / 6f, 3 / 6f, 2 / 6f, 1 / 6f, 0, 0];
        Assert.Equal(expected, alphas, (a, b) => Math.Abs(a - b) < 1e-4);
        // The third sample is at 3/6 of the swelling, where a cubic ease-out gives 1 - 0.5³ =
        // 0.875 of the growth.
        float grown = TapEffect.InitialSize.X + (TapEffect.EndSize.X - TapEffect.InitialSize.X) * Easing.Evaluate(Ease.OutCubic, 0.5f);
        Assert.Equal(grown, sizes[2], 4);
        // From the sixth sample on the flash has its full size, and it keeps it while fading out.
        Assert.All(sizes[5..], size => Assert.Equal(TapEffect.EndSize.X, size));
    }
}
