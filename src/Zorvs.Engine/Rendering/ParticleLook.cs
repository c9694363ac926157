namespace Zorvs.Engine.Rendering;

/// <summary>What an effect shows: its particle layers, drawn in order (the first at the back).</summary>
public sealed record ParticleLook(string Name, IReadOnlyList<ParticleLayer> Layers)
{
    /// <summary>Whether any layer reads how the effect moves: a trail left in the world or born by the distance flown.</summary>
    public bool Travels { get; } = Layers.Any(layer => layer.InWorld || layer.PerRadius > 0f);

    /// <summary>
    /// The plain look: one burst of glows flying out every way, slowing as they go, the fastest reaching the radius as they
    /// fade out at the end of the lifetime.
    /// </summary>
    public static ParticleLook Burst { get; } = new("Burst",
    [
        new ParticleLayer
        {
            Burst = 1f,
            // With drag 3 a particle covers (1 - e^-3) / 3 of its starting speed over the lifetime.
            Speed = (0.4f * 3f / 0.9502f, 3f / 0.9502f),
            Drag = 3f,
            Size = ParticleCurve.Line(0.1f, 0.05f),
        },
    ]);
}
