/*
 * Has two spots but offers one at a time; the SolvedPuzzle11 flag picks both the offered target
 * and the extra image.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Opens Puzzle11 until it is solved; then the opened part leads into Zoom32.</summary>
public sealed class Zoom31 : StateBase
{
    public Zoom31()
    {
        // The two rectangles overlap, which causes no conflict because GetTransitableStates never
        // returns both targets together.
        tapAreas.Add(new DirectionalState(Direction.None, States.Puzzle11, 0), new TapArea(98, 70, 313, 396));
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom32, 0), new TapArea(0, 85, 151, 370));
    }

    public override State State => States.Zoom31;

    public override StateImage GetBaseImage() => StateImage.Zoom31;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.SolvedPuzzle11) images.Add(Images.Zoom31A);
        return images;
    }

    /// <summary>
    /// Reads the flag on each call: false gives Puzzle11, true gives Zoom32, so a solved puzzle
    /// cannot be reopened from here.
    /// </summary>
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        [new DirectionalState(Direction.None, Data.SolvedPuzzle11 ? States.Zoom32 : States.Puzzle11, 0)];

    public static class Images
    {
        public const StateImage Zoom31A = StateImage.Zoom31A;
    }

    public static class States
    {
        public const State Zoom31 = State.Zoom31;
        public const State Zoom32 = State.Zoom32;
        public const State Puzzle11 = State.Puzzle11;
    }
}
