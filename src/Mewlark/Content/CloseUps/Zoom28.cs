/*
 * Models a close-up with three onward targets and two pictures that depend on progress. The
 * constructor gives each target its rectangle, and GetTransitableStates offers the same three
 * whatever the flags say. GetImages alone reads the saved flags.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Seen from the room facing west; leads on to Zoom29, Zoom33 and Zoom31.</summary>
public sealed class Zoom28 : StateBase
{
    public Zoom28()
    {
        // Rectangles are x, y, width, height: this one spans x 33 to 160 and y 113 to 233, so it
        // shares x 33 to 71, y 113 to 132 with Zoom33's.
        tapAreas.Add(new(Direction.None, States.Zoom29, 0), new(33, 113, 127, 120));
        tapAreas.Add(new(Direction.None, States.Zoom33, 0), new(0, 24, 71, 108));
        tapAreas.Add(new(Direction.None, States.Zoom31, 0), new(187, 142, 122, 96));
    }

    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        // The flags are independent: either picture can appear without the other.
        if (data.OpenBlind) images.Add(Images.Zoom28A);
        if (data.SolvedPuzzle11) images.Add(Images.Zoom28B);
        return images;
    }

    // Zoom29 comes first, so it wins where its rectangle overlaps Zoom33's.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new(Direction.None, States.Zoom29, 0),
        new(Direction.None, States.Zoom33, 0),
        new(Direction.None, States.Zoom31, 0),
    ];

    public static class Images
    {
        public const StateImage Zoom28A = StateImage.Zoom28A;
        public const StateImage Zoom28B = StateImage.Zoom28B;
    }

    public static class States
    {
        public const State Zoom28 = State.Zoom28;
        public const State Zoom29 = State.Zoom29;
        public const State Zoom31 = State.Zoom31;
        public const State Zoom33 = State.Zoom33;
    }
}
