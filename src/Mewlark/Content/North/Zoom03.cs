/*
 * Describes a close-up whose one target, Puzzle01, is on offer only until that puzzle is solved.
 * The same Data flag then adds Zoom03A to the pictures, so the look and the target change
 * together.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom03 : StateBase
{
    public Zoom03()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle01, 0), new(0, 141, 512, 263));
    }

    public override State State => State.Zoom03;

    public override StateImage GetBaseImage() => StateImage.Zoom03;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.SolvedPuzzle01) images.Add(Images.Zoom03A);
        return images;
    }

    /// <summary>
    /// After solving, the tap area stays registered but the empty set offers no target for it.
    /// </summary>
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        Data.SolvedPuzzle01 ? [] : [new(Direction.None, States.Puzzle01, 0)];

    public static class Images
    {
        public const StateImage Zoom03A = StateImage.Zoom03A;
    }

    public static class States
    {
        public const State Zoom03 = State.Zoom03;
        public const State Puzzle01 = State.Puzzle01;
    }
}
