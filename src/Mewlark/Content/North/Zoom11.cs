/*
 * Describes a plain close-up: one picture, with no tap areas, overlays or targets added here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom11 : StateBase
{
    public override State State => State.Zoom11;

    public override StateImage GetBaseImage() => Images.Zoom11;

    public static class Images
    {
        public const StateImage Zoom11 = StateImage.Zoom11;
    }

    public static class States
    {
        public const State Zoom11 = State.Zoom11;
    }
}
