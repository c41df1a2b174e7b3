/*
 * Ties State.Zoom21 to base picture StateImage.Zoom21, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom21 : StateBase
{
    public override State State => State.Zoom21;

    public override StateImage GetBaseImage() => StateImage.Zoom21;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom21 = State.Zoom21;
    }
}
