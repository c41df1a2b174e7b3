using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

/// <summary>A puzzle state: its one picture under its input view; no targets, no turning.</summary>
public sealed class Puzzle14 : PuzzleBase
{
    public override State State => States.Puzzle14;

    public override StateImage GetBaseImage() => Images.Puzzle14;

    public static class Images
    {
        public const StateImage Puzzle14 = StateImage.Puzzle14;
    }

    public static class States
    {
        public const State Puzzle14 = State.Puzzle14;
    }
}
