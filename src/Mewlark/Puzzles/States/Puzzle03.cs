/*
 * Gives Puzzle03 its key and picture; the inherited GetImages wraps that picture in a one-element
 * set for drawing.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle03 : PuzzleBase
{
    public override State State => State.Puzzle03;

    public override StateImage GetBaseImage() => StateImage.Puzzle03;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle03 = State.Puzzle03;
    }
}
