/*
 * Describes a close-up that switches over when Puzzle03 is solved: before, its target is the
 * puzzle; after, the close-ups Zoom08 and Zoom09. GetImages follows the same flag, adding Zoom07A
 * and then a picture for each drawer whose puzzle is solved. The flags live in the shared Data and
 * are read on each call.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom07 : StateBase
{
    public Zoom07()
    {
        tapAreas.Add(new(Direction.None, States.Zoom08, 0), new(157, 210, 204, 133));
        tapAreas.Add(new(Direction.None, States.Zoom09, 0), new(170, 331, 175, 140));
        // Cuts across both areas above (x 121 to 256, y 306 to 436), but is offered only while
        // they are not.
        tapAreas.Add(new(Direction.None, States.Puzzle03, 0), new(121, 306, 135, 130));
    }

    public override State State => State.Zoom07;

    public override StateImage GetBaseImage() => StateImage.Zoom07;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        // Until Puzzle03 is solved, the flags for Puzzle04 and Puzzle05 have no effect on the
        // pictures.
        if (data.SolvedPuzzle03)
        {
            images.Add(Images.Zoom07A);
            // The lower drawer first: the upper one, pulled out, stands over its top.
            if (data.SolvedPuzzle05) images.Add(Images.Zoom07C);
            if (data.SolvedPuzzle04) images.Add(Images.Zoom07B);
        }
        return images;
    }

    // The two close-ups open up once the puzzle is solved; Zoom08 wins where they overlap.
    public override OrderedSet<DirectionalState> GetTransitableStates() => Data.SolvedPuzzle03
        ? [new(Direction.None, States.Zoom08, 0), new(Direction.None, States.Zoom09, 0)]
        : [new(Direction.None, States.Puzzle03, 0)];

    public static class Images
    {
        public const StateImage Zoom07A = StateImage.Zoom07A;
        public const StateImage Zoom07B = StateImage.Zoom07B;
        public const StateImage Zoom07C = StateImage.Zoom07C;
    }

    public static class States
    {
        public const State Zoom07 = State.Zoom07;
        public const State Zoom08 = State.Zoom08;
        public const State Zoom09 = State.Zoom09;
        public const State Puzzle03 = State.Puzzle03;
    }
}
