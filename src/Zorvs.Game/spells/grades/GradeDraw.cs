using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>The chance draws of the over and mythic spells: a whole number below the threshold succeeds.</summary>
internal static class GradeDraw
{
    /// <summary>A draw in [0, 1000) below <paramref name="chance"/>.</summary>
    public static bool PerMille(IRandomSource random, int chance) => random.Range(0, 1000) < chance;

    /// <summary>A draw in [0, 100) below <paramref name="chance"/>.</summary>
    public static bool Percent(IRandomSource random, int chance) => random.Range(0, 100) < chance;
}
