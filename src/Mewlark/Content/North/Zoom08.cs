/*
 * Describes a close-up whose target moves on with progress: Puzzle04 until solved, then Zoom08
 * itself as the spot to pick up the blue bar, then none. The pictures follow the same two flags in
 * Data, Zoom08A on solving and Zoom08B after it on taking.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Where the blue bar lies once Puzzle04 is solved.</summary>
public sealed class Zoom08 : StateBase
{
    public Zoom08()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle04, 0), new(126, 188, 274, 228));
        // Overlaps the puzzle's area from x 126 to 400 and y 244 to 390 without a clash, since the
        // two are offered at different stages.
        tapAreas.Add(new(Direction.None, States.Zoom08, 0), new(73, 244, 380, 146));
    }

    public override State State => State.Zoom08;

    public override StateImage GetBaseImage() => StateImage.Zoom08;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle04)
        {
            images.Add(Images.Zoom08A);
            if (data.GetBlueBar) images.Add(Images.Zoom08B);
        }
        return images;
    }

    // Once taken, the item is gone from here whether or not it is still held.
    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle04)
            return [new(Direction.None, States.Puzzle04, 0)];
        // Naming itself as the target makes the move end in Zoom08Transition.ToZoom08Async.
        return data.GetBlueBar ? [] : [new(Direction.None, States.Zoom08, 0)];
    }

    public static class Images
    {
        public const StateImage Zoom08A = StateImage.Zoom08A;
        public const StateImage Zoom08B = StateImage.Zoom08B;
    }

    public static class States
    {
        public const State Zoom08 = State.Zoom08;
        public const State Puzzle04 = State.Puzzle04;
    }
}
