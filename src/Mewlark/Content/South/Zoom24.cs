/*
 * Shows one picture with a single target, Zoom25, and marks its clue as seen while its images are
 * being gathered.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The second of three clues for Puzzle10; showing it counts as seeing it.</summary>
public sealed class Zoom24 : StateBase
{
    public Zoom24()
    {
        tapAreas.Add(new(Direction.None, States.Zoom25, 0), new(362, 104, 130, 121));
    }

    public override State State => State.Zoom24;

    public override StateImage GetBaseImage() => StateImage.Zoom24;

    public override OrderedSet<StateImage> GetImages()
    {
        // This method has a lasting effect: SeeOil2 becomes true even if the caller drops the
        // returned set, and nothing here clears it.
        Data.SeeOil2 = true;
        return base.GetImages();
    }

    public override OrderedSet<DirectionalState> GetTransitableStates() => [new(Direction.None, States.Zoom25, 0)];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom24 = State.Zoom24;
        public const State Zoom25 = State.Zoom25;
    }
}
