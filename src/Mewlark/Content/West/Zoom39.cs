/*
 * Describes a close-up that leads on to Zoom40 and Zoom41, and whose image request also changes
 * the stored progress.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A close-up of the west wall with two spots; looking at it records the clock and the calendar as seen.</summary>
public sealed class Zoom39 : StateBase
{
    public Zoom39()
    {
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom40, 0), new TapArea(178, 68, 177, 167));
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom41, 0), new TapArea(139, 242, 250, 224));
    }

    public override State State => States.Zoom39;

    public override StateImage GetBaseImage() => StateImage.Zoom39;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        // Asking for the images is what counts as looking, so this method has a lasting side
        // effect: do not call it merely to inspect the image list. Both flags are set before the
        // base class builds the set.
        data.SeeClock = true;
        data.SeeCalendar = true;
        return base.GetImages();
    }

    /// <summary>
    /// Both spots stay open whatever the progress, so no flag is read here.
    /// </summary>
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new DirectionalState(Direction.None, States.Zoom40, 0),
        new DirectionalState(Direction.None, States.Zoom41, 0),
    ];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom39 = State.Zoom39;
        public const State Zoom40 = State.Zoom40;
        public const State Zoom41 = State.Zoom41;
    }
}
