using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>
/// A random source that answers whole-number draws of a given range from that range's own queue, in order, and
/// every other draw from a seeded fallback; it remembers the ranges asked.
/// </summary>
internal sealed class KeyedDraws(IRandomSource fallback) : IRandomSource
{
    private readonly Dictionary<(int, int), Queue<int>> queues = [];

    public List<(int Min, int Max)> Asked { get; } = [];

    public float Value => fallback.Value;

    public Vector2 InsideUnitCircle => fallback.InsideUnitCircle;

    /// <summary>Queues <paramref name="answers"/> for draws in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public KeyedDraws On(int min, int max, params int[] answers)
    {
        if (!queues.TryGetValue((min, max), out var queue))
        {
            queues[(min, max)] = queue = new Queue<int>();
        }

        foreach (int a in answers)
        {
            Assert.InRange(a, min, max - 1);
            queue.Enqueue(a);
        }

        return this;
    }

    /// <summary>Whether answers were ever queued for [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public bool Has(int min, int max) => queues.ContainsKey((min, max));

    /// <summary>Answers not drawn yet.</summary>
    public int Remaining => queues.Values.Sum(q => q.Count);

    public int Range(int min, int maxExclusive)
    {
        Asked.Add((min, maxExclusive));
        return queues.TryGetValue((min, maxExclusive), out var queue) && queue.Count > 0 ? queue.Dequeue() : fallback.Range(min, maxExclusive);
    }

    public float Range(float min, float max) => fallback.Range(min, max);
}
