/*
 * Shows one unchanging picture and offers a single target, Zoom30, through one tap rectangle.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>A close-up off Zoom28 whose one spot looks closer, into Zoom30.</summary>
public sealed class Zoom29 : StateBase
{
    public Zoom29()
    {
        // The key must match the entry in GetTransitableStates in direction, state and index.
        tapAreas.Add(new DirectionalState(Direction.None, States.Zoom30, 0), new TapArea(18, 135, 457, 201));
    }

    public override State State => States.Zoom29;

    public override StateImage GetBaseImage() => StateImage.Zoom29;

    public override OrderedSet<DirectionalState> GetTransitableStates() =>
        [new DirectionalState(Direction.None, States.Zoom30, 0)];

    public static class Images
    {
    }

    public static class States
    {
        public const State Zoom29 = State.Zoom29;
        /// <summary>
        /// A constant, because Zoom29Transition uses it as a switch pattern.
        /// </summary>
        public const State Zoom30 = State.Zoom30;
    }
}
