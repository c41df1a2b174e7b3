/*
 * Supplies the key and picture of Puzzle08; its input is handled by Puzzle08View, which solves
 * under the same State value.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle08 : PuzzleBase
{
    public override State State => State.Puzzle08;

    public override StateImage GetBaseImage() => StateImage.Puzzle08;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle08 = State.Puzzle08;
    }
}
