/*
 * Starts the game through ModelHost over data set beforehand, then enters each state to check that
 * it was built.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

public sealed class GameModelTests : IDisposable
{
    readonly ModelHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void InitializingBuildsEveryStateAndRestoresTheLanguageAndTheInventory()
    {
        game.Data.Language = Language.Japanese;
        // Only the flag is set, so the Ear in the inventory must have been rebuilt from it.
        game.Data.GetEar = true;
        game.InitializeGame();

        Assert.Equal(Language.Japanese, DependencyObject.Resources.Language);
        Assert.Equal([Item.Ear, Item.None], game.Data.Items);
        Assert.Equal(Item.None, game.Model.SelectedItem);
        foreach (var state in Enum.GetValues<State>().Where(state => state != State.None))
        {
            game.Model.ChangeState(state);
            Assert.Equal((state, state.ToString()), (game.Model.CurrentState.State, game.Model.CurrentState.GetType().Name));
            // This relies on the order of the enum: values from Puzzle01 upward must be puzzles.
            Assert.Equal(state >= State.Puzzle01, game.Model.CurrentState is PuzzleBase);
        }
    }
}
