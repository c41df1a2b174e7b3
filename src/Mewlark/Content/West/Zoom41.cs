/*
 * Describes a close-up that supplies just its state and base image, and registers no tap areas or
 * onward states of its own.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A detail only to look at.</summary>
public sealed class Zoom41 : StateBase
{
    public override State State => States.Zoom41;

    public override StateImage GetBaseImage() => StateImage.Zoom41;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom41 = State.Zoom41;
    }
}
