/*
 * Ties State.Zoom40 to base picture StateImage.Zoom40, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom40 : StateBase
{
    public override State State => State.Zoom40;

    public override StateImage GetBaseImage() => StateImage.Zoom40;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom40 = State.Zoom40;
    }
}
