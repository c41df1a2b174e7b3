using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom28 : StateBase
{
    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom28 = State.Zoom28;
    }
}
