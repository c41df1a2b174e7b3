/*
 * Describes a close-up that leads only to Puzzle02, and to nothing once that is solved. The solved
 * flag is read from Data on each call, both to add Zoom06A and to drop the target.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom06 : StateBase
{
    public Zoom06()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle02, 0), new(112, 292, 166, 140));
    }

    public override State State => State.Zoom06;

    public override StateImage GetBaseImage() => StateImage.Zoom06;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.SolvedPuzzle02) images.Add(Images.Zoom06A);
        return images;
    }

    /// <summary>
    /// Solved gives an empty set, so the puzzle is not offered again from here.
    /// </summary>
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        Data.SolvedPuzzle02 ? [] : [new(Direction.None, States.Puzzle02, 0)];

    public static class Images
    {
        public const StateImage Zoom06A = StateImage.Zoom06A;
    }

    public static class States
    {
        public const State Zoom06 = State.Zoom06;
        public const State Puzzle02 = State.Puzzle02;
    }
}
