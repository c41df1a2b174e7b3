namespace Mewlark.Core.World;

/// <summary>An item the player can carry, named as its picture. Saved by value.</summary>
public enum Item
{
    None = 0,
    Ear = 1,
    Muzzle = 2,
    Whisker = 3,
    BlueBar = 4,
    RedBar = 5,
    WhiteBar = 6,
    Barr = 7,
    Switch = 8,
}
