using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A closer look from Zoom22; nothing to tap.</summary>
public sealed class Zoom23 : StateBase
{
    public override State State => State.Zoom23;

    public override StateImage GetBaseImage() => StateImage.Zoom23;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom23 = State.Zoom23;
    }
}
