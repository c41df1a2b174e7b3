/*
 * Binds each lock made of a row of switch buttons to its puzzle state, answer, opening sound and
 * saved positions. The base classes do the work: they restore the row on start, store it after
 * every change, then compare it with the answer and announce a match.
 */
using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Puzzles;

/// <summary>
/// Solved when the three buttons stand at positions 1, 3 and 2; the answer's length must equal the
/// template's button count, or the comparison never succeeds.
/// </summary>
public sealed class Puzzle02View() : IndexRowView<SwitchButtonImage>(State.Puzzle02, [1, 3, 2], AudioNames.Open3)
{
    protected override int[] StoredInput { get => Data.InputPuzzle02; set => Data.InputPuzzle02 = value; }
}

/// <summary>
/// Position 0 is an ordinary part of this answer, unlike in the text rows, where it blocks solving.
/// </summary>
public sealed class Puzzle03View()
    : IndexRowView<SwitchButtonImage>(State.Puzzle03, [0, 2, 1, 0, 0, 3, 3, 2], AudioNames.Open3)
{
    protected override int[] StoredInput { get => Data.InputPuzzle03; set => Data.InputPuzzle03 = value; }
}

public sealed class Puzzle04View() : TextRowView(State.Puzzle04, ["R", "U", "S"], AudioNames.Open8)
{
    protected override int[] StoredInput { get => Data.InputPuzzle04; set => Data.InputPuzzle04 = value; }
}

/// <summary>
/// These digits are button texts, while the saved row still holds positions.
/// </summary>
public sealed class Puzzle05View() : TextRowView(State.Puzzle05, ["1", "8", "7", "2"], AudioNames.Open1)
{
    protected override int[] StoredInput { get => Data.InputPuzzle05; set => Data.InputPuzzle05 = value; }
}

public sealed class Puzzle06View() : IndexRowView<SwitchButtonImage>(State.Puzzle06, [1, 0, 2, 3], AudioNames.Open1)
{
    protected override int[] StoredInput { get => Data.InputPuzzle06; set => Data.InputPuzzle06 = value; }
}

public sealed class Puzzle07View() : IndexRowView<SwitchButtonSize>(State.Puzzle07, [2, 3, 1, 0, 2], AudioNames.Open1)
{
    protected override int[] StoredInput { get => Data.InputPuzzle07; set => Data.InputPuzzle07 = value; }
}

public sealed class Puzzle10View() : TextRowView(State.Puzzle10, ["A", "R", "K"], AudioNames.Open8)
{
    protected override int[] StoredInput { get => Data.InputPuzzle10; set => Data.InputPuzzle10 = value; }
}

/// <summary>
/// The 5 needs a first button with at least six positions.
/// </summary>
public sealed class Puzzle12View() : IndexRowView<SwitchButtonImage>(State.Puzzle12, [5, 2, 1], AudioNames.Open3)
{
    protected override int[] StoredInput { get => Data.InputPuzzle12; set => Data.InputPuzzle12 = value; }
}

/// <summary>The last lock: its solution runs the ending, so no opening sound follows.</summary>
public sealed class Puzzle14View() : TextRowView(State.Puzzle14, ["B", "L", "U", "E"], null)
{
    protected override int[] StoredInput { get => Data.InputPuzzle14; set => Data.InputPuzzle14 = value; }
}
