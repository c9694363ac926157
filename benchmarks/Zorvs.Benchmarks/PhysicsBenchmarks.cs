using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>One physics step over a battlefield of 300 moving trigger circles with contact handlers.</summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int CircleCount = 300;
    private const float HalfField = 6f;

    private readonly List<Transform> moving = new();
    private World world = null!;
    private PhysicsWorld2D physics = null!;

    /// <summary>Counts contacts so the handlers do a little real work.</summary>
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
        var random = world.Random;
        for (int i = 0; i < CircleCount; i++)
        {
            var obj = new GameObject(world, $"Ball{i}");
            obj.Transform.Position = new Vector3(random.Range(-HalfField, HalfField), random.Range(-HalfField, HalfField), 0f);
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

    /// <summary>Keeps the balls on the field so the crowd, and the contact count, stays the same.</summary>
    private static Vector3 Wrap(Vector3 p)
    {
        static float Around(float v) => v > HalfField ? v - 2f * HalfField : v < -HalfField ? v + 2f * HalfField : v;
        return new Vector3(Around(p.X), Around(p.Y), p.Z);
    }
}
