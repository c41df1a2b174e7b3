/*
 * Defines Puzzle06 as a state without facings: directions stays empty, so IsLeftMovable and
 * IsRightMovable both return false.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle06 : PuzzleBase
{
    public override State State => State.Puzzle06;

    public override StateImage GetBaseImage() => StateImage.Puzzle06;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle06 = State.Puzzle06;
    }
}
