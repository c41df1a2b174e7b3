namespace Mewlark.Core.World;

/// <summary>Key of one tap target: the facing it exists in, the state it leads to, and an index that tells
/// apart several targets of one state naming the same state. The default value means "no target".</summary>
public readonly struct DirectionalState : IEquatable<DirectionalState>
{
    public DirectionalState(Direction direction, State state, int index)
    {
        Direction = direction;
        State = state;
        Index = index;
    }

    public DirectionalState(State state, Direction direction, int index)
        : this(direction, state, index)
    {
    }

    public Direction Direction { get; }

    public State State { get; }

    public int Index { get; }

    public bool Equals(DirectionalState other) =>
        Direction == other.Direction && State == other.State && Index == other.Index;

    public override bool Equals(object? obj) => obj is DirectionalState other && Equals(other);

    public override int GetHashCode() => (int)Direction ^ (int)State ^ Index;

    public override string ToString() => $"{Direction}/{State}#{Index}";

    public static bool operator ==(DirectionalState left, DirectionalState right) => left.Equals(right);

    public static bool operator !=(DirectionalState left, DirectionalState right) => !left.Equals(right);
}
