/*
 * Gathers three neighbouring close-ups, Zoom15, Zoom16 and Zoom17, into one view. The constructor
 * places their rectangles and GetTransitableStates offers them at every stage. GetImages mirrors
 * the progress made inside them, reading the same flags that they read for their own pictures.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The hole and the two locked places below it.</summary>
public sealed class Zoom14 : StateBase
{
    public Zoom14()
    {
        // Spans y 254 to 384 while Zoom17's starts at y 369, so the two share a strip 15 high.
        tapAreas.Add(new(Direction.None, States.Zoom16, 0), new(124, 254, 247, 130));
        tapAreas.Add(new(Direction.None, States.Zoom17, 0), new(131, 369, 240, 143));
        tapAreas.Add(new(Direction.None, States.Zoom15, 0), new(139, 0, 202, 134));
    }

    public override State State => State.Zoom14;

    public override StateImage GetBaseImage() => StateImage.Zoom14;

    public override OrderedSet<StateImage> GetImages()
    {
        var data = Data;
        var images = base.GetImages();
        // The item picture is nested under the solved one, so it is never added alone: solved with
        // the Ear taken gives Zoom14C then Zoom14D, solved only gives Zoom14C.
        if (data.SolvedPuzzle07)
        {
            images.Add(Images.Zoom14C);
            if (data.GetEar) images.Add(Images.Zoom14D);
        }
        if (data.SolvedPuzzle06)
        {
            images.Add(Images.Zoom14A);
            if (data.GetWhiteBar) images.Add(Images.Zoom14B);
        }
        // Zoom15Transition sets OpenHole before its opening pictures play, so this shows even if
        // that sequence broke off.
        if (data.OpenHole) images.Add(Images.Zoom14E);
        return images;
    }

    // Zoom16 before Zoom17: it wins where the two overlap.
    public override OrderedSet<DirectionalState> GetTransitableStates() =>
    [
        new(Direction.None, States.Zoom16, 0),
        new(Direction.None, States.Zoom17, 0),
        new(Direction.None, States.Zoom15, 0),
    ];

    public static class Images
    {
        public const StateImage Zoom14A = StateImage.Zoom14A;
        public const StateImage Zoom14B = StateImage.Zoom14B;
        public const StateImage Zoom14C = StateImage.Zoom14C;
        public const StateImage Zoom14D = StateImage.Zoom14D;
        public const StateImage Zoom14E = StateImage.Zoom14E;
    }

    public static class States
    {
        public const State Zoom14 = State.Zoom14;
        public const State Zoom15 = State.Zoom15;
        public const State Zoom16 = State.Zoom16;
        public const State Zoom17 = State.Zoom17;
    }
}
