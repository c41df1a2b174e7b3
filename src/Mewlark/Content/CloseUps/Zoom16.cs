/*
 * Ties State.Zoom16 to base picture StateImage.Zoom16, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom16 : StateBase
{
    public override State State => State.Zoom16;

    public override StateImage GetBaseImage() => StateImage.Zoom16;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom16 = State.Zoom16;
    }
}
