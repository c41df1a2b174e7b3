/*
 * Ties State.Zoom15 to base picture StateImage.Zoom15, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom15 : StateBase
{
    public override State State => State.Zoom15;

    public override StateImage GetBaseImage() => StateImage.Zoom15;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom15 = State.Zoom15;
    }
}
