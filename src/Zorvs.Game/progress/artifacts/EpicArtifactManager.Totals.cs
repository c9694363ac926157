namespace Zorvs;

/// <summary>The epic artifacts' totals that the player record pulls; recomputed from the effect slots.</summary>
public partial class EpicArtifactManager
{
    /// <summary>Sum of the magic-power percents.</summary>
    public int mPowerDiameterAmountInt;

    /// <summary>Sum of the mana percents.</summary>
    public int manaDiameterAmountInt;

    /// <summary>Sum of the gold percents.</summary>
    public int goldPlusPerAmount;

    /// <summary>Levels added to every spell.</summary>
    public int skillUpAmount;

    /// <summary>Mana-ball refill bonus in whole percent of maximum mana.</summary>
    public int manaBallRecursivePlusIntAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double mPowerDiameterAmount;

    /// <summary>Final magic-power factor; 1 when none applies.</summary>
    public double mPowerMulAmount = 1.0;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double manaDiameterAmount;

    /// <summary>Final mana factor; 1 when none applies.</summary>
    public double manaMulAmount = 1.0;

    /// <summary>Gold bonus as a fraction.</summary>
    public float goldPlusPer;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int skillDamageDiameterAmount;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int criticalDiameterPlusAmount;

    /// <summary>Spell mana-cost reduction in tenths of a percent.</summary>
    public int decreaseSkillManaAmount;

    /// <summary>Protection against mana theft in whole percent.</summary>
    public int amountProtect;

    /// <summary>Bonus to the dark-magician chance in whole percent.</summary>
    public int darkMagicianPerAmount;

    /// <summary>Reduction of the interval between touch casts in whole percent.</summary>
    public int magicTermMinusPerAmount;

    /// <summary>Reduction of the interval between automatic casts in whole percent.</summary>
    public int autoMagicTermMinusAmount;

    /// <summary>Pet-damage bonus in whole percent.</summary>
    public int petPowerDiameterAmount;

    /// <summary>Bonus to the mana-ball chance in whole percent.</summary>
    public int manaBallGetPercentAmount;

    /// <summary>Bonus to the mana-ball refill share.</summary>
    public float manaBallRecursivePlus;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetMPowerDiameter() => mPowerDiameterAmount;

    /// <summary>Final magic-power factor.</summary>
    public double GetMPowerMul() => mPowerMulAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetManaDiameter() => manaDiameterAmount;

    /// <summary>Final mana factor.</summary>
    public double GetManaMul() => manaMulAmount;

    /// <summary>Gold bonus as a fraction.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Levels the made epic artifacts add to every spell.</summary>
    public virtual int GetSkillUpInt() => skillUpAmount;

    /// <summary>Gold bonus in whole percent.</summary>
    public int GetPlusGoldInt() => goldPlusPerAmount;

    /// <summary>Spell-damage bonus in whole percent.</summary>
    public int GetSkillDamMulInt() => skillDamageDiameterAmount;

    /// <summary>Spell mana-cost reduction in tenths of a percent.</summary>
    public int GetDecreaseSkillManaIntX() => decreaseSkillManaAmount;

    /// <summary>Pet-damage bonus in whole percent.</summary>
    public int GetPetDamMulInt() => petPowerDiameterAmount;

    /// <summary>Mana-ball refill bonus in whole percent.</summary>
    public int GetManaBallRecurcivePerInt() => manaBallRecursivePlusIntAmount;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public double GetSkillDamMul() => skillDamageDiameterAmount * 0.01;

    /// <summary>Spell mana-cost reduction as a fraction.</summary>
    public double GetDecreaseSkillManaPer() => decreaseSkillManaAmount * 0.001;

    /// <summary>Protection against mana theft in whole percent.</summary>
    public int GetAmountProtect() => amountProtect;

    /// <summary>Bonus to the dark-magician chance in whole percent.</summary>
    public int GetAmountDarkMagicianPer() => darkMagicianPerAmount;

    /// <summary>Reduction of the interval between touch casts in whole percent.</summary>
    public int GetAmountMagicTermMinusPerr() => magicTermMinusPerAmount;

    /// <summary>Reduction of the interval between automatic casts in whole percent.</summary>
    public int GetAmountAutoMagicTermMinus() => autoMagicTermMinusAmount;

    /// <summary>Pet-damage bonus as a fraction.</summary>
    public double GetPetDamMul() => petPowerDiameterAmount * 0.01;

    /// <summary>Bonus to the mana-ball chance in whole percent.</summary>
    public int GetManaBallGetPer() => manaBallGetPercentAmount;

    /// <summary>Bonus to the mana-ball refill share.</summary>
    public float GetManaBallRecurcivePer() => manaBallRecursivePlus;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetCriticalDiameterPlus() => criticalDiameterPlusAmount;
}
