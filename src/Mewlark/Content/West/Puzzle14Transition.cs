using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle14Transition(Puzzle14 state) : TransitionBase(state)
{
    // Input reaches a puzzle only through its view.
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;

    /// <summary>Marks the puzzle solved and goes back, without the fade, to where it was opened from.</summary>
    // Never runs in play: the game model plays the ending for the last puzzle instead.
    public override async Task SolvedAsync()
    {
        await PreSolvedAsync();
        Data.SolvedPuzzle14 = true;
        Model.GoBack(skipFade: true);
        await PostSolvedAsync();
    }
}
