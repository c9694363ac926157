namespace Zorvs;

/// <summary>
/// Trait-level products of the damage estimates, each multiplied out in the one order the estimates were
/// tuned with, so the doubles come out exactly the same.
/// </summary>
public static class TraitProducts
{
    /// <summary>0.042 t: t × 0.03 × 1.4.</summary>
    public static double P042(int t) => t * 0.03 * 1.4;

    /// <summary>0.07 t: t × 7 × 0.01.</summary>
    public static double P07(int t) => t * 7 * 0.01;

    /// <summary>0.1 t: t × 10 × 0.01.</summary>
    public static double P1(int t) => t * 10 * 0.01;

    /// <summary>0.08 t: t × 8 × 0.01.</summary>
    public static double P08(int t) => t * 8 * 0.01;

    /// <summary>0.035 t: t × 5 × 0.01 × 0.7.</summary>
    public static double P035(int t) => t * 5 * 0.01 * 0.7;

    /// <summary>HellFire's trait part of both its factors: (0.65 + 0.03 t1) × 1.4 × 0.08 t0.</summary>
    public static double HellFireTraits(int t0, int t1) => (0.65 + (t1 * 0.03)) * 1.4 * P08(t0);
}
