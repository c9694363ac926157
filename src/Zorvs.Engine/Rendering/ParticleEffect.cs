using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Stands in for a particle system: a burst of <see cref="ParticleCount"/> particles flying out to
/// <see cref="Radius"/> and fading over <see cref="Lifetime"/> game seconds, repeated while it emits when
/// <see cref="Loop"/> is set. Showing the object plays it afresh (when <see cref="PlayOnAwake"/>); hiding it stops and
/// clears it; showing an object already shown changes nothing. An effect can switch its object off a set time after it
/// starts. Bursts are laid out from the object's name and play count, never from the game's random source, so effects
/// do not shift the game's draws.
/// </summary>
public sealed class ParticleEffect : Component
{
    private Vector3[] burst = Array.Empty<Vector3>();
    private int playCount;
    private float sinceStart;
    private float? disableAfter;

    /// <summary>Whether showing the object starts the effect.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether a new burst follows each finished one while emitting.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds one burst lasts.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Particles per burst.</summary>
    public int ParticleCount { get; set; } = 24;

    /// <summary>How far the fastest particles fly, in the object's units.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>The colour particles start with; their alpha fades to 0 over the burst.</summary>
    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>
    /// How far (in the object's units) the fastest particles fly between two pictures of the burst; 0 shows every
    /// frame's. A wide, slow effect behind the play changes its picture only at these steps, each showing the burst
    /// (places, sizes and fading) as it is at that point of its flight, so a screen whose only motion it is draws
    /// and shows a new frame a few times a second when the burst slows, not at every frame.
    /// </summary>
    public float MotionStep { get; set; }

    /// <summary>Whether the effect runs (emitting or letting its last particles fade).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the effect makes new bursts.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Seconds into the current burst.</summary>
    public float Age { get; private set; }

    /// <summary>Whether the object switches itself off once <see cref="Lifetime"/> has passed since it started.</summary>
    public bool DisableAfterLifetime { get; set; }

    /// <summary>Seconds after starting at which the object switches itself off, or null for never.</summary>
    public float? DisableDelay => disableAfter ?? (DisableAfterLifetime ? Lifetime : null);

    /// <summary>The particles alive now; empty when stopped or cleared.</summary>
    public IReadOnlyList<Particle> Particles
    {
        get
        {
            if (!IsPlaying || burst.Length == 0 || Lifetime <= 0f)
                return Array.Empty<Particle>();
            float progress = Math.Clamp(Age / Lifetime, 0f, 1f);
            float travel = 1f - (1f - progress) * (1f - progress);
            if (MotionStep > 0f && Radius > 0f)
            {
                float step = MotionStep / Radius;
                travel = MathF.Min(1f, MathF.Floor(travel / step) * step);
                progress = 1f - MathF.Sqrt(1f - travel);
            }
            var color = StartColor with { A = StartColor.A * (1f - progress) };
            return burst.Select(p => new Particle(new Vector2(p.X, p.Y) * (p.Z * travel * Radius), Radius * 0.1f * (1f - progress / 2f), color)).ToArray();
        }
    }

    /// <summary>Switches the object off <paramref name="seconds"/> after it starts; returns this effect.</summary>
    public ParticleEffect AutoDisableAfter(float seconds)
    {
        disableAfter = seconds;
        return this;
    }

    /// <summary>Starts a fresh burst, unless the effect is already emitting.</summary>
    public void Play()
    {
        if (IsPlaying && IsEmitting)
            return;
        IsPlaying = true;
        IsEmitting = true;
        sinceStart = 0f;
        Emit();
    }

    /// <summary>Stops making bursts; the current particles fade out and the object stays on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the current particles.</summary>
    public void Clear() => burst = Array.Empty<Vector3>();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        sinceStart = 0f;
        if (PlayOnAwake)
            Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPlaying = false;
        IsEmitting = false;
        Clear();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        if (IsPlaying)
        {
            Age += dt;
            if (Age >= Lifetime)
                EndBurst();
        }
        sinceStart += dt;
        if (DisableDelay is { } delay && sinceStart >= delay - 1e-5f)
            GameObject.SetActive(false);
    }

    private void EndBurst()
    {
        if (Loop && IsEmitting)
        {
            Emit();
            return;
        }
        IsPlaying = false;
        IsEmitting = false;
        Clear();
    }

    /// <summary>Lays out a burst: a direction (x, y) and a speed share (z) per particle.</summary>
    private void Emit()
    {
        Age = 0f;
        var layout = new SeededRandom(StableHash(GameObject.Name) ^ (++playCount * 7919));
        burst = new Vector3[Math.Max(0, ParticleCount)];
        for (int i = 0; i < burst.Length; i++)
        {
            float angle = layout.Range(0f, MathF.Tau);
            burst[i] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), layout.Range(0.4f, 1f));
        }
    }

    private static int StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
