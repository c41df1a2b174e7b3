/*
 * Describes a close-up with three further close-ups as targets, offered whatever has been solved.
 * Only its pictures follow progress: GetImages adds overlays according to the puzzle flags in
 * Data. Zoom07 shows the same drawers under the same nesting of flags, so a change to one probably
 * has to be made in the other.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom05 : StateBase
{
    public Zoom05()
    {
        // The three areas do not overlap, so their order decides nothing.
        tapAreas.Add(new(Direction.None, States.Zoom06, 0), new(19, 181, 146, 155));
        tapAreas.Add(new(Direction.None, States.Zoom07, 0), new(254, 180, 142, 161));
        tapAreas.Add(new(Direction.None, States.Zoom10, 0), new(471, 17, 42, 192));
    }

    public override State State => State.Zoom05;

    public override StateImage GetBaseImage() => StateImage.Zoom05;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle02) images.Add(Images.Zoom05A);
        // Puzzle03 gates both drawer pictures: with 03 and 04 solved but not 05 the overlays from
        // here are 05B, 05C; with all three solved they are 05B, 05D, 05C.
        if (data.SolvedPuzzle03)
        {
            images.Add(Images.Zoom05B);
            // The lower drawer first: the upper one, pulled out, stands over its top.
            if (data.SolvedPuzzle05) images.Add(Images.Zoom05D);
            if (data.SolvedPuzzle04) images.Add(Images.Zoom05C);
        }
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new(Direction.None, States.Zoom06, 0),
        new(Direction.None, States.Zoom07, 0),
        new(Direction.None, States.Zoom10, 0),
    ];

    public static class Images
    {
        public const StateImage Zoom05A = StateImage.Zoom05A;
        public const StateImage Zoom05B = StateImage.Zoom05B;
        public const StateImage Zoom05C = StateImage.Zoom05C;
        public const StateImage Zoom05D = StateImage.Zoom05D;
    }

    public static class States
    {
        public const State Zoom05 = State.Zoom05;
        public const State Zoom06 = State.Zoom06;
        public const State Zoom07 = State.Zoom07;
        public const State Zoom10 = State.Zoom10;
    }
}
