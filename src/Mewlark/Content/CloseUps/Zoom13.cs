/*
 * Ties State.Zoom13 to base picture StateImage.Zoom13, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom13 : StateBase
{
    public override State State => State.Zoom13;

    public override StateImage GetBaseImage() => StateImage.Zoom13;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom13 = State.Zoom13;
    }
}
