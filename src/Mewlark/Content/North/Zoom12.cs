/*
 * Describes a close-up reached from Zoom10 that supplies its State and base picture and leaves the
 * rest to StateBase.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom12 : StateBase
{
    public override State State => State.Zoom12;

    public override StateImage GetBaseImage() => Images.Zoom12;

    public static class Images
    {
        public const StateImage Zoom12 = StateImage.Zoom12;
    }

    public static class States
    {
        public const State Zoom12 = State.Zoom12;
    }
}
