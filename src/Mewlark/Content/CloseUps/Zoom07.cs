/*
 * Ties State.Zoom07 to base picture StateImage.Zoom07, adding no tap areas, targets or overlay
 * pictures of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom07 : StateBase
{
    public override State State => State.Zoom07;

    public override StateImage GetBaseImage() => StateImage.Zoom07;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom07 = State.Zoom07;
    }
}
