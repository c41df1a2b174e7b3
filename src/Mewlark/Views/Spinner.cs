using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>Turns its node steadily, as a sign that something is loading.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed { get; set; } = 270;

    protected override void OnUpdate() => Node.Rotation -= Speed * Loop.Clock.DeltaTime;
}
