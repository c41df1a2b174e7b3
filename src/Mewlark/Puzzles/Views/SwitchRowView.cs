using Mewlark.Core.World;
using R3;

namespace Mewlark.Puzzles;

/// <summary>
/// A row of switch buttons whose positions, stored after every change, must form the answer. Restored positions
/// are not checked: a stored answer solves only once a button changes again.
/// </summary>
/// <remarks>A stored row that does not fit the buttons (another length, a position a button lacks) is used
/// where it fits; the first change stores the whole row again.</remarks>
public abstract class SwitchRowView<TButton>(State puzzle, string? openingSound) : PuzzleViewBase
    where TButton : SwitchButtonBase
{
    /// <summary>In the order the answer reads them; set in the template.</summary>
    protected TButton[] buttons = [];
    CompositeDisposable? disposable;

    /// <summary>The row's positions in the saved progress.</summary>
    protected abstract int[] StoredInput { get; set; }

    /// <summary>Whether the buttons now read the answer.</summary>
    protected abstract bool IsAnswer();

    protected override void OnStart()
    {
        disposable = new CompositeDisposable();
        var stored = StoredInput;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i < stored.Length && stored[i] >= 0 && stored[i] < buttons[i].Count) buttons[i].Index = stored[i];
            disposable.Add(buttons[i].Clicked.Subscribe(OnButtonChanged));
        }
    }

    protected override void OnDestroyed() => disposable?.Dispose();

    void OnButtonChanged(ISwitchButton changed)
    {
        StoredInput = buttons.Select(button => button.Index).ToArray();
        if (IsAnswer()) Solve(puzzle, openingSound);
    }
}

/// <summary>A row read by the buttons' positions (picture and size buttons).</summary>
public abstract class IndexRowView<TButton>(State puzzle, int[] answer, string openingSound)
    : SwitchRowView<TButton>(puzzle, openingSound) where TButton : SwitchButtonBase
{
    protected override bool IsAnswer() => buttons.Select(button => button.Index).SequenceEqual(answer);
}

/// <summary>A row read by the buttons' texts; a button at position 0 counts as not set yet.</summary>
public abstract class TextRowView(State puzzle, string[] answer, string? openingSound)
    : SwitchRowView<SwitchButtonText>(puzzle, openingSound)
{
    protected override bool IsAnswer() =>
        buttons.All(button => button.Index > 0)
        && buttons.Select(button => button.Text).SequenceEqual(answer, StringComparer.Ordinal);
}
