using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The closed hole that the Barr pries open; the RedBar and the Whisker lie inside.</summary>
public sealed class Zoom15 : StateBase
{
    /// <summary>The closed hole, offered until it is open.</summary>
    public const int HoleIndex = 0;

    public const int RedBarIndex = 1;

    public const int WhiskerIndex = 2;

    public Zoom15()
    {
        tapAreas.Add(new(Direction.None, States.Zoom15, RedBarIndex), new(249, 284, 94, 101));
        tapAreas.Add(new(Direction.None, States.Zoom15, WhiskerIndex), new(172, 276, 82, 96));
        tapAreas.Add(new(Direction.None, States.Zoom15, HoleIndex), new(47, 144, 428, 302));
    }

    public override State State => State.Zoom15;

    public override StateImage GetBaseImage() => StateImage.Zoom15;

    // Zoom15A and Zoom15B only show during the opening.
    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        if (data.OpenHole)
        {
            images.Add(Images.Zoom15C);
            if (data.GetWhisker) images.Add(Images.Zoom15D);
            if (data.GetRedBar) images.Add(Images.Zoom15E);
        }
        return images;
    }

    // The item spots stay offered once emptied; tapping them then only redraws.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        Data.OpenHole
            ? [new(Direction.None, States.Zoom15, RedBarIndex), new(Direction.None, States.Zoom15, WhiskerIndex)]
            : [new(Direction.None, States.Zoom15, HoleIndex)];

    public static class Images
    {
        public const StateImage Zoom15A = StateImage.Zoom15A;
        public const StateImage Zoom15B = StateImage.Zoom15B;
        public const StateImage Zoom15C = StateImage.Zoom15C;
        public const StateImage Zoom15D = StateImage.Zoom15D;
        public const StateImage Zoom15E = StateImage.Zoom15E;
    }

    public static class States
    {
        public const State Zoom15 = State.Zoom15;
    }
}
