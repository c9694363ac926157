using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// A particle system: its <see cref="Look"/>'s layers birth particles in cycles of <see cref="Lifetime"/> game seconds,
/// sized by <see cref="Radius"/> and <see cref="ParticleCount"/> and tinted by <see cref="StartColor"/>; with
/// <see cref="Loop"/> a new cycle follows each while it emits, without it the effect ends with its first cycle. Showing
/// the object plays it afresh (when <see cref="PlayOnAwake"/>); hiding it stops and clears it; showing an object
/// already shown changes nothing. An effect can switch its object off a set time after it starts. Particles draw from
/// <see cref="ParticleRandom"/> when one is given, otherwise from a source seeded by the object's name and play count, never
/// from the game's own source, so effects do not shift the game's draws.
/// </summary>
public sealed class ParticleEffect : Component
{
    private readonly ParticleSimulation simulation = new();
    private IRandomSource layout = new SeededRandom(0);
    private readonly ParticleView view = new();
    private Particle[] picture = [];
    private bool pictureStale = true;
    private float sincePicture;
    private int playCount;
    private float sinceStart;
    private float? disableAfter;
    // Where the effect stood at its last step, for the layers that follow its motion; null until its first step.
    private Vector3? lastPosition;
    // Shown with a start delay that has not yet passed.
    private bool startPending;

    /// <summary>Whether showing the object starts the effect.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>
    /// Game seconds from showing the object to the effect's start, when <see cref="PlayOnAwake"/>: one object can hold
    /// effects that go off one after another.
    /// </summary>
    public float StartDelay { get; set; }

    /// <summary>Whether a new cycle follows each finished one while emitting.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds one cycle lasts; the look's times are shares of it.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>The particle count the look's counts are shares of.</summary>
    public int ParticleCount { get; set; } = 24;

    /// <summary>The size the look's lengths are shares of, in the object's units.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>The tint of every particle.</summary>
    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>What the effect shows.</summary>
    public ParticleLook Look { get; set; } = ParticleLook.Burst;

    /// <summary>Where a bolt's layers end, from the effect's origin in its own units; a new cycle lays them to it.</summary>
    public Vector2 Reach { get; set; }

    /// <summary>A random source for this effect's particles alone; null seeds one from the name at each play.</summary>
    public IRandomSource? ParticleRandom { get; set; }

    /// <summary>The sorting layer the effect draws in when it has a <see cref="SortingOrder"/>.</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Where the effect draws among the world's sprites; null draws it over all of them.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// How far (in the object's units) particles flying one radius a lifetime move between two pictures of the effect; 0
    /// shows every frame's. A slow effect behind the play changes its picture only at these steps, each showing the
    /// particles as they are at that moment, so a screen whose only motion it is draws a new frame a few times a second.
    /// </summary>
    public float MotionStep { get; set; }

    /// <summary>Whether the effect runs (emitting or letting its last particles fade).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the effect makes new particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Age { get; private set; }

    /// <summary>Whether the object switches itself off once <see cref="Lifetime"/> has passed since it started.</summary>
    public bool DisableAfterLifetime { get; set; }

    /// <summary>Seconds after starting at which the object switches itself off, or null for never.</summary>
    public float? DisableDelay => disableAfter ?? (DisableAfterLifetime ? Lifetime : null);

    /// <summary>Particles alive now, counting those between two pictures.</summary>
    public int LiveCount => simulation.Count;

    /// <summary>The particles as drawn now; empty when stopped or cleared. The list is reused: copy it to keep it.</summary>
    public IReadOnlyList<Particle> Particles
    {
        get
        {
            if (!IsPlaying)
                return Array.Empty<Particle>();
            if (pictureStale)
            {
                int count = simulation.Picture(Look, Scale, StartColor, ref picture);
                view.Show(picture, count);
                pictureStale = false;
            }
            return view;
        }
    }

    private ParticleScale Scale => new(Math.Max(0, ParticleCount), Radius, Lifetime);

    // Seconds between pictures: the time a particle at one radius a lifetime takes to fly one motion step.
    private float PictureInterval => MotionStep > 0f && Radius > 0f ? MotionStep * Lifetime / Radius : 0f;

    /// <summary>Switches the object off <paramref name="seconds"/> after it starts; returns this effect.</summary>
    public ParticleEffect AutoDisableAfter(float seconds)
    {
        disableAfter = seconds;
        return this;
    }

    /// <summary>Starts a fresh cycle, unless the effect is already emitting.</summary>
    public void Play()
    {
        if (IsPlaying && IsEmitting)
            return;
        IsPlaying = true;
        IsEmitting = true;
        sinceStart = 0f;
        layout = ParticleRandom ?? new SeededRandom(StableHash(GameObject.Name) ^ (++playCount * 7919));
        // An object placed just after it was shown starts its trail where it was placed.
        lastPosition = null;
        simulation.Clear();
        StartCycle();
    }

    /// <summary>Stops making particles; the current ones fade out and the object stays on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the current particles.</summary>
    public void Clear()
    {
        simulation.Clear();
        NewPicture();
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        sinceStart = 0f;
        startPending = PlayOnAwake && StartDelay > 0f;
        if (PlayOnAwake && !startPending)
            Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPlaying = false;
        IsEmitting = false;
        startPending = false;
        Clear();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        if (startPending && sinceStart + dt >= StartDelay - 1e-5f)
        {
            startPending = false;
            Play();
        }
        if (IsPlaying)
            Advance(dt);
        sinceStart += dt;
        if (DisableDelay is { } delay && sinceStart >= delay - 1e-5f)
            GameObject.SetActive(false);
    }

    private void Advance(float dt)
    {
        Age += dt;
        bool cycleOver = Age >= Lifetime - 1e-5f;
        simulation.Step(dt, Look, Scale, layout, IsEmitting && !cycleOver, Age, LifeLimit, Moved());
        if (cycleOver)
        {
            if (Loop && IsEmitting)
                StartCycle();
            else
                IsEmitting = false;
        }
        // Without a loop the effect is over with its cycle; a stopped loop lets its particles fade.
        if (!IsEmitting && (simulation.Count == 0 || (!Loop && cycleOver)))
        {
            IsPlaying = false;
            Clear();
            return;
        }
        sincePicture += dt;
        if (sincePicture >= PictureInterval - 1e-5f)
            NewPicture();
    }

    // How far the effect went since its last step, in its own units; nothing for a look that does not follow it.
    private Vector2 Moved()
    {
        if (!Look.Travels)
            return Vector2.Zero;
        var now = Transform.Position;
        var was = lastPosition ?? now;
        lastPosition = now;
        var local = Vector3.TransformNormal(now - was, Transform.WorldToLocal);
        return new Vector2(local.X, local.Y);
    }

    // Without a loop no particle outlives the cycle, so the effect ends when its lifetime does.
    private float LifeLimit => Loop || Lifetime <= 0f ? float.MaxValue : MathF.Max(0f, 1f - Age / Lifetime);

    private void StartCycle()
    {
        Age = 0f;
        simulation.Burst(Look, Scale, layout, LifeLimit, Reach);
        NewPicture();
    }

    private void NewPicture()
    {
        pictureStale = true;
        sincePicture = 0f;
    }

    private static int StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
