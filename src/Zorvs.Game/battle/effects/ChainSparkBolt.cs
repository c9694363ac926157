using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Draws the chain spark's bolt: each time the spark jumps to its next strike, a jagged bolt is laid from where it
/// stood to where it struck, replayed even while the last one still fades. It only watches where the spark stands, so
/// the chain's rules never wait on it.
/// </summary>
public sealed class ChainSparkBolt : Component
{
    private ParticleEffect? bolt;
    private Vector3? from;

    /// <inheritdoc />
    protected override void Awake() => bolt = GetComponent<ParticleEffect>();

    /// <inheritdoc />
    protected override void OnEnable() => from = null;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var spark = Transform.Parent?.Position ?? Transform.Position;
        if (bolt is null || from == spark)
            return;
        if (from is { } start)
        {
            Transform.Position = start;
            var reach = Transform.InverseTransformPoint(spark);
            bolt.Reach = new Vector2(reach.X, reach.Y);
            bolt.Stop();
            bolt.Play();
        }
        from = spark;
    }
}
