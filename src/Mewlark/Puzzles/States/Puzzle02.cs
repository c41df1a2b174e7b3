/*
 * Identifies Puzzle02 and its base picture; with no directions registered, it faces Direction.None
 * until a direction is set.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle02 : PuzzleBase
{
    public override State State => State.Puzzle02;

    public override StateImage GetBaseImage() => StateImage.Puzzle02;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle02 = State.Puzzle02;
    }
}
