namespace Mewlark.Core.World;

/// <summary>The way the player faces in the room; close-ups and puzzles use <see cref="None"/>. Saved by value.</summary>
public enum Direction
{
    None = 0,
    North = 1,
    East = 2,
    South = 3,
    West = 4,
}
