using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

/// <summary>A puzzle state: its one picture under its input view; no targets, no turning.</summary>
public sealed class Puzzle11 : PuzzleBase
{
    public override State State => States.Puzzle11;

    public override StateImage GetBaseImage() => Images.Puzzle11;

    public static class Images
    {
        public const StateImage Puzzle11 = StateImage.Puzzle11;
    }

    public static class States
    {
        public const State Puzzle11 = State.Puzzle11;
    }
}
