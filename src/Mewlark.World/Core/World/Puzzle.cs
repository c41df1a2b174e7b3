namespace Mewlark.Core.World;

/// <summary>A puzzle, named as its view template; each name is also a <see cref="State"/> name.</summary>
public enum Puzzle
{
    Puzzle01 = 0,
    Puzzle02 = 1,
    Puzzle03 = 2,
    Puzzle04 = 3,
    Puzzle05 = 4,
    Puzzle06 = 5,
    Puzzle07 = 6,
    Puzzle08 = 7,
    Puzzle09 = 8,
    Puzzle10 = 9,
    Puzzle11 = 10,
    Puzzle12 = 11,
    Puzzle13 = 12,
    Puzzle14 = 13,
}
