using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

/// <summary>A puzzle state: its one picture under its input view; no targets, no turning.</summary>
public sealed class Puzzle13 : PuzzleBase
{
    public override State State => States.Puzzle13;

    public override StateImage GetBaseImage() => Images.Puzzle13;

    public static class Images
    {
        public const StateImage Puzzle13 = StateImage.Puzzle13;
    }

    public static class States
    {
        public const State Puzzle13 = State.Puzzle13;
    }
}
