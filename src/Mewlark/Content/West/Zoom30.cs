using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The scope's view: the four cats show once the blinds are open. Looking records what was seen.</summary>
public sealed class Zoom30 : StateBase
{
    public override State State => States.Zoom30;

    public override StateImage GetBaseImage() => StateImage.Zoom30;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        data.SeeScope = true;
        if (data.OpenBlind)
        {
            data.See4Cats = true;
            images.Add(Images.Zoom30A);
        }
        return images;
    }

    public static class Images
    {
        public const StateImage Zoom30A = StateImage.Zoom30A;
    }

    public static class States
    {
        public const State Zoom30 = State.Zoom30;
    }
}
