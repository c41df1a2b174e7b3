/*
 * Describes a close-up that supplies just its state and base image, and registers no tap areas or
 * onward states of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A detail only to look at.</summary>
public sealed class Zoom36 : StateBase
{
    public override State State => States.Zoom36;

    public override StateImage GetBaseImage() => StateImage.Zoom36;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom36 = State.Zoom36;
    }
}
