using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>What Puzzle11 opened in Zoom31; only to look at.</summary>
public sealed class Zoom32 : StateBase
{
    public override State State => States.Zoom32;

    public override StateImage GetBaseImage() => StateImage.Zoom32;

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom32 = State.Zoom32;
    }
}
