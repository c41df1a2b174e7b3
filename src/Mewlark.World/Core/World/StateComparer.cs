namespace Mewlark.Core.World;

/// <summary>Equality of <see cref="State"/> keys for maps and sets; use the shared <see cref="Instance"/>.</summary>
public sealed class StateComparer : IEqualityComparer<State>
{
    private StateComparer()
    {
    }

    public static StateComparer Instance { get; } = new();

    public bool Equals(State x, State y) => x == y;

    public int GetHashCode(State state) => (int)state;
}
