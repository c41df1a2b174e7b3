/*
 * Binds the Zoom01 state to the base picture of the same name and overrides nothing else of
 * StateBase.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom01 : StateBase
{
    public override State State => State.Zoom01;

    public override StateImage GetBaseImage() => StateImage.Zoom01;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom01 = State.Zoom01;
    }
}
