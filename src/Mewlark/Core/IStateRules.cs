using Mewlark.Core.World;

namespace Mewlark.Core;

/// <summary>The rules of one state as the model runs them; the room's content supplies one per state.</summary>
public interface IStateRules
{
    /// <summary>Handles a tapped target of the state; <paramref name="nextState"/> is the state the target names.</summary>
    Task TransitAsync(DirectionalState direction, StateBase nextState);

    /// <summary>What follows once the state's puzzle is solved.</summary>
    Task SolvedAsync();
}
