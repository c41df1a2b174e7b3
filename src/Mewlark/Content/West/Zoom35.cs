using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A close-up of the west wall with three spots; looking at it records the cat's body as seen.</summary>
public sealed class Zoom35 : StateBase
{
    public Zoom35()
    {
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom36, 0), new TapArea(163, 114, 227, 199));
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom37, 0), new TapArea(214, 316, 106, 66));
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom38, 0), new TapArea(179, 371, 178, 86));
    }

    public override State State => States.Zoom35;

    public override StateImage GetBaseImage() => StateImage.Zoom35;

    public override OrderedSet<StateImage> GetImages()
    {
        Data.SeeCatBody = true;
        return base.GetImages();
    }

    // Zoom37 before Zoom38: where the two overlap, the smaller spot wins.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new DirectionalState(Direction.None, States.Zoom36, 0),
        new DirectionalState(Direction.None, States.Zoom37, 0),
        new DirectionalState(Direction.None, States.Zoom38, 0),
    ];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom35 = State.Zoom35;
        public const State Zoom36 = State.Zoom36;
        public const State Zoom37 = State.Zoom37;
        public const State Zoom38 = State.Zoom38;
    }
}
