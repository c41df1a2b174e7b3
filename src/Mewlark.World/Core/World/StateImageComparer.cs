namespace Mewlark.Core.World;

/// <summary>Equality of <see cref="StateImage"/> keys for maps and sets; use the shared <see cref="Instance"/>.</summary>
public sealed class StateImageComparer : IEqualityComparer<StateImage>
{
    private StateImageComparer()
    {
    }

    public static StateImageComparer Instance { get; } = new();

    public bool Equals(StateImage x, StateImage y) => x == y;

    public int GetHashCode(StateImage image) => (int)image;
}
