/*
 * Ties State.Zoom06 to base picture StateImage.Zoom06, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom06 : StateBase
{
    public override State State => State.Zoom06;

    public override StateImage GetBaseImage() => StateImage.Zoom06;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom06 = State.Zoom06;
    }
}
