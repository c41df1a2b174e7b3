/*
 * Ignores tapped targets of Puzzle09: TransitAsync returns an already completed task, so an
 * awaiting caller continues at once.
 */
using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Puzzles;

public sealed class Puzzle09Transition(Puzzle09 state) : TransitionBase(state)
{
    public override Task TransitAsync(DirectionalState direction, StateBase nextState) => Task.CompletedTask;
}
