using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Views;

namespace Mewlark.Puzzles;

/// <summary>The input view of a puzzle, at the root of its template; lives while its puzzle is open.</summary>
public abstract class PuzzleViewBase : ViewBase
{
    // The lock's shake on a wrong entry: canvas units sideways, one step every 50 ms.
    static readonly float[] ShakeSteps = [14, -14, 10, -10, 5, -5];
    const int ShakeStepMilliseconds = 50;

    /// <summary>Announces the right answer; the opening sound follows as the game returns to the close-up.</summary>
    protected static void Solve(State puzzle, string? openingSound)
    {
        Model.SolvePuzzle(puzzle);
        if (openingSound is not null) PlayLater(openingSound);
    }

    /// <summary>A wrong full entry: the reset sound and a short shake of the lock, then <paramref name="after"/>.</summary>
    protected void Refuse(Action? after = null)
    {
        Sound.PlaySound(AudioNames.Reset);
        ShakeAsync(after).Forget();
    }

    async Task ShakeAsync(Action? after)
    {
        var token = DestroyCancellationToken;
        try
        {
            foreach (var step in ShakeSteps)
            {
                Shift(step);
                await Loop.DelayAsync(ShakeStepMilliseconds, token);
            }
        }
        finally
        {
            if (!Node.IsDestroyed)
            {
                Shift(0);
                after?.Invoke();
            }
        }
    }

    void Shift(float x)
    {
        Node.OffsetMin = Node.OffsetMin with { X = x };
        Node.OffsetMax = Node.OffsetMax with { X = x };
    }

    /// <summary>Plays a sound a second from now, whether or not the view still exists then.</summary>
    protected static void PlayLater(string sound) => PlayLaterAsync(sound).Forget();

    static async Task PlayLaterAsync(string sound)
    {
        await Model.DelayAsync(1000);
        Sound.PlaySound(sound);
    }
}
