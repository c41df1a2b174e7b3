using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Seen from the room facing west; leads on to Zoom29, Zoom33 and Zoom31.</summary>
public sealed class Zoom28 : StateBase
{
    public Zoom28()
    {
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
        if (data.OpenBlind) images.Add(Images.Zoom28A);
        // The open lock box and the switch, each in the light the blinds let in.
        if (data.SolvedPuzzle11) images.Add(data.OpenBlind ? Images.Zoom28E : Images.Zoom28B);
        if (data.OpenBlind) images.Add(Images.Zoom28D);
        else if (data.SetSwitch) images.Add(Images.Zoom28C);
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
        public const StateImage Zoom28C = StateImage.Zoom28C;
        public const StateImage Zoom28D = StateImage.Zoom28D;
        public const StateImage Zoom28E = StateImage.Zoom28E;
    }

    public static class States
    {
        public const State Zoom28 = State.Zoom28;
        public const State Zoom29 = State.Zoom29;
        public const State Zoom31 = State.Zoom31;
        public const State Zoom33 = State.Zoom33;
    }
}
