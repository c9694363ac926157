using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Core;

/// <summary>Answers the given values in turn, then each range's lowest value, and keeps every whole-number range asked.</summary>
internal sealed class RecordingRandom(params int[] answers) : IRandomSource
{
    private int next;

    /// <summary>The ranges asked, in order, the upper bound exclusive.</summary>
    public List<(int Min, int Max)> Asked { get; } = [];

    /// <inheritdoc />
    public float Value => 0f;

    /// <inheritdoc />
    public System.Numerics.Vector2 InsideUnitCircle => System.Numerics.Vector2.Zero;

    /// <inheritdoc />
    public int Range(int min, int maxExclusive)
    {
        Asked.Add((min, maxExclusive));
        return next < answers.Length ? answers[next++] : min;
    }

    /// <inheritdoc />
    public float Range(float min, float max) => min;
}
