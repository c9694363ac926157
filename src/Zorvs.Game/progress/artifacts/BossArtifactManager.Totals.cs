namespace Zorvs;

/// <summary>The boss artifacts' totals that the player record pulls; neutral until artifact levels apply.</summary>
public partial class BossArtifactManager
{
    /// <summary>Flat magic power of the boss artifacts.</summary>
    public BigLong mPowerPlusAmount;

    /// <summary>Flat mana of the boss artifacts.</summary>
    public BigLong manaPlusAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double mPowerDiameterAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double manaDiameterAmount;

    /// <summary>Gold bonus as a fraction.</summary>
    public float goldPlusPer;

    /// <summary>Spell mana-cost reduction in tenths of a percent.</summary>
    public int decreaseSkillManaAmount;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int skillDamageDiameterAmount;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int criticalDiameterPlusAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetMPowerDiameter() => mPowerDiameterAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetManaDiameter() => manaDiameterAmount;

    /// <summary>Gold bonus as a fraction.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Spell mana-cost reduction as a fraction.</summary>
    public double GetDecreaseSkillManaPer() => decreaseSkillManaAmount * 0.001;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public double GetSkillDamMul() => skillDamageDiameterAmount * 0.01;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetCriticalDiameterPlus() => criticalDiameterPlusAmount;

    /// <summary>Guard cooldown reduction in tenths of a second.</summary>
    public int amountGuardDelay;

    /// <summary>Guard lengthening in tenths of a second.</summary>
    public int amountGuardDuration;

    /// <summary>The guard-delay amount; each unit shortens the guard's cooldown by 0.1 s.</summary>
    public double GetAmountGuardDelay() => amountGuardDelay;

    /// <summary>The guard-duration amount; each unit lengthens the guard by 0.1 s.</summary>
    public double GetAmountGuardDuration() => amountGuardDuration;
}
