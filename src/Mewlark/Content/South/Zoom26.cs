/*
 * Shows a picture that gains an extra image once the blinds are open, marks its clue as seen, and
 * leads on to Zoom27.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The third of three clues for Puzzle10; showing it counts as seeing it.</summary>
public sealed class Zoom26 : StateBase
{
    public Zoom26()
    {
        tapAreas.Add(new(Direction.None, States.Zoom27, 0), new(362, 104, 130, 121));
    }

    public override State State => State.Zoom26;

    public override StateImage GetBaseImage() => StateImage.Zoom26;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        // Does not depend on OpenBlind: the clue counts as seen with the blinds closed too.
        data.SeeOil3 = true;
        var images = base.GetImages();
        // Checked on each call, so the next request after Zoom33Transition sets OpenBlind includes
        // Zoom26A.
        if (data.OpenBlind) images.Add(Images.Zoom26A);
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates() => [new(Direction.None, States.Zoom27, 0)];

    public static class Images
    {
        public const StateImage Zoom26A = StateImage.Zoom26A;
    }

    public static class States
    {
        public const State Zoom26 = State.Zoom26;
        public const State Zoom27 = State.Zoom27;
    }
}
