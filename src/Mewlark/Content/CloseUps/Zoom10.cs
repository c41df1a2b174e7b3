/*
 * Ties State.Zoom10 to base picture StateImage.Zoom10, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom10 : StateBase
{
    public override State State => State.Zoom10;

    public override StateImage GetBaseImage() => StateImage.Zoom10;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom10 = State.Zoom10;
    }
}
