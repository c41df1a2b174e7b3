/*
 * Names Puzzle09 and its picture; it offers no tap targets, which matches the empty TransitAsync
 * in Puzzle09Transition.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle09 : PuzzleBase
{
    public override State State => State.Puzzle09;

    public override StateImage GetBaseImage() => StateImage.Puzzle09;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle09 = State.Puzzle09;
    }
}
