/*
 * Ties State.Zoom35 to base picture StateImage.Zoom35, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom35 : StateBase
{
    public override State State => State.Zoom35;

    public override StateImage GetBaseImage() => StateImage.Zoom35;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom35 = State.Zoom35;
    }
}
