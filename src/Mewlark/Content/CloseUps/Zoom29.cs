/*
 * Ties State.Zoom29 to base picture StateImage.Zoom29, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom29 : StateBase
{
    public override State State => State.Zoom29;

    public override StateImage GetBaseImage() => StateImage.Zoom29;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom29 = State.Zoom29;
    }
}
