/*
 * Shows one picture with a single target, Zoom23, and sets a progress flag as a side effect of
 * building its images.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The first of three clues for Puzzle10; showing it counts as seeing it.</summary>
public sealed class Zoom22 : StateBase
{
    public Zoom22()
    {
        tapAreas.Add(new(Direction.None, States.Zoom23, 0), new(362, 104, 130, 121));
    }

    public override State State => State.Zoom22;

    public override StateImage GetBaseImage() => StateImage.Zoom22;

    public override OrderedSet<StateImage> GetImages()
    {
        // Set on each call, before the images are gathered, so merely asking for them records the
        // clue; repeating it is harmless.
        Data.SeeOil1 = true;
        return base.GetImages();
    }

    public override OrderedSet<DirectionalState> GetTransitableStates() => [new(Direction.None, States.Zoom23, 0)];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom22 = State.Zoom22;
        public const State Zoom23 = State.Zoom23;
    }
}
