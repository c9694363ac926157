namespace Zorvs;

/// <summary>The prices of the spell-book upgrade levels.</summary>
public static class SkillBookUpgradeTable
{
    /// <summary>Fire orbs to upgrade from each level.</summary>
    public static readonly int[] neadsFireOrbsSkillBookUp =
    [
        10, 12, 14, 16, 18, 20, 23, 26, 29, 32, 35, 39, 43, 47, 51, 55, 60, 65, 70, 75, 80,
        86, 92, 98, 104, 110, 117, 124, 131, 138, 145, 153, 161, 169, 177, 185, 194, 203, 212, 221, 230,
    ];

    /// <summary>The highest upgrade level a book reaches.</summary>
    public const int MaxUpgradeLevel = 25;

    /// <summary>Whether an upgrade from level <paramref name="u"/> has a price.</summary>
    public static bool CanUpgradeFrom(int u) => u >= 0 && u < neadsFireOrbsSkillBookUp.Length;

    /// <summary>
    /// Why a book at upgrade level <paramref name="u"/> of a spell in tier <paramref name="tier"/> cannot rise, as
    /// the message term; null when it can. Levels 5, 10 and 15 wait for the hidden, over and mythic tiers.
    /// </summary>
    public static string? Refusal(int u, int tier) => u switch
    {
        >= MaxUpgradeLevel => "SkillBookUpMaxErrorMent",
        >= 15 when tier < 3 => "SkillBookUpMythicErrorMent",
        >= 10 when tier < 2 => "SkillBookUpOverErrorMent",
        >= 5 when tier < 1 => "SkillBookUpHiddenErrorMent",
        _ => null,
    };

    /// <summary>Gems to upgrade from level <paramref name="u"/>.</summary>
    public static int UpgradeGems(int u) => u == 0 ? 2_000 : u * 5_000;

    /// <summary>Fire orbs to upgrade from level <paramref name="u"/>.</summary>
    public static int UpgradeFireOrbs(int u) => neadsFireOrbsSkillBookUp[u];

    /// <summary>Gems to reset from level <paramref name="u"/>.</summary>
    public static int ResetGems(int u) => u <= 1 ? 2_000 : u * 5_000 - 5_000;

    /// <summary>The fire orbs the upgrades to level <paramref name="u"/> took.</summary>
    public static int ResetFireOrbs(int u) => neadsFireOrbsSkillBookUp.Take(u).Sum();
}
