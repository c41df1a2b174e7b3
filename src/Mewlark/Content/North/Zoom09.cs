/*
 * Describes a close-up in three stages set by SolvedPuzzle05 and GetMuzzle in Data. Its target is
 * first the puzzle, then its own state, which stands for picking up the muzzle, and last nothing;
 * the pictures gain Zoom09A and then Zoom09B along the way.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Where the muzzle lies once Puzzle05 is solved.</summary>
public sealed class Zoom09 : StateBase
{
    public Zoom09()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle05, 0), new(70, 69, 391, 295));
        // Lies wholly inside the puzzle's area, x 168 to 343 within 70 to 461, so offering both at
        // once would make the list order matter.
        tapAreas.Add(new(Direction.None, States.Zoom09, 0), new(168, 178, 175, 171));
    }

    public override State State => State.Zoom09;

    public override StateImage GetBaseImage() => StateImage.Zoom09;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.SolvedPuzzle05)
        {
            images.Add(Images.Zoom09A);
            if (data.GetMuzzle) images.Add(Images.Zoom09B);
        }
        return images;
    }

    // Once taken, the item is gone from here whether or not it is still held.
    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle05)
            return [new(Direction.None, States.Puzzle05, 0)];
        return data.GetMuzzle ? [] : [new(Direction.None, States.Zoom09, 0)];
    }

    public static class Images
    {
        public const StateImage Zoom09A = StateImage.Zoom09A;
        public const StateImage Zoom09B = StateImage.Zoom09B;
    }

    public static class States
    {
        public const State Zoom09 = State.Zoom09;
        public const State Puzzle05 = State.Puzzle05;
    }
}
