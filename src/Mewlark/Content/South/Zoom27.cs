using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A closer look from Zoom26; nothing to tap.</summary>
public sealed class Zoom27 : StateBase
{
    public override State State => State.Zoom27;

    public override StateImage GetBaseImage() => StateImage.Zoom27;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom27 = State.Zoom27;
    }
}
