/*
 * Ties State.Zoom31 to base picture StateImage.Zoom31, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom31 : StateBase
{
    public override State State => State.Zoom31;

    public override StateImage GetBaseImage() => StateImage.Zoom31;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom31 = State.Zoom31;
    }
}
