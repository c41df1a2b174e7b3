/*
 * Ties State.Zoom32 to base picture StateImage.Zoom32, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom32 : StateBase
{
    public override State State => State.Zoom32;

    public override StateImage GetBaseImage() => StateImage.Zoom32;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom32 = State.Zoom32;
    }
}
