/*
 * Ties State.Zoom24 to base picture StateImage.Zoom24, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom24 : StateBase
{
    public override State State => State.Zoom24;

    public override StateImage GetBaseImage() => StateImage.Zoom24;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom24 = State.Zoom24;
    }
}
