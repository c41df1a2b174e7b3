/*
 * Ties State.Zoom39 to base picture StateImage.Zoom39, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom39 : StateBase
{
    public override State State => State.Zoom39;

    public override StateImage GetBaseImage() => StateImage.Zoom39;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom39 = State.Zoom39;
    }
}
