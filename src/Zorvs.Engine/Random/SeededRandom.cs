using System.Numerics;

namespace Zorvs.Engine.Random;

/// <summary>A reproducible random source: the same seed gives the same draws.</summary>
public sealed class SeededRandom : IRandomSource
{
    // 2^24 + 1 steps make both 0 and 1 reachable at float precision.
    private const int FloatSteps = 1 << 24;
    private readonly System.Random random;

    /// <summary>Creates a source from a seed.</summary>
    public SeededRandom(int seed) => random = new System.Random(seed);

    /// <summary>Creates a source over a given generator.</summary>
    public SeededRandom(System.Random generator) => random = generator;

    /// <inheritdoc />
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        return Math.Clamp(min + (max - min) * Value, min, max);
    }

    /// <inheritdoc />
    public float Value => random.Next(0, FloatSteps + 1) / (float)FloatSteps;

    /// <inheritdoc />
    public Vector2 InsideUnitCircle
    {
        get
        {
            double angle = random.NextDouble() * Math.PI * 2;
            double radius = Math.Sqrt(Value);
            return new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
        }
    }
}
