/*
 * Describes a close-up that passes through three stages, worked out on each call from
 * SolvedPuzzle12 and GetSwitch, with no stage stored by itself.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Opens Puzzle12; once it is solved the switch lies on the same spot until picked up.</summary>
public sealed class Zoom38 : StateBase
{
    public Zoom38()
    {
        tapAreas.Add(new DirectionalState(Direction.None, States.Puzzle12, 0), new TapArea(114, 85, 291, 207));
        // The target is this same close-up: tapping the spot runs ToZoom38Async in
        // Zoom38Transition, which hands over the switch.
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom38, 0), new TapArea(114, 85, 291, 207));
    }

    public override State State => States.Zoom38;

    public override StateImage GetBaseImage() => StateImage.Zoom38;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        if (data.SolvedPuzzle12)
        {
            images.Add(Images.Zoom38A);
            // Nested because the picked-up stage shows both images: solved alone gives Zoom38A,
            // solved and picked up gives Zoom38A followed by Zoom38B.
            if (data.GetSwitch) images.Add(Images.Zoom38B);
        }
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle12) return [new DirectionalState(Direction.None, States.Puzzle12, 0)];
        if (!data.GetSwitch) return [new DirectionalState(Direction.None, States.Zoom38, 0)];
        // Solved and picked up: the spot has nothing left to give, so no state is offered.
        return [];
    }

    public static class Images
    {
        public const StateImage Zoom38A = StateImage.Zoom38A;
        public const StateImage Zoom38B = StateImage.Zoom38B;
    }

    public static class States
    {
        public const State Zoom38 = State.Zoom38;
        public const State Puzzle12 = State.Puzzle12;
    }
}
