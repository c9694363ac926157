namespace Zorvs;

/// <summary>
/// The normal artifacts' effect slots (one per contributing artifact) and the totals built from them, which the player
/// record pulls whenever it recomputes a stat. Percents are whole percents unless said otherwise.
/// </summary>
public partial class ArtifactManager
{
    /// <summary>Flat magic power: ShinyStone, RedPearl, FireOfSage, CrystalOfSpirit.</summary>
    public BigLong[] mPowerPlus = null!;

    /// <summary>Flat magic power of the normal artifacts.</summary>
    public BigLong mPowerPlusAmount;

    /// <summary>Percent of magic power: RedPearl, FireOfSage, CrystalOfSpirit.</summary>
    public int[] mPowerDiameterInt = null!;

    /// <summary>The sum of <see cref="mPowerDiameterInt"/>.</summary>
    public int mPowerDiameterAmountInt;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double mPowerDiameterAmount;

    /// <summary>Flat mana: ManaCrystal, RedRibbon.</summary>
    public BigLong[] manaPlus = null!;

    /// <summary>Flat mana of the normal artifacts.</summary>
    public BigLong manaPlusAmount;

    /// <summary>Percent of mana: MagicMirror, RobeOfSage, MufflerOfSpirit.</summary>
    public int[] manaDiameterInt = null!;

    /// <summary>The sum of <see cref="manaDiameterInt"/>.</summary>
    public int manaDiameterAmountInt;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double manaDiameterAmount;

    /// <summary>Critical chance in tenths of a percent: BrokenPickax, LeafOfDeath.</summary>
    public int[] criticalPerPlus = null!;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int criticalPerPlusAmount;

    /// <summary>Critical-damage bonus in whole percent (HeartOfSage).</summary>
    public int criticalDiameterPlusInt;

    /// <summary>Percent of gold gained: GoldScarab, PackageOfGolds.</summary>
    public int[] goldPlusPerInt = null!;

    /// <summary>Gold factor: 1 plus the gold bonus.</summary>
    public float goldPlusPer = 1f;

    /// <summary>Bonus to the mana-ball chance in whole percent (BoneOfHeatea).</summary>
    public int manaBallGetPercent;

    /// <summary>Share of maximum mana a mana ball restores, in whole percent (TalonOfHeatea).</summary>
    public int manaBallRecursivePlusInt;

    /// <summary>Bonus to the mana-ball refill share as a fraction of maximum mana.</summary>
    public float manaBallRecursivePlus;

    /// <summary>Flat magic power of the normal artifacts.</summary>
    public BigLong GetMPowerPlus() => mPowerPlusAmount;

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetMPowerDiameter() => mPowerDiameterAmount;

    /// <summary>Flat mana of the normal artifacts.</summary>
    public BigLong GetManaPlus() => manaPlusAmount;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetManaDiameter() => manaDiameterAmount;

    /// <summary>Critical-chance bonus in tenths of a percent.</summary>
    public int GetCriticalPer() => criticalPerPlusAmount;

    /// <summary>Critical-damage bonus in whole percent.</summary>
    public int GetCriticalDiameterPlus() => criticalDiameterPlusInt;

    /// <summary>Gold factor: 1 plus the gold bonus.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Gold bonus in whole percent, for the character screen.</summary>
    public int GetPlusGoldInt() => goldPlusPerInt[0] + goldPlusPerInt[1];

    /// <summary>Bonus to the mana-ball chance in whole percent.</summary>
    public int GetManaBallGetPer() => manaBallGetPercent;

    /// <summary>Bonus to the mana-ball refill share.</summary>
    public float GetManaBallRecurcivePer() => manaBallRecursivePlus;

    /// <summary>Bonus to the mana-ball refill share in whole percent, for the character screen.</summary>
    public int GetManaBallRecurcivePerInt() => manaBallRecursivePlusInt;

    private void AllocateEffectSlots()
    {
        mPowerPlus = new BigLong[4];
        mPowerDiameterInt = new int[3];
        manaPlus = new BigLong[2];
        manaDiameterInt = new int[3];
        criticalPerPlus = new int[2];
        goldPlusPerInt = new int[2];
    }

    // Back to the construction values, so that an artifact reloaded at level 0 contributes nothing.
    private void ClearEffectSlots()
    {
        AllocateEffectSlots();
        criticalDiameterPlusInt = 0;
        manaBallGetPercent = 0;
        manaBallRecursivePlusInt = 0;
        manaBallRecursivePlus = 0f;
    }
}
