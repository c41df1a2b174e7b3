using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A closer look from Zoom24; nothing to tap.</summary>
public sealed class Zoom25 : StateBase
{
    public override State State => State.Zoom25;

    public override StateImage GetBaseImage() => StateImage.Zoom25;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom25 = State.Zoom25;
    }
}
