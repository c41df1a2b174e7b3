/*
 * Describes a close-up that only shows its one picture: it adds no tap areas, overlays or targets
 * of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom04 : StateBase
{
    public override State State => State.Zoom04;

    public override StateImage GetBaseImage() => Images.Zoom04;

    public static class Images
    {
        public const StateImage Zoom04 = StateImage.Zoom04;
    }

    public static class States
    {
        public const State Zoom04 = State.Zoom04;
    }
}
