/*
 * Describes a close-up with four further close-ups as targets, on offer whatever has been solved.
 * Asking it for its images also records progress, as two flags are set in the shared Data.
 * Zoom01Transition carries out the moves this class offers.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom01 : StateBase
{
    public Zoom01()
    {
        // Shares the patch x 208 to 215, y 169 to 257 with the Zoom03 area, so the order in
        // GetTransitableStates decides there.
        tapAreas.Add(new(Direction.None, States.Zoom02, 0), new(50, 169, 165, 161));
        tapAreas.Add(new(Direction.None, States.Zoom03, 0), new(208, 159, 128, 98));
        tapAreas.Add(new(Direction.None, States.Zoom04, 0), new(353, 47, 145, 238));
        tapAreas.Add(new(Direction.None, States.Zoom38, 0), new(0, 0, 124, 68));
    }

    public override State State => State.Zoom01;

    public override StateImage GetBaseImage() => StateImage.Zoom01;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        // Set on every call and not cleared here, so fetching the images is what counts as having
        // seen these.
        data.SeePet3 = true;
        data.SeeMath = true;
        var images = base.GetImages();
        if (data.SolvedPuzzle01) images.Add(Images.Zoom01A);
        return images;
    }

    // Zoom02 before Zoom03: it wins where the two overlap.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new(Direction.None, States.Zoom02, 0),
        new(Direction.None, States.Zoom03, 0),
        new(Direction.None, States.Zoom04, 0),
        new(Direction.None, States.Zoom38, 0),
    ];

    public static class Images
    {
        public const StateImage Zoom01A = StateImage.Zoom01A;
    }

    public static class States
    {
        public const State Zoom01 = State.Zoom01;
        public const State Zoom02 = State.Zoom02;
        public const State Zoom03 = State.Zoom03;
        public const State Zoom04 = State.Zoom04;
        public const State Zoom38 = State.Zoom38;
    }
}
