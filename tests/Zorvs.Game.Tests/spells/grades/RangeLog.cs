using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Spells;

/// <summary>A random source that answers from the field's script and remembers every range it was asked for.</summary>
internal sealed class RangeLog(IRandomSource inner) : IRandomSource
{
    public List<(int Min, int Max)> Ints { get; } = [];

    public List<(float Min, float Max)> Floats { get; } = [];

    public float Value => inner.Value;

    public Vector2 InsideUnitCircle => inner.InsideUnitCircle;

    /// <summary>Puts a log in front of <paramref name="field"/>'s scripted source.</summary>
    public static RangeLog Install(SpellField field)
    {
        var log = new RangeLog(field.Random);
        field.World.Random = log;
        return log;
    }

    public int Range(int min, int maxExclusive)
    {
        Ints.Add((min, maxExclusive));
        return inner.Range(min, maxExclusive);
    }

    public float Range(float min, float max)
    {
        Floats.Add((min, max));
        return inner.Range(min, max);
    }
}
