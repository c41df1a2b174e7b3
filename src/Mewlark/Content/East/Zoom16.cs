/*
 * Models a locked place that passes through three stages, read from SolvedPuzzle06 and
 * GetWhiteBar. While locked it offers the puzzle and the lock, once solved the WhiteBar, and once
 * that is taken nothing. GetImages follows the same two flags, and Zoom16Transition acts on the
 * two spots that lead back here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The place locked until Puzzle06 is solved; the WhiteBar lies inside.</summary>
public sealed class Zoom16 : StateBase
{
    /// <summary>
    /// Both spots lead to Zoom16 itself, so only the index tells them apart; Zoom16Transition
    /// switches on it.
    /// </summary>
    public const int LockIndex = 0;

    public const int WhiteBarIndex = 1;

    public Zoom16()
    {
        // Shares x 223 to 373, y 259 to 303 with the lock below.
        tapAreas.Add(new(Direction.None, States.Puzzle06, 0), new(223, 159, 223, 144));
        tapAreas.Add(new(Direction.None, States.Zoom16, LockIndex), new(143, 259, 230, 103));
        tapAreas.Add(new(Direction.None, States.Zoom16, WhiteBarIndex), new(4, 372, 169, 130));
    }

    public override State State => State.Zoom16;

    public override StateImage GetBaseImage() => StateImage.Zoom16;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle06)
        {
            images.Add(Images.Zoom16A);
            if (data.GetWhiteBar) images.Add(Images.Zoom16B);
        }
        return images;
    }

    // The puzzle comes first, so it wins where its rectangle overlaps the lock.
    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle06)
            return [new(Direction.None, States.Puzzle06, 0), new(Direction.None, States.Zoom16, LockIndex)];
        // An empty set leaves no target here once the WhiteBar is gone.
        return data.GetWhiteBar ? [] : [new(Direction.None, States.Zoom16, WhiteBarIndex)];
    }

    public static class Images
    {
        public const StateImage Zoom16A = StateImage.Zoom16A;
        public const StateImage Zoom16B = StateImage.Zoom16B;
    }

    public static class States
    {
        public const State Zoom16 = State.Zoom16;
        public const State Puzzle06 = State.Puzzle06;
    }
}
