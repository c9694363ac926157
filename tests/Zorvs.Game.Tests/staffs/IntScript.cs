using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Staffs;

/// <summary>Whole-number draws from a script; other draws from a seeded source, so effects between them don't take the script.</summary>
internal sealed class IntScript(params int[] draws) : IRandomSource
{
    private readonly Queue<int> script = new(draws);
    private readonly SeededRandom rest = new(3);

    public float Value => rest.Value;

    public Vector2 InsideUnitCircle => rest.InsideUnitCircle;

    public int Range(int min, int maxExclusive) => script.Count > 0 ? script.Dequeue() : rest.Range(min, maxExclusive);

    public float Range(float min, float max) => rest.Range(min, max);
}
