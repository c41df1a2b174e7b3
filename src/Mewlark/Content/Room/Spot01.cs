using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Spot01 : StateBase
{
    public Spot01()
    {
        directions.Add(Direction.North);
        directions.Add(Direction.East);
        directions.Add(Direction.South);
        directions.Add(Direction.West);
    }

    public override State State => State.Spot01;

    public override StateImage GetBaseImage() => Direction switch
    {
        Direction.North => StateImage.Spot01_1,
        Direction.East => StateImage.Spot01_2,
        Direction.South => StateImage.Spot01_3,
        Direction.West => StateImage.Spot01_4,
        _ => base.GetBaseImage(),
    };

    public static class Images
    {
    }

    public static class States
    {
        public const State Spot01 = State.Spot01;
    }
}
