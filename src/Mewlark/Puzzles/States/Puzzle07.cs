/*
 * Ties State.Puzzle07 to StateImage.Puzzle07; the picture is the same whatever the progress, since
 * GetBaseImage reads no data.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle07 : PuzzleBase
{
    public override State State => State.Puzzle07;

    public override StateImage GetBaseImage() => StateImage.Puzzle07;

    public static class Images
    {
    }

    public static class States
    {
        public const State Puzzle07 = State.Puzzle07;
    }
}
