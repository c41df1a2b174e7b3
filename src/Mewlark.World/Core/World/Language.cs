namespace Mewlark.Core.World;

/// <summary>A language the game is played in. Saved by value.</summary>
public enum Language
{
    Japanese = 0,
    English = 1,
}
