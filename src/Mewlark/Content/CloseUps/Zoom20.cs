/*
 * Ties State.Zoom20 to base picture StateImage.Zoom20, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom20 : StateBase
{
    public override State State => State.Zoom20;

    public override StateImage GetBaseImage() => StateImage.Zoom20;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom20 = State.Zoom20;
    }
}
