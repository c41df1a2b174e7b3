/*
 * Supplies the state key and single base picture of Puzzle01, whose presses Puzzle01View checks
 * and reports as solved.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle01 : PuzzleBase
{
    public override State State => State.Puzzle01;

    public override StateImage GetBaseImage() => StateImage.Puzzle01;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle01 = State.Puzzle01;
    }
}
