/*
 * Shows a single picture and offers no targets; Zoom18 leads here only when both SolvedPuzzle08
 * and SolvedPuzzle09 are set.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>What solving Puzzle09 opens; nothing to tap.</summary>
public sealed class Zoom19 : StateBase
{
    public override State State => State.Zoom19;

    public override StateImage GetBaseImage() => StateImage.Zoom19;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom19 = State.Zoom19;
    }
}
