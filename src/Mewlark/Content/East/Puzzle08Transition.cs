using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle08Transition(Puzzle08 state) : TransitionBase(state)
{
    // Input reaches a puzzle only through its view.
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;

    /// <summary>Marks the puzzle solved and goes back, without the fade, to where it was opened from.</summary>
    public override async Task SolvedAsync()
    {
        await PreSolvedAsync();
        Data.SolvedPuzzle08 = true;
        Model.GoBack(skipFade: true);
        await PostSolvedAsync();
    }
}
