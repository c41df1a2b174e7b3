/*
 * Describes a close-up that registers no tap areas and whose picture doubles as a clue.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom02 : StateBase
{
    public override State State => State.Zoom02;

    public override StateImage GetBaseImage() => Images.Zoom02;

    /// <summary>
    /// A call made for any purpose sets the flag, not just one made to show the picture.
    /// </summary>
    public override OrderedSet<StateImage> GetImages()
    {
        // The first piece of the desk-layout clue is seen here.
        Data.SeePet1 = true;
        return base.GetImages();
    }

    public static class Images
    {
        public const StateImage Zoom02 = StateImage.Zoom02;
    }

    public static class States
    {
        public const State Zoom02 = State.Zoom02;
    }
}
