namespace Mewlark.Core.World;

/// <summary>A full-screen animation, named as its clip.</summary>
public enum AnimationType
{
    None = 0,
    Ending = 1,
}
