namespace Zorvs;

// The per-effect slots (one per artifact that feeds them), their totals and the getters the player record pulls.
public partial class BossArtifactManager
{
    /// <summary>Flat magic power, one slot per feeding artifact.</summary>
    public BigLong[] mPowerPlus = null!;

    /// <summary>Flat magic power of the boss artifacts.</summary>
    public BigLong mPowerPlusAmount;

    /// <summary>Magic power in whole percent, one slot per feeding artifact.</summary>
    public int[] mPowerDiameterInt = null!;

    /// <summary>The sum of the magic-power percent slots.</summary>
    public int mPowerDiameterAmountInt;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double mPowerDiameterAmount;

    /// <summary>Flat mana, one slot per feeding artifact.</summary>
    public BigLong[] manaPlus = null!;

    /// <summary>Flat mana of the boss artifacts.</summary>
    public BigLong manaPlusAmount;

    /// <summary>Mana in whole percent, one slot per feeding artifact.</summary>
    public int[] manaDiameterInt = null!;

    /// <summary>The sum of the mana percent slots.</summary>
    public int manaDiameterAmountInt;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double manaDiameterAmount;

    /// <summary>Critical damage in whole percent, one slot per feeding artifact.</summary>
    public int[] criticalDiameter = null!;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int criticalDiameterPlusAmount;

    /// <summary>Gold gain in whole percent, one slot per feeding artifact.</summary>
    public int[] goldPlusPerInt = null!;

    /// <summary>Gold bonus as a fraction, added to the player's multiplier; neutral (0) before the first load.</summary>
    public float goldPlusPer;

    /// <summary>Guard cooldown reduction in tenths of a second, one slot per feeding artifact.</summary>
    public int[] guardDelayInt = null!;

    /// <summary>Guard cooldown reduction in tenths of a second.</summary>
    public int amountGuardDelay;

    /// <summary>Guard lengthening in tenths of a second, one slot.</summary>
    public int[] amountGuardDurationInt = null!;

    /// <summary>Guard lengthening in tenths of a second.</summary>
    public int amountGuardDuration;

    /// <summary>Spell mana-cost reduction in tenths of a percent, one slot per feeding artifact.</summary>
    public int[] decreaseSkillMana = null!;

    /// <summary>Spell mana-cost reduction in tenths of a percent.</summary>
    public int decreaseSkillManaAmount;

    /// <summary>Spell damage in whole percent, one slot per feeding artifact.</summary>
    public int[] skillDamageDiameter = null!;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int skillDamageDiameterAmount;

    /// <summary>Damage against bosses in whole percent, one slot per feeding artifact.</summary>
    public int[] bossDamageDiameter = null!;

    /// <summary>The bonus against bosses in whole percent.</summary>
    public int bossDamageDiameterAmount;

    /// <summary>Flat magic power of the boss artifacts.</summary>
    public BigLong GetMPowerPlus() => mPowerPlusAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetMPowerDiameter() => mPowerDiameterAmount;

    /// <summary>Flat mana of the boss artifacts.</summary>
    public BigLong GetManaPlus() => manaPlusAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetManaDiameter() => manaDiameterAmount;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetCriticalDiameterPlus() => criticalDiameterPlusAmount;

    /// <summary>Gold bonus as a fraction.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Gold bonus in whole percent, summed now for the character screen.</summary>
    public int GetPlusGoldInt() => goldPlusPerInt.Sum();

    /// <summary>The guard-delay amount; each unit shortens the guard's cooldown by 0.1 s.</summary>
    public double GetAmountGuardDelay() => amountGuardDelay;

    /// <summary>The guard-duration amount; each unit lengthens the guard by 0.1 s.</summary>
    public double GetAmountGuardDuration() => amountGuardDuration;

    /// <summary>Spell mana-cost reduction as a fraction.</summary>
    public double GetDecreaseSkillManaPer() => decreaseSkillManaAmount * 0.001;

    /// <summary>Spell mana-cost reduction in tenths of a percent.</summary>
    public int GetDecreaseSkillManaIntX() => decreaseSkillManaAmount;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public double GetSkillDamMul() => skillDamageDiameterAmount * 0.01;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int GetSkillDamMulInt() => skillDamageDiameterAmount;

    /// <summary>The bonus against bosses as a fraction.</summary>
    public double GetBossDamMul() => bossDamageDiameterAmount * 0.01;

    /// <summary>The bonus against bosses in whole percent.</summary>
    public int GetBossDamMulInt() => bossDamageDiameterAmount;

    // Every slot back to zero: a reload starts from nothing entered.
    private void AllocateEffectSlots()
    {
        mPowerPlus = new BigLong[4];
        mPowerDiameterInt = new int[10];
        manaPlus = new BigLong[2];
        manaDiameterInt = new int[8];
        criticalDiameter = new int[4];
        goldPlusPerInt = new int[4];
        guardDelayInt = new int[2];
        amountGuardDurationInt = new int[1];
        decreaseSkillMana = new int[2];
        skillDamageDiameter = new int[2];
        bossDamageDiameter = new int[2];
    }
}
