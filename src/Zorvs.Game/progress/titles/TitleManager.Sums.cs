namespace Zorvs;

// The eleven bonus sums, their getters, and how a title's level becomes its sum.
public partial class TitleManager
{
    /// <summary>Magic-power bonus in whole percent.</summary>
    public int amountPowerDia;

    /// <summary>Mana bonus in whole percent.</summary>
    public int amountManaDia;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int amountCriDia;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int amountCriPer;

    /// <summary>Protection against mana theft in whole percent.</summary>
    public int amountProtect;

    /// <summary>Gold bonus in whole percent.</summary>
    public int amountGoldDia;

    /// <summary>Experience bonus in whole percent; the over-level experience bonus is a tenth of it.</summary>
    public int amountExpDia;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int amountSkillDamMul;

    /// <summary>Pet-damage bonus in whole percent.</summary>
    public int amountPetDamMul;

    /// <summary>Extra spell levels.</summary>
    public int amountSkillUp;

    /// <summary>Guard cooldown reduction in tenths of a second.</summary>
    public int amountGuardDelay;

    /// <summary>Magic-power bonus as a fraction.</summary>
    public double GetAmountPowerDia() => amountPowerDia * 0.01;

    /// <summary>Mana bonus as a fraction.</summary>
    public double GetAmountManaDia() => amountManaDia * 0.01;

    /// <summary>Gold bonus as a fraction.</summary>
    public double GetAmountGoldDia() => amountGoldDia * 0.01;

    /// <summary>Gold bonus in whole percent.</summary>
    public int GetAmountGoldDiaInt() => amountGoldDia;

    /// <summary>Experience bonus as a fraction.</summary>
    public double GetAmountExpDia() => amountExpDia * 0.01;

    /// <summary>Over-level experience bonus as a fraction: a tenth of the experience bonus.</summary>
    public double GetAmountOverExpDia() => amountExpDia * 0.001;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public double GetAmountSkillDamMul() => amountSkillDamMul * 0.01;

    /// <summary>Pet-damage bonus as a fraction.</summary>
    public double GetAmountPetDamMul() => amountPetDamMul * 0.01;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetAmountCriDia() => amountCriDia;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int GetAmountCriPer() => amountCriPer;

    /// <summary>Protection in whole percent.</summary>
    public int GetAmountProtect() => amountProtect;

    /// <summary>Extra spell levels.</summary>
    public int GetSkillUpInt() => amountSkillUp;

    /// <summary>The guard-delay amount, in units of 0.1 s.</summary>
    public double GetAmountGuardDelay() => amountGuardDelay;

    /// <summary>
    /// Title <paramref name="t"/>'s own share of its sum: v × L, steeper past level 5 (two-step) and again past
    /// level 10 (three-step) for the titles that have steps.
    /// </summary>
    public int TitleShare(int t)
    {
        if (!IsTitle(t))
        {
            return 0;
        }

        int v = titles[t].tEffectValue;
        int level = titles[t].tLv;
        return t switch
        {
            18 => TwoStep(v, level, 4, 40),
            19 => TwoStep(v, level, 4, 40),
            24 => TwoStep(v, level, 8, 60),
            25 => TwoStep(v, level, 8, 60),
            22 => ThreeStep(v, level, 15, 75, 30, 225),
            21 => ThreeStep(v, level, 1, 10, 3, 25),
            26 => ThreeStep(v, level, 2, 15, 5, 40),
            23 => ThreeStep(v, level, 8, 75, 15, 190),
            _ => v * level,
        };
    }

    private static int TwoStep(int v, int level, int a, int b) => level <= 5 ? v * level : ((v + a) * (level - 5)) + b;

    private static int ThreeStep(int v, int level, int a, int b, int c, int d) =>
        level <= 10 ? TwoStep(v, level, a, b) : ((v + c) * (level - 10)) + d;

    private int Sum(params int[] group) => group.Sum(TitleShare);
}
