/*
 * Ties State.Zoom05 to base picture StateImage.Zoom05, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom05 : StateBase
{
    public override State State => State.Zoom05;

    public override StateImage GetBaseImage() => StateImage.Zoom05;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom05 = State.Zoom05;
    }
}
