/*
 * Ties State.Zoom26 to base picture StateImage.Zoom26, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom26 : StateBase
{
    public override State State => State.Zoom26;

    public override StateImage GetBaseImage() => StateImage.Zoom26;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom26 = State.Zoom26;
    }
}
