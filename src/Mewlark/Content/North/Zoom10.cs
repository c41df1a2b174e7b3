/*
 * Describes a close-up that leads to Zoom11 and Zoom12 whatever has been solved, and adds no
 * overlays. Fetching its images also sets two flags in the shared Data.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom10 : StateBase
{
    public Zoom10()
    {
        tapAreas.Add(new(Direction.None, States.Zoom11, 0), new(7, 114, 207, 326));
        // Starts at x 210 while the Zoom11 area runs to 214 (7 + 207), which gives the shared
        // strip.
        tapAreas.Add(new(Direction.None, States.Zoom12, 0), new(210, 77, 302, 389));
    }

    public override State State => State.Zoom10;

    public override StateImage GetBaseImage() => Images.Zoom10;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        // Set on each call, so asking for the images is what counts as seeing these.
        data.SeeColors = true;
        data.SeeFrag = true;
        return base.GetImages();
    }

    // Zoom11 wins the thin strip where the two overlap.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        [new(Direction.None, States.Zoom11, 0), new(Direction.None, States.Zoom12, 0)];

    public static class Images
    {
        public const StateImage Zoom10 = StateImage.Zoom10;
    }

    public static class States
    {
        public const State Zoom10 = State.Zoom10;
        public const State Zoom11 = State.Zoom11;
        public const State Zoom12 = State.Zoom12;
    }
}
