/*
 * Shows one picture and offers a single target, Zoom24, through one tap rectangle.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>Seen from the room facing south; leads on to Zoom24.</summary>
public sealed class Zoom21 : StateBase
{
    public Zoom21()
    {
        // Uses the same direction, state and index as GetTransitableStates; change both together
        // so the offered target keeps its rectangle.
        tapAreas.Add(new(Direction.None, States.Zoom24, 0), new(0, 222, 230, 179));
    }

    public override State State => State.Zoom21;

    public override StateImage GetBaseImage() => StateImage.Zoom21;

    public override OrderedSet<DirectionalState> GetTransitableStates() => [new(Direction.None, States.Zoom24, 0)];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom21 = State.Zoom21;
        public const State Zoom24 = State.Zoom24;
    }
}
