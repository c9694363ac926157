using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Battle;

/// <summary>Every whole-number draw gives the bottom of its range (so every chance succeeds); real draws stay seeded.</summary>
internal sealed class LowestDraws : IRandomSource
{
    private readonly SeededRandom reals = new(7);

    public int Range(int min, int maxExclusive) => min;

    public float Range(float min, float max) => reals.Range(min, max);

    public float Value => reals.Value;

    public Vector2 InsideUnitCircle => reals.InsideUnitCircle;
}
