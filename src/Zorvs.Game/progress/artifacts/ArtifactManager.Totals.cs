namespace Zorvs;

/// <summary>The normal artifacts' totals that the player record pulls; neutral until artifact levels apply.</summary>
public partial class ArtifactManager
{
    /// <summary>Flat magic power of the normal artifacts.</summary>
    public BigLong mPowerPlusAmount;

    /// <summary>Flat mana of the normal artifacts.</summary>
    public BigLong manaPlusAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double mPowerDiameterAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double manaDiameterAmount;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int criticalPerPlusAmount;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int criticalDiameterPlusInt;

    /// <summary>Gold factor: 1 plus the gold bonus.</summary>
    public float goldPlusPer = 1f;

    /// <summary>Bonus to the mana-ball chance in whole percent.</summary>
    public int manaBallGetPercent;

    /// <summary>Bonus to the mana-ball refill share as a fraction of maximum mana.</summary>
    public float manaBallRecursivePlus;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetMPowerDiameter() => mPowerDiameterAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetManaDiameter() => manaDiameterAmount;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int GetCriticalPer() => criticalPerPlusAmount;

    /// <summary>Gold factor: 1 plus the gold bonus.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Bonus to the mana-ball chance in whole percent.</summary>
    public int GetManaBallGetPer() => manaBallGetPercent;

    /// <summary>Bonus to the mana-ball refill share.</summary>
    public float GetManaBallRecurcivePer() => manaBallRecursivePlus;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetCriticalDiameterPlus() => criticalDiameterPlusInt;
}
