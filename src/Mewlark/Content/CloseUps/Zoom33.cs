/*
 * Ties State.Zoom33 to base picture StateImage.Zoom33, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom33 : StateBase
{
    public override State State => State.Zoom33;

    public override StateImage GetBaseImage() => StateImage.Zoom33;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom33 = State.Zoom33;
    }
}
