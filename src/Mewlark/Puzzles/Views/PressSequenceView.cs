using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Puzzles;

/// <summary>
/// Plain buttons that must be pressed in one order. Each press lights the next of the lock's dots; each
/// full-length run of presses is checked whole, and a wrong one shakes the lock, sounds the reset and starts
/// again empty. The presses are not stored.
/// </summary>
public abstract class PressSequenceView(State puzzle, int[] answer, string openingSound) : PuzzleViewBase
{
    readonly List<int> input = [];

    /// <summary>The lit dots, one per press in the order pressed; set in the template.</summary>
    Node[] dots = [];

    protected override void OnStart() => ShowPresses();

    /// <summary>A press of the button with this number.</summary>
    public void OnButtuonClicked(int index)
    {
        Sound.PlaySound(AudioNames.Switch);
        input.Add(index);
        ShowPresses();
        if (input.Count < answer.Length) return;
        if (input.SequenceEqual(answer))
        {
            Solve(puzzle, openingSound);
            return;
        }
        input.Clear();
        // The full row stays lit while the lock shakes.
        Refuse(ShowPresses);
    }

    void ShowPresses()
    {
        for (int i = 0; i < dots.Length; i++) dots[i].SetActive(i < input.Count);
    }
}

public sealed class Puzzle01View() : PressSequenceView(State.Puzzle01, [3, 2, 3, 1, 1, 2], AudioNames.Open8);

public sealed class Puzzle08View() : PressSequenceView(State.Puzzle08, [4, 1, 3, 5, 2, 4], AudioNames.Open3);
