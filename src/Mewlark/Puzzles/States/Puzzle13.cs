/*
 * Supplies Puzzle13's key and picture; the inherited GetAnimation returns AnimationType.None, so
 * the state asks for no animation.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle13 : PuzzleBase
{
    public override State State => State.Puzzle13;

    public override StateImage GetBaseImage() => StateImage.Puzzle13;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle13 = State.Puzzle13;
    }
}
