using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// The live particles of one effect: born by a look's layers from a random source, flown by its pulls and drag, and
/// dropped at the end of their lives. Positions are in the effect's own units about its origin.
/// </summary>
public sealed class ParticleSimulation
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private Live[] live = new Live[16];
    private float[] owed = [];

    /// <summary>Particles alive now.</summary>
    public int Count { get; private set; }

    /// <summary>Drops every particle.</summary>
    public void Clear()
    {
        Count = 0;
        Array.Clear(owed);
    }

    /// <summary>Births each layer's burst; no particle outlives <paramref name="lifeLimit"/> lifetimes.</summary>
    public void Burst(ParticleLook look, ParticleScale scale, IRandomSource random, float lifeLimit = float.MaxValue)
    {
        for (int layer = 0; layer < look.Layers.Count; layer++)
        {
            int n = look.Layers[layer].Count + (int)MathF.Round(look.Layers[layer].Burst * scale.Count);
            for (int i = 0; i < n; i++)
                Spawn(look.Layers[layer], layer, scale, random, lifeLimit);
        }
    }

    /// <summary>
    /// Moves time on by <paramref name="dt"/>: ages and flies every particle, drops the spent ones, then, while
    /// <paramref name="emitting"/>, births the steady layers' share for a cycle <paramref name="cycleAge"/> seconds old.
    /// </summary>
    public void Step(float dt, ParticleLook look, ParticleScale scale, IRandomSource random, bool emitting, float cycleAge, float lifeLimit = float.MaxValue)
    {
        Fly(dt, look, scale);
        if (!emitting || scale.Lifetime <= 0f)
            return;
        if (owed.Length != look.Layers.Count)
            owed = new float[look.Layers.Count];
        for (int layer = 0; layer < look.Layers.Count; layer++)
        {
            var kind = look.Layers[layer];
            if (kind.Rate <= 0f || cycleAge > kind.EmitUntil * scale.Lifetime)
                continue;
            owed[layer] += kind.Rate * scale.Count / scale.Lifetime * dt;
            for (; owed[layer] >= 1f; owed[layer] -= 1f)
                Spawn(kind, layer, scale, random, lifeLimit);
        }
    }

    /// <summary>
    /// Writes the particles as drawn now into <paramref name="into"/> (grown as needed), layer by layer so the first
    /// layer lies at the back and each layer's pictures stay together; returns how many.
    /// </summary>
    public int Picture(ParticleLook look, ParticleScale scale, Rgba tint, ref Particle[] into)
    {
        if (into.Length < Count)
            into = new Particle[Math.Max(Count, into.Length * 2)];
        int written = 0;
        for (int layer = 0; layer < look.Layers.Count; layer++)
        {
            var kind = look.Layers[layer];
            for (int i = 0; i < Count; i++)
            {
                if (live[i].layer == layer)
                    into[written++] = Draw(live[i], kind, scale, tint);
            }
        }
        return written;
    }

    private static Particle Draw(in Live p, ParticleLayer kind, ParticleScale scale, Rgba tint)
    {
        float t = p.life > 0f ? p.age / (p.life * scale.Lifetime) : 1f;
        var color = Mix(kind.StartColor, kind.EndColor, t) * tint;
        color = color with { A = color.A * kind.Alpha.At(t) };
        float size = scale.Radius * kind.Size.At(t) * p.scale;
        float angle = p.angle, stretch = 1f;
        if (kind.Stretch > 0f && p.velocity.LengthSquared() > 1e-12f)
        {
            // A streak's head leads along its flight; any other picture's top does.
            angle = MathF.Atan2(p.velocity.Y, p.velocity.X) - (kind.Texture == ParticleTexture.Spark ? 0f : MathF.PI / 2f);
            stretch = 1f + kind.Stretch * (scale.Speed > 0f ? p.velocity.Length() / scale.Speed : 0f);
        }
        return new Particle(p.position, size, color, kind.Texture, angle, stretch);
    }

    private void Fly(float dt, ParticleLook look, ParticleScale scale)
    {
        float lifetime = MathF.Max(scale.Lifetime, 1e-4f);
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            var p = live[i];
            p.age += dt;
            if (p.age >= p.life * scale.Lifetime - 1e-5f || p.layer >= look.Layers.Count)
                continue;
            var kind = look.Layers[p.layer];
            p.velocity += kind.Gravity * (scale.Radius / (lifetime * lifetime) * dt);
            if (kind.Drag > 0f)
                p.velocity *= MathF.Exp(-kind.Drag * dt / lifetime);
            p.position += p.velocity * dt;
            p.angle += p.spin * dt;
            live[kept++] = p;
        }
        Count = kept;
    }

    private void Spawn(ParticleLayer kind, int layer, ParticleScale scale, IRandomSource random, float lifeLimit)
    {
        if (Count == live.Length)
            Array.Resize(ref live, live.Length * 2);
        var (at, heading) = Birth(kind, random);
        float speed = random.Range(kind.Speed.Min, kind.Speed.Max) * scale.Speed;
        live[Count++] = new Live
        {
            position = (kind.Offset + at) * scale.Radius,
            velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * speed,
            life = MathF.Min(random.Range(kind.Life.Min, kind.Life.Max), lifeLimit),
            scale = random.Range(kind.SizeJitter.Min, kind.SizeJitter.Max),
            // Only a spinning picture starts at a random turn; flames and the like stand upright.
            angle = kind.Spin == default ? 0f : random.Range(0f, MathF.Tau),
            spin = random.Range(kind.Spin.Min, kind.Spin.Max) * DegreesToRadians,
            layer = layer,
        };
    }

    // A place in radii about the layer's centre and a heading in radians. Round shapes that fly every way fly outwards.
    private static (Vector2 At, float Heading) Birth(ParticleLayer kind, IRandomSource random)
    {
        float heading = (kind.Direction + random.Range(-kind.Spread / 2f, kind.Spread / 2f)) * DegreesToRadians;
        bool outwards = kind.Spread >= 360f;
        switch (kind.Shape)
        {
            case EmitterShape.Circle:
            {
                var at = random.InsideUnitCircle * kind.ShapeSize.X;
                return (at, outwards && at.LengthSquared() > 1e-12f ? MathF.Atan2(at.Y, at.X) : heading);
            }
            case EmitterShape.Ring:
            {
                float around = random.Range(0f, MathF.Tau);
                return (new Vector2(MathF.Cos(around), MathF.Sin(around)) * kind.ShapeSize.X, outwards ? around : heading);
            }
            case EmitterShape.Box:
                return (new Vector2(random.Range(-0.5f, 0.5f) * kind.ShapeSize.X, random.Range(-0.5f, 0.5f) * kind.ShapeSize.Y), heading);
            default:
                return (Vector2.Zero, heading);
        }
    }

    private static Rgba Mix(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private struct Live
    {
        public Vector2 position;
        public Vector2 velocity;
        public float age;
        // In lifetimes, so an effect whose lifetime is set after it started still ends its particles with it.
        public float life;
        public float scale;
        public float angle;
        public float spin;
        public int layer;
    }
}
