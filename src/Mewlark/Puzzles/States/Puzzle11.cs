/*
 * Describes Puzzle11 by constant values and holds no progress of its own, so a new instance shows
 * the same picture.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle11 : PuzzleBase
{
    public override State State => State.Puzzle11;

    public override StateImage GetBaseImage() => StateImage.Puzzle11;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle11 = State.Puzzle11;
    }
}
