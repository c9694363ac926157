using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>Sways its object from side to side about where it was placed, so a look that leaves a trail shows it.</summary>
internal sealed class DemoSway : Component
{
    private Vector3 home;
    private float time;

    /// <summary>How far either side it goes, in world units.</summary>
    public float Reach { get; set; } = 0.5f;

    /// <inheritdoc />
    protected override void Start() => home = Transform.Position;

    /// <inheritdoc />
    protected override void Update()
    {
        time += Time.DeltaTime;
        Transform.Position = home + new Vector3(Reach * MathF.Sin(time * 4f), 0f, 0f);
    }
}
