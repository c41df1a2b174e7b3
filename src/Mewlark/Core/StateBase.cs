using Mewlark.Core.World;

namespace Mewlark.Core;

/// <summary>
/// A place the player can be: its pictures, the tap targets it offers now, and which of them lies under a point.
/// What a target does is up to the state's rule.
/// </summary>
public abstract class StateBase
{
    /// <summary>The facings the state can turn between, in turning order; empty for all but the room.</summary>
    protected readonly OrderedSet<Direction> directions = [];

    /// <summary>The rectangle of every target the state can ever offer; filled by the constructor.</summary>
    protected readonly Dictionary<DirectionalState, TapArea> tapAreas = [];

    Direction? direction;

    /// <summary>Where the state faces; a new state faces its first direction, or none.</summary>
    public Direction Direction
    {
        get => direction ?? (directions.Count > 0 ? directions[0] : Direction.None);
        set => direction = value;
    }

    // Registered at start-up, before any state exists.
    protected static DataModel Data => DependencyObject.Data;
    protected static GameModel Model => DependencyObject.Model;
    protected static ISound Sound => DependencyObject.Sound;

    /// <summary>The item the player has selected.</summary>
    public Item SelectedItem => Model.SelectedItem;

    public abstract State State { get; }

    /// <summary>Called before every redraw of the state.</summary>
    public virtual void Initialize()
    {
    }

    public virtual StateImage GetBaseImage() => throw new ArgumentException("Direction not found");

    /// <summary>The pictures to draw, bottom first; the base picture comes first.</summary>
    public virtual OrderedSet<StateImage> GetImages() => [GetBaseImage()];

    /// <summary>Every target the state can ever offer, whatever it offers now.</summary>
    public IEnumerable<DirectionalState> AllTargets => tapAreas.Keys;

    /// <summary>The targets offered now, in the order they are tried.</summary>
    public virtual OrderedSet<DirectionalState> GetTransitableStates() => [];

    /// <summary>The first offered target whose rectangle holds the point, or the default value for none.</summary>
    public virtual DirectionalState GetNextState(int x, int y)
    {
        foreach (var target in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(target, out var area) && area.Contain(x, y))
                return target;
        }
        return default;
    }

    public virtual AnimationType GetAnimation() => AnimationType.None;

    public virtual void TurnLeft()
    {
        Direction = (Direction)(((int)Direction + 2) % 4 + 1);
        Data.CurrentDirection = Direction;
    }

    public virtual void TurnRight()
    {
        Direction = (Direction)((int)Direction % 4 + 1);
        Data.CurrentDirection = Direction;
    }

    public bool IsLeftMovable() => directions.Contains(Direction.Left());

    public bool IsRightMovable() => directions.Contains(Direction.Right());

    public void PlaySound(string audioName) => Sound.PlaySound(audioName);

    /// <summary>Every target the state can ever offer, with its rectangle, whatever the progress.</summary>
    public IReadOnlyDictionary<DirectionalState, TapArea> AllTapAreas => tapAreas;

    /// <summary>The rectangles of the offered targets, in order; targets without one are left out.</summary>
    public IEnumerable<TapArea> GetTapAreas() => GetTapTargets().Select(t => t.Area);

    /// <summary>The offered targets that have a rectangle, with it, in the order they are tried.</summary>
    public IEnumerable<(DirectionalState Target, TapArea Area)> GetTapTargets()
    {
        foreach (var target in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(target, out var area))
                yield return (target, area);
        }
    }
}
