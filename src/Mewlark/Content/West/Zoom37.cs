/*
 * Describes a close-up whose picture and reachable puzzle both depend on SolvedPuzzle13, read
 * afresh on each call, so the two change together as soon as the flag does.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>One spot that opens Puzzle13 until it is solved, and the last puzzle, Puzzle14, after.</summary>
public sealed class Zoom37 : StateBase
{
    public Zoom37()
    {
        tapAreas.Add(new DirectionalState(Direction.None, States.Puzzle13, 0), new TapArea(114, 85, 291, 207));
        // Shares its rectangle with Puzzle13 on purpose: GetTransitableStates offers one of the
        // two states at a time, so this entry counts only after Puzzle13 is solved.
        tapAreas.Add(new DirectionalState(Direction.None, States.Puzzle14, 0), new TapArea(114, 85, 291, 207));
    }

    public override State State => States.Zoom37;

    public override StateImage GetBaseImage() => StateImage.Zoom37;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        // With the flag unset the set stays as the base class built it.
        if (Data.SolvedPuzzle13) images.Add(Images.Zoom37A);
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        [new DirectionalState(Direction.None, Data.SolvedPuzzle13 ? States.Puzzle14 : States.Puzzle13, 0)];

    public static class Images
    {
        public const StateImage Zoom37A = StateImage.Zoom37A;
    }

    public static class States
    {
        public const State Zoom37 = State.Zoom37;
        public const State Puzzle13 = State.Puzzle13;
        public const State Puzzle14 = State.Puzzle14;
    }
}
