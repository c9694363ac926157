namespace Zorvs.Engine.Rendering;

/// <summary>Where a particle layer's particles are born, about the layer's centre.</summary>
public enum EmitterShape
{
    /// <summary>All at the centre.</summary>
    Point,

    /// <summary>Anywhere inside a circle of the layer's size (x).</summary>
    Circle,

    /// <summary>On the rim of a circle of the layer's size (x).</summary>
    Ring,

    /// <summary>At the centre, each flying within the layer's spread about its direction; a narrow spread makes a jet.</summary>
    Cone,

    /// <summary>Anywhere inside a rectangle of the layer's size (full width, full height).</summary>
    Box,

    /// <summary>
    /// Laid end to end along a zig-zag from the centre to the effect's <see cref="ParticleEffect.Reach"/>, each lying along
    /// its own leg and as long as it: a bolt. The layer's size in y is how far the bends stray from the straight line.
    /// </summary>
    Bolt,
}
