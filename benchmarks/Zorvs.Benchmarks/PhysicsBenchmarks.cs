/*
 * Setup fills a seeded world with gravity-free circles on a square field, and each Step advances
 * that same world, so positions carry over between invocations. After the physics step, circles
 * past an edge re-enter from the opposite one, which keeps the crowd from thinning out. Setup must
 * run first, as Step relies on the world, physics and field size it stores.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// One physics step over <see cref="Objects"/> moving trigger circles with contact handlers, packed as densely
/// as a crowded battlefield: the field grows with the crowd so each circle keeps about the same neighbours.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private readonly List<Transform> moving = [];
    private World world = null!;
    private PhysicsWorld2D physics = null!;
    private float halfField;

    /// <summary>Trigger circles on the field.</summary>
    [Params(13, 100, 500, 2000)]
    public int Objects { get; set; }

    private sealed class Counter : Component, IContactHandler
    {
        public int contacts;

        public void OnContactEnter(Collider2D other) => contacts++;

        public void OnContactStay(Collider2D other) => contacts++;

        public void OnContactExit(Collider2D other) => contacts++;
    }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new SeededRandom(7));
        physics = PhysicsWorld2D.Of(world);
        // Area grows linearly with the count: 100 circles give a half-width of 6, so a 12 by 12
        // field, or 1.44 square units per circle at any count.
        halfField = MathF.Sqrt(Objects) * 0.6f;
        var random = world.Random;
        for (int i = 0; i < Objects; i++)
        {
            var obj = new GameObject(world, "Ball");
            obj.Transform.Position = new Vector3(random.Range(-halfField, halfField), random.Range(-halfField, halfField), 0f);
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = random.Range(0.2f, 0.4f);
            var body = obj.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
            body.Velocity = random.InsideUnitCircle * 3f;
            obj.AddComponent<Counter>();
            moving.Add(obj.Transform);
        }
    }

    [Benchmark]
    public void Step()
    {
        physics.FixedStep(world);
        foreach (var t in moving)
            t.Position = Wrap(t.Position);
    }

    private Vector3 Wrap(Vector3 p)
    {
        float h = halfField;
        // Shifts by one field width, once: with h = 6, 6.1 becomes -5.9, and a value exactly on
        // the edge stays.
        float Around(float v) => v > h ? v - 2f * h : v < -h ? v + 2f * h : v;
        return new Vector3(Around(p.X), Around(p.Y), p.Z);
    }
}
