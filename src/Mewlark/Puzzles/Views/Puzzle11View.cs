using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Puzzles;

/// <summary>
/// A keypad: digits typed on a display and confirmed with enter. A lone 0 takes no more zeros; an entry of eight
/// digits or more clears itself on the next key. The digits are not stored.
/// </summary>
public sealed class Puzzle11View : PuzzleViewBase
{
    /// <summary>The key number of the double-zero key; the digit keys pass their digit.</summary>
    public const int DoubleZero = 10;

    const int MaxDigits = 8;
    static readonly int[] Answer = [1, 0, 3, 8];

    Engine.Text displayText = null!;
    readonly List<int> input = [];

    /// <summary>A key: 0 to 9 for the digits, <see cref="DoubleZero"/> for the double zero.</summary>
    public void OnButtonChanged(int index)
    {
        if (input.Count >= MaxDigits)
        {
            Sound.PlaySound(AudioNames.Reset);
            Clear();
            return;
        }
        if (index is 0 or DoubleZero)
        {
            if (input.Count == 0) input.Add(0);
            else if (displayText.Content == "0")
            {
                Sound.PlaySound(AudioNames.Switch);
                return;
            }
            else input.AddRange(index == DoubleZero ? [0, 0] : [0]);
        }
        else input.Add(index);
        Sound.PlaySound(AudioNames.Switch);
        Refresh();
    }

    public void OnEnterButtonClicked()
    {
        if (input.SequenceEqual(Answer))
        {
            Solve(State.Puzzle11, AudioNames.Paper);
            return;
        }
        Refuse();
        Clear();
    }

    public void OnResetButtonClicked()
    {
        Sound.PlaySound(AudioNames.Switch);
        Clear();
    }

    void Clear()
    {
        input.Clear();
        Refresh();
    }

    void Refresh() => displayText.Content = string.Concat(input);
}
