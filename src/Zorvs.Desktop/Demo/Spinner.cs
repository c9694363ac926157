using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>Turns its object at a steady rate of game time, showing that frames run.</summary>
internal sealed class Spinner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float DegreesPerSecond { get; set; } = 45f;

    /// <inheritdoc />
    protected override void Update() => Transform.LocalRotation += DegreesPerSecond * Time.DeltaTime;
}
