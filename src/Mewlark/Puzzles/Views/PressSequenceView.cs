using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Puzzles;

/// <summary>
/// Plain buttons that must be pressed in one order. Each full-length run of presses is checked whole; a wrong one
/// sounds the reset and starts again empty. The presses are not stored.
/// </summary>
public abstract class PressSequenceView(State puzzle, int[] answer, string openingSound) : PuzzleViewBase
{
    readonly List<int> input = [];

    /// <summary>A press of the button with this number.</summary>
    public void OnButtuonClicked(int index)
    {
        Sound?.PlaySound(AudioNames.Switch);
        input.Add(index);
        if (input.Count < answer.Length) return;
        if (input.SequenceEqual(answer))
        {
            Solve(puzzle, openingSound);
            return;
        }
        Sound?.PlaySound(AudioNames.Reset);
        input.Clear();
    }
}

public sealed class Puzzle01View() : PressSequenceView(State.Puzzle01, [3, 2, 3, 1, 1, 2], AudioNames.Open8);

public sealed class Puzzle08View() : PressSequenceView(State.Puzzle08, [4, 1, 3, 5, 2, 4], AudioNames.Open3);
