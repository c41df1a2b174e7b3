/*
 * Describes a close-up with three stages, worked out from Data on each call: Puzzle10 is the one
 * target until it is solved, then the state itself, meaning the Barr can be taken, then nothing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Where the Barr lies once Puzzle10 is solved.</summary>
public sealed class Zoom20 : StateBase
{
    public Zoom20()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle10, 0), new(113, 222, 262, 146));
        // Encloses the puzzle's area (x 102 to 388 around 113 to 375); the two never compete,
        // since GetTransitableStates offers one at most.
        tapAreas.Add(new(Direction.None, States.Zoom20, 0), new(102, 58, 286, 372));
    }

    public override State State => State.Zoom20;

    public override StateImage GetBaseImage() => StateImage.Zoom20;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle10)
        {
            images.Add(Images.Zoom20A);
            if (data.GetBarr) images.Add(Images.Zoom20B);
        }
        return images;
    }

    // Once taken, the Barr is gone from here whether or not it is still held.
    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle10)
            return [new(Direction.None, States.Puzzle10, 0)];
        // The state offers itself as the target, which Zoom20Transition handles as taking the
        // Barr.
        return data.GetBarr ? [] : [new(Direction.None, States.Zoom20, 0)];
    }

    public static class Images
    {
        public const StateImage Zoom20A = StateImage.Zoom20A;
        public const StateImage Zoom20B = StateImage.Zoom20B;
    }

    public static class States
    {
        public const State Zoom20 = State.Zoom20;
        public const State Puzzle10 = State.Puzzle10;
    }
}
