/*
 * Ties State.Zoom38 to base picture StateImage.Zoom38, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom38 : StateBase
{
    public override State State => State.Zoom38;

    public override StateImage GetBaseImage() => StateImage.Zoom38;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom38 = State.Zoom38;
    }
}
