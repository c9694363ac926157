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

    /// <summary>
    /// Births each layer's burst; no particle outlives <paramref name="lifeLimit"/> lifetimes. A bolt's legs run from its
    /// layer's centre to <paramref name="reach"/>, in the effect's units.
    /// </summary>
    public void Burst(ParticleLook look, ParticleScale scale, IRandomSource random, float lifeLimit = float.MaxValue, Vector2 reach = default)
    {
        for (int layer = 0; layer < look.Layers.Count; layer++)
        {
            var kind = look.Layers[layer];
            int n = kind.Count + (int)MathF.Round(kind.Burst * scale.Count);
            if (kind.Shape == EmitterShape.Bolt)
            {
                LayBolt(kind, layer, n, scale, random, lifeLimit, reach);
                continue;
            }
            for (int i = 0; i < n; i++)
                Spawn(kind, layer, scale, random, lifeLimit, Vector2.Zero);
        }
    }

    /// <summary>
    /// Moves time on by <paramref name="dt"/>: ages and flies every particle, leaves the world-held ones behind as the
    /// effect moved by <paramref name="moved"/> (in its own units), drops the spent ones, then, while
    /// <paramref name="emitting"/>, births the steady layers' share for a cycle <paramref name="cycleAge"/> seconds old
    /// and the travelling layers' share of the way moved.
    /// </summary>
    public void Step(float dt, ParticleLook look, ParticleScale scale, IRandomSource random, bool emitting, float cycleAge, float lifeLimit = float.MaxValue, Vector2 moved = default)
    {
        Fly(dt, look, scale, moved);
        if (!emitting || scale.Lifetime <= 0f)
            return;
        if (owed.Length != look.Layers.Count)
            owed = new float[look.Layers.Count];
        float radii = scale.Radius > 0f ? moved.Length() / scale.Radius : 0f;
        for (int layer = 0; layer < look.Layers.Count; layer++)
        {
            var kind = look.Layers[layer];
            if (cycleAge > kind.EmitUntil * scale.Lifetime)
                continue;
            owed[layer] += (kind.Rate / scale.Lifetime * dt + kind.PerRadius * radii) * scale.Count;
            for (; owed[layer] >= 1f; owed[layer] -= 1f)
                Spawn(kind, layer, scale, random, lifeLimit, kind.InWorld ? moved : Vector2.Zero);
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
        float angle = p.angle, stretch = kind.Aspect;
        // A streak's head leads along its run; any other picture's top does.
        float upright = ParticleTextures.RunsAlong(kind.Texture) ? 0f : MathF.PI / 2f;
        var velocity = p.velocity + Whirl(p, kind, scale);
        var position = kind.OrbitSideOn > 0f ? p.position with { Y = p.position.Y + kind.OrbitSideOn * p.depth } : p.position;
        if (p.halfLength > 0f)
        {
            angle = p.angle - upright;
            stretch = size > 1e-6f ? p.halfLength / size : 1f;
        }
        else if (kind.Stretch > 0f && velocity.LengthSquared() > 1e-12f)
        {
            angle = MathF.Atan2(velocity.Y, velocity.X) - upright;
            stretch = 1f + kind.Stretch * (scale.Speed > 0f ? velocity.Length() / scale.Speed : 0f);
        }
        return new Particle(position, size, color, kind.Texture, angle, stretch, kind.Blend);
    }

    // The speed a whirling particle circles its layer's centre at, square to the line from it; seen from the side, its
    // sweep across and the little its flattened circle shows up and down.
    private static Vector2 Whirl(in Live p, ParticleLayer kind, ParticleScale scale)
    {
        if (kind.Orbit == 0f)
            return Vector2.Zero;
        float turn = kind.Orbit * DegreesToRadians;
        var fromCentre = p.position - kind.Offset * scale.Radius;
        if (kind.OrbitSideOn > 0f)
            return new Vector2(-p.depth, kind.OrbitSideOn * fromCentre.X) * turn;
        return new Vector2(-fromCentre.Y, fromCentre.X) * turn;
    }

    // Circles the upright axis through the layer's centre: the offset across and the depth turn together, the circle
    // widening by the height risen this step.
    private static void TurnSideOn(ref Live p, ParticleLayer kind, ParticleScale scale, float dt, float rise)
    {
        float axis = kind.Offset.X * scale.Radius;
        float across = p.position.X - axis, depth = p.depth;
        float radius = MathF.Sqrt(across * across + depth * depth);
        if (kind.OrbitWiden != 0f && radius > 1e-6f)
        {
            float grown = MathF.Max(0f, radius + kind.OrbitWiden * rise) / radius;
            (across, depth) = (across * grown, depth * grown);
        }
        var (sin, cos) = MathF.SinCos(kind.Orbit * DegreesToRadians * dt);
        p.position.X = axis + across * cos - depth * sin;
        p.depth = across * sin + depth * cos;
    }

    private void Fly(float dt, ParticleLook look, ParticleScale scale, Vector2 moved)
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
            if (kind.Orbit != 0f && kind.OrbitSideOn > 0f)
            {
                TurnSideOn(ref p, kind, scale, dt, p.velocity.Y * dt);
            }
            else if (kind.Orbit != 0f)
            {
                var centre = kind.Offset * scale.Radius;
                var turn = Matrix3x2.CreateRotation(kind.Orbit * DegreesToRadians * dt);
                p.position = centre + Vector2.Transform(p.position - centre, turn);
            }
            if (kind.InWorld)
                p.position -= moved;
            p.angle += p.spin * dt;
            live[kept++] = p;
        }
        Count = kept;
    }

    // Born somewhere along the way the effect went this step, when it moved: a trail stays unbroken at any speed.
    private void Spawn(ParticleLayer kind, int layer, ParticleScale scale, IRandomSource random, float lifeLimit, Vector2 moved)
    {
        var (at, heading) = Birth(kind, random);
        float speed = random.Range(kind.Speed.Min, kind.Speed.Max) * scale.Speed;
        // A side-on whirl's ring or circle lies flat round its axis: the shape's height becomes depth.
        float depth = 0f;
        if (kind.OrbitSideOn > 0f && kind.Shape is EmitterShape.Ring or EmitterShape.Circle)
            (depth, at.Y) = (at.Y * scale.Radius, 0f);
        var position = (kind.Offset + at) * scale.Radius;
        if (moved != Vector2.Zero)
            position -= moved * random.Range(0f, 1f);
        Add(kind, layer, random, lifeLimit, position, new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * speed, 0f, depth: depth);
    }

    private void Add(ParticleLayer kind, int layer, IRandomSource random, float lifeLimit, Vector2 position, Vector2 velocity, float halfLength, float? angle = null, float depth = 0f)
    {
        if (Count == live.Length)
            Array.Resize(ref live, live.Length * 2);
        live[Count++] = new Live
        {
            position = position,
            velocity = velocity,
            life = MathF.Min(random.Range(kind.Life.Min, kind.Life.Max), lifeLimit),
            scale = random.Range(kind.SizeJitter.Min, kind.SizeJitter.Max),
            // Only a spinning picture starts at a random turn; flames and the like stand upright.
            angle = angle ?? (kind.Spin == default ? 0f : random.Range(0f, MathF.Tau)),
            spin = random.Range(kind.Spin.Min, kind.Spin.Max) * DegreesToRadians,
            halfLength = halfLength,
            depth = depth,
            layer = layer,
        };
    }

    // The legs of a bolt: bends strayed to either side in turn, by up to the layer's zig-zag, the ends on the line.
    private void LayBolt(ParticleLayer kind, int layer, int legs, ParticleScale scale, IRandomSource random, float lifeLimit, Vector2 reach)
    {
        var from = kind.Offset * scale.Radius;
        var line = reach - from;
        if (legs <= 0 || line.LengthSquared() < 1e-8f)
            return;
        // A short bolt bends no further than half a leg, so it never folds back on itself.
        float stray = MathF.Min(kind.ShapeSize.Y * scale.Radius, line.Length() / legs / 2f);
        var across = Vector2.Normalize(new Vector2(-line.Y, line.X)) * stray;
        var last = from;
        for (int i = 1; i <= legs; i++)
        {
            float side = i % 2 == 0 ? 1f : -1f;
            var bend = i == legs ? reach : from + line * (i / (float)legs) + across * (side * random.Range(0.3f, 1f));
            var leg = bend - last;
            float speed = random.Range(kind.Speed.Min, kind.Speed.Max) * scale.Speed;
            float heading = (kind.Direction + random.Range(-kind.Spread / 2f, kind.Spread / 2f)) * DegreesToRadians;
            Add(kind, layer, random, lifeLimit, (last + bend) / 2f, new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * speed, leg.Length() / 2f, MathF.Atan2(leg.Y, leg.X));
            last = bend;
        }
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
        // Half a bolt leg's length, in the effect's units; 0 for every other particle.
        public float halfLength;
        // How far behind (or, below 0, in front of) its axis a particle of a side-on whirl is, in the effect's units.
        public float depth;
        public int layer;
    }
}
