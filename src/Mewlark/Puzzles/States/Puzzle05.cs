/*
 * Pairs State.Puzzle05 with its picture; the GetBaseImage override is required because the
 * inherited one throws ArgumentException.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle05 : PuzzleBase
{
    public override State State => State.Puzzle05;

    public override StateImage GetBaseImage() => StateImage.Puzzle05;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle05 = State.Puzzle05;
    }
}
