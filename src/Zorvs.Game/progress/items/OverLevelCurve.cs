namespace Zorvs;

/// <summary>The over-level experience curve: what each over level needs to reach the next.</summary>
public static class OverLevelCurve
{
    /// <summary>The highest over level.</summary>
    public const int MaxLevel = 9_999;

    /// <summary>The need shown at the highest level, where no further level is taken.</summary>
    public const int MaxExpTerm = 100_000;

    /// <summary>The experience over level <paramref name="level"/> needs; the pieces meet without a step.</summary>
    public static int MaxExp(int level) => level switch
    {
        >= MaxLevel => MaxExpTerm,
        >= 2_500 => (4 * level) + 54_000,
        >= 500 => (8 * level) + 44_000,
        _ => (20 * Math.Max(0, level)) + 38_000,
    };
}
