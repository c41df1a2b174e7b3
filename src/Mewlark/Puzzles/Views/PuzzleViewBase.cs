using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Views;

namespace Mewlark.Puzzles;

/// <summary>The input view of a puzzle, at the root of its template; lives while its puzzle is open.</summary>
public abstract class PuzzleViewBase : ViewBase
{
    /// <summary>Announces the right answer; the opening sound follows as the game returns to the close-up.</summary>
    protected static void Solve(State puzzle, string? openingSound)
    {
        Model!.SolvePuzzle(puzzle);
        if (openingSound is not null) PlayLater(openingSound);
    }

    /// <summary>Plays a sound a second from now, whether or not the view still exists then.</summary>
    protected static void PlayLater(string sound) => PlayLaterAsync(sound).Forget();

    static async Task PlayLaterAsync(string sound)
    {
        await Model!.DelayAsync(1000);
        Sound?.PlaySound(sound);
    }
}
