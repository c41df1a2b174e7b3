/*
 * Binds Puzzle12 to its key and picture; GetTapTargets yields nothing because the inherited
 * GetTransitableStates returns an empty set.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle12 : PuzzleBase
{
    public override State State => State.Puzzle12;

    public override StateImage GetBaseImage() => StateImage.Puzzle12;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle12 = State.Puzzle12;
    }
}
