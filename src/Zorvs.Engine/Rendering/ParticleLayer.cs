using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// One kind of particle in an effect's look: its picture, how many are born and where, how they fly, and how their
/// size, colour and alpha run over their lives. Lengths are shares of the effect's <see cref="ParticleEffect.Radius"/>,
/// times shares of its <see cref="ParticleEffect.Lifetime"/> and counts shares of its
/// <see cref="ParticleEffect.ParticleCount"/>, so one look fits a small hit and a wide blast alike.
/// </summary>
public sealed record ParticleLayer
{
    /// <summary>The picture each particle wears.</summary>
    public ParticleTexture Texture { get; init; } = ParticleTexture.Glow;

    /// <summary>
    /// How the pictures meet what is under them, or null for the picture's own way. A flame's body that covers keeps its
    /// colour over a bright field, where light added would wash it towards white.
    /// </summary>
    public ParticleBlend? Blend { get; init; }

    /// <summary>Particles born at once when a cycle starts, as a share of the effect's count.</summary>
    public float Burst { get; init; }

    /// <summary>Particles born at once when a cycle starts on top of <see cref="Burst"/>, whatever the effect's count: a flash, a ring.</summary>
    public int Count { get; init; }

    /// <summary>Particles born steadily over one cycle, as a share of the effect's count.</summary>
    public float Rate { get; init; }

    /// <summary>
    /// Particles born for each radius the effect moves through the world, as a share of the effect's count: a trail that
    /// thickens with speed and stops when its effect stands still.
    /// </summary>
    public float PerRadius { get; init; }

    /// <summary>
    /// Whether particles stay where they were born in the world as the effect moves, so a moving effect leaves them behind
    /// as a trail; those born while it moved are spread along the way it went.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>The share of each cycle over which <see cref="Rate"/> emits.</summary>
    public float EmitUntil { get; init; } = 1f;

    /// <summary>Where particles are born.</summary>
    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    /// <summary>The shape's size: a circle's radius in x, a box's width and height, a bolt's zig-zag in y.</summary>
    public Vector2 ShapeSize { get; init; }

    /// <summary>The shape's centre from the effect's origin.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The heading particles fly in, in degrees (0 right, 90 up).</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The full angle of headings about <see cref="Direction"/>, in degrees; 360 flies every way.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Starting speed, in radii a lifetime.</summary>
    public (float Min, float Max) Speed { get; init; } = (1f, 1f);

    /// <summary>Each particle's life, as a share of the effect's lifetime.</summary>
    public (float Min, float Max) Life { get; init; } = (1f, 1f);

    /// <summary>A steady pull, in radii a lifetime squared (y up).</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How fast flight slows: the speed shrinks by e each 1/<see cref="Drag"/> of a lifetime.</summary>
    public float Drag { get; init; }

    /// <summary>Size over life, in radii; each particle scales it by a draw from <see cref="SizeJitter"/>.</summary>
    public ParticleCurve Size { get; init; } = ParticleCurve.Constant(0.1f);

    /// <summary>The spread of sizes between particles.</summary>
    public (float Min, float Max) SizeJitter { get; init; } = (1f, 1f);

    /// <summary>Colour at birth, times the effect's start colour.</summary>
    public Rgba StartColor { get; init; } = Rgba.White;

    /// <summary>Colour at death, times the effect's start colour; colour runs in a straight line between the two.</summary>
    public Rgba EndColor { get; init; } = Rgba.White;

    /// <summary>Alpha over life, times the colours' alpha.</summary>
    public ParticleCurve Alpha { get; init; } = ParticleCurve.Line(1f, 0f);

    /// <summary>How much longer than wide a particle draws for each radius a lifetime it flies; 0 keeps it round and turned by its spin.</summary>
    public float Stretch { get; init; }

    /// <summary>How many times longer than wide a particle draws along its run when its flight does not stretch it: a blade, a flat ring.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Turning speed in degrees a second, drawn for each particle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>How fast particles circle the shape's centre, in degrees a second (positive anticlockwise): a whirl.</summary>
    public float Orbit { get; init; }

    /// <summary>
    /// 0 whirls in the picture's plane. Above 0 the whirl is seen from the side: particles circle an upright axis through
    /// the shape's centre while they rise or fall by their own flight, the circle drawn this share as tall as it is wide.
    /// A ring or circle shape then lies flat round the axis.
    /// </summary>
    public float OrbitSideOn { get; init; }

    /// <summary>How much a side-on whirl's circle widens for each unit its particles rise (narrows as they fall): a funnel.</summary>
    public float OrbitWiden { get; init; }
}
