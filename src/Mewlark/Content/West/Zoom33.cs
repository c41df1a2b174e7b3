using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>
/// The place of the blinds' switch. One spot, in three stages: the switch is set into place (index 0), then
/// flipped (index 1), and once the blinds are open nothing is left to tap.
/// </summary>
public sealed class Zoom33 : StateBase
{
    public Zoom33()
    {
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom33, 0), new TapArea(218, 159, 128, 195));
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom33, 1), new TapArea(218, 159, 128, 195));
    }

    public override State State => States.Zoom33;

    public override StateImage GetBaseImage() => StateImage.Zoom33;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        if (data.OpenBlind) images.Add(Images.Zoom33B);
        else if (data.SetSwitch) images.Add(Images.Zoom33A);
        // The plate's lamp: lit while the switch gives it power.
        if (data.SetSwitch) images.Add(Images.Zoom33C);
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SetSwitch) return [new DirectionalState(Direction.None, States.Zoom33, 0)];
        if (!data.OpenBlind) return [new DirectionalState(Direction.None, States.Zoom33, 1)];
        return [];
    }

    public static class Images
    {
        public const StateImage Zoom33A = StateImage.Zoom33A;
        public const StateImage Zoom33B = StateImage.Zoom33B;
        public const StateImage Zoom33C = StateImage.Zoom33C;
    }

    public static class States
    {
        public const State Zoom33 = State.Zoom33;
    }
}
