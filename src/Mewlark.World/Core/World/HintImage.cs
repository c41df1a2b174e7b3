namespace Mewlark.Core.World;

/// <summary>A hint picture, one per puzzle, named as its texture. Saved by value.</summary>
/// <remarks>Not in puzzle order; the numbers are saved, so they stay as they are.</remarks>
public enum HintImage
{
    None = 0,
    HintPuzzle01 = 1,
    HintPuzzle07 = 2,
    HintPuzzle02 = 3,
    HintPuzzle12 = 4,
    HintPuzzle06 = 5,
    HintPuzzle03 = 6,
    HintPuzzle05 = 7,
    HintPuzzle11 = 8,
    HintPuzzle08 = 9,
    HintPuzzle10 = 10,
    HintPuzzle09 = 11,
    HintPuzzle04 = 12,
    HintPuzzle13 = 13,
    HintPuzzle14 = 14,
}
