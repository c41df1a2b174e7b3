/*
 * Ties State.Zoom17 to base picture StateImage.Zoom17, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom17 : StateBase
{
    public override State State => State.Zoom17;

    public override StateImage GetBaseImage() => StateImage.Zoom17;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom17 = State.Zoom17;
    }
}
