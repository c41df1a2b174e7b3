/*
 * Ties State.Zoom37 to base picture StateImage.Zoom37, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom37 : StateBase
{
    public override State State => State.Zoom37;

    public override StateImage GetBaseImage() => StateImage.Zoom37;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom37 = State.Zoom37;
    }
}
