using System.Numerics;

namespace Zorvs.Engine.Random;

/// <summary>
/// The game's one source of randomness. Integer ranges exclude the top; float ranges include both ends.
/// Draw order matters, so callers draw in the order the rules give.
/// </summary>
public interface IRandomSource
{
    /// <summary>A whole number in [<paramref name="min"/>, <paramref name="maxExclusive"/>); min when the range is empty.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A number in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    float Range(float min, float max);

    /// <summary>A number in [0, 1], both ends included.</summary>
    float Value { get; }

    /// <summary>A point inside (or on) the unit circle.</summary>
    Vector2 InsideUnitCircle { get; }
}
