/*
 * Ties State.Zoom30 to base picture StateImage.Zoom30, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom30 : StateBase
{
    public override State State => State.Zoom30;

    public override StateImage GetBaseImage() => StateImage.Zoom30;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom30 = State.Zoom30;
    }
}
