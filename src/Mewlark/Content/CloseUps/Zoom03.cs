/*
 * Binds the Zoom03 state to its own base picture, with no further images named and no other
 * overrides.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom03 : StateBase
{
    public override State State => State.Zoom03;

    public override StateImage GetBaseImage() => StateImage.Zoom03;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom03 = State.Zoom03;
    }
}
