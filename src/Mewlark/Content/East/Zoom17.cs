/*
 * Models a locked place whose stage comes from SolvedPuzzle07 and GetEar. GetTransitableStates
 * offers the puzzle and the lock, then the Ear, then nothing, and GetImages adds pictures from the
 * same flags. Zoom17Transition handles the lock and the Ear, both of which lead back here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The place locked until Puzzle07 is solved; the Ear lies inside.</summary>
public sealed class Zoom17 : StateBase
{
    /// <summary>
    /// LockIndex and EarIndex must differ, since state and direction are the same for both spots.
    /// </summary>
    public const int LockIndex = 0;

    public const int EarIndex = 1;

    public Zoom17()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle07, 0), new(170, 56, 178, 133));
        // Ends at y 85, while the puzzle's rectangle starts at y 56, so they share a strip 29
        // high.
        tapAreas.Add(new(Direction.None, States.Zoom17, LockIndex), new(175, 0, 171, 85));
        // Overlaps the puzzle's rectangle too, but the two are never offered together.
        tapAreas.Add(new(Direction.None, States.Zoom17, EarIndex), new(196, 120, 122, 110));
    }

    public override State State => State.Zoom17;

    public override StateImage GetBaseImage() => StateImage.Zoom17;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle07)
        {
            images.Add(Images.Zoom17A);
            if (data.GetEar) images.Add(Images.Zoom17B);
        }
        return images;
    }

    // The puzzle comes first, so it wins where its rectangle overlaps the lock.
    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle07)
            return [new(Direction.None, States.Puzzle07, 0), new(Direction.None, States.Zoom17, LockIndex)];
        return data.GetEar ? [] : [new(Direction.None, States.Zoom17, EarIndex)];
    }

    public static class Images
    {
        public const StateImage Zoom17A = StateImage.Zoom17A;
        public const StateImage Zoom17B = StateImage.Zoom17B;
    }

    public static class States
    {
        public const State Zoom17 = State.Zoom17;
        public const State Puzzle07 = State.Puzzle07;
    }
}
