/*
 * Ties State.Zoom22 to base picture StateImage.Zoom22, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom22 : StateBase
{
    public override State State => State.Zoom22;

    public override StateImage GetBaseImage() => StateImage.Zoom22;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom22 = State.Zoom22;
    }
}
