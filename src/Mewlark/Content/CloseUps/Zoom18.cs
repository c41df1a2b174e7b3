/*
 * Ties State.Zoom18 to base picture StateImage.Zoom18, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom18 : StateBase
{
    public override State State => State.Zoom18;

    public override StateImage GetBaseImage() => StateImage.Zoom18;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom18 = State.Zoom18;
    }
}
