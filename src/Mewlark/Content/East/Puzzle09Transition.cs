using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle09Transition(Puzzle09 state) : TransitionBase(state)
{
    // Input reaches a puzzle only through its view.
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;

    /// <summary>Marks the puzzle solved and goes back, without the fade, to where it was opened from.</summary>
    public override async Task SolvedAsync()
    {
        await PreSolvedAsync();
        Data.SolvedPuzzle09 = true;
        Model.GoBack(skipFade: true);
        await PostSolvedAsync();
    }
}
