/*
 * Gives Puzzle10 its key and picture; the inherited Initialize does nothing, so a redraw needs no
 * preparation here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle10 : PuzzleBase
{
    public override State State => State.Puzzle10;

    public override StateImage GetBaseImage() => StateImage.Puzzle10;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle10 = State.Puzzle10;
    }
}
