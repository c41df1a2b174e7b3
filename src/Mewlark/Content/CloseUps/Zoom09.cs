/*
 * Ties State.Zoom09 to base picture StateImage.Zoom09, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom09 : StateBase
{
    public override State State => State.Zoom09;

    public override StateImage GetBaseImage() => StateImage.Zoom09;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom09 = State.Zoom09;
    }
}
