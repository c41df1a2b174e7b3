/*
 * Shows one picture and records that it was seen.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

public sealed class Zoom13 : StateBase
{
    public override State State => State.Zoom13;

    public override StateImage GetBaseImage() => Images.Zoom13;

    public override OrderedSet<StateImage> GetImages()
    {
        // Asking for the pictures is what records the sighting, so a call made for any other
        // reason sets the flag too.
        Data.SeePet2 = true;
        return base.GetImages();
    }

    public static class Images
    {
        public const StateImage Zoom13 = StateImage.Zoom13;
    }

    public static class States
    {
        public const State Zoom13 = State.Zoom13;
    }
}
