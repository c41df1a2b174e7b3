/*
 * Describes Puzzle04 by key and picture; it fills no tapAreas, so GetNextState returns the default
 * value for any point.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle04 : PuzzleBase
{
    public override State State => State.Puzzle04;

    public override StateImage GetBaseImage() => StateImage.Puzzle04;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle04 = State.Puzzle04;
    }
}
