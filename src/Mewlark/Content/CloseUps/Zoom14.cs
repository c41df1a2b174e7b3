/*
 * Ties State.Zoom14 to base picture StateImage.Zoom14, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom14 : StateBase
{
    public override State State => State.Zoom14;

    public override StateImage GetBaseImage() => StateImage.Zoom14;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom14 = State.Zoom14;
    }
}
