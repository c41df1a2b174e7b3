/*
 * Identifies Puzzle14 and its picture; State and GetBaseImage must name the same puzzle, or its
 * key would show another's picture.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle14 : PuzzleBase
{
    public override State State => State.Puzzle14;

    public override StateImage GetBaseImage() => StateImage.Puzzle14;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle14 = State.Puzzle14;
    }
}
