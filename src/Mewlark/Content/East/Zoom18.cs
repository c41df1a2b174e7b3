/*
 * Models a place with two puzzles in sequence. Puzzle08 is the sole target until solved; after
 * that Zoom20 is offered beside either Puzzle09 or, once that is solved, Zoom19. The flags are set
 * by the SolvedAsync methods of Puzzle08Transition and Puzzle09Transition, and are only read here.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Opened by Puzzle08; behind it, Puzzle09 (then Zoom19) and Zoom20.</summary>
public sealed class Zoom18 : StateBase
{
    public Zoom18()
    {
        tapAreas.Add(new(Direction.None, States.Puzzle08, 0), new(60, 250, 116, 107));
        // One spot: the puzzle until it is solved, then what it opened.
        tapAreas.Add(new(Direction.None, States.Puzzle09, 0), new(73, 217, 162, 88));
        // Sharing a rectangle is harmless because GetTransitableStates never offers Puzzle09 and
        // Zoom19 at once.
        tapAreas.Add(new(Direction.None, States.Zoom19, 0), new(73, 217, 162, 88));
        // Starts at y 290, above the end of the shared spot at y 305, so the order of the offered
        // targets matters in that strip.
        tapAreas.Add(new(Direction.None, States.Zoom20, 0), new(54, 290, 200, 96));
    }

    public override State State => State.Zoom18;

    public override StateImage GetBaseImage() => StateImage.Zoom18;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.SolvedPuzzle08) images.Add(Images.Zoom18A);
        return images;
    }

    public override OrderedSet<DirectionalState> GetTransitableStates()
    {
        var data = Data;
        if (!data.SolvedPuzzle08)
            return [new(Direction.None, States.Puzzle08, 0)];
        return
        [
            new(Direction.None, data.SolvedPuzzle09 ? States.Zoom19 : States.Puzzle09, 0),
            new(Direction.None, States.Zoom20, 0),
        ];
    }

    public static class Images
    {
        public const StateImage Zoom18A = StateImage.Zoom18A;
    }

    public static class States
    {
        public const State Zoom18 = State.Zoom18;
        public const State Zoom19 = State.Zoom19;
        public const State Zoom20 = State.Zoom20;
        public const State Puzzle08 = State.Puzzle08;
        public const State Puzzle09 = State.Puzzle09;
    }
}
