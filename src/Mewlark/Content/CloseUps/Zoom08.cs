/*
 * Ties State.Zoom08 to base picture StateImage.Zoom08, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom08 : StateBase
{
    public override State State => State.Zoom08;

    public override StateImage GetBaseImage() => StateImage.Zoom08;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom08 = State.Zoom08;
    }
}
